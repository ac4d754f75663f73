namespace Kestrune.Desktop;

/// <summary>
/// An atmosphere as the constants of Common.glsl. They are compiled into the shaders because a software renderer
/// loads a uniform again for every few pixels, which costs a seventh of the frame. A scene's light does not change.
/// </summary>
internal readonly record struct AtmosphereConstants(
    Vector3 Sun,
    Vector3 SunLight,
    Vector3 SkyLight,
    Vector3 GroundLight,
    Vector3 Zenith,
    Vector3 Horizon,
    bool IsNight,
    bool IsStudio
)
{
    public static AtmosphereConstants Of(Atmosphere air) =>
        new(
            air.TowardsSun,
            air.SunColor.ToLight() * air.SunIntensity,
            air.SkyLight.ToLight(),
            air.GroundLight.ToLight(),
            air.ZenithColor.ToVector3(),
            air.HorizonColor.ToVector3(),
            air.IsNight,
            air.IsStudio
        );

    public string[] Defines() =>
        [
            Define("SUN", Sun),
            Define("SUN_LIGHT", SunLight),
            Define("AMBIENT", (SkyLight + GroundLight) / 2),
            Define("AMBIENT_RISE", (SkyLight - GroundLight) / 2),
            Define("ZENITH", Zenith),
            Define("HORIZON", Horizon),
            IsStudio ? "Studio"
            : IsNight ? "Night"
            : "Day",
        ];

    private static string Define(string name, Vector3 value) =>
        $"{name} vec3({value.X:F5}, {value.Y:F5}, {value.Z:F5})";
}
