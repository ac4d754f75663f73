namespace Kestrune.Content.City;

/// <summary>The light over the city.</summary>
internal static class CitySkies
{
    private const float HazeDistance = 1300;

    public static Atmosphere At(TimeOfDay time) => time == TimeOfDay.Night ? Night() : Day();

    /// <summary>The sun stands over the sea and a little west, so that it shines up the north-south streets.</summary>
    private static Atmosphere Day() =>
        new()
        {
            SunElevation = 43,
            SunBearing = 208,
            HazeDistance = HazeDistance,
        };

    private static Atmosphere Night() =>
        new()
        {
            IsNight = true,
            SunElevation = 28,
            SunBearing = 165,
            SunColor = new(0.55f, 0.66f, 1),
            SunIntensity = 0.22f,
            SkyLight = new(0.25f, 0.29f, 0.44f),
            GroundLight = new(0.22f, 0.21f, 0.27f),
            ZenithColor = new(0.03f, 0.05f, 0.15f),
            HorizonColor = new(0.14f, 0.17f, 0.31f),
            CloudColor = new(0.17f, 0.2f, 0.33f),
            CloudCover = 0.3f,
            HazeDistance = HazeDistance,
        };
}
