namespace Kestrune.Content.Lighting;

/// <summary>The game's lighting set-ups. Each adds itself to a scene, and can then be adjusted.</summary>
public static class Atmospheres
{
    private const float HazeDistance = 1300;

    /// <summary>The sun stands in the south and a little west, so that it shines up the city's north-south streets.</summary>
    public static Atmosphere Day(Scene scene) =>
        Add(
            scene,
            new()
            {
                SunElevation = 36,
                SunBearing = 211,
                SunIntensity = 1.45f,
                FlareStrength = 0.3f,
                HazeDistance = HazeDistance,
            }
        );

    /// <summary>Deep blue, never black. The moon casts no shadows, which leaves their cost to the lamps.</summary>
    public static Atmosphere Night(Scene scene) =>
        Add(
            scene,
            new()
            {
                IsNight = true,
                SunElevation = 24,
                SunBearing = 165,
                SunColor = new(0.55f, 0.66f, 1),
                SunIntensity = 0.16f,
                ShadowDistance = 0,
                SkyLight = new(0.25f, 0.29f, 0.44f),
                GroundLight = new(0.22f, 0.21f, 0.27f),
                ZenithColor = new(0.03f, 0.05f, 0.15f),
                HorizonColor = new(0.14f, 0.17f, 0.31f),
                CloudColor = new(0.17f, 0.2f, 0.33f),
                CloudCover = 0.3f,
                HazeDistance = HazeDistance,
            }
        );

    /// <summary>A dark hall with a white key light from high up and strip lights that show in the paint.</summary>
    public static Atmosphere Studio(Scene scene) =>
        Add(
            scene,
            new()
            {
                IsStudio = true,
                SunElevation = 58,
                SunBearing = 200,
                SunColor = new(1, 0.97f, 0.93f),
                SunIntensity = 0.9f,
                ShadowDistance = 0,
                SkyLight = new(0.66f, 0.68f, 0.74f),
                GroundLight = new(0.42f, 0.42f, 0.46f),
                ZenithColor = new(0.04f, 0.05f, 0.07f),
                HorizonColor = new(0.11f, 0.13f, 0.17f),
                HazeDistance = 150,
            }
        );

    private static Atmosphere Add(Scene scene, Atmosphere atmosphere) => scene.Add("Atmosphere").Add(atmosphere);
}
