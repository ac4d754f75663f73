/*
 * Runs a vehicle picker: the first frame reads the stored index, spawns one hidden vehicle per
 * template and shows the chosen one. NextVehicle and PreviousVehicle move the index and leave the
 * showing to SpawnVehicle. SelectVehicle hands the shown vehicle to the player and stops the
 * circling camera; DeSelectVehicle undoes that. All of them meet in selectedIndex, which points
 * into spawnedVehicles.
 */
namespace Kestrune.VehicleDemo;

/// <summary>
/// Lines the demo vehicles up on one spot, one shown at a time, to be browsed, taken for a drive and given back. The
/// choice is stored for the next visit.
/// </summary>
public sealed class VELK_CarSelectionExample : VELK_GenericComponent
{
    public const string SelectedKey = "SelectedVELKVehicle";

    public List<VELK_CarController> spawnedVehicles = [];
    public Transform? spawnPosition;
    public int selectedIndex;
    public VELK_Camera? VEKCamera;

    /// <summary>The scene that a selection leads to; empty to drive here.</summary>
    public string nextScene = "";

    /// <summary>
    /// Null when the index lies outside the list, as with no vehicles at all; callers test for that
    /// rather than index the list themselves.
    /// </summary>
    public VELK_CarController? Selected => spawnedVehicles.ElementAtOrDefault(selectedIndex);

    /// <summary>
    /// Adds to the list without clearing it, so a second call would append a second set. List order
    /// follows the template order, which is what gives a stored index its meaning.
    /// </summary>
    public void CreateVehicles()
    {
        var (position, rotation) = (spawnPosition?.Position ?? default, spawnPosition?.Rotation ?? Quaternion.Identity);
        foreach (var template in VELK_DemoVehicles.Instance?.vehicles ?? [])
        {
            var vehicle = VELK.SpawnVEK(template, position, rotation, false, false, false);
            vehicle.Owner.SetActive(false);
            spawnedVehicles.Add(vehicle);
        }
        SpawnVehicle();
        SelectionCamera?.Enabled = true;
    }

    /// <summary>
    /// Hides the whole list before showing one, so callers need not remember which vehicle was
    /// visible.
    /// </summary>
    public void SpawnVehicle()
    {
        // A stored choice may come from a longer list of vehicles than this one.
        selectedIndex = VELK_DemoVehicles.InRange(selectedIndex, spawnedVehicles.Count);
        foreach (var vehicle in spawnedVehicles)
            vehicle.Owner.SetActive(false);
        Selected?.Owner.SetActive(true);
    }

    public void NextVehicle()
    {
        // Wraps at the end: with three vehicles, index 2 goes to 0.
        selectedIndex = selectedIndex + 1 >= spawnedVehicles.Count ? 0 : selectedIndex + 1;
        SpawnVehicle();
    }

    public void PreviousVehicle()
    {
        // Wraps at the start: with three vehicles, 0 goes to 2. An empty list gives -1, which
        // SpawnVehicle passes through InRange.
        selectedIndex = selectedIndex - 1 < 0 ? spawnedVehicles.Count - 1 : selectedIndex - 1;
        SpawnVehicle();
    }

    public void SelectVehicle()
    {
        if (Selected is not { } vehicle)
            return;
        VELK_SceneManager.Existing?.activePlayerCamera.OrNull()?.cameraMode = VELK_Camera.CameraMode.TPS;
        VELK.RegisterPlayerVehicle(vehicle, true, true);
        vehicle.StartEngine();
        vehicle.canControl = true;
        // Stored before any scene change, so that a picker starting later reads this choice in
        // OnFirstFrame.
        PreferenceStore.SetInt(SelectedKey, selectedIndex);
        SelectionCamera?.Enabled = false;
        if (nextScene != "")
            OpenScene();
    }

    public void DeSelectVehicle()
    {
        if (VELK_SceneManager.Existing?.activePlayerCamera.OrNull() is { } camera)
        {
            camera.cameraMode = VELK_Camera.CameraMode.TPS;
            camera.ResetCamera();
        }
        VELK.DeRegisterPlayerVehicle();
        if (Selected is { } vehicle)
        {
            if (spawnPosition.Exists())
                vehicle.Transform.SetPose(spawnPosition.Position, spawnPosition.Rotation);
            vehicle.KillEngine();
            vehicle.canControl = false;
            vehicle.Rigid.RecalculateInertia();
            // Clears the motion left from the drive, which would otherwise carry the vehicle off
            // the spot where it was just put.
            vehicle.Rigid.Velocity = vehicle.Rigid.AngularVelocity = Vector3.Zero;
        }
        SelectionCamera?.Enabled = true;
    }

    public void OpenScene() => SceneLoader.Load(nextScene);

    private VELK_CameraCarSelection? SelectionCamera => VEKCamera.OrNull()?.Get<VELK_CameraCarSelection>();

    protected override void OnFirstFrame()
    {
        if (!VEKCamera.Exists())
            VEKCamera = VELK_SceneManager.Instance.activePlayerCamera;
        selectedIndex = PreferenceStore.GetInt(SelectedKey, 0);
        CreateVehicles();
    }
}
