namespace Kestrune.Engine;

/// <summary>
/// The look of a surface. Its colour is base colour × vertex colour × base map. Colours are sRGB, as a picker shows
/// them. Every value can also be reached by its property name, and unknown names are simply kept.
/// </summary>
public sealed class Material(Surface surface, Color baseColor) : Asset
{
    public const string BaseColorProperty = "_BaseColor";
    public const string EmissionColorProperty = "_EmissionColor";

    /// <summary>The name that particle and smoke materials give their <see cref="BaseColor"/>.</summary>
    public const string TintColorProperty = "_TintColor";
    public const string SmoothnessProperty = "_Smoothness";
    public const string BlurIntensityProperty = "_BlurIntensity";

    private Dictionary<string, Color>? _otherColors;
    private Dictionary<string, float>? _otherFloats;

    public Material(Surface surface = Surface.Matte)
        : this(surface, Color.White) { }

    public Surface Surface { get; set; } = surface;

    /// <summary>Also known as "_BaseColor" and "_Color".</summary>
    public Color BaseColor { get; set; } = baseColor;

    public Texture? BaseMap { get; set; }

    /// <summary>Light that the surface gives off. 1 is a lit lamp; more than that burns to white and blooms.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>Multiplies the emission colour. It costs nothing while that is black.</summary>
    public Texture? EmissionMap { get; set; }

    /// <summary>
    /// Whether the base map, made with <see cref="Texture.MarkGlow"/>, also gives the light: its alpha says how much of
    /// each pixel shines by itself in its own colour times the emission colour, and the rest is lit. One picture read
    /// instead of two; a facade drawn so mirrors nothing.
    /// </summary>
    public bool GlowsInBaseMap { get; set; }

    /// <summary>Fine grain for large ground, laid out by world x and z. Mid grey changes nothing.</summary>
    public Texture? DetailMap { get; set; }

    /// <summary>Metres covered by one repeat of the detail map.</summary>
    public float DetailSize { get; set; } = 8;

    /// <summary>0 to 1: how strong and sharp the reflections of a shiny surface are.</summary>
    public float Smoothness { get; set; } = 0.85f;

    /// <summary>Multiplies the alpha of a blended surface. Also known as "_BlurIntensity", which fades a wheel's disc.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws the back faces too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Wins against a surface in the same plane, as road markings must. Higher layers lie on top.</summary>
    public int DepthLayer { get; set; }

    /// <summary>Blended surfaces are drawn from the lowest order up, and within one order from far to near.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Whether projectors print on it, if it is <see cref="Surface.CarPaint"/>.</summary>
    public bool TakesDecals { get; set; } = true;

    /// <summary>Draws a blended surface over everything in the world, as a guiding arrow needs.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>For the far scenery around a world: drawn however distant, and never quite lost in the haze.</summary>
    public bool IsBackdrop { get; set; }

    public bool IsBlended => Surface >= Surface.Transparent || (Surface == Surface.Glass && BaseColor.A < 1);

    public Color GetColor(string property) =>
        property switch
        {
            BaseColorProperty or "_Color" or TintColorProperty => BaseColor,
            EmissionColorProperty => EmissionColor,
            _ => _otherColors?.GetValueOrDefault(property) ?? default,
        };

    public void SetColor(string property, Color color)
    {
        if (property is BaseColorProperty or "_Color" or TintColorProperty)
            BaseColor = color;
        else if (property is EmissionColorProperty)
            EmissionColor = color;
        else
            (_otherColors ??= [])[property] = color;
    }

    public float GetFloat(string property) =>
        property switch
        {
            SmoothnessProperty => Smoothness,
            BlurIntensityProperty => Opacity,
            _ => _otherFloats?.GetValueOrDefault(property) ?? 0,
        };

    public void SetFloat(string property, float value)
    {
        if (property is SmoothnessProperty)
            Smoothness = value;
        else if (property is BlurIntensityProperty)
            Opacity = value;
        else
            (_otherFloats ??= [])[property] = value;
    }

    /// <summary>
    /// Takes a feature switch, which changes nothing here: the renderer chooses by the material's values, and emission
    /// shows whenever its colour is not black.
    /// </summary>
    public void EnableKeyword(string keyword) { }

    /// <summary>An instance that can be changed without touching this material. Textures are shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._otherColors = _otherColors is null ? null : new(_otherColors);
        copy._otherFloats = _otherFloats is null ? null : new(_otherFloats);
        return copy;
    }
}
