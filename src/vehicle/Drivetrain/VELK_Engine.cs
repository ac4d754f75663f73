namespace Kestrune.Vehicle;

/// <summary>Turns throttle into fuel, fuel and wheel speed into rpm, and rpm into torque for the clutch.</summary>
[RunOrder(VehicleOrder.Engine)]
public sealed class VELK_Engine : VELK_Component
{
    private const float StartSeconds = 1;
    private const float RevLimit = 0.975f;

    /// <summary>How fast, per second, an engaged clutch pulls the rpm towards that of the wheels.</summary>
    private const float ClutchPull = 5;

    /// <summary>Leaves fuel and rpm alone, for <see cref="OverrideRPM"/>. Turbo and torque still run.</summary>
    public bool overrideEngineRPM;

    public bool engineRunning = true;
    public bool engineStarting;
    public float engineRPM;
    public float minEngineRPM = 750;
    public float maxEngineRPM = 7000;

    /// <summary>The rpm before smoothing.</summary>
    private float wantedEngineRPMRaw;
    private float engineVelocity;

    /// <summary>A factor on the peak torque, by rpm.</summary>
    public Curve NMCurve = Curve.Eased((750, 0.8f), (4500, 1), (7000, 0.85f));

    /// <summary>When authoring: fits the curve to the rpm range, with its peak at <see cref="maxTorqueAtRPM"/>.</summary>
    public bool autoCreateNMCurve = true;
    public float maxTorqueAtRPM = 4500;

    public bool engineRevLimiter = true;

    /// <summary>The rev limiter is cutting the fuel.</summary>
    public bool cutFuel;

    /// <summary>The speed limiter's own cut, so that neither limiter erases the other's.</summary>
    public bool cutFuelBySpeedLimiter;

    public bool turboCharged;
    public float turboChargePsi;
    public float turboChargePsi_Old;
    public float maxTurboChargePsi = 12;

    /// <summary>The factor on the torque at full boost.</summary>
    public float turboChargerCoEfficient = 1.75f;

    /// <summary>The blow-off valve is open.</summary>
    public bool turboBlowOut;

    /// <summary>A factor on the torque of the next step only.</summary>
    public float multiplier = 1;

    /// <summary>The fraction of the maximum rpm lost per second.</summary>
    public float engineFriction = 0.2f;

    /// <summary>The smoothing time of the rpm, in seconds.</summary>
    public float engineInertia = 0.15f;

    public float fuelInput;
    public float idleInput;
    public float maximumTorqueAsNM = 300;
    public float producedTorqueAsNM;
    public VELK_Event_Output outputEvent = new();
    public VELK_Output output = new();

    /// <summary>Turns the starter; the engine runs a second later.</summary>
    public void StartEngine()
    {
        if (!engineRunning && !engineStarting)
            StartRoutine(StartSequence());
    }

    public void StopEngine() => engineRunning = false;

    public void OverrideRPM(float targetRPM) => engineRPM = targetRPM;

    /// <summary>Puts a running engine at this rpm at once, within its range, and lets it go on from there.</summary>
    public void RevTo(float rpm) =>
        wantedEngineRPMRaw = engineRPM = engineRunning ? Ease.Clamp(rpm, minEngineRPM, maxEngineRPM) : 0;

    public void Multiply(float multiplier) => this.multiplier = multiplier;

    public override void Reload()
    {
        engineStarting = cutFuel = cutFuelBySpeedLimiter = turboBlowOut = false;
        producedTorqueAsNM = fuelInput = idleInput = turboChargePsi = turboChargePsi_Old = 0;
        RevTo(minEngineRPM);
    }

    protected override void OnValidate()
    {
        if (autoCreateNMCurve)
            NMCurve = Curve.Eased((minEngineRPM, 0.8f), (maxTorqueAtRPM, 1), (maxEngineRPM, 0.85f));
    }

    protected override void OnFrame()
    {
        if (overrideEngineRPM)
            return;
        idleInput = engineRunning ? 1 - Ease.Clamp01(engineRPM / (minEngineRPM * 1.2f)) : 0;
        var starved = !engineRunning || cutFuel || cutFuelBySpeedLimiter || engineRPM >= maxEngineRPM;
        fuelInput = starved ? 0 : Ease.Clamp01(CarController.throttleInput_P + idleInput);
    }

    protected override void OnPhysicsStep()
    {
        if (!overrideEngineRPM)
            Rev(Clock.PhysicsStep);
        ChargeTurbo();
        ProduceTorque();
        output.NM = producedTorqueAsNM;
        outputEvent.Invoke(output);
    }

    private void Rev(float seconds)
    {
        var (clutch, gear) = (CarController.clutchInput_V, CarController.gearInput_V);
        var rpm = wantedEngineRPMRaw;
        rpm += seconds * fuelInput * maxEngineRPM * Ease.Clamp01(clutch + 1 - gear);
        rpm += seconds * (1 - clutch) * gear * (CarController.tractionWheelRPM2EngineRPM - rpm) * ClutchPull;
        rpm -= seconds * engineFriction * maxEngineRPM;
        wantedEngineRPMRaw = Ease.Clamp(rpm, 0, maxEngineRPM);

        engineRPM = Ease.Damp(engineRPM, wantedEngineRPMRaw, ref engineVelocity, engineInertia, seconds);
        cutFuel = engineRevLimiter && engineRPM >= RevLimit * maxEngineRPM;
    }

    private void ChargeTurbo()
    {
        if (!engineRunning || !turboCharged)
        {
            (turboChargePsi, turboBlowOut) = (0, false);
            return;
        }
        turboChargePsi =
            maxTurboChargePsi * Ease.Clamp01(fuelInput * Ease.InverseLerp(maxEngineRPM / 2, maxEngineRPM, engineRPM));
        turboBlowOut = fuelInput == 0 && turboChargePsi < turboChargePsi_Old;
        turboChargePsi_Old = turboChargePsi;
    }

    private void ProduceTorque()
    {
        var boost = Ease.Lerp(1, turboChargerCoEfficient, turboChargePsi / maxTurboChargePsi);
        // The torque fades as the wheels outrun the engine, which keeps wheelspin in bounds.
        var overrun = Ease.Clamp01((CarController.tractionWheelRPM2EngineRPM - engineRPM) / (maxEngineRPM / 2));
        producedTorqueAsNM =
            NMCurve.Evaluate(engineRPM) * maximumTorqueAsNM * fuelInput * multiplier * boost * (1 - overrun);
        multiplier = 1;
    }

    private IEnumerator<Wait> StartSequence()
    {
        (engineRunning, engineStarting) = (false, true);
        yield return Wait.Seconds(StartSeconds);
        (engineRunning, engineStarting) = (true, false);
    }
}
