namespace Kestrune.Vehicle;

/// <summary>Multiplies the clutch's torque by the gear's ratio and shares it equally among the differentials.</summary>
[RunOrder(VehicleOrder.Gearbox)]
public sealed partial class VELK_Gearbox : VELK_Component
{
    /// <summary>Stops automatic shifting, for <see cref="OverrideGear"/>.</summary>
    public bool overrideGear;

    /// <summary>The forward gears.</summary>
    public float[] gearRatios = RatiosFor(6);

    /// <summary>The ratio in reverse; 0 or less takes the first gear's.</summary>
    public float reverseGearRatio;

    public float[] gearRPMs = [];

    /// <summary>An index into <see cref="gearRatios"/>; 0 in reverse and neutral too.</summary>
    public int currentGear;

    /// <summary>1 in gear, 0 in neutral.</summary>
    public float gearInput;

    public bool reverseGearEngaged;
    public bool neutralGearEngaged;

    /// <summary>For each gear, the km/h from which the automatic mode may shift up.</summary>
    public float[] targetSpeeds = [];

    /// <summary>Seconds.</summary>
    public float shiftingTime = 0.2f;

    public bool shiftingNow;

    /// <summary>Whether the automatic mode rests after a shift.</summary>
    public bool dontShiftTimer = true;

    /// <summary>Seconds of that rest still to go.</summary>
    public float lastTimeShifted;

    public bool automaticTransmission = true;

    /// <summary>Scales the target speeds, which otherwise divide the maximum speed evenly among the gears.</summary>
    public float shiftThreshold = 0.8f;

    public float shiftUpRPM = 5500;
    public float shiftDownRPM = 2750;
    public float receivedTorqueAsNM;
    public float producedTorqueAsNM;
    public VELK_Event_Output outputEvent = new();
    public VELK_Output output = new();

    /// <summary>
    /// For each gear, the rpm that leaves the gearbox when the engine is at its maximum, as of the last physics step or
    /// the last time the gearbox was enabled.
    /// </summary>
    public float[] GearRPMs => gearRPMs;

    /// <summary>The ratio of the gear engaged: reverse has its own when one is set.</summary>
    public float CurrentRatio =>
        reverseGearEngaged && reverseGearRatio > 0 ? reverseGearRatio : gearRatios[currentGear];

    public void ReceiveOutput(VELK_Output output) => receivedTorqueAsNM = output.NM;

    /// <summary>A gear that does not exist counts as the nearest that does.</summary>
    public void OverrideGear(int targetGear, bool targetReverseGear) =>
        (currentGear, reverseGearEngaged) = (Existing(targetGear), targetReverseGear);

    /// <summary>Fits the standard ratios for 1 to 8 gears; any other count gives ratios of zero, to be filled in.</summary>
    public void InitGears(int totalGears) => gearRatios = RatiosFor(totalGears);

    public override void Reload()
    {
        shiftingNow = reverseGearEngaged = neutralGearEngaged = false;
        lastTimeShifted = producedTorqueAsNM = gearInput = currentGear = 0;
        UpdateGearRPMs();
    }

    protected override void OnFrame()
    {
        lastTimeShifted = Ease.Clamp(lastTimeShifted - Clock.FrameTime, 0, 10);
        gearInput = neutralGearEngaged ? 0 : 1;
    }

    protected override void OnPhysicsStep()
    {
        UpdateGearRPMs();
        if (automaticTransmission && !overrideGear)
            ShiftAutomatically();

        var torque = neutralGearEngaged ? 0 : receivedTorqueAsNM * CurrentRatio * gearInput;
        producedTorqueAsNM = reverseGearEngaged ? -torque : torque;
        output.NM = producedTorqueAsNM / Math.Max(outputEvent.ListenerCount, 1);
        outputEvent.Invoke(output);
    }

    /// <summary>Allocates only when the number of gears changes.</summary>
    private void UpdateGearRPMs()
    {
        if (gearRPMs.Length != gearRatios.Length)
            gearRPMs = new float[gearRatios.Length];
        var top = FindCarController()?.Engine?.maxEngineRPM ?? 0;
        for (var i = 0; i < gearRatios.Length; i++)
            gearRPMs[i] = top / gearRatios[i];
    }

    private int Existing(int gear) => Math.Clamp(gear, 0, gearRatios.Length - 1);

    private static float[] RatiosFor(int totalGears) =>
        totalGears switch
        {
            1 => [1],
            2 => [2, 1],
            3 => [2, 1.5f, 1],
            4 => [2.86f, 1.62f, 1, 0.72f],
            5 => [4.23f, 2.52f, 1.66f, 1.22f, 1],
            6 => [4.35f, 2.5f, 1.66f, 1.23f, 1, 0.85f],
            7 => [4.5f, 2.5f, 1.66f, 1.23f, 1, 0.9f, 0.8f],
            8 => [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
            _ => new float[totalGears],
        };
}
