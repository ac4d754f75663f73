/*
 * Runs the car's physics step and holds the state that its methods share. OnCreate builds the
 * wheels; each physics step then measures speed, reads inputs, shifts, moves the centre of mass
 * and sets the lights, before one pass over the wheels for brakes, grip and ground and a second
 * for drive and steering. The order matters, because accel may change on the way and later calls
 * read the changed value. Contacts with other cars act through slip2, which lowers grip in
 * BrakeAndGrip and fades step by step.
 */
namespace Kestrune.SceneScripts;

public enum VehicleMode
{
    Player,
    AICar,
}

/// <summary>The racing game's arcade car: four physics wheels, a five-speed gearbox and a boost, called "shift".</summary>
public sealed partial class VehicleControl : Component
{
    /// <summary>From m/s to <see cref="speed"/>.</summary>
    public const float SpeedFactor = 2.7f;

    /// <summary>N·m about the car's up axis at full lock: it turns in more eagerly than its tyres alone would make it.</summary>
    private const float SteeringTorque = 10000;

    public VehicleMode vehicleMode;
    public required CarWheels carWheels;
    public CarLights carLights = new();
    public required CarSounds carSounds;
    public required CarParticles carParticles;
    public CarSetting carSetting = new();
    public CameraView cameraView = new();

    /// <summary>-1 to 1; negative brakes or reverses.</summary>
    public float accel;
    public float steer;

    /// <summary>The hand brake.</summary>
    public bool brake;
    /// <summary>
    /// The length of the velocity times SpeedFactor, so never negative, even in reverse; 100 is
    /// about 37 m/s.
    /// </summary>
    public float speed;
    public float lastSpeed = -10;

    /// <summary>Grip lost by the way the car is driven.</summary>
    public float slip;

    /// <summary>Grip lost by touching another car.</summary>
    public float slip2;
    public Vector3 steerCurAngle;

    /// <summary>Front right, front left, back right, back left.</summary>
    [Transient]
    public WheelComponent[] wheels = [];

    public AIVehicle AIVehicle => field ??= Require<AIVehicle>();

    public RigidBody myRigidbody => field ??= Require<RigidBody>();

    protected override void OnCreate()
    {
        carParticles.brakeParticlePerfab?.Material = carParticles.brakeParticleMaterial;
        // BrakeAndGrip keeps the coasting torque on while NeutralGear is set, and shifts of an
        // automatic box never clear it.
        if (carSetting.automaticGear)
            NeutralGear = false;
        var connected = carWheels.wheels;
        // The front wheels must come first: an index of 2 or more counts as a rear wheel.
        wheels =
        [
            SetWheelComponent(connected.frontRight, carSetting.maxSteerAngle, connected.frontWheelDrive),
            SetWheelComponent(connected.frontLeft, carSetting.maxSteerAngle, connected.frontWheelDrive),
            SetWheelComponent(connected.backRight, 0, connected.backWheelDrive),
            SetWheelComponent(connected.backLeft, 0, connected.backWheelDrive),
        ];
        if (carSetting.carSteer is { } steeringWheel)
            steerCurAngle = steeringWheel.LocalEulerAngles;
    }

    protected override void OnFrame()
    {
        if (GameUI.manage is { gameFinished: true })
            vehicleMode = VehicleMode.AICar;
        ShiftByKeys();
        if (vehicleMode == VehicleMode.Player && RaceStarted && UsesTouch)
        {
            var rate = Clock.FrameTime * PreferenceStore.GetFloat(RacingPreferences.Sensitivity);
            SteerByTouch(buttonStep: rate * 10, tiltGain: 3, tiltStep: rate * 25);
        }
    }

    protected override void OnPhysicsStep()
    {
        MeasureSpeed();
        ReadInputs();
        // Must come before ShiftWeight, which may flip accel: in reverse, a pedal held back would
        // then read as forward and shift up.
        ShiftAutomatically();
        ShiftWeight();
        ShowLights();
        wantedRPM = RevLimit * accel * 0.1f + wantedRPM * 0.9f;
        // The sign flips in gear 0, because a car backing up turns the other way for the same
        // steering.
        myRigidbody.ApplyLocalTorque(Vector3.UnitY * steer * (currentGear == 0 ? -SteeringTorque : SteeringTorque));

        for (var i = 0; i < wheels.Length; i++)
        {
            BrakeAndGrip(wheels[i], isRear: i >= 2);
            Boost();
            TurnVisibleWheel(wheels[i]);
            MeetGround(i);
        }
        var torque = RunEngine();
        foreach (var wheel in wheels)
        {
            if (wheel.drive)
                Drive(wheel.collider, torque);
            SteerWheel(wheel);
        }
        SoundEngine();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (CarOf(contact) is { } other)
        {
            // The other car loses the grip, while this one has its tumbling turned back and
            // halved, and its spin about the vertical and its vertical speed halved. From 10,
            // slip2 takes 100 steps to fade.
            other.slip2 = MathF.Min(contact.RelativeVelocity.Length(), 10);
            myRigidbody.AngularVelocity *= new Vector3(-0.5f, 0.5f, -0.5f);
            myRigidbody.Velocity *= new Vector3(1, 0.5f, 1);
        }
        if (RacingPreferences.VibrationActive)
            InputDevices.Vibrator?.Vibrate();
    }

    protected override void OnContactStay(Contact contact) => CarOf(contact)?.slip2 = 5;

    private static VehicleControl? CarOf(Contact contact) => contact.Collider.Transform.Root.Get<VehicleControl>();

    private void MeasureSpeed()
    {
        speed = myRigidbody.Velocity.Length() * SpeedFactor;
        // A sudden stop costs grip.
        if (speed < lastSpeed - 10 && slip < 10)
            slip = lastSpeed / 15;
        lastSpeed = speed;
        slip2 = Ease.MoveTowards(slip2, 0, 0.1f);
        // Uses the centre that ShiftWeight worked out in the step before.
        myRigidbody.CenterOfMass = carSetting.shiftCentre;
    }

    /// <summary>Also turns the pedals round in reverse, so that holding back drives backwards.</summary>
    private void ShiftWeight()
    {
        // Latches: once the speed drops below 1 in gear 0, it holds until the gear changes.
        Backward = currentGear == 0 && (Backward || speed < 1);
        if (currentGear != 0)
            carSetting.shiftCentre.Y = accel / currentGear / 5;
        else if (Backward)
        {
            // With gears[0] at -10 the pedal is turned round below a speed of 100: an accel of -1
            // becomes 1, and BrakeAndGrip takes it for throttle instead of braking.
            carSetting.shiftCentre.Y = accel / 5;
            if (speed < -10 * carSetting.gears[0])
                accel = -accel;
        }
        carSetting.shiftCentre.X = -Ease.Clamp(speed / 100 * steer, -0.03f, 0.03f);
    }

    private void ShowLights()
    {
        Glow(carLights.brakeLights, brake || accel < 0 || speed < 1);
        Glow(carLights.reverseLights, speed > 2 && currentGear == 0);

        static void Glow(Light[] lights, bool on)
        {
            foreach (var light in lights)
            {
                // From dark to full takes 16 physics steps.
                light.Intensity = Ease.MoveTowards(light.Intensity, on ? 8 : 0, 0.5f);
                light.Enabled = light.Intensity != 0;
            }
        }
    }
}
