using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrune.Engine;

/// <summary>A running collider as the simulation sees it: where it stands, whose it is, and which tree lists it.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    // A moving proxy is listed with room for this many steps, so that it seldom has to move in its tree.
    private const float ListedSteps = 8;

    private readonly PhysicsWorld _world;
    private ProxyTree? _tree;
    private Bounds _listedBounds;
    private int _shapeVersion;
    private bool _changed;
    private bool _removed;

    public ColliderProxy(Collider collider, PhysicsWorld world)
    {
        (Collider, _world) = (collider, world);
        collider.Transform.Moved += MarkChanged;
        MarkChanged();
    }

    public Collider Collider { get; }

    /// <summary>None for scenery.</summary>
    public SimulatedBody? Body { get; private set; }

    /// <summary>Names the proxy in the solver's contacts; its triangles take the numbers that follow.</summary>
    public ulong Id { get; private set; }

    public ColliderShape Shape { get; private set; }

    /// <summary>In the body's space; for scenery, in the world's.</summary>
    public RigidPose LocalPose { get; private set; }

    public RigidPose Pose { get; private set; }
    public Bounds Bounds { get; private set; }
    public Solid Solid => new(Shape.Convex, Pose);
    public bool IsTrigger { get; private set; }
    public bool IsListed => _tree is not null;
    public float Friction => Collider.Material?.Friction ?? PhysicsMaterial.DefaultFriction;
    public float Bounciness => Collider.Material?.Bounciness ?? 0;

    /// <summary>What counts as one in contacts and triggers: a body with all its solid colliders, or the collider alone.</summary>
    public Component Party => IsTrigger || Body is null ? Collider : Body.Source;

    /// <summary>Whether it has moved since triggers were last checked.</summary>
    public bool HasMoved { get; set; }

    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(_listedBounds.Min, _listedBounds.Max);

    public bool CanMeet(ColliderProxy other) =>
        Body != other.Body && !Collider.Ignores(other.Collider.Owner.Layer, other.Collider.ExcludedLayers);

    public void MarkChanged()
    {
        if (!_changed)
            _world.ChangedColliders.Add(this);
        _changed = true;
    }

    /// <summary>Catches up with the collider's settings, its pose and its place in the hierarchy.</summary>
    public void Refresh()
    {
        _changed = false;
        if (_removed)
            return;
        var (transform, body, shape) = (Collider.Transform, Collider.Body?.Live, Collider.Shape);
        // Reading the world pose also makes the transform report its next move.
        var world = RigidPose.Of(transform);
        var pose = (body is null ? world : RigidPose.Within(body.Transform, transform)).ToWorld(Collider.OffsetPose);
        var tree = TreeFor(body);
        if (body == Body && tree == _tree && pose == LocalPose && Collider.ShapeVersion == _shapeVersion)
            return;

        Withdraw();
        (Body, Shape, LocalPose, IsTrigger) = (body, shape, pose, Collider.IsTrigger);
        (Id, _shapeVersion) = (_world.ReserveIds(shape.Triangles?.Count ?? 0), Collider.ShapeVersion);
        body?.Attach(this);
        Place();
        (_tree, _listedBounds) = (tree, Bounds);
        tree?.Add(this);
    }

    /// <summary>Follows the body to its present pose.</summary>
    public void Place()
    {
        Pose = Body?.Pose.ToWorld(LocalPose) ?? LocalPose;
        Bounds = Shape.BoundsAt(Pose);
        ListAlong(Vector3.Zero);
        _world.Triggers.NoteMoved(this);
    }

    /// <summary>Makes sure that searches find the proxy anywhere on its way through the next step.</summary>
    public void ListAlong(Vector3 travel)
    {
        if (_tree is null || _listedBounds.Encloses(Bounds.Swept(travel)))
            return;
        _listedBounds = Bounds.Swept((Body?.Velocity ?? default) * Clock.PhysicsStep * ListedSteps).Grown(0.2f);
        _tree.Move(this);
    }

    /// <summary>A ray with a unit direction. One that starts inside a convex shape misses it.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float reach, out CastHit hit)
    {
        var (from, along) = (Pose.ToLocal(origin), Pose.DirectionToLocal(direction));
        var found = Shape.Triangles is { } triangles
            ? triangles.CastRay(from, along, reach, out var distance, out var normal)
            : Shape.Convex.CastRay(from, along, out distance, out normal);
        hit = new(Collider, origin + direction * distance, Pose.Rotation.Rotate(normal), distance);
        return found && distance <= reach;
    }

    /// <summary>Wakes whatever rests on the proxy, which is about to vanish from its place.</summary>
    public void DisturbNeighbours()
    {
        if (_tree is null || IsTrigger)
            return;
        foreach (var neighbour in _world.Movers.Near(Bounds.Grown(0.05f)))
        {
            if (neighbour.Body is { IsDynamic: true } body)
            {
                body.Native.ClearContactCache();
                body.Wake();
            }
        }
    }

    /// <summary>Leaves its tree and its body until the next <see cref="Refresh"/>.</summary>
    public void Withdraw()
    {
        DisturbNeighbours();
        _tree?.Remove(this);
        Body?.Detach(this);
        (_tree, Body) = (null, null);
    }

    public void Remove()
    {
        _removed = true;
        Collider.Transform.Moved -= MarkChanged;
        Withdraw();
    }

    private ProxyTree? TreeFor(SimulatedBody? body) =>
        body switch
        {
            { Carrier: not null } => null,
            _ when Collider.IsTrigger => _world.Zones,
            null => _world.Scenery,
            _ => _world.Movers,
        };
}
