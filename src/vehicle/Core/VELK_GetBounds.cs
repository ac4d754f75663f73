namespace Kestrune.Vehicle;

/// <summary>Measures the meshes that an object and its active children show, in world space.</summary>
public static class VELK_GetBounds
{
    /// <summary>The object's own position when it shows nothing.</summary>
    public static Vector3 GetBoundsCenter(Transform obj) => Measure(obj).Center;

    /// <summary>Half the longest side; 0 when the object shows nothing.</summary>
    public static float MaxBoundsExtent(Transform obj)
    {
        var extents = Measure(obj).Extents;
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
    }

    private static Bounds Measure(Transform obj)
    {
        Bounds? combined = null;
        foreach (var renderer in obj.FindAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh?.Bounds.Transformed(renderer.Transform.LocalToWorld) is { } bounds)
                combined = combined?.Including(bounds) ?? bounds;
        }
        return combined ?? new(obj.Position, Vector3.Zero);
    }
}
