namespace Kestrune.Engine;

/// <summary>
/// A shape that bodies bump into, or a trigger that notices them. It belongs to the nearest <see cref="RigidBody"/> on
/// its object or above; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private ColliderShape? _shape;
    private Vector3 _shapeScale;

    private protected Collider() { }

    /// <summary>A trigger stops nothing. It notices bodies and other triggers, but neither scenery nor wheels.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>Colliders and wheels on these layers pass through this one unnoticed.</summary>
    public LayerMask ExcludedLayers { get; set; }

    public RigidBody? Body => FindInParents<RigidBody>();

    /// <summary>The aligned box around the shape, in world space.</summary>
    public Bounds Bounds => Shape.BoundsAt(RigidPose.Of(Transform).ToWorld(OffsetPose));

    /// <summary>The aligned box around the shape in the space of an ancestor, which stays the same while it moves.</summary>
    public Bounds BoundsWithin(Transform ancestor) =>
        Shape.BoundsAt(RigidPose.Within(ancestor, Transform).ToWorld(OffsetPose));

    /// <summary>The collider's stand-in in the simulation, while it runs.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>Counts the times that <see cref="Shape"/> was built.</summary>
    internal int ShapeVersion { get; private set; }

    internal ColliderShape Shape
    {
        get
        {
            var scale = Transform.WorldScale;
            if (_shape is null || scale != _shapeScale)
                (_shape, _shapeScale, ShapeVersion) = (BuildShape(scale), scale, ShapeVersion + 1);
            return _shape.Value;
        }
    }

    internal RigidPose OffsetPose => RigidPose.Identity.Shifted(Shape.Offset);

    internal bool Ignores(int layer, LayerMask excluded) =>
        ExcludedLayers.Contains(layer) || excluded.Contains(Owner.Layer);

    protected override void OnEnable() => Proxy = new(this, PhysicsWorld.Current);

    protected override void OnHierarchyChanged() => Proxy?.MarkChanged();

    protected override void OnDisable()
    {
        Proxy?.Remove();
        Proxy = null;
    }

    private protected static float Largest(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    private protected abstract ColliderShape BuildShape(Vector3 scale);

    private protected void Reshape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        _shape = null;
        Proxy?.MarkChanged();
    }
}
