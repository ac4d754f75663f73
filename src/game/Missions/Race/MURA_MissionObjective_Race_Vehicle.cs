namespace Kestrune.Game;

/// <summary>One of the player's opponents in a race.</summary>
public sealed class MURA_MissionObjective_Race_Vehicle : MissionVehicle;
