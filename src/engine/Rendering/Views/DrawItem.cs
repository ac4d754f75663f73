namespace Kestrune.Engine;

/// <summary>One draw call.</summary>
/// <param name="Matrix">From the mesh's space to the world.</param>
/// <param name="Bounds">In world space.</param>
/// <param name="IsImprint">A decal, which lies exactly on another surface.</param>
public readonly record struct DrawItem(
    Mesh Mesh,
    int Submesh,
    Material Material,
    Matrix4x4 Matrix,
    Bounds Bounds,
    bool ReceivesShadows = true,
    bool IsImprint = false
);
