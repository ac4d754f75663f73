namespace Kestrune.Vehicle;

/// <summary>Hands steering, drive and brake torque to a pair of wheels, and joins them with an anti-roll bar.</summary>
[RunOrder(VehicleOrder.Axle)]
public sealed class VELK_Axle : VELK_Component
{
    /// <summary>Degrees per second at a <see cref="steerSpeed"/> of 1.</summary>
    private const float SteerRate = 150;

    private const float HandbrakeFreePlay = 0.2f;

    public Transform? leftWheelModel;
    public Transform? rightWheelModel;
    public VELK_WheelCollider? leftWheelCollider;
    public VELK_WheelCollider? rightWheelCollider;

    /// <summary>Newtons when one wheel hangs at the end of its travel and the other is pushed right up.</summary>
    public float antirollForce = 500;

    /// <summary>A connected differential sets this.</summary>
    public bool isPower;

    public bool isSteer;
    public bool isBrake;
    public bool isHandbrake;
    public float powerMultiplier = 1;
    public float steerMultiplier = 1;
    public float brakeMultiplier = 1;
    public float handbrakeMultiplier = 1;

    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;

    /// <summary>Degrees, positive to the right.</summary>
    public float steerAngle;

    public float steerSpeed = 1;
    public bool isGrounded;

    /// <summary>Newton metres for both wheels together.</summary>
    public float maxBrakeTorque = 3500;

    public float maxSteerAngle = 40;

    /// <summary>A factor on the wheels' sideways grip, which the traction helper lowers.</summary>
    public float tractionHelpedSidewaysStiffness = 1;

    public float producedMotorTorqueNM_Left;
    public float producedMotorTorqueNM_Right;
    public float producedBrakeTorqueNM;
    public float producedHandbrakeTorqueNM;

    // What the differential last gave, before the multiplier: an overridden one may give it only now and then.
    private float _receivedTorqueLeft;
    private float _receivedTorqueRight;

    public WheelPair Wheels => new(leftWheelCollider, rightWheelCollider);

    public float SidewaysSlipSum =>
        (leftWheelCollider?.wheelSlipAmountSideways ?? 0) + (rightWheelCollider?.wheelSlipAmountSideways ?? 0);

    public float ForwardSlipSum =>
        (leftWheelCollider?.wheelSlipAmountForward ?? 0) + (rightWheelCollider?.wheelSlipAmountForward ?? 0);

    public void ReceiveOutput(float outputLeft, float outputRight) =>
        (_receivedTorqueLeft, _receivedTorqueRight) = (outputLeft, outputRight);

    public override void Reload()
    {
        throttleInput = brakeInput = steerInput = handbrakeInput = steerAngle = 0;
        _receivedTorqueLeft =
            _receivedTorqueRight =
            producedMotorTorqueNM_Left =
            producedMotorTorqueNM_Right =
            producedBrakeTorqueNM =
            producedHandbrakeTorqueNM =
                0;
        tractionHelpedSidewaysStiffness = 1;
    }

    protected override void OnAuthor()
    {
        foreach (var old in FindAllInChildren<WheelCollider>(includeInactive: true))
            old.Owner.Destroy();
        leftWheelCollider = Owner.AddChild("WheelCollider_L").Author<VELK_WheelCollider>();
        rightWheelCollider = Owner.AddChild("WheelCollider_R").Author<VELK_WheelCollider>();
    }

    protected override void OnFrame()
    {
        var car = CarController;
        (throttleInput, steerInput) = (car.throttleInput_P, car.steerInput_P);
        (brakeInput, handbrakeInput) = (car.brakeInput_P, car.handbrakeInput_P);
        if (leftWheelCollider.Exists() && rightWheelCollider.Exists())
            isGrounded = leftWheelCollider.TouchesGround || rightWheelCollider.TouchesGround;
    }

    protected override void OnPhysicsStep()
    {
        steerAngle = Ease.MoveTowards(
            steerAngle,
            steerInput * maxSteerAngle,
            Clock.PhysicsStep * steerSpeed * SteerRate
        );
        producedBrakeTorqueNM = brakeInput * maxBrakeTorque * brakeMultiplier;
        producedHandbrakeTorqueNM = handbrakeInput * maxBrakeTorque * handbrakeMultiplier;
        producedMotorTorqueNM_Left = _receivedTorqueLeft * powerMultiplier;
        producedMotorTorqueNM_Right = _receivedTorqueRight * powerMultiplier;

        ResistRoll();
        Feed(leftWheelCollider, producedMotorTorqueNM_Left);
        Feed(rightWheelCollider, producedMotorTorqueNM_Right);
    }

    private void Feed(VELK_WheelCollider? wheel, float motorTorque)
    {
        if (!wheel.Exists())
            return;
        wheel.connectedAxle = this;
        if (isPower)
            wheel.AddMotorTorque(motorTorque);
        if (isSteer)
            wheel.ApplySteering(steerMultiplier * steerAngle);
        if (isBrake)
            wheel.AddBrakeTorque(producedBrakeTorqueNM / 2);
        if (isHandbrake && handbrakeInput >= HandbrakeFreePlay)
            wheel.AddHandbrakeTorque(producedHandbrakeTorqueNM / 2);
    }

    private void ResistRoll()
    {
        if (
            leftWheelCollider is not { TouchesGround: true } left
            || rightWheelCollider is not { TouchesGround: true } right
        )
            return;
        var force = (Extension(left.WheelCollider) - Extension(right.WheelCollider)) * antirollForce;
        CarController.Rigid.ApplyForceAt(left.Transform.Up * -force, left.Transform.Position);
        CarController.Rigid.ApplyForceAt(right.Transform.Up * force, right.Transform.Position);
    }

    /// <summary>0 for a wheel pushed right up, 1 for one hanging at the end of its travel.</summary>
    private static float Extension(WheelCollider wheel)
    {
        var depth = Vector3.Dot(wheel.Transform.Position - wheel.Ground.Point, wheel.Transform.Up);
        return (depth - wheel.Radius) / wheel.SuspensionDistance;
    }
}
