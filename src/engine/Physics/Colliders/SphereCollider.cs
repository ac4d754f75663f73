namespace Kestrune.Engine;

/// <summary>A ball; on a stretched object it grows with the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ColliderShape BuildShape(Vector3 scale) =>
        new(Convex.Rounded(Vector3.Zero, Radius * Largest(scale)), Center * scale);
}
