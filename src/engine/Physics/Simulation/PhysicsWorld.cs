using Jitter2;

namespace Kestrune.Engine;

/// <summary>
/// The simulation. The library solves contacts and joints; finding the contacts is done here, so that it can look a
/// step ahead and slide over seams.
/// </summary>
internal sealed class PhysicsWorld
{
    public const int SubSteps = 4;

    private static PhysicsWorld? s_current;

    private readonly List<SimulatedBody> _awake = [];

    // The bodies below other bodies, outer ones first, so that transforms are written from the top down.
    private readonly List<SimulatedBody> _nested = [];
    private readonly List<SimulatedBody> _shown = [];
    private readonly ContactFinder _finder;
    private readonly ContactReports _contacts = new();
    private bool _nestingChanged;
    private ulong _nextId = 1;

    static PhysicsWorld() =>
        Statics.OnReset(() =>
        {
            s_current?.Solver.Dispose();
            s_current = null;
        });

    private PhysicsWorld()
    {
        _finder = new(this, _contacts);
        Triggers = new(this);
        Solver.PreSubStep += time => BeginSubStep(time.SubstepDt);
        Solver.PostSubStep += _ => _contacts.AddUpImpulses();
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static PhysicsWorld Current => s_current ??= new();

    public World Solver { get; } =
        new()
        {
            SubstepCount = SubSteps,
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (8, 4),
        };

    /// <summary>Solid colliders without a body.</summary>
    public ProxyTree Scenery { get; } = new();

    /// <summary>Solid colliders of bodies.</summary>
    public ProxyTree Movers { get; } = new();

    /// <summary>Trigger colliders.</summary>
    public ProxyTree Zones { get; } = new();

    public TriggerReports Triggers { get; }

    public List<SimulatedBody> MovedBodies { get; } = [];
    public List<SimulatedBody> ChangedMasses { get; } = [];
    public List<ColliderProxy> ChangedColliders { get; } = [];
    public List<JointLink> ChangedLinks { get; } = [];

    /// <summary>Puts the transforms at the simulated poses, for the callbacks of a step.</summary>
    public static void BeginStep() => s_current?.Show(null);

    public static void Simulate() => s_current?.Step(Clock.PhysicsStep);

    /// <summary>Puts the transforms where this frame should see them.</summary>
    public static void Smooth() => s_current?.Show(Clock.StepFraction);

    /// <summary>Most bodies sleep for ever, and a step looks only at those noted here.</summary>
    public void NoteAwake(SimulatedBody body)
    {
        if (!body.IsListedAwake)
            _awake.Add(body);
        body.IsListedAwake = true;
    }

    public void Remove(SimulatedBody body)
    {
        Solver.Remove(body.Native);
        MarkNestingChanged();
    }

    public void MarkNestingChanged() => _nestingChanged = true;

    /// <summary>Takes a number for a collider, and <paramref name="extra"/> more after it.</summary>
    public ulong ReserveIds(int extra)
    {
        var first = _nextId;
        _nextId += (ulong)extra + 1;
        return first;
    }

    /// <summary>Works in every change to transforms, colliders, masses and joints since the last call.</summary>
    public void CatchUp()
    {
        // One kind of change leads to another: a joint that lets go brings colliders back, and those bring mass.
        while (MovedBodies.Count + ChangedColliders.Count + ChangedMasses.Count + ChangedLinks.Count > 0)
        {
            Drain(MovedBodies, static body => body.AdoptTransform());
            Drain(ChangedColliders, static collider => collider.Refresh());
            Drain(ChangedMasses, static body => body.RefreshMass());
            Drain(ChangedLinks, static link => link.Refresh());
        }
    }

    private static void Drain<T>(List<T> queue, Action<T> handle)
    {
        for (var i = 0; i < queue.Count; i++)
            handle(queue[i]);
        queue.Clear();
    }

    private void Step(float seconds)
    {
        foreach (var joint in Scene.Enabled<Joint>())
            joint.Link?.CheckBodies();
        CatchUp();
        SortByNesting();
        foreach (var wheel in Scene.Enabled<WheelCollider>())
            wheel.JoinChassis();

        BeginBodies(seconds);
        _finder.FindContacts(_awake, seconds);
        Solver.Step(seconds, multiThread: false);
        EndBodies();

        Show(null);
        _contacts.Settle();
        Triggers.Report();
        _contacts.Report();
    }

    private void BeginBodies(float seconds)
    {
        foreach (var body in _awake)
            body.IsListedAwake = !body.IsRemoved && body.IsAwake;
        _awake.RemoveAll(static body => !body.IsListedAwake);
        foreach (var body in _awake)
        {
            body.BeginStep(seconds);
            body.Chassis.BeginStep(seconds);
            foreach (var collider in body.Colliders)
                collider.ListAlong(body.Velocity * seconds);
        }
    }

    private void BeginSubStep(float seconds)
    {
        foreach (var body in _awake)
        {
            // The solver may have put it to sleep as the step began.
            if (body.IsDynamic && body.Native.IsActive)
                body.Accelerate(seconds);
            body.Chassis.SubStep(seconds);
        }
        foreach (var joint in Scene.Enabled<Joint>())
            joint.Link?.FollowConnectedBody();
    }

    private void EndBodies()
    {
        // The step has woken some bodies; those that it put to sleep have moved too, and stay listed for now.
        foreach (var native in Solver.RigidBodies.Active)
        {
            if (native.Tag is SimulatedBody body)
                NoteAwake(body);
        }
        foreach (var body in _awake)
        {
            body.EndStep();
            body.Chassis.EndStep();
        }

        _shown.Clear();
        foreach (var body in _awake)
        {
            if (body.Outer is null && body.NeedsShowing)
                _shown.Add(body);
        }
        foreach (var body in _nested)
        {
            if (body.NeedsShowing)
                _shown.Add(body);
        }
    }

    private void Show(float? stepFraction)
    {
        CatchUp();
        foreach (var body in _shown)
            body.Show(stepFraction);
    }

    private void SortByNesting()
    {
        if (!_nestingChanged)
            return;
        _nestingChanged = false;
        _nested.Clear();
        foreach (var source in Scene.Enabled<RigidBody>())
        {
            source.Live?.Outer = source.Transform.Parent?.FindInParents<RigidBody>()?.Live;
            if (source.Live is { Outer: not null } body)
                _nested.Add(body);
        }
        _nested.Sort(static (a, b) => (a.Depth, a.Source.Serial).CompareTo((b.Depth, b.Source.Serial)));
    }
}
