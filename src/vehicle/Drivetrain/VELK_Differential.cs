namespace Kestrune.Vehicle;

/// <summary>Multiplies the gearbox's torque by the final drive and splits it between the wheels of one axle.</summary>
[RunOrder(VehicleOrder.Differential)]
public sealed class VELK_Differential : VELK_Component
{
    /// <summary>How much torque moves from the faster wheel to the slower.</summary>
    public enum DifferentialType
    {
        /// <summary>As much as their speeds differ.</summary>
        Open,

        /// <summary>That amount, less <see cref="limitedSlipRatio"/>.</summary>
        Limited,

        /// <summary>All.</summary>
        FullLocked,

        /// <summary>None.</summary>
        Direct,
    }

    /// <summary>Neither accepts nor computes torque, for <see cref="OverrideDifferential"/>.</summary>
    public bool overrideDifferential;

    public DifferentialType differentialType = DifferentialType.Limited;

    /// <summary>Percent.</summary>
    public float limitedSlipRatio = 80;

    public float finalDriveRatio = 3.73f;
    public float receivedTorqueAsNM;
    public float producedTorqueAsNM;
    public float leftWheelRPM;
    public float rightWheelRPM;

    /// <summary>The difference of the wheels' rpm over their sum.</summary>
    public float wheelSlipRatio;

    // The share of the whole torque that each side gives up.
    public float leftWheelSlipRatio;
    public float rightWheelSlipRatio;

    public float outputLeft;
    public float outputRight;
    public VELK_Axle? connectedAxle;

    public void ReceiveOutput(VELK_Output output)
    {
        if (!overrideDifferential)
            receivedTorqueAsNM = output.NM;
    }

    public void OverrideDifferential(float targetOutputLeft, float targetOutputRight)
    {
        producedTorqueAsNM = targetOutputLeft + targetOutputRight;
        Drive(targetOutputLeft, targetOutputRight);
    }

    public override void Reload()
    {
        producedTorqueAsNM = outputLeft = outputRight = leftWheelRPM = rightWheelRPM = 0;
        wheelSlipRatio = leftWheelSlipRatio = rightWheelSlipRatio = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (overrideDifferential || !connectedAxle.Exists())
            return;
        (leftWheelRPM, rightWheelRPM) = (Rpm(connectedAxle.leftWheelCollider), Rpm(connectedAxle.rightWheelCollider));
        var sum = leftWheelRPM + rightWheelRPM;
        wheelSlipRatio = sum > 0 ? MathF.Abs(leftWheelRPM - rightWheelRPM) / sum : 0;
        if (differentialType == DifferentialType.Limited)
            wheelSlipRatio *= 1 - Ease.Clamp01(limitedSlipRatio / 100);

        var moved = differentialType switch
        {
            DifferentialType.FullLocked => 0.5f,
            DifferentialType.Direct => 0,
            _ => wheelSlipRatio,
        };
        leftWheelSlipRatio = leftWheelRPM >= rightWheelRPM ? moved : -moved;
        rightWheelSlipRatio = -leftWheelSlipRatio;

        producedTorqueAsNM = receivedTorqueAsNM * finalDriveRatio;
        Drive(producedTorqueAsNM * (0.5f - leftWheelSlipRatio), producedTorqueAsNM * (0.5f - rightWheelSlipRatio));
    }

    private void Drive(float left, float right)
    {
        (outputLeft, outputRight) = (left, right);
        connectedAxle?.isPower = true;
        connectedAxle?.ReceiveOutput(left, right);
    }

    private static float Rpm(VELK_WheelCollider? wheel) =>
        wheel is { IsRunning: true } ? MathF.Abs(wheel.WheelCollider.Rpm) : 0;
}
