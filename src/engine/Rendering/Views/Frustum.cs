/*
 * Culls boxes against planes taken from a view's matrix; Set must run before Touches can reject
 * anything.
 */
namespace Kestrune.Engine;

/// <summary>The six planes around what a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    /// <param name="worldToClip">With depth running from 0 to 1.</param>
    public void Set(in Matrix4x4 worldToClip)
    {
        // Vectors multiply from the left here, so each clip coordinate is a dot product with a
        // column.
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        (_planes[0], _planes[1], _planes[2]) = (w + x, w - x, z);
        (_planes[3], _planes[4], _planes[5]) = (w - z, w + y, w - y);
    }

    public bool Touches(in Bounds bounds)
    {
        // Tests the corner furthest inside each plane; a box beyond a frustum edge may still pass.
        var (centre, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in _planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        return true;
    }
}
