namespace Kestrune.Engine;

/// <summary>A touch between two bodies, or a body and scenery, as one side sees it. Valid during the callback only.</summary>
public sealed class Contact
{
    internal Contact(Collider collider) => Collider = collider;

    /// <summary>The other side's collider; of several, the one that took the hardest push.</summary>
    public Collider Collider { get; internal set; }

    /// <summary>The other side's body; none for scenery.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>The object of the other side's body, or of its collider when it has none.</summary>
    public SceneObject Other => Body?.Owner ?? Collider.Owner;

    /// <summary>The push this side took along the normals, in N·s: the whole blow on entry, one step's after that.</summary>
    public Vector3 Impulse { get; internal set; }

    /// <summary>The other side's velocity minus this side's, in m/s, from before the push.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>The points of touch, the hardest pushed first. At least one on entry and stay, none on exit.</summary>
    public IReadOnlyList<ContactPoint> Points => PointList;

    internal List<ContactPoint> PointList { get; } = new(8);
}

/// <summary>A point on this side's surface, and the direction in which the other side pushes it.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);
