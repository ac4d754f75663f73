namespace Kestrune.Game;

/// <summary>Where the player starts a mission, and which way they face.</summary>
public sealed class MURA_MissionObjectivePosition : AMURA_Component;
