namespace Kestrune.Engine;

/// <summary>What collision detection needs of a box beyond <see cref="Bounds"/> itself.</summary>
internal static class BoundsQueries
{
    public static Bounds Grown(this in Bounds box, float margin) => new(box.Center, box.Size + new Vector3(margin * 2));

    /// <summary>Everything the box passes through while it moves by <paramref name="travel"/>.</summary>
    public static Bounds Swept(this in Bounds box, Vector3 travel) =>
        new(box.Center + travel * 0.5f, box.Size + Vector3.Abs(travel));

    public static bool Encloses(this in Bounds box, in Bounds inner) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(box.Center - inner.Center) + inner.Extents, box.Extents);

    /// <summary>Where a ray enters the box (negative when it starts inside), and through which axis's face.</summary>
    public static bool CastRay(this in Bounds box, Vector3 origin, Vector3 direction, out float enter, out int axis)
    {
        // Along an axis that the ray does not move on, it is between the faces for ever or never.
        var inverse = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new(1e-12f)), direction);
        var (toMin, toMax) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        (enter, axis) = near.X > near.Y ? (near.X, 0) : (near.Y, 1);
        if (near.Z > enter)
            (enter, axis) = (near.Z, 2);
        var leave = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return enter <= leave && leave >= 0;
    }
}
