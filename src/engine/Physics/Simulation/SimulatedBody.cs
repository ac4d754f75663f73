/*
 * Ties one body of the solver to its source component and manages its mass, velocity, sleep and
 * attachments. Mass changes are only marked here and worked in when the world catches up, before a
 * step or before transforms are shown. Within a step, `Accelerate` serves an active dynamic body
 * once per sub-step, and `EndStep` then clears the forces that `Push` gathered. A body with a
 * carrier is not simulated: it is static to the solver, cannot be woken and takes its velocity
 * from the carrier.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestrune.Engine;

/// <summary>A running <see cref="RigidBody"/>: its mass, its motion and what is attached to it.</summary>
internal sealed partial class SimulatedBody
{
    // A body falls asleep after a second below both: m/s, and radians per second.
    private const float RestingSpeed = 0.08f;
    private const float RestingSpin = 0.2f;

    /// <summary>
    /// In the body's own axes and already multiplied by the mass: 0.5 per kilogram at 10 kg is kept
    /// as 5.
    /// </summary>
    private JSymmetricMatrix _inertia = JSymmetricMatrix.Identity;
    private Vector3 _force;
    private Vector3 _torque;
    private bool _massChanged;
    /// <summary>
    /// Makes the body count as awake even while the solver does not list it as active, until the
    /// step ends.
    /// </summary>
    private bool _wakeRequested;

    public SimulatedBody(RigidBody source, PhysicsWorld world)
    {
        (Source, World) = (source, world);
        // Gravity and damping are applied here instead, without a step's delay and per second.
        Native = world.Solver.CreateRigidBody();
        // The world gets from the solver's active bodies back to this object through the tag.
        Native.Tag = this;
        Native.AffectedByGravity = false;
        Native.Damping = (0, 0);
        Native.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Chassis = new(this);
        // The centre of mass is still zero here, so the solver's body starts at the origin and
        // moves once `RefreshMass` has run.
        JumpTo(RigidPose.Of(Transform));
        NoteShown();
        ApplyMotionType();
        MarkMassChanged();
        Transform.Moved += MarkMoved;
        world.MarkNestingChanged();
    }

    public RigidBody Source { get; }
    public PhysicsWorld World { get; }
    public Transform Transform => Source.Transform;

    /// <summary>The solver's body. It has no shapes, and its position is the centre of mass.</summary>
    public Jitter2.Dynamics.RigidBody Native { get; }

    public List<ColliderProxy> Colliders { get; } = [];
    public List<JointLink> Links { get; } = [];
    public Chassis Chassis { get; }

    /// <summary>The body that this one is locked to and rides on, unsimulated.</summary>
    public SimulatedBody? Carrier { get; private set; }

    /// <summary>The centre of mass in the body's unscaled space.</summary>
    public Vector3 Center { get; private set; }

    public bool IsListedAwake { get; set; }
    public bool IsRemoved { get; private set; }
    public bool IsDynamic { get; private set; }
    public bool IsAwake => Carrier is null && (_wakeRequested || Native.IsActive);

    /// <summary>
    /// For a rider, the carrier's velocity at the rider's origin. The offset is measured between
    /// the transforms but laid on the carrier's simulated pose, as transforms may show a smoothed
    /// one.
    /// </summary>
    public Vector3 Velocity =>
        Carrier?.VelocityAt(Carrier.Pose.ToWorld(RigidPose.Within(Carrier.Transform, Transform).Position))
        ?? Native.Data.Velocity;
    public Vector3 AngularVelocity => Carrier?.AngularVelocity ?? Native.Data.AngularVelocity;

    public Vector3 Gravity => Source.AffectedByGravity ? PhysicsWorld.Gravity : Vector3.Zero;

    public Vector3 VelocityAt(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - (Vector3)Native.Data.Position);

    /// <summary>
    /// The spin is turned into the body's axes, where the inertia is kept, and the product is
    /// turned back.
    /// </summary>
    public Vector3 TimesInertia(Vector3 spin) =>
        Pose.Rotation.Rotate(JVector.Transform(Pose.DirectionToLocal(spin), _inertia));

    public Vector3 OverInertia(Vector3 torque) => JVector.Transform(torque, Native.Data.InverseInertiaWorld);

    public void SetVelocities(Vector3 linear, Vector3 angular)
    {
        // One sum tests both vectors, since a NaN or infinity in either leaves it non-finite.
        if (!IsDynamic || !(linear + angular).IsFinite())
            return;
        (Native.Data.Velocity, Native.Data.AngularVelocity) = (linear, angular);
        // Zero velocities wake nothing, which lets `Sleep` stop the body through this method.
        if (linear != Vector3.Zero || angular != Vector3.Zero)
            Wake();
    }

    /// <summary>Adds an impulse now, or a force for the next step.</summary>
    public void Push(Vector3 linear, Vector3 angular, bool instant)
    {
        if (!IsDynamic || (linear == Vector3.Zero && angular == Vector3.Zero) || !(linear + angular).IsFinite())
            return;
        Wake();
        if (instant)
            AddImpulse(linear, angular);
        else
            (_force, _torque) = (_force + linear, _torque + angular);
    }

    /// <summary>
    /// Neither wakes the body nor checks that it is dynamic, so callers do. At 2 kg, an impulse of
    /// 10 adds 5 m/s.
    /// </summary>
    public void AddImpulse(Vector3 linear, Vector3 angular)
    {
        Native.Data.Velocity += (JVector)(linear / Source.Mass);
        Native.Data.AngularVelocity += (JVector)OverInertia(angular);
    }

    /// <summary>Adds an impulse at a world position.</summary>
    public void Strike(Vector3 impulse, Vector3 point) =>
        Push(impulse, Vector3.Cross(point - (Vector3)Native.Position, impulse), instant: true);

    /// <summary>Applies forces, gravity and damping for one sub-step.</summary>
    public void Accelerate(float seconds)
    {
        // The gathered force acts in each sub-step for that sub-step's time: 100 N over four of
        // 0.005 s makes an impulse of 2.
        AddImpulse((_force + Gravity * Source.Mass) * seconds, _torque * seconds);
        ref var data = ref Native.Data;
        // Damping of 2 over 0.005 s keeps 0.99 of the speed. Without the floor at zero, damping of
        // 300 would give -0.5 and reverse the motion.
        data.Velocity *= MathF.Max(1 - Source.LinearDamping * seconds, 0);
        var spin = (Vector3)data.AngularVelocity * MathF.Max(1 - Source.AngularDamping * seconds, 0);
        data.AngularVelocity = spin.LimitedTo(Source.MaxAngularSpeed);
    }

    public void Wake()
    {
        if (Carrier is not null)
            return;
        _wakeRequested = true;
        // The world applies forces and gravity to listed bodies only, so waking the solver's body
        // is not enough.
        World.NoteAwake(this);
        Native.SetActivationState(true);
    }

    public void Sleep()
    {
        SetVelocities(Vector3.Zero, Vector3.Zero);
        (_force, _torque, _wakeRequested) = (default, default, false);
        // Acts on the whole island, so bodies connected to this one fall asleep with it.
        if (IsDynamic)
            World.Solver.ForceSleepIsland(Native.Island);
    }

    public void Attach(ColliderProxy collider)
    {
        Colliders.Add(collider);
        if (!collider.IsTrigger)
            MarkMassChanged();
    }

    public void Detach(ColliderProxy collider)
    {
        Colliders.Remove(collider);
        if (collider.IsTrigger)
            return;
        MarkMassChanged();
        // The body is still in a trigger if any of the others is.
        foreach (var other in Colliders)
            World.Triggers.NoteMoved(other);
    }

    public void MarkMassChanged()
    {
        // The flag keeps the body from being queued twice, however many colliders change before
        // the world catches up.
        if (!_massChanged)
            World.ChangedMasses.Add(this);
        _massChanged = true;
    }

    public void RefreshMass()
    {
        // Cleared first, so that a change made during the refresh queues the body again.
        _massChanged = false;
        if (IsRemoved)
            return;
        var spread = MassSpread.Of(Colliders);
        _inertia = spread.InertiaPerKilogram * Source.Mass;
        // Read before the solver's body is altered, so that a sleeping body can be put back to
        // sleep at the end.
        var wasAwake = IsAwake;
        Native.SetMassInertia(_inertia, Source.Mass);
        // Without a chosen centre the product is null, and the colliders' centre is used.
        var center = Source.ChosenCenter * Transform.WorldScale ?? spread.Center;
        if (center != Center)
        {
            Center = center;
            // `Pose` is that of the origin and stays. For an unturned body at x = 4, a centre
            // going from 0 to 1 moves the solver's position from 4 to 5.
            Native.Position = Pose.ToWorld(center);
            foreach (var link in Links)
                link.MarkChanged();
        }
        if (!wasAwake)
            Sleep();
    }

    /// <summary>Starts or, with none, ends riding on an ancestor body.</summary>
    public void RideOn(SimulatedBody? carrier)
    {
        if (carrier == Carrier)
            return;
        var left = Carrier is { IsRemoved: false } ? Carrier : null;
        var pose = left?.Pose.ToWorld(RigidPose.Of(left.Transform).ToLocal(RigidPose.Of(Transform)));
        Carrier = carrier;
        ApplyMotionType();
        JumpTo(pose ?? RigidPose.Of(Transform));
        NoteShown();
        // Has to follow the jump and the new motion type: the velocity is taken at the new
        // position, and only a dynamic body accepts it.
        if (left is not null)
            SetVelocities(left.VelocityAt(Native.Position), left.AngularVelocity);
        foreach (var collider in Colliders)
            collider.MarkChanged();
    }

    public void ApplyMotionType()
    {
        IsDynamic = Carrier is null && !Source.Kinematic;
        Native.MotionType =
            IsDynamic ? MotionType.Dynamic
            : Carrier is null ? MotionType.Kinematic
            : MotionType.Static;
        // A kinematic move still under way is finished at once, since a dynamic body does not
        // travel to a target.
        if (_target is { } target)
            JumpTo(target);
        if (!IsDynamic)
            Halt();
        // Until the next `BeginStep`, a written transform is a jump, so the body does not sweep
        // there and push others.
        _jumpsNext = true;
        Wake();
    }

    public void Remove()
    {
        // Set first, so that refreshes still in the queue skip this body.
        IsRemoved = true;
        Transform.Moved -= MarkMoved;
        // Loops over a copy, so that the list may shrink on the way.
        foreach (var collider in Colliders.ToArray())
            collider.Withdraw();
        foreach (var link in Links.ToArray())
            link.Release();
        World.Remove(this);
    }

    private void Halt() =>
        (Native.Data.Velocity, Native.Data.AngularVelocity, _force, _torque) = (default, default, default, default);
}
