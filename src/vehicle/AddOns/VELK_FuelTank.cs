namespace Kestrune.Vehicle;

/// <summary>Burns fuel in proportion to the engine's speed, and stops the engine when none is left.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_FuelTank : VELK_Component
{
    /// <summary>The fuel in the tank.</summary>
    public float fuelTankCapacity = 60;

    /// <summary>The fill level, 0 to 1.</summary>
    public float fuelTankFillAmount = 1;
    public float fuelConsumption = 20;

    /// <summary>What the last frame used, in hundred-thousandths of a unit.</summary>
    public float currentFuelConsumption;

    /// <summary>A full tank: what it held at the first frame.</summary>
    public float fuelTankCapacityDefault = 60;
    public bool stopEngine = true;

    public void Refill() => fuelTankCapacity = fuelTankCapacityDefault;

    public void Refill(float amountOfFuel) =>
        fuelTankCapacity = MathF.Min(fuelTankCapacity + amountOfFuel, fuelTankCapacityDefault);

    protected override void OnFirstFrame() => fuelTankCapacityDefault = fuelTankCapacity;

    protected override void OnFrame()
    {
        fuelTankFillAmount = Ease.InverseLerp(0, fuelTankCapacityDefault, fuelTankCapacity);
        var engine = CarController.Engine;
        if (engine is { engineRunning: true })
        {
            currentFuelConsumption = Clock.FrameTime * engine.engineRPM * fuelConsumption * 0.05f;
            fuelTankCapacity -= currentFuelConsumption * 0.00001f;
        }
        if (fuelTankCapacity >= 0)
            return;
        fuelTankCapacity = 0;
        if (stopEngine)
            engine?.StopEngine();
    }
}
