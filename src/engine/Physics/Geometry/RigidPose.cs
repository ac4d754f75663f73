namespace Kestrune.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Identity => new(Vector3.Zero, Quaternion.Identity);

    public RigidPose Inverse => ToLocal(Identity);

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// A transform's pose in the unscaled space of an ancestor. It is built from local poses alone, so it stays
    /// exactly the same while the ancestor moves.
    /// </summary>
    public static RigidPose Within(Transform ancestor, Transform transform) =>
        transform == ancestor || transform.Parent is not { } parent
            ? Identity
            : Within(ancestor, parent)
                .ToWorld(new RigidPose(transform.LocalPosition * parent.WorldScale, transform.LocalRotation));

    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse().Rotate(direction);

    public RigidPose ToWorld(in RigidPose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public RigidPose ToLocal(in RigidPose world) => new(ToLocal(world.Position), Rotation.Inverse() * world.Rotation);

    public Bounds ToWorld(in Bounds local) =>
        local.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });

    public Bounds ToLocal(in Bounds world) => Inverse.ToWorld(world);

    public RigidPose Shifted(Vector3 offset) => new(Position + offset, Rotation);

    /// <summary>Goes on beyond <paramref name="to"/> for a share above 1.</summary>
    public RigidPose Towards(in RigidPose to, float share) =>
        new(Position + (to.Position - Position) * share, Quaternion.Lerp(Rotation, to.Rotation, share));
}
