namespace Kestrune.Vehicle;

public sealed partial class VELK_Stability
{
    /// <summary>Turns the velocity along with the body, which tightens every bend.</summary>
    public bool steeringHelper = true;

    /// <summary>Loosens the front tyres while they steer against the way the vehicle slides, so that it does not spin.</summary>
    public bool tractionHelper = true;

    /// <summary>Damps the body's rotation more the faster it goes.</summary>
    public bool angularDragHelper;

    /// <summary>Nudges the yaw rate towards the steering angle.</summary>
    public bool turnHelper;

    public float steerHelperStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;
    public float angularDragHelperStrength = 0.1f;
    public float turnHelperStrength = 0.1f;

    // The turn helper's two pointers.
    private Transform? velocityDirection;
    private Transform? steeringDirection;

    /// <summary>The yaw rate in the direction of travel, in degrees per second.</summary>
    private float velocityAngle;

    /// <summary>The last step's yaw, in degrees.</summary>
    private float oldRotation;

    /// <summary>From the direction of travel to the heading, in radians.</summary>
    private float angle;

    /// <summary>The yaw rate, in radians per second.</summary>
    private float angularVelo;

    private void RunHelpers(RigidBody body)
    {
        var isDriving = CarController.IsGrounded && !body.Kinematic;
        if (steeringHelper && isDriving)
            HelpSteering(body);
        if (tractionHelper && isDriving && frontAxle is not null)
            HelpTraction(body, frontAxle);
        else
            frontAxle?.tractionHelpedSidewaysStiffness = 1;
        if (angularDragHelper)
            body.AngularDamping = 10 * Ease.Clamp01(CarController.absoluteSpeed * angularDragHelperStrength / 1000);
        if (turnHelper && isDriving)
            HelpTurn(body);
        if (VELKSettings.SelectedBehaviorType is { driftMode: true })
            AssistDrift(body);
    }

    private void HelpSteering(RigidBody body)
    {
        var yaw = Transform.EulerAngles.Y;
        if (MathF.Abs(oldRotation - yaw) < 10)
            body.Velocity = Rotations.Yaw((yaw - oldRotation) * steerHelperStrength / 2).Rotate(body.Velocity);
        oldRotation = yaw;
    }

    private void HelpTraction(RigidBody body, VELK_Axle front)
    {
        var travel = body.Velocity.OnPlane(Transform.Up).Normalized();
        angle = -MathF.Asin(Ease.Clamp(Vector3.Dot(travel, Transform.Right), -1, 1));
        angularVelo = body.AngularVelocity.Y;
        front.tractionHelpedSidewaysStiffness =
            angle * front.steerAngle < 0 ? 1 - Ease.Clamp01(MathF.Abs(angularVelo) * tractionHelperStrength) : 1;
    }

    private void HelpTurn(RigidBody body)
    {
        if (steeringDirection is null || velocityDirection is null)
        {
            steeringDirection = NewPointer("Steering Direction", 1);
            velocityDirection = NewPointer("Velocity Direction", -1);
            return;
        }

        var forwardSpeed = Vector3.Dot(body.Velocity, Transform.Forward);
        velocityAngle = Ease.Sign(forwardSpeed) * float.RadiansToDegrees(body.AngularVelocity.Y);
        var turning = Rotations.Yaw(Ease.Clamp(velocityAngle / 3, -45, 45));
        velocityDirection.LocalRotation = Ease.Lerp(velocityDirection.LocalRotation, turning, Clock.PhysicsStep * 5);
        steeringDirection.LocalRotation = Rotations.Yaw(frontAxle?.steerAngle ?? 0);

        var (wanted, actual) = (steeringDirection.LocalRotation, velocityDirection.LocalRotation);
        var shortfall = Rotations.Angle(wanted, actual) * (wanted.Y > actual.Y ? 1 : -1);
        var nudge = shortfall * Ease.Clamp(forwardSpeed, -10, 10) / 5000 * turnHelperStrength;
        body.ApplyLocalTorque(Vector3.UnitY * nudge, ForceKind.VelocityChange);
    }

    private Transform NewPointer(string name, float x)
    {
        var pointer = Owner.AddChild(name, new(x, 2, 0)).Transform;
        pointer.LocalScale = new(0.1f, 0.1f, 3);
        return pointer;
    }

    /// <summary>Lets the steering swing the body directly, and keeps a sliding vehicle moving.</summary>
    private void AssistDrift(RigidBody body)
    {
        var car = CarController;
        var (side, forward) = rearAxle is null ? (0, 0) : (rearAxle.SidewaysSlipSum / 2, rearAxle.ForwardSlipSum / 2);
        var push = 3500 * side * side * MathF.Min(1, 10 * forward * forward);
        var slide = 1000 * side * MathF.Abs(side);
        var centre = (car.AeroDynamics?.COM ?? Transform).Position;
        body.ApplyLocalTorque(Vector3.UnitY * (car.steerInput_P * car.direction), ForceKind.Acceleration);
        body.ApplyForceAt((Transform.Forward * push + Transform.Right * slide) * car.direction, centre);
    }
}
