/*
 * Supplies a box as collision shape, rebuilt after its centre or size changes.
 */
namespace Kestrune.Engine;

/// <summary>The cheapest collider, at any size.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Abs keeps half extents positive when mirrored: size 2 at scale -3 gives 3.
    /// </summary>
    private protected override ColliderShape BuildShape(Vector3 scale) =>
        new(Convex.Box(Vector3.Abs(Size * scale) / 2), Center * scale);
}
