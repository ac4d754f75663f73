namespace Kestrune.Vehicle;

/// <summary>
/// One wheel. It collects the torques and cuts that its axle and the stability aids ask for during a step and hands them
/// to the physics wheel on its object. Its local position tells left (negative x) from right and rear (negative z) from front.
/// </summary>
[RunOrder(VehicleOrder.Wheel)]
public sealed partial class VELK_WheelCollider : VELK_Component
{
    /// <summary>With fixed wheel colliders, a wheel weighs this share of its vehicle.</summary>
    private const float MassShare = 1f / 15;

    // The inner wheel follows a tighter circle, so it steers more.
    private const float InnerSteerFactor = 1.15299f;
    private const float OuterSteerFactor = 0.92107f;

    private WheelCollider? _wheelCollider;

    public VELK_Axle? connectedAxle;

    // Summed during a step, in newton metres, then applied and cleared.
    public float motorTorque;
    public float brakeTorque;

    public float steerInput;

    /// <summary>How hard the handbrake bites in this step, 0 to 1.</summary>
    public float handbrakeInput;

    // What the stability aids ask to cut in this step.
    public float cutTractionESP;
    public float cutTractionTCS;
    public float cutBrakeABS;

    public bool deflated;
    public float deflatedRadiusMultiplier = 0.8f;
    public float deflatedStiffnessMultiplier = 0.5f;

    /// <summary>The radius before the first puncture; -1 until then.</summary>
    public float defRadius = -1;

    /// <summary>The physics wheel. It is disabled while the wheel is torn off.</summary>
    public WheelCollider WheelCollider => _wheelCollider ??= Get<WheelCollider>() ?? Owner.Add<WheelCollider>();

    public bool IsLeft => Transform.LocalPosition.X < 0;

    /// <summary>Asks the physics wheel, so it is a step fresher than <see cref="isGrounded"/>.</summary>
    public bool TouchesGround => WheelCollider is { Enabled: true, IsGrounded: true };

    private bool IsFitted => WheelCollider.Enabled;

    public void AddMotorTorque(float torque) => motorTorque += WhileFitted(torque);

    public void AddBrakeTorque(float torque) => brakeTorque += WhileFitted(torque);

    public void AddHandbrakeTorque(float torque)
    {
        AddBrakeTorque(torque);
        handbrakeInput += WhileFitted(Ease.Clamp01(torque / 1000));
    }

    public void CutTractionESP(float value) => cutTractionESP = WhileFitted(value);

    public void CutTractionTCS(float value) => cutTractionTCS = WhileFitted(value);

    public void CutBrakeABS(float value) => cutBrakeABS = WhileFitted(value);

    /// <param name="angle">The axle's angle, in degrees.</param>
    public void ApplySteering(float angle)
    {
        var isInner = IsLeft == angle < 0;
        if (IsFitted)
            WheelCollider.SteerAngle = angle * (isInner ? InnerSteerFactor : OuterSteerFactor);
    }

    public void Deflate()
    {
        if (!IsFitted || deflated)
            return;
        deflated = true;
        if (defRadius < 0)
            defRadius = WheelCollider.Radius;
        WheelCollider.Radius = defRadius * deflatedRadiusMultiplier;
        var jolt = Transform.Right * Chance.Gameplay.Range(-1f, 1f) * 25;
        CarController.Rigid.ApplyForceAt(jolt, Transform.Position, ForceKind.Acceleration);
        CarController.OnWheelDeflated();
    }

    public void Inflate()
    {
        if (!IsFitted || !deflated)
            return;
        deflated = false;
        if (defRadius >= 0)
            WheelCollider.Radius = defRadius;
        CarController.OnWheelInflated();
    }

    public override void Reload()
    {
        motorTorque = brakeTorque = steerInput = handbrakeInput = cutTractionESP = cutTractionTCS = cutBrakeABS = 0;
        totalSlip = wheelSlipAmountSideways = wheelSlipAmountForward = 0;
        wheelRotation = oldForce = bumpForce = skidVolume = 0;
        lastSkidmark = -1;
    }

    protected override void OnAuthor()
    {
        var wheel = WheelCollider;
        if (FindInParents<RigidBody>() is { } body)
            TakeMassFrom(body);
        (wheel.ForceApplicationDistance, wheel.SuspensionDistance) = (0.15f, 0.2f);
        (wheel.Spring, wheel.Damper) = (45000, 2500);
        wheel.ForwardFriction = wheel.ForwardFriction with { ExtremumSlip = 0.4f };
        wheel.SidewaysFriction = wheel.SidewaysFriction with { ExtremumSlip = 0.35f };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken this early so that a preset applied before the first frame is not overwritten.
        forwardFrictionCurve = forwardFrictionCurve_Def = WheelCollider.ForwardFriction;
        sidewaysFrictionCurve = sidewaysFrictionCurve_Def = WheelCollider.SidewaysFriction;
        if (wheelModel is not null)
            return;
        Log.Error($"Wheel model is not selected for {Name}. Disabling this wheelcollider.");
        Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        TakeMassFrom(CarController.Rigid);
        CreateSkidSound();
        WrapModelInPivot();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsFitted)
            return;
        ApplyMotorTorque();
        ApplyBrakeTorque();
        ReadGround();

        var ground = VELKGroundMaterials.frictions[groundIndex];
        MeasureSlip(ground);
        ApplyFriction(ground);
        if (drawSkid)
            LeaveSkidMark(ground);
        PlaySkidSound(ground);
        (bumpForce, oldForce) = (wheelHit.Force - oldForce, wheelHit.Force);
    }

    /// <summary>A cut can take all of the torque away, but never turns it round.</summary>
    private void ApplyMotorTorque()
    {
        var torque = motorTorque;
        if (cutTractionESP != 0)
            torque = MathF.Max(0, torque * Kept(cutTractionESP * MathF.Abs(wheelSlipAmountSideways)));
        if (cutTractionTCS != 0)
        {
            torque *= Kept(cutTractionTCS * MathF.Abs(wheelSlipAmountForward));
            torque = WheelCollider.Rpm >= 0 ? MathF.Max(0, torque) : MathF.Min(0, torque);
        }
        WheelCollider.MotorTorque = motorTorque >= -1 ? MathF.Max(0, torque) : MathF.Min(0, torque);
        cutTractionESP = cutTractionTCS = motorTorque = 0;
    }

    private void ApplyBrakeTorque()
    {
        WheelCollider.BrakeTorque = MathF.Max(0, brakeTorque * Kept(cutBrakeABS));
        cutBrakeABS = brakeTorque = 0;
    }

    private void TakeMassFrom(RigidBody body)
    {
        if (VELKSettings.useFixedWheelColliders)
            WheelCollider.Mass = body.Mass * MassShare;
    }

    private float WhileFitted(float value) => IsFitted ? value : 0;

    private static float Kept(float cut) => 1 - Ease.Clamp01(cut);
}
