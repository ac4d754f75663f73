namespace Kestrune.Engine;

/// <summary>A scene's sun, sky, haze and ambient light. Its initial values are a clear late afternoon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The sky material's property that turns clouds and stars about the vertical, in degrees.</summary>
    public const string RotationProperty = "_Rotation";

    private static Atmosphere? s_fallback;

    static Atmosphere() => Statics.OnReset(() => s_fallback = null);

    /// <summary>The newest enabled one, or a plain day for a scene that has none.</summary>
    public static Atmosphere Current => Scene.Enabled<Atmosphere>() is [.., var newest] ? newest : s_fallback ??= new();

    /// <summary>Degrees above the horizon of the sun, or of the moon.</summary>
    public float SunElevation { get; set; } = 36;

    /// <summary>Compass direction of the sun in degrees: 0 is +z, 90 is +x.</summary>
    public float SunBearing { get; set; } = 232;

    public Color SunColor { get; set; } = new(1, 0.9f, 0.73f);

    public float SunIntensity { get; set; } = 1.6f;

    /// <summary>Metres from the camera to which sun shadows reach; the fewer, the crisper. 0 switches them off.</summary>
    public float ShadowDistance { get; set; } = 240;

    /// <summary>The light that falls on shaded surfaces from above.</summary>
    public Color SkyLight { get; set; } = new(0.59f, 0.66f, 0.78f);

    /// <summary>The light that the ground throws back from below.</summary>
    public Color GroundLight { get; set; } = new(0.57f, 0.54f, 0.52f);

    public Color ZenithColor { get; set; } = new(0.22f, 0.49f, 0.86f);

    /// <summary>Also the colour of the haze.</summary>
    public Color HorizonColor { get; set; } = new(0.80f, 0.87f, 0.93f);

    public Color CloudColor { get; set; } = new(1, 0.97f, 0.93f);

    /// <summary>0 is a clear sky and 1 an overcast one.</summary>
    public float CloudCover { get; set; } = 0.4f;

    /// <summary>Metres at which the haze hides everything, so that nothing further is drawn; less at low quality.</summary>
    public float HazeDistance { get; set; } = 1100;

    /// <summary>Shows stars and a moon, and gives lamps a share of the time that shadows take by day.</summary>
    public bool IsNight { get; set; }

    /// <summary>Shiny surfaces mirror a studio's strip lights in place of a skyline, and the sky is a plain gradient.</summary>
    public bool IsStudio { get; set; }

    /// <summary>Multiplies the brightness of every lens flare.</summary>
    public float FlareStrength { get; set; } = 1;

    /// <summary>Holds the sky's named properties; see <see cref="RotationProperty"/>.</summary>
    public Material SkyMaterial { get; set; } = new(Surface.Unlit);

    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 TowardsSun
    {
        get
        {
            var (up, level) = MathF.SinCos(float.DegreesToRadians(SunElevation));
            var (east, north) = MathF.SinCos(float.DegreesToRadians(SunBearing));
            return new(east * level, up, north * level);
        }
    }
}
