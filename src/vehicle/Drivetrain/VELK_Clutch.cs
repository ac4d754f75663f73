namespace Kestrune.Vehicle;

/// <summary>Lets a share of the engine's torque through. Its inputs run from 0, engaged, to 1, disengaged.</summary>
[RunOrder(VehicleOrder.Clutch)]
public sealed class VELK_Clutch : VELK_Component
{
    /// <summary>The km/h from which the automatic clutch no longer slips.</summary>
    private const float LockSpeed = 20;

    /// <summary>Leaves the inputs alone, for <see cref="OverrideInput"/>.</summary>
    public bool overrideClutch;

    /// <summary>Smoothed; this is what couples the engine's rpm to the wheels.</summary>
    public float clutchInput = 1;

    /// <summary>Not smoothed; this decides the torque.</summary>
    public float clutchInputRaw = 1;

    /// <summary>The smoothing time, in seconds.</summary>
    public float clutchInertia = 0.15f;

    public bool automaticClutch = true;

    /// <summary>Up to this rpm the automatic clutch stays disengaged, so that the engine cannot stall.</summary>
    public float engageRPM = 800;

    public float receivedTorqueAsNM;
    public float producedTorqueAsNM;
    public VELK_Event_Output outputEvent = new();
    public VELK_Output output = new();
    private float velocity;

    public void ReceiveOutput(VELK_Output output) => receivedTorqueAsNM = output.NM;

    public void OverrideInput(float targetInput) => clutchInput = targetInput;

    public override void Reload() => (producedTorqueAsNM, clutchInput, clutchInputRaw) = (0, 1, 1);

    protected override void OnFrame()
    {
        if (overrideClutch)
            return;
        var car = CarController;
        if (car.shiftingNow || car.handbrakeInput_V >= 0.75f)
            clutchInputRaw = 1;
        else
            clutchInputRaw = automaticClutch ? AutomaticInput(car) : car.clutchInput_P;
        clutchInput = Ease.Damp(clutchInput, clutchInputRaw, ref velocity, clutchInertia, Clock.FrameTime);
    }

    protected override void OnPhysicsStep()
    {
        output.NM = producedTorqueAsNM = receivedTorqueAsNM * (1 - clutchInputRaw);
        outputEvent.Invoke(output);
    }

    private float AutomaticInput(VELK_CarController car)
    {
        if (car.engineRPM <= engageRPM)
            return 1;
        if (car.absoluteSpeed >= LockSpeed)
            return 0;
        var demand = Ease.Clamp01(MathF.Abs(car.throttleInput_V * car.gearInput_V));
        var bite = Ease.Lerp(0.5f, 1, car.absoluteSpeed / LockSpeed) * demand;
        return Ease.Lerp(clutchInputRaw, 1 - bite, BiteShare);
    }

    /// <summary>
    /// The share of the way to its target that the clutch moves in this frame: a fifth of a second's worth of twenty
    /// per second in a frame as long as a physics step, and as much over the same time in frames of any other length.
    /// </summary>
    private static float BiteShare
    {
        get
        {
            var perStep = Ease.Clamp01(20 * Clock.PhysicsStep);
            return Clock.PhysicsStep > 0 ? 1 - MathF.Pow(1 - perStep, Clock.FrameTime / Clock.PhysicsStep) : perStep;
        }
    }
}
