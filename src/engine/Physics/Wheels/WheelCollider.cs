namespace Kestrune.Engine;

/// <summary>
/// A sprung wheel of the nearest <see cref="RigidBody"/> above it: a ray down from its object, which sits at the top of
/// the suspension's travel, and a tyre that grips by slip.
/// </summary>
public sealed class WheelCollider : Component
{
    public WheelCollider() => State = new(this);

    /// <summary>Shifts the top of the travel, in the object's space.</summary>
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>Kilograms. It gives the wheel's inertia and adds nothing to the body's weight.</summary>
    public float Mass { get; set; } = 20;

    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 35000;

    /// <summary>Newtons per m/s.</summary>
    public float Damper { get; set; } = 4500;

    /// <summary>Where the wheel rests under its share of the body, whatever that weighs: 0 fully out, 1 fully in.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>How far above the ground the wheel's forces act. Higher means less body roll.</summary>
    public float ForceApplicationDistance { get; set; }

    /// <summary>Drag on the wheel's spin, in N·m per rad/s.</summary>
    public float DampingRate { get; set; } = 0.25f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>
    /// The share of its sideways grip that the tyre loses as it locks or spins, from the forward curve's extremum to its
    /// asymptote. At 0 the two directions are independent.
    /// </summary>
    public float SlipCoupling { get; set; }

    /// <summary>The wheel finds no ground on these layers.</summary>
    public LayerMask ExcludedLayers { get; set; }

    /// <summary>N·m; it holds until it is set again.</summary>
    public float MotorTorque { get; set; }

    /// <summary>N·m; it holds until it is set again, and never turns the wheel backwards.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Positive when rolling forwards. Set it to match a body that is given a speed from outside.</summary>
    public float Rpm
    {
        get => State.Spin * (60 / MathF.Tau);
        set => State.Spin = value * (MathF.Tau / 60);
    }

    public bool IsGrounded => Ground.Collider is not null;

    public WheelContact Ground { get; internal set; }

    /// <summary>The hub, where the suspension holds it.</summary>
    public Vector3 WorldPosition =>
        Transform.PointToWorld(Center) - Transform.Up * (State.Length ?? RestLength * Scale);

    /// <summary>The object's rotation, steered and rolled.</summary>
    public Quaternion WorldRotation =>
        Transform.Rotation * Rotations.Euler(float.RadiansToDegrees(State.ShownRoll), SteerAngle, 0);

    /// <summary>The cube around the tyre.</summary>
    public Bounds Bounds => new(WorldPosition, new(2 * Radius * Scale));

    internal WheelState State { get; }

    /// <summary>The radius and the travel grow with the object.</summary>
    internal float Scale => MathF.Abs(Transform.WorldScale.Y);

    internal float RestLength => SuspensionDistance * (1 - TargetPosition);

    internal void JoinChassis() => FindInParents<RigidBody>()?.Live?.Chassis.Add(State);

    protected override void OnDisable()
    {
        Ground = default;
        State.Reset();
    }
}
