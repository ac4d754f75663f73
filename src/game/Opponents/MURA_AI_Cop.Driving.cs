using Kestrune.Vehicle;

namespace Kestrune.Game;

public sealed partial class MURA_AI_Cop
{
    // Seconds of being stuck after which the car backs out, and after which it tries forwards again.
    private const float ReverseAfter = 2;
    private const float RetryAfter = 4;

    /// <summary>km/h.</summary>
    private const float CrawlSpeed = 5;

    public float steerInput;
    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;

    private readonly VELK_Inputs _inputs = new();

    /// <summary>Only asked for the way: it is put back at the front axle every frame, and never moves the car.</summary>
    private NavigationAgent? navigator;
    private float resetTime;
    private bool reversingNow;

    private void CreateNavigator() => navigator = Owner.AddChild("Navigator").Add(new NavigationAgent { Speed = 1 });

    private void PlaceNavigator() =>
        navigator?.Transform.LocalPosition = new(
            0,
            0,
            CarController.FrontAxle?.leftWheelCollider?.Transform.LocalPosition.Z ?? 0
        );

    private void CheckStuck()
    {
        var speed = MathF.Abs(CarController.speed);
        if (speed <= CrawlSpeed && Transform.DirectionToLocal(CarController.Rigid.Velocity).Z <= 1)
            resetTime += Clock.FrameTime;
        reversingNow |= resetTime >= ReverseAfter;
        if (resetTime >= RetryAfter || speed >= 25)
            (reversingNow, resetTime) = (false, 0);
    }

    private void Navigate()
    {
        if (_givingWayTo is not null && DrawBack())
            return;
        if (navigator is null || !targetChase.Exists() || HasCornered(targetChase))
        {
            (steerInput, throttleInput, brakeInput, handbrakeInput) = (0, 0, 0, 1);
            return;
        }

        var steer = Ease.Clamp(Transform.DirectionToLocal(navigator.DesiredVelocity).X * 3.5f, -1, 1);
        // Where the target will be in about a third of a second.
        if (navigator.IsOnMesh)
            navigator.Destination =
                targetChase.Transform.Position + targetChase.Transform.Forward * (targetChase.CarController.speed / 10);
        steerInput = steer * CarController.direction;
        (throttleInput, brakeInput) = reversingNow ? (0, 1) : Pedals(steer);
        handbrakeInput = 0;
    }

    /// <summary>Flat out, but for the last tenth of the top speed and for turns.</summary>
    private (float Throttle, float Brake) Pedals(float steer)
    {
        var car = CarController;
        var throttle = Ease.Clamp01(10 - 10 * Ease.InverseLerp(0, car.maximumSpeed, MathF.Abs(car.speed)));
        var brake = car.speed > 30 ? MathF.Abs(steer) / 3 : 0;
        return (brake > 0.25f ? 0 : Ease.Clamp01(throttle - brake), brake);
    }

    private void FeedVehicle()
    {
        (_inputs.throttleInput, _inputs.brakeInput) = (throttleInput, brakeInput);
        (_inputs.steerInput, _inputs.handbrakeInput) = (steerInput, handbrakeInput);
        CarController.Inputs?.OverrideInputs(_inputs);
    }
}
