namespace Kestrune.Desktop;

/// <summary>The parts of Surface.glsl that can be compiled in. The shader knows them by these names.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    BaseMap = 1,
    EmissionMap = 2,
    DetailMap = 4,
    Blended = 8,
    StaticShadows = 16,
    MovingShadows = 32,
    SoftShadows = 64,
    LightPools = 128,
    Reflection = 256,

    /// <summary>The view's first lights, as many as the shaders' lamp slots.</summary>
    Lights = 512,
    GlowingBaseMap = 1024,

    /// <summary>The lights after the lamp slots, as many as the draw call says.</summary>
    MoreLights = 2048,

    /// <summary>
    /// Of the view's lights only the first reaches the draw, which needs a single lamp slot: each further slot costs
    /// its pixels a lamp's arithmetic and its triangles two more values to carry.
    /// </summary>
    OneLight = 4096,
}

/// <summary>
/// The sky shader and the variants of the surface shader for one atmosphere, each compiled when first needed.
/// </summary>
/// <param name="lampSlots">
/// How many of the view's lights the vertices hand on to the pixels, from 1 to 4, unless a draw needs only one.
/// </param>
internal sealed class WorldShaders(AtmosphereConstants atmosphere, int lampSlots) : IDisposable
{
    private readonly Dictionary<(Surface, SurfaceFeatures), ShaderProgram> _variants = [];

    private ShaderProgram? _sky;

    public ShaderProgram Sky => _sky ??= new("Sky", atmosphere.Defines());

    public void Dispose()
    {
        foreach (var variant in _variants.Values)
            variant.Dispose();
        _variants.Clear();
        _sky?.Dispose();
    }

    public ShaderProgram For(Surface surface, SurfaceFeatures features) =>
        _variants.TryGetValue((surface, features), out var variant)
            ? variant
            : _variants[(surface, features)] = new(
                "Surface",
                [
                    $"{surface}",
                    .. $"{features}".Split(", "),
                    .. atmosphere.Defines(),
                    $"LAMP_SLOTS {(features.HasFlag(SurfaceFeatures.OneLight) ? 1 : lampSlots)}",
                ]
            );
}
