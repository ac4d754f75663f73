/*
 * Turns a joint's settings into solver constraints between two live bodies, and takes them down
 * again. Changes are only noted: MarkChanged queues the link in the world's ChangedLinks, and a
 * later Refresh drops all constraints and builds them anew. Connect ends in one of three ways:
 * nothing to hold, a body that rides on the connected one, or constraints built by JointRig. The
 * rest pose outlives these rebuilds until ForgetRestPose clears it.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Kestrune.Engine;

/// <summary>A running <see cref="Joint"/>: keeps the solver's constraints in step with its settings and its bodies.</summary>
internal sealed class JointLink
{
    private readonly Joint _joint;
    private readonly PhysicsWorld _world;
    private readonly List<Constraint> _constraints = [];
    private SimulatedBody? _body;
    private SimulatedBody? _connected;

    // Stands in for a connected body that must feel nothing: it moves like that body, and nothing can push it.
    private Jitter2.Dynamics.RigidBody? _standIn;

    // The body's pose in the connected body's space when every axis is at zero.
    private RigidPose? _rest;
    /// <summary>
    /// Set from the first change until Refresh, so that several changes in between queue the link
    /// only once.
    /// </summary>
    private bool _changed;
    private bool _removed;

    public JointLink(Joint joint, PhysicsWorld world)
    {
        (_joint, _world) = (joint, world);
        MarkChanged();
    }

    public static bool Joins(SimulatedBody a, SimulatedBody b)
    {
        // A link is listed with both its bodies, so the list of one is enough. Without
        // constraints, as when all axes are free or the body rides, it does not count.
        foreach (var link in a.Links)
        {
            if (link._constraints.Count > 0 && (link._body == b || link._connected == b))
                return true;
        }
        return false;
    }

    public void MarkChanged()
    {
        if (!_changed)
            _world.ChangedLinks.Add(this);
        _changed = true;
    }

    public void ForgetRestPose()
    {
        _rest = null;
        MarkChanged();
    }

    /// <summary>Notices a body that has started running after the joint did.</summary>
    public void CheckBodies()
    {
        // After Release both fields are null, so a body that is live again differs and brings a
        // rebuild.
        if (_joint.Get<RigidBody>()?.Live != _body || _joint.ConnectedBody?.Live != _connected)
            MarkChanged();
        else if (
            _standIn is not null
            && _connected is { IsAwake: true, Velocity: var velocity }
            && velocity.Length() > 0.01f
        )
            _body?.Wake();
    }

    public void Refresh()
    {
        // A link removed while still queued must not connect again.
        if (!_removed)
            Connect();
        _changed = false;
    }

    public void FollowConnectedBody()
    {
        if (_standIn is null || _connected is null)
            return;
        ref var from = ref _connected.Native.Data;
        ref var to = ref _standIn.Data;
        (to.Position, to.Orientation) = (from.Position, from.Orientation);
        (to.Velocity, to.AngularVelocity) = (from.Velocity, from.AngularVelocity);
    }

    /// <summary>Lets go of a body that is leaving the simulation.</summary>
    public void Release()
    {
        // Disconnect clears the field, and the body is still needed to end its ride.
        var body = _body;
        Disconnect();
        if (body is { IsRemoved: false })
            body.RideOn(null);
    }

    public void Remove()
    {
        _removed = true;
        Release();
    }

    private void Connect()
    {
        Disconnect();
        (_body, _connected) = (_joint.Get<RigidBody>()?.Live, _joint.ConnectedBody?.Live);
        if (_body is null)
            return;
        _body.Links.Add(this);
        _connected?.Links.Add(this);
        // False for a body joined to itself, and while the connected body is set but not live:
        // that must not pass for a tie to the world.
        var holds = _connected != _body && (_connected is not null || _joint.ConnectedBody is null);
        if (holds)
            _rest ??= MeasureRestPose();

        var oneWay = _joint.ConnectedMassScale == 0 && _connected is not null;
        var locked = _joint.CountLinear(JointMotion.Locked) + _joint.CountAngular(JointMotion.Locked) == 6;
        var free = _joint.CountLinear(JointMotion.Free) + _joint.CountAngular(JointMotion.Free) == 6;
        var rides = holds && oneWay && locked && _connected is { } outer && _joint.Transform.IsWithin(outer.Transform);
        _body.RideOn(rides ? _connected : null);
        if (!holds || rides || free || _rest is not { } rest)
            return;

        if (oneWay)
        {
            _standIn = _world.Solver.CreateRigidBody();
            _standIn.MotionType = MotionType.Kinematic;
            FollowConnectedBody();
        }
        var other = _standIn ?? _connected?.Native ?? _world.Solver.NullBody;
        // The rest pose moves with the connected body, so a limit changed in mid-swing keeps its
        // old zero.
        var restPose = _connected?.Pose.ToWorld(rest) ?? rest;
        new JointRig(_joint, _body, other, _constraints).Build(restPose);
        _body.Wake();
    }

    private RigidPose MeasureRestPose()
    {
        var (transform, other) = (_joint.Transform, _connected?.Transform);
        var pose = RigidPose.Of(transform);
        if (!_joint.AutoConnectedAnchor)
        {
            var held = other?.PointToWorld(_joint.ConnectedAnchor) ?? _joint.ConnectedAnchor;
            // With the anchor at height 2 and the connected anchor at height 3, the pose moves up
            // by 1: zero is where the anchors meet, not where the body stands.
            pose = pose.Shifted(held - transform.PointToWorld(_joint.Anchor));
        }
        return other is null ? pose : RigidPose.Of(other).ToLocal(pose);
    }

    private void Disconnect()
    {
        // A body that fell asleep while held would otherwise stay hanging there.
        if (_constraints.Count > 0)
            _body?.Wake();
        foreach (var constraint in _constraints)
            _world.Solver.Remove(constraint);
        _constraints.Clear();
        if (_standIn is not null)
            _world.Solver.Remove(_standIn);
        _body?.Links.Remove(this);
        _connected?.Links.Remove(this);
        (_body, _connected, _standIn) = (null, null, null);
    }
}
