namespace Kestrune.Game;

/// <summary>The vehicle to take down in a pursuit. Whatever it hits harms it, not only the player.</summary>
public sealed class MURA_MissionObjective_Pursuit_Vehicle : MissionVehicle;
