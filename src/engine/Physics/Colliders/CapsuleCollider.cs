namespace Kestrune.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The direction of the rod: one of the object's three unit axes.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.UnitY;

    private protected override ColliderShape BuildShape(Vector3 scale)
    {
        var axis = Vector3.Abs(Axis);
        var radius = Radius * Largest(scale * (Vector3.One - axis));
        var halfLength = MathF.Max(Height / 2 * Largest(scale * axis) - radius, 0);
        return new(Convex.Rounded(axis * halfLength, radius), Center * scale);
    }
}
