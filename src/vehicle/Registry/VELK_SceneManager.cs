/*
 * Keeps track of a scene's vehicles, player vehicle, camera and canvas by listening to the spawn
 * and destroy events of VELK_Events. OnCreate subscribes and applies the settings, and OnDestroy
 * takes the same handlers off again. A spawned vehicle is listed and, if so configured, made the
 * player's, which also points the camera at it. A change of player is not announced by
 * RegisterPlayer itself: OnFrame compares the vehicle with the last one announced and raises the
 * event.
 */
namespace Kestrune.Vehicle;

/// <summary>The framework's registry of a scene: its vehicles, which of them is the player's, and the camera.</summary>
public sealed partial class VELK_SceneManager : VELK_Singleton<VELK_SceneManager>
{
    /// <summary>A destroyed vehicle stays here until another takes its place: test it with <c>Exists()</c>.</summary>
    public VELK_CarController? activePlayerVehicle;

    public VELK_Camera? activePlayerCamera;
    public VELK_UIManager? activePlayerCanvas;
    public Camera? activeMainCamera;
    /// <summary>
    /// The vehicle last announced by OnFrame. DeRegisterPlayer leaves it as it is.
    /// </summary>
    private VELK_CarController? lastActivePlayerVehicle;

    /// <summary>Every vehicle that is enabled without a computer driver becomes the player's.</summary>
    public bool registerLastVehicleAsPlayer = true;

    public bool disableUIWhenNoPlayerVehicle;

    /// <summary>The enabled vehicles.</summary>
    public List<VELK_CarController> allVehicles = [];

    /// <summary>Selects a behaviour preset for every vehicle.</summary>
    public static void SetBehavior(int behaviorIndex)
    {
        // The settings are written before the event is raised, so that its subscribers already
        // read the new preset.
        var settings = VELK_Settings.Instance;
        (settings.overrideBehavior, settings.behaviorSelectedIndex) = (true, behaviorIndex);
        VELK_Events.Event_OnBehaviorChanged();
    }

    /// <summary>
    /// May come before the camera exists; OnVELKCameraSpawned then sets the target later.
    /// </summary>
    public void RegisterPlayer(VELK_CarController playerVehicle)
    {
        activePlayerVehicle = playerVehicle;
        activePlayerCamera.OrNull()?.SetTarget(playerVehicle);
    }

    public void RegisterPlayer(VELK_CarController playerVehicle, bool isControllable)
    {
        playerVehicle.SetCanControl(isControllable);
        RegisterPlayer(playerVehicle);
    }

    /// <summary>
    /// The overloads build on each other: engine first, then control, then registration, so the
    /// vehicle is in its final state when the camera receives it.
    /// </summary>
    public void RegisterPlayer(VELK_CarController playerVehicle, bool isControllable, bool engineState)
    {
        playerVehicle.SetEngine(engineState);
        RegisterPlayer(playerVehicle, isControllable);
    }

    public void DeRegisterPlayer()
    {
        // Control is taken away first, while the reference to the vehicle is still held.
        activePlayerVehicle.OrNull()?.SetCanControl(false);
        activePlayerVehicle = null;
        activePlayerCamera.OrNull()?.RemoveTarget();
    }

    public void ChangeCamera() => activePlayerCamera.OrNull()?.ChangeCamera();

    /// <summary>Moves the player's vehicle and stops it.</summary>
    public void Transport(Vector3 position, Quaternion rotation) => Transport(activePlayerVehicle, position, rotation);

    /// <summary>
    /// Does nothing for a null or destroyed vehicle. With resetVelocity false the vehicle keeps its
    /// speed and wheel spin at the new place.
    /// </summary>
    public void Transport(VELK_CarController? vehicle, Vector3 position, Quaternion rotation, bool resetVelocity = true)
    {
        if (!vehicle.Exists())
            return;
        if (resetVelocity)
        {
            vehicle.Rigid.Velocity = vehicle.Rigid.AngularVelocity = Vector3.Zero;
            // Wheels left spinning would push the vehicle off again.
            foreach (var wheel in vehicle.AllWheelColliders)
                (wheel.WheelCollider.MotorTorque, wheel.WheelCollider.Rpm) = (0, 0);
        }
        vehicle.Transform.SetPose(position, rotation);
    }

    protected override void OnCreate()
    {
        // Computer-driven vehicles have a spawn event of their own, which lists them without
        // making them the player's. Both destroy events share one handler, since leaving the list
        // is the same for either kind.
        VELK_Events.OnVELKSpawned += OnVELKSpawned;
        VELK_Events.OnVELKAISpawned += OnVELKAISpawned;
        VELK_Events.OnVELKCameraSpawned += OnVELKCameraSpawned;
        VELK_Events.OnVELKUISpawned += OnVELKUISpawned;
        VELK_Events.OnVELKDestroyed += OnVELKDestroyed;
        VELK_Events.OnVELKAIDestroyed += OnVELKDestroyed;
        ApplySettings(VELKSettings);
    }

    /// <summary>
    /// Must mirror OnCreate line for line. The events belong to the type VELK_Events and not to the
    /// scene, so a handler left behind would still be called on a destroyed manager.
    /// </summary>
    protected override void OnDestroy()
    {
        VELK_Events.OnVELKSpawned -= OnVELKSpawned;
        VELK_Events.OnVELKAISpawned -= OnVELKAISpawned;
        VELK_Events.OnVELKCameraSpawned -= OnVELKCameraSpawned;
        VELK_Events.OnVELKUISpawned -= OnVELKUISpawned;
        VELK_Events.OnVELKDestroyed -= OnVELKDestroyed;
        VELK_Events.OnVELKAIDestroyed -= OnVELKDestroyed;
    }

    protected override void OnFrame()
    {
        // Raised for a live vehicle other than the last one announced, hence neither when the
        // player is deregistered nor when the same vehicle is registered again.
        if (activePlayerVehicle.Exists() && activePlayerVehicle != lastActivePlayerVehicle)
        {
            lastActivePlayerVehicle = activePlayerVehicle;
            VELK_Events.Event_OnVehicleChanged();
        }
        // Keeps the previous camera while there is no main one.
        activeMainCamera = Camera.Main ?? activeMainCamera;
    }

    private void OnVELKSpawned(VELK_CarController vehicle)
    {
        // Shares the listing step with computer-driven vehicles, including its check against
        // duplicates, since a vehicle enabled again may still be listed.
        OnVELKAISpawned(vehicle);
        if (registerLastVehicleAsPlayer)
            RegisterPlayer(vehicle);
    }

    private void OnVELKUISpawned(VELK_UIManager UI) => activePlayerCanvas = UI;

    private void OnVELKAISpawned(VELK_CarController vehicle)
    {
        if (!allVehicles.Contains(vehicle))
            allVehicles.Add(vehicle);
    }

    private void OnVELKDestroyed(VELK_CarController vehicle) => allVehicles.Remove(vehicle);

    /// <summary>
    /// A camera that already follows a live vehicle keeps its target.
    /// </summary>
    private void OnVELKCameraSpawned(VELK_Camera camera)
    {
        activePlayerCamera = camera;
        // The player's vehicle may have announced itself first.
        if (activePlayerVehicle.Exists() && !camera.cameraTarget.playerVehicle.Exists())
            camera.SetTarget(activePlayerVehicle);
    }
}
