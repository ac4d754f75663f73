namespace Kestrune.Engine;

/// <summary>
/// Hands an object to the simulation, with the colliders on it and below it. Writing its transform moves the body.
/// However fast it goes, it does not pass through what it hits.
/// </summary>
public sealed class RigidBody : Component
{
    // What was set before the body ran.
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _startsAsleep;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            value = MathF.Max(value, 0.001f);
            if (value != field)
                RecalculateInertia();
            field = value;
        }
    } = 1;

    /// <summary>In the object's space. Until it is set, the middle of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => ChosenCenter ?? (Current?.Center ?? default) / Transform.WorldScale;
        set
        {
            // Callers derive it from world positions every step, and so it flickers in its last digits.
            if (ChosenCenter is { } old && Vector3.Distance(old, value) < 0.002f)
                return;
            ChosenCenter = value;
            RecalculateInertia();
        }
    }

    public Vector3 WorldCenterOfMass => Transform.PointToWorld(CenterOfMass);

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool AffectedByGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its transform is put and pushes others aside; nothing pushes it.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            var live = value == field ? null : Current;
            field = value;
            live?.ApplyMotionType();
        }
    }

    /// <summary>A body below another body is smoothed like that one.</summary>
    public PoseSmoothing Smoothing { get; set; }

    /// <summary>Of the centre of mass, in m/s. A kinematic body's follows from its moves and cannot be set.</summary>
    public Vector3 Velocity
    {
        get => Live?.Velocity ?? _velocity;
        set => SetVelocities(value, AngularVelocity);
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Live?.AngularVelocity ?? _angularVelocity;
        set => SetVelocities(Velocity, value);
    }

    public bool IsAsleep => Live is { } live ? !live.IsAwake : _startsAsleep;

    [Copied]
    internal Vector3? ChosenCenter { get; private set; }

    /// <summary>The body in the simulation, while it runs.</summary>
    internal SimulatedBody? Live { get; private set; }

    /// <summary><see cref="Live"/>, with every change to transforms and colliders worked in.</summary>
    private SimulatedBody? Current
    {
        get
        {
            Live?.World.CatchUp();
            return Live;
        }
    }

    /// <summary>The velocity of the body's point that lies at a world position.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void ApplyForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Current?.Push(IgnoresMass(kind) ? force * Mass : force, Vector3.Zero, IsInstant(kind));

    public void ApplyLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        ApplyForce(Transform.DirectionToWorld(force), kind);

    /// <summary>Pushes at a world position, which also turns the body.</summary>
    public void ApplyForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        force = IgnoresMass(kind) ? force * Mass : force;
        Current?.Push(force, Vector3.Cross(point - WorldCenterOfMass, force), IsInstant(kind));
    }

    public void ApplyTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (Current is { } live)
            live.Push(Vector3.Zero, IgnoresMass(kind) ? live.TimesInertia(torque) : torque, IsInstant(kind));
    }

    public void ApplyLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        ApplyTorque(Transform.DirectionToWorld(torque), kind);

    /// <summary>Stops the body. It stays put, at no cost, until something touches, pushes or moves it.</summary>
    public void Sleep()
    {
        _startsAsleep = Live is null;
        _velocity = _angularVelocity = Vector3.Zero;
        Live?.Sleep();
    }

    public void Wake()
    {
        _startsAsleep = false;
        Live?.Wake();
    }

    /// <summary>Derives the inertia from the colliders again, as any change to them or to the mass does.</summary>
    public void RecalculateInertia() => Live?.MarkMassChanged();

    protected override void OnEnable()
    {
        Live = new(this, PhysicsWorld.Current);
        SetVelocities(_velocity, _angularVelocity);
        _velocity = _angularVelocity = Vector3.Zero;
        if (_startsAsleep)
            Sleep();
        RebindColliders();
    }

    protected override void OnHierarchyChanged() => Live?.World.MarkNestingChanged();

    protected override void OnDisable()
    {
        Live?.Remove();
        Live = null;
        RebindColliders();
    }

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private static bool IsInstant(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;

    private void SetVelocities(Vector3 linear, Vector3 angular)
    {
        if (Live is { } live)
            live.SetVelocities(linear, angular);
        else
            (_velocity, _angularVelocity) = (linear, angular);
    }

    private void RebindColliders()
    {
        foreach (var collider in FindAllInChildren<Collider>())
            collider.Proxy?.MarkChanged();
    }
}
