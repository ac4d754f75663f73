namespace Kestrune.Engine;

/// <summary>A collider's form with its object's scale worked in: one convex shape, or a set of triangles.</summary>
/// <param name="Offset">Where the form's origin lies in the object's unscaled space.</param>
internal readonly record struct ColliderShape(Convex Convex, Vector3 Offset, TriangleSet? Triangles = null)
{
    public ColliderShape(TriangleSet triangles)
        : this(default, default, triangles) { }

    /// <param name="pose">Of the form's origin.</param>
    public Bounds BoundsAt(in RigidPose pose) =>
        Triangles is null ? new Solid(Convex, pose).Bounds : pose.ToWorld(Triangles.Bounds);
}
