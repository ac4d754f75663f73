namespace Kestrune.Content.Gameplay.Missions;

/// <summary>Its number ends the names of a mission's objects.</summary>
internal enum Level
{
    Easy = 1,
    Hard,
}

/// <summary>What a mission offers, and where.</summary>
/// <param name="Seconds">The time limit at the start.</param>
internal sealed record MissionTerms(string Title, Level Level, Vector3 Marker, float Seconds, int Reward);
