using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>An object's pose and its place in the tree. Left-handed: x right, y up, z forward; metres and degrees.</summary>
public sealed class Transform : SceneEntity
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;

    // Whatever lies below a stale transform is stale too.
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the world pose may have changed, and not again until it has been read. Listeners only take note.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The children, for loops that neither allocate nor change the tree.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }
    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value.Normalized());
    } = Quaternion.Identity;
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll; read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a stretched parent has turned children.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>All zeros when a scale is zero.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from the last reading when the world pose may have changed, here or through an ancestor.</summary>
    public int Version => Fresh()._version;

    /// <summary>The position among the parent's children; setting it moves this one there.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Activation.NotifyMoved(Owner);
        }
    }

    internal override bool IsDestroyed => Owner.IsDestroyed;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns only: position and scale play no part.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse().Rotate(world);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Rotations.Euler(pitch, yaw, roll);

    /// <summary>Swings about a world axis through a world point.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        SetPose(center + turn.Rotate(Position - center), turn * Rotation);
    }

    /// <summary>Points the forward axis at a world point, unless it is the object's own position.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (!point.IsNear(Position))
            Rotation = Rotations.Facing(point - Position, up);
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child with this name, active or not.</summary>
    public Transform? Child(string name)
    {
        foreach (var child in ChildSpan)
        {
            if (child.Owner.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This transform and all below it, in hierarchy order, active or not.</summary>
    public IEnumerable<Transform> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Without a parent the object becomes a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Root.Owner.RootOf;
        Detach();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(Owner);
        else
            parent._children.Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var localScale = scale / (parent?.WorldScale ?? Vector3.One);
            LocalScale = localScale.IsFinite() ? localScale : LocalScale;
        }
        Activation.NotifyMoved(Owner);
        Activation.Refresh(Owner);
    }

    public override string ToString() => Owner.Name;

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Owner.RootOf?.RemoveRoot(Owner);
    }

    private void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in ChildSpan)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (_stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _stale = false;
        _version++;
    }
}
