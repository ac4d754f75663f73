using Kestrune.Vehicle;

namespace Kestrune.VehicleDemo;

/// <summary>A trigger that moves every vehicle that enters it to a spawn point.</summary>
public sealed class VELK_Teleporter : VELK_GenericComponent
{
    public Transform? spawnPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && spawnPoint.Exists() && other.FindInParents<VELK_CarController>() is { } vehicle)
            VELK.Transport(vehicle, spawnPoint.Position, spawnPoint.Rotation);
    }
}
