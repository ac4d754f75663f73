namespace Kestrune.Vehicle;

/// <summary>A vehicle: the root component, beside the rigid body, of a tree of <see cref="VELK_Component"/> parts.</summary>
[RunOrder(VehicleOrder.Vehicle)]
public sealed partial class VELK_CarController : VELK_MainComponent
{
    public const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>Off, the driver's inputs no longer reach the vehicle, and it brakes to a halt.</summary>
    public bool canControl = true;

    /// <summary>Driven by the computer or the network, and deaf to the player's devices.</summary>
    public bool externalControl;

    /// <summary>Keeps the vehicle's own set-up, whichever behaviour preset is selected.</summary>
    public bool ineffectiveBehavior;

    public override VELK_CarController CarController => this;

    /// <summary>At least one wheel touches the ground.</summary>
    public bool IsGrounded => AxleManager?.Axles.Exists(static axle => axle.isGrounded) ?? false;

    /// <summary>A computer driver announces its vehicle itself, so that it never becomes the player's.</summary>
    private bool AnnouncesItself => OtherAddonsManager?.AI is null;

    /// <summary>At once, without the start sequence.</summary>
    public void StartEngine() => SetEngine(true);

    public void KillEngine() => SetEngine(false);

    public void SetEngine(bool state) => Engine?.engineRunning = state;

    /// <summary>Sets the vehicle rolling straight ahead, with wheels, gear and engine to match.</summary>
    /// <param name="kmh">Negative rolls backwards.</param>
    public void RollAt(float kmh)
    {
        var metresPerSecond = kmh / KmhPerMetrePerSecond;
        (Rigid.Velocity, speed) = (Transform.Forward * metresPerSecond, kmh);
        foreach (var wheel in AllWheelColliders)
            wheel.WheelCollider.Rpm = metresPerSecond / (MathF.Tau * wheel.WheelCollider.Radius) * 60;
        Gearbox?.OverrideGear(Gearbox.CruisingGear(kmh), kmh < 0);
        ReadDrivetrain();
        if (maximumSpeed > 0)
            Engine?.RevTo(absoluteSpeed / maximumSpeed * maxEngineRPM * currentGearRatio / lastGearRatio);
        ReadDrivetrain();
    }

    public void SetCanControl(bool state) => canControl = state;

    public void OnWheelDeflated() => Audio?.DeflateWheel();

    public void OnWheelInflated() => Audio?.InflateWheel();

    /// <summary>Applies the selected behaviour preset after the next physics step, when every part is ready for it.</summary>
    public void CheckBehavior()
    {
        if (!ineffectiveBehavior && VELKSettings.SelectedBehaviorType is not null)
            StartRoutine(ApplyBehavior());
    }

    protected override void OnAuthor() => Rigid.MaxAngularSpeed = VELKSettings.maxAngularVelocity;

    protected override void OnEnable()
    {
        if (AnnouncesItself)
            VELK_Events.Event_OnVELKSpawned(this);
        VELK_Events.OnBehaviorChanged += CheckBehavior;
        CheckBehavior();
        ResetVehicle();
    }

    protected override void OnDisable()
    {
        if (AnnouncesItself)
            VELK_Events.Event_OnVELKDestroyed(this);
        VELK_Events.OnBehaviorChanged -= CheckBehavior;
    }

    protected override void OnContactEnter(Contact contact)
    {
        VELK_Events.Event_OnVELKCollision(this, contact);
        Damage?.OnCollision(contact);
        Particles?.OnCollision(contact);
        Audio?.OnCollision(contact);
    }

    protected override void OnContactStay(Contact contact)
    {
        VELK_Events.Event_OnVELKCollision(this, contact);
        Particles?.OnCollisionStay(contact);
    }

    protected override void OnContactExit(Contact contact) => Particles?.OnCollisionExit();

    private IEnumerator<Wait> ApplyBehavior()
    {
        yield return Wait.PhysicsStep;
        VELKSettings.SelectedBehaviorType?.ApplyTo(this);
    }
}
