namespace Kestrune.Vehicle;

/// <summary>Cuts the fuel above a speed that is set for each gear.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_Limiter : VELK_Component
{
    private const float NoLimit = 999;

    /// <summary>In km/h, by forward gear. A gear without an entry has no limit.</summary>
    public float[] limitSpeedAtGear = [];
    public bool limitingNow;

    public override void Reload() => Limit(false);

    protected override void OnAuthor()
    {
        if (CarController.Gearbox is { } gearbox)
        {
            limitSpeedAtGear = [.. gearbox.gearRatios.Select(_ => NoLimit)];
            return;
        }
        Log.Error("Gearbox couldn't found in your vehicle. VELK_Limiter needs it to limit the speed per gear.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (CarController.Gearbox is { currentGear: var gear })
            Limit(gear < limitSpeedAtGear.Length && CarController.absoluteSpeed > limitSpeedAtGear[gear]);
    }

    private void Limit(bool limiting)
    {
        limitingNow = limiting;
        CarController.Engine?.cutFuelBySpeedLimiter = limiting;
    }
}
