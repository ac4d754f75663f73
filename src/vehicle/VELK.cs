namespace Kestrune.Vehicle;

/// <summary>The framework's front door. What concerns the scene goes to its registry, which is created when missing.</summary>
public static class VELK
{
    private static VELK_SceneManager Registry => VELK_SceneManager.Instance;

    /// <summary>Copies a template into the scene. The engine is on or off at once, without the start sequence.</summary>
    public static VELK_CarController SpawnVEK(
        VELK_CarController template,
        Vector3 position,
        Quaternion rotation,
        bool registerAsPlayerVehicle,
        bool isControllable,
        bool isEngineRunning
    )
    {
        // The registry has to be there first, or it would miss the vehicle's announcement.
        var registry = Registry;
        var vehicle = template.Copy(position, rotation);
        vehicle.Owner.SetActive(true);
        vehicle.SetCanControl(isControllable);
        if (registerAsPlayerVehicle)
            registry.RegisterPlayer(vehicle);
        vehicle.SetEngine(isEngineRunning);
        return vehicle;
    }

    public static void RegisterPlayerVehicle(VELK_CarController vehicle) => Registry.RegisterPlayer(vehicle);

    public static void RegisterPlayerVehicle(VELK_CarController vehicle, bool isControllable) =>
        Registry.RegisterPlayer(vehicle, isControllable);

    public static void RegisterPlayerVehicle(VELK_CarController vehicle, bool isControllable, bool engineState) =>
        Registry.RegisterPlayer(vehicle, isControllable, engineState);

    public static void DeRegisterPlayerVehicle() => Registry.DeRegisterPlayer();

    public static void SetControl(VELK_CarController vehicle, bool isControllable) =>
        vehicle.SetCanControl(isControllable);

    public static void SetExternalControl(VELK_CarController vehicle, bool isExternal) =>
        vehicle.externalControl = isExternal;

    public static void SetEngine(VELK_CarController vehicle, bool engineState) => vehicle.SetEngine(engineState);

    public static void SetMobileController(VELK_Settings.MobileController mobileController)
    {
        VELK_Settings.Instance.mobileController = mobileController;
        Log.Info($"Mobile Controller has been changed to {mobileController}");
    }

    public static void SetAutomaticGear(VELK_CarController vehicle, bool state) =>
        vehicle.Gearbox?.automaticTransmission = state;

    public static void StartStopRecord(VELK_CarController vehicle) => vehicle.OtherAddonsManager?.Recorder?.Record();

    public static void StartStopReplay(VELK_CarController vehicle) => vehicle.OtherAddonsManager?.Recorder?.Play();

    public static void StartStopReplay(VELK_CarController vehicle, VELK_Recorder.RecordedClip recordedClip) =>
        vehicle.OtherAddonsManager?.Recorder?.Play(recordedClip);

    public static void StopRecordReplay(VELK_CarController vehicle) => vehicle.OtherAddonsManager?.Recorder?.Stop();

    public static void CleanSkidmarks() => VELK_SkidmarksManager.Instance.CleanSkidmarks();

    /// <param name="index">A row of the ground table.</param>
    public static void CleanSkidmarks(int index) => VELK_SkidmarksManager.Instance.CleanSkidmarks(index);

    public static void Repair(VELK_CarController? vehicle) => vehicle.OrNull()?.Damage?.repairNow = true;

    /// <summary>Repairs the player's vehicle.</summary>
    public static void Repair() => Repair(Registry.activePlayerVehicle);

    /// <summary>Selects a behaviour preset for every vehicle. An index without a preset selects none.</summary>
    public static void SetBehavior(int behaviorIndex)
    {
        VELK_SceneManager.SetBehavior(behaviorIndex);
        Log.Info($"Behavior has been changed to {behaviorIndex}");
    }

    public static void ChangeCamera() => Registry.ChangeCamera();

    /// <summary>Moves the player's vehicle and stops it.</summary>
    public static void Transport(Vector3 position, Quaternion rotation) => Registry.Transport(position, rotation);

    public static void Transport(
        VELK_CarController? vehicle,
        Vector3 position,
        Quaternion rotation,
        bool resetVelocity = true
    ) => Registry.Transport(vehicle, position, rotation, resetVelocity);
}
