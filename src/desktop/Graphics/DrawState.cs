namespace Kestrune.Desktop;

internal enum Blending
{
    None,

    /// <summary>For premultiplied colours. An alpha of 0 adds.</summary>
    Over,

    /// <summary>The same onto a picture whose alpha holds how much each pixel glows, which can only be hidden.</summary>
    OverGlow,
}

internal enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

internal enum Culling
{
    None,
    Back,

    /// <summary>For a mesh or a view that is mirrored.</summary>
    Front,
}

/// <summary>The fixed-function switches of a draw call.</summary>
/// <param name="DepthLayer">Steps by which depth is pulled towards the eye; negative pushes it away.</param>
internal readonly record struct DrawState(
    DepthUse Depth,
    Blending Blending = Blending.None,
    Culling Culling = Culling.None,
    int DepthLayer = 0
);
