namespace Kestrune.Desktop;

/// <summary>What a view is drawn into, which the caller has bound.</summary>
/// <param name="Size">In pixels.</param>
/// <param name="IsTexture">A render target: drawn top row first, as textures are stored, and with true alpha.</param>
/// <param name="MirrorHeight">Set while drawing the reflection in a floor at this height.</param>
/// <param name="Reflection">The finished reflection, for the floor to show.</param>
internal readonly record struct Destination(
    Vector2 Size,
    bool IsTexture = false,
    float? MirrorHeight = null,
    GpuTexture? Reflection = null
);
