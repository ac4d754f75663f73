namespace Kestrune.Vehicle;

internal static class GearLabel
{
    /// <summary>"R" in reverse, "N" during a shift, else the gear counted from 1.</summary>
    public static void WriteGear(this UiText label, string prefix, VELK_CarController vehicle)
    {
        if (vehicle.direction != 1)
            label.Write($"{prefix}R");
        else if (vehicle.shiftingNow)
            label.Write($"{prefix}N");
        else
            label.Write($"{prefix}{vehicle.currentGear + 1}");
    }
}
