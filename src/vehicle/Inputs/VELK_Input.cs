namespace Kestrune.Vehicle;

/// <summary>
/// A vehicle's input stage. It takes the player's record, or one handed to <see cref="OverrideInputs"/>, and turns it
/// into what the vehicle should do: reversing, throttle cuts and steering aids.
/// </summary>
[RunOrder(VehicleOrder.InputStage)]
public sealed partial class VELK_Input : VELK_Component
{
    /// <summary>Keeps <see cref="inputs"/> instead of taking the player's record.</summary>
    public bool overridePlayerInputs;

    /// <summary>Passes the record on as it is, only clamped.</summary>
    public bool overrideExternalInputs;

    [Transient]
    public VELK_Inputs inputs = new();

    public float throttleInput;
    public float steerInput;
    public float brakeInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;

    /// <summary>A factor on the steering, by speed in km/h.</summary>
    public Curve? steeringCurve = Curve.Eased((0, 1), (100, 0.2f), (200, 0.15f));

    /// <summary>Allows less steering the more the tyres slide.</summary>
    public bool steeringLimiter = true;

    /// <summary>Steers into a slide with the share of the lock that the driver leaves free.</summary>
    public bool counterSteering = true;

    public float counterSteerFactor = 0.5f;
    public float steerInputCounter;

    /// <summary>With an automatic gearbox, the brake engages reverse at a standstill.</summary>
    public bool autoReverse = true;

    public bool inverseThrottleBrakeOnReverse = true;
    public bool cutThrottleWhenShifting = true;

    // What the vehicle does while it cannot be controlled.
    public bool applyBrakeOnDisable = true;
    public bool applyHandBrakeOnDisable = true;

    private bool oldCanControl;
    private bool oldExternalControl;

    public VELK_InputManager VELKInputManager => VELK_InputManager.Instance;

    public bool overrideInternalInputs
    {
        get => overridePlayerInputs;
        set => overridePlayerInputs = value;
    }

    private bool ObeysPlayer => CarController is { canControl: true, externalControl: false };

    /// <summary>Hand the record over every frame: a change of control or of preset drops it.</summary>
    public void OverrideInputs(VELK_Inputs overridedInputs) => (inputs, overridePlayerInputs) = (overridedInputs, true);

    public void DisableOverrideInputs() => overridePlayerInputs = false;

    public void ResetInputs()
    {
        inputs = new();
        throttleInput = steerInput = brakeInput = handbrakeInput = clutchInput = nosInput = steerInputCounter = 0;
    }

    public override void Reload() => ResetInputs();

    protected override void OnFrame()
    {
        var car = CarController;
        ChooseRecord(car);
        throttleInput = Ease.Clamp01(inputs.throttleInput);
        brakeInput = Ease.Clamp01(inputs.brakeInput);
        steerInput = Ease.Clamp(inputs.steerInput, -1, 1);
        handbrakeInput = Ease.Clamp01(inputs.handbrakeInput);
        clutchInput = Ease.Clamp01(inputs.clutchInput);
        nosInput = Ease.Clamp01(inputs.nosInput);

        if (overrideExternalInputs)
            return;
        AssistPedals(car);
        AssistSteering(car);
    }

    private void ChooseRecord(VELK_CarController car)
    {
        if (car.canControl != oldCanControl || car.externalControl != oldExternalControl)
            inputs = new();
        (oldCanControl, oldExternalControl) = (car.canControl, car.externalControl);
        if (!overridePlayerInputs && ObeysPlayer)
            inputs = VELKInputManager.GetInputs();
    }

    private void AssistPedals(VELK_CarController car)
    {
        if (autoReverse && car.Gearbox is { automaticTransmission: true } gearbox)
        {
            var wantsReverse = car.speed <= 1 && inputs.brakeInput >= 0.75f;
            if (wantsReverse && !car.reversingNow)
                gearbox.ShiftReverse();
            else if (!wantsReverse && car.speed >= -1 && car.reversingNow)
                gearbox.ShiftToGear(0);
        }
        if (cutThrottleWhenShifting && car.shiftingNow)
            throttleInput = 0;
        if (inverseThrottleBrakeOnReverse && car.reversingNow && car.Gearbox is null or { automaticTransmission: true })
            (throttleInput, brakeInput) = (inputs.brakeInput, inputs.throttleInput);
    }

    private void AssistSteering(VELK_CarController car)
    {
        if (counterSteering)
        {
            var frontSlip = car.FrontAxle?.SidewaysSlipSum / 2 ?? 0;
            steerInputCounter = Ease.Clamp(frontSlip * counterSteerFactor, -1, 1);
            steerInput += steerInputCounter * (1 - MathF.Abs(steerInput));
        }
        if (steeringLimiter)
        {
            if (car.absoluteSpeed < 5)
                return;
            LimitSteering(car.AllWheelColliders);
        }
        steerInput *= steeringCurve?.Evaluate(car.absoluteSpeed) ?? 1;
    }

    private void LimitSteering(VELK_WheelCollider[] wheels)
    {
        var slip = 0f;
        foreach (var wheel in wheels)
            slip += wheel.wheelSlipAmountSideways / wheels.Length;
        var room = Ease.Clamp(1 - MathF.Abs(slip), -1, 1);
        // With no room left the wheels are turned into the slide.
        steerInput = room > 0 ? Ease.Clamp(steerInput, -room, room) : -room * Ease.Sign(slip);
    }
}
