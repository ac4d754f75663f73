namespace Kestrune.Game;

/// <summary>The base of the game's components.</summary>
public abstract class AMURA_Component : Component;
