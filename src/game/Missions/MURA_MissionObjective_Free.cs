namespace Kestrune.Game;

/// <summary>A mission without an objective: free roaming.</summary>
public sealed class MURA_MissionObjective_Free : AMURA_Mission;
