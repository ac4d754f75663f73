namespace Kestrune.Content.City;

/// <summary>The spots that the game is played at. The city keeps all of them clear of obstacles.</summary>
public static class CityPlaces
{
    private const float Raised = CityPlan.KerbHeight;

    /// <summary>In the outer lane of the avenue, facing the towers, with 280 m of straight road to the central crossing.</summary>
    public static Place Spawn { get; } = new("Spawn", new(6.6f, 0, -320), 0);

    /// <summary>On the forecourt of the garage, just ahead of the spawn and to the right; it faces the building.</summary>
    public static Place Garage { get; } = new("Garage", new(30, Raised, -268), 90);

    /// <summary>Each under the canopy of a drive-through forecourt on a street corner, facing the way through.</summary>
    public static IReadOnlyList<Place> RepairStations { get; } =
    [new("West repair station", new(-268, Raised, 30), 0), new("East repair station", new(268, Raised, -30), 0)];

    /// <summary>Open asphalt in front of the stadium.</summary>
    public static Plot StadiumLot { get; } = new(256, 256, 440, 330);

    /// <summary>Open asphalt in the freight yard, with islands to drift round at its edges only.</summary>
    public static Plot FreightLot { get; } = new(256, -390, 400, -256);

    /// <summary>Open asphalt in front of the big wheel.</summary>
    public static Plot FairLot { get; } = new(-400, -350, -256, -256);

    public static IReadOnlyList<Plot> DriftLots { get; } = [FreightLot, StadiumLot, FairLot];

    /// <summary>The quay south of the ring road, level with it and open to it along its whole north side.</summary>
    public static Plot Quay { get; } = new(-40, -620, 260, -492);

    /// <summary>At the west end of the quay, facing along its line of stunt ramps.</summary>
    public static Place Docks { get; } = new("Docks", new(-25, 0, -545), 90);

    /// <summary>At the south-east gate of the park, facing into it.</summary>
    public static Place Park { get; } = new("Park", new(-256, Raised, 256), 315);

    /// <summary>On the open square beside the central crossing, facing its monument.</summary>
    public static Place Plaza { get; } = new("Plaza", new(-28, Raised, 28), 315);

    /// <summary>Everything that can be driven on lies inside.</summary>
    public static Plot World { get; } = new(-500, -620, 500, 500);
}
