using Kestrune.Content.City;

namespace Kestrune.Content.Proving;

/// <summary>
/// The lay-out of the proving ground: a yard with a lane for each trial, the strip running north from it, the skidpad to
/// its west and rough country to the north-east. Metres; x runs east and z north.
/// </summary>
public static class ProvingPlan
{
    /// <summary>The z at which every lane of the yard starts.</summary>
    public const float LaneStart = -230;

    /// <summary>Metres from a lane's start to its trial.</summary>
    public const float RunUp = 60;

    public const float SlopeDegrees = 15;

    public static Plot Land { get; } = new(-840, -720, 400, 6360);
    public static Plot Yard { get; } = new(-120, -260, 160, 0);
    public static Plot Strip { get; } = new(-13, 0, 13, 6320);
    public static Plot Skidpad { get; } = new(-800, -680, Yard.West, 0);
    public static Plot Country { get; } = new(70, 0, 326, 256);

    public static Place StripStart { get; } = new("Strip", new(0, 0, 30), 0);
    public static Place CountryGate { get; } = new("Country", new(130, 0, -5), 25);
    public static Place KerbLane { get; } = Lane("Kerbs", -85);
    public static Place SpikeLane { get; } = Lane("Spikes", -55);
    public static Place JumpLane { get; } = Lane("Jump", -25);
    public static Place WallLane { get; } = Lane("WallRun", 60);
    public static Place SlopeLane { get; } = Lane("Hill", 130);

    public static IEnumerable<Plot> Asphalt => [Yard, Strip, Skidpad];

    public static IEnumerable<Place> Lanes => [KerbLane, SpikeLane, JumpLane, WallLane, SlopeLane];

    /// <summary>Where a vehicle can be put, by name. "Slope" is not among them, because it is tilted.</summary>
    public static IEnumerable<Place> Places => [StripStart, .. Lanes, new("Skidpad", Skidpad.Centre, 0), CountryGate];

    /// <summary>Where a lane's trial begins.</summary>
    public static Vector3 TrialOf(Place lane) => lane.Position + lane.Forward * RunUp;

    private static Place Lane(string name, float x) => new(name, new(x, 0, LaneStart), 0);
}
