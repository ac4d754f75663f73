namespace Kestrune.Vehicle;

/// <summary>Rolls the visible body with the tyres' sideways slip, by turning the anchor that the body follows.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_BodyTilt : VELK_Component
{
    /// <summary>Degrees of roll in x, and of pitch, which is always 0, in y.</summary>
    public Vector2 currentAngle;
    public Quaternion rotation = Quaternion.Identity;
    public float maxTiltAngle = 2;
    public float tiltMultiplier = 1;

    /// <summary>The wheels' mean sideways slip.</summary>
    public float acceleration;

    private VELK_BodyTilt_Anchor? _anchor;

    /// <summary>Made when missing, and moved to the centre of mass on every read.</summary>
    public VELK_BodyTilt_Anchor Anchor
    {
        get
        {
            _anchor =
                _anchor.OrNull()
                ?? FindInChildren<VELK_BodyTilt_Anchor>(includeInactive: true)
                ?? Owner.AddChild(nameof(VELK_BodyTilt_Anchor)).Add<VELK_BodyTilt_Anchor>();
            if (CarController.AeroDynamics?.COM is { } centre)
                _anchor.Transform.Position = centre.Position;
            return _anchor;
        }
    }

    public override void Reload()
    {
        (currentAngle, rotation) = (Vector2.Zero, Quaternion.Identity);
        Anchor.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnPhysicsStep()
    {
        var wheels = CarController.AllWheelColliders;
        acceleration = 0;
        foreach (var wheel in wheels)
            acceleration += wheel.wheelSlipAmountSideways / wheels.Length;
        var roll = Ease.Clamp(acceleration * -2 * tiltMultiplier, -maxTiltAngle, maxTiltAngle);
        currentAngle = new(float.IsNaN(roll) ? 0 : roll, 0);
    }

    protected override void OnFrame()
    {
        rotation = Rotations.Euler(currentAngle.Y, 0, currentAngle.X);
        var pivot = Anchor.Transform;
        pivot.LocalRotation = Ease.Slerp(pivot.LocalRotation, rotation, Clock.FrameTime * 5);
    }
}
