namespace Kestrune.Traffic;

/// <summary>
/// A vehicle of the road traffic. It is a real body, so a crash shoves it, but it has no wheels: it floats at road
/// level and changes its velocity as its driver asks, within what tyres could do. Its origin is on the road below its
/// middle.
/// </summary>
public sealed class TrafficVehicle : Component
{
    /// <summary>m/s² at most.</summary>
    private const float Acceleration = 2.8f,
        Braking = 8,
        Grip = 7;

    /// <summary>Radians per second², at most, with which the tyres start or stop a turn.</summary>
    private const float YawGrip = 4.5f;

    /// <summary>The spring (1/s²) and damper (1/s) that keep the body upright.</summary>
    private const float Righting = 90,
        RockDamping = 9;

    /// <summary>A blow that changes the speed by this many m/s makes the driver stop.</summary>
    private const float ShockingBlow = 0.7f;

    /// <summary>Whether the head and tail lamps are on.</summary>
    public bool isNight;

    private (RigidBody Body, TrafficFlow Flow, Driver Driver)? _duty;

    /// <summary>Width and length in metres.</summary>
    public Vector2 Size { get; set; } = new(1.8f, 4.4f);

    /// <summary>Shown at night.</summary>
    public SceneObject? NightLamps { get; set; }

    /// <summary>Shown while the vehicle slows down or waits.</summary>
    public SceneObject? BrakeLamps { get; set; }

    /// <summary>Null until a traffic manager has put the vehicle on the road.</summary>
    public Driver? Driver => _duty?.Driver;

    /// <summary>Puts the vehicle on a lane, already rolling.</summary>
    internal void Enter(TrafficFlow flow, Lane lane, float distance)
    {
        if (_duty is null)
        {
            _duty = (Require<RigidBody>(), flow, new(flow, Chance.Gameplay));
            flow.Drivers.Add(_duty.Value.Driver);
        }
        var (body, _, driver) = _duty.Value;
        var forward = lane.Path.DirectionAt(distance);
        Transform.SetPose(lane.Path.At(distance), Rotations.Facing(forward));
        Locate(body, driver);
        (body.Velocity, body.AngularVelocity) = (forward * driver.Start(lane, distance), Vector3.Zero);
        Locate(body, driver);
    }

    protected override void OnAuthor()
    {
        var body = Get<RigidBody>() ?? Owner.Add<RigidBody>();
        (body.AffectedByGravity, body.Smoothing) = (false, PoseSmoothing.Interpolate);
    }

    protected override void OnEnable() => _duty?.Flow.Drivers.Add(_duty.Value.Driver);

    protected override void OnDisable() => _duty?.Flow.Drivers.Remove(_duty.Value.Driver);

    protected override void OnPhysicsStep()
    {
        Show(NightLamps, isNight);
        if (_duty is not var (body, _, driver))
            return;
        Locate(body, driver);
        Drive(body, driver, Clock.FrameTime);
        Show(BrakeLamps, driver.WantedSpeed < Math.Max(driver.Speed - 0.4f, 0.1f));
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_duty is var (body, _, driver) && contact.Impulse.Length() > ShockingBlow * body.Mass)
            driver.Shock();
    }

    private static void Show(SceneObject? lamps, bool lit)
    {
        if (lamps is not null && lamps.ActiveSelf != lit)
            lamps.SetActive(lit);
    }

    private void Locate(RigidBody body, Driver driver) =>
        driver.Footprint = new(
            Transform.Position,
            Transform.Forward.Flat().Normalized(),
            Size.X / 2,
            Size.Y / 2,
            body.Velocity
        );

    private void Drive(RigidBody body, Driver driver, float seconds)
    {
        var (velocity, spin, forward) = (body.Velocity, body.AngularVelocity, driver.Footprint.Forward);
        var right = Polyline.RightOf(forward);
        var slowing = driver.WantedSpeed * driver.Speed < driver.Speed * driver.Speed;
        var speed = Ease.MoveTowards(driver.Speed, driver.WantedSpeed, (slowing ? Braking : Acceleration) * seconds);
        var slide = Ease.MoveTowards(Vector3.Dot(velocity, right), 0, Grip * seconds);
        var height = Transform.Position.Y;
        var rise = Math.Max(velocity.Y - 9.81f * seconds, Math.Min(-height / seconds, 1));
        body.Velocity = forward * speed + right * slide + Vector3.UnitY * rise;

        var rocking =
            spin.Flat() + (Vector3.Cross(Transform.Up, Vector3.UnitY) * Righting - spin.Flat() * RockDamping) * seconds;
        body.AngularVelocity = rocking with
        {
            Y = Ease.MoveTowards(spin.Y, speed * driver.Curvature, YawGrip * seconds),
        };
    }
}
