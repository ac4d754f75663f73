namespace Kestrune.SceneScripts;

/// <summary>Reins a car in after the finish, to a pace at which its path follower keeps it on the road.</summary>
public sealed class SlowingDownLap : Component
{
    /// <summary>In the unit of <see cref="VehicleControl.speed"/>.</summary>
    public float Pace { get; set; } = 46;

    /// <summary>The share of its velocity that a faster car loses per second.</summary>
    public float Drag { get; set; } = 0.7f;

    protected override void OnPhysicsStep()
    {
        if (Get<VehicleControl>() is not { vehicleMode: VehicleMode.AICar } car)
            return;
        car.carSetting.LimitForwardSpeed = Pace;
        if (car.speed > Pace + 1)
            car.myRigidbody.ApplyForce(car.myRigidbody.Velocity * -Drag * car.myRigidbody.Mass);
    }
}
