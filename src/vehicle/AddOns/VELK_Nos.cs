namespace Kestrune.Vehicle;

/// <summary>Nitrous: multiplies the engine's torque while the driver asks for it, and refills after a pause.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_Nos : VELK_Component
{
    /// <summary>Seconds of nitrous at which the tank counts as empty.</summary>
    private const float Dregs = 0.1f;

    public bool nosInUse;
    public float torqueMultiplier = 1.5f;

    /// <summary>The fill level, 0 to 1.</summary>
    public float amount = 1;

    /// <summary>Seconds of nitrous in a full tank.</summary>
    public float durationTime = 3;

    /// <summary>Seconds of nitrous left.</summary>
    public float timer = 3;

    /// <summary>Seconds from the last use until refilling starts.</summary>
    public float regenerateTime = 2;

    /// <summary>Seconds since the last use.</summary>
    public float regenerateTimer = 1;

    /// <summary>Seconds of nitrous refilled per second.</summary>
    public float regenerateRate = 1;

    public override void Reload() => nosInUse = false;

    protected override void OnFrame()
    {
        if (CarController.Engine is not { } engine)
            return;
        var asked = CarController.nosInput_P >= 0.5f && CarController.throttleInput_V >= 0.5f;
        nosInUse = asked && engine.engineRunning && timer > Dregs;
        if (nosInUse)
        {
            regenerateTimer = 0;
            timer = MathF.Max(timer - Clock.FrameTime, 0);
            engine.Multiply(torqueMultiplier);
        }
        Refill();
    }

    // The engine forgets the factor after one step, and a slow frame holds several.
    protected override void OnPhysicsStep()
    {
        if (nosInUse)
            CarController.Engine?.Multiply(torqueMultiplier);
    }

    private void Refill()
    {
        if (regenerateTimer < regenerateTime)
            regenerateTimer += Clock.FrameTime;
        if (regenerateTimer >= regenerateTime)
            timer += Clock.FrameTime * regenerateRate;
        timer = Ease.Clamp(timer, 0, durationTime);
        amount = Ease.InverseLerp(0, durationTime, timer);
    }
}
