namespace Kestrune.VehicleDemo;

/// <summary>A trigger that repairs every vehicle that drives into it.</summary>
public sealed class VELK_RepairStation : VELK_GenericComponent
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.FindInParents<VELK_CarController>()?.Damage is { } damage)
            damage.repairNow = true;
    }
}
