namespace Kestrune.Game;

/// <summary>Marks a component as one that runs a part of a scene.</summary>
public class AMURA_Manager : Component;
