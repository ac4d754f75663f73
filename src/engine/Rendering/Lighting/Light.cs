namespace Kestrune.Engine;

public enum LightShape
{
    Point,
    Spot,
}

/// <summary>How much a light is worth when only a few can be drawn.</summary>
public enum LightRenderMode
{
    Automatic,

    /// <summary>Preferred.</summary>
    PerPixel,

    /// <summary>Cheap: the first to be left out.</summary>
    PerVertex,
}

/// <summary>A lamp. A spot shines along its object's forward axis. The sun belongs to the <see cref="Atmosphere"/>.</summary>
public sealed class Light : Component
{
    public LightShape Shape { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a near surface about as brightly as day. At 0 the light costs nothing.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    public LightRenderMode RenderMode { get; set; }

    /// <summary>
    /// A lamp that never changes, painted into the scene's <see cref="LightPools"/>. A scene can have any number.
    /// Set it before the light is enabled.
    /// </summary>
    public bool Baked { get; set; }

    protected override void OnEnable() => LightPools.Forget(this);

    protected override void OnDisable() => LightPools.Forget(this);
}
