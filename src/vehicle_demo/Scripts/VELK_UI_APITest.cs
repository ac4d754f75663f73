namespace Kestrune.VehicleDemo;

/// <summary>Buttons that try the framework's static calls on a vehicle of their own.</summary>
public sealed class VELK_UI_APITest : VELK_UIComponent
{
    public VELK_CarController? spawnableVehicle;
    public VELK_CarController? spawnedVehicle;

    /// <summary>Where the main camera is, unregistered, out of control and with the engine off.</summary>
    public void SpawnVEK()
    {
        if (spawnableVehicle is null || Camera.Main.OrNull() is not { } camera)
            return;
        spawnedVehicle = VELK.SpawnVEK(
            spawnableVehicle,
            camera.Transform.Position,
            camera.Transform.Rotation,
            false,
            false,
            false
        );
    }

    public void SetCanControl(bool state)
    {
        if (spawnedVehicle.Exists())
            spawnedVehicle.canControl = state;
    }

    public void SetEngine(bool state)
    {
        if (spawnedVehicle.Exists())
            VELK.SetEngine(spawnedVehicle, state);
    }

    /// <summary>Registers the vehicle as the player's, without control; or lets go of the player's vehicle.</summary>
    public void Register(bool state)
    {
        if (!spawnedVehicle.Exists())
            return;
        if (state)
            VELK.RegisterPlayerVehicle(spawnedVehicle, false);
        else
            VELK.DeRegisterPlayerVehicle();
    }
}
