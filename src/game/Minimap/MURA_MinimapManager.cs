/*
 * Gives each active vehicle one minimap icon and holds the camera above the player. OnFrame works
 * through the scene's vehicles and records those handled in registeredVehicles, so an icon is
 * chosen once and not revised later. OnLateFrame places the camera through MinimapCamera, which
 * finds or creates it on demand. Both do nothing while showMinimapIcons is off.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Keeps a camera looking down on the player, heading upwards, and gives every vehicle an icon for it to see.</summary>
public sealed class MURA_MinimapManager : AMURA_Manager
{
    private static MURA_MinimapManager? instance;

    /// <summary>Metres above the player.</summary>
    public float height = 100;

    /// <summary>In the camera's own space.</summary>
    public Vector3 positionOffset;

    /// <summary>The vehicles that have been given their icon.</summary>
    public List<VELK_CarController> registeredVehicles = [];

    private MURA_Minimap_Camera? minimapCamera;

    public static MURA_MinimapManager? Instance => Lookup.InScene(ref instance);

    /// <summary>The one below the manager, else a copy of the settings' template.</summary>
    public MURA_Minimap_Camera? MinimapCamera =>
        minimapCamera = minimapCamera.OrNull() ?? FindInChildren<MURA_Minimap_Camera>() ?? CreateCamera();

    private static MURA_Settings Settings => MURA_Settings.Instance;

    protected override void OnFrame()
    {
        if (!Settings.showMinimapIcons || VELK_SceneManager.Existing is not { } registry)
            return;
        foreach (var vehicle in registry.allVehicles)
        {
            // An inactive vehicle is skipped without being registered, so it still gets its icon
            // on the first frame it is active.
            if (!vehicle.Exists() || !vehicle.Owner.IsActive || registeredVehicles.Contains(vehicle))
                continue;
            IconFor(vehicle)?.CopyUnder(vehicle.Transform).SetRoot(vehicle.Transform);
            // Registered even when IconFor returned null, so a vehicle without a template is not
            // tried again.
            registeredVehicles.Add(vehicle);
        }
    }

    protected override void OnLateFrame()
    {
        if (!Settings.showMinimapIcons)
            return;
        if (MinimapCamera is not { } camera)
        {
            Log.Error(
                $"Minimap camera is not selected on the {Name}! Please select the minimap camera if you're going to use it..."
            );
            return;
        }
        if (MURA_GameplayManager.Player?.Transform is not { } player)
            return;
        // The pitch of 90 looks straight down and the yaw is the player's own, so a car at yaw 270
        // gives Euler(90, 270, 0) and its heading stays at the top of the map.
        var down = Rotations.Euler(90, player.EulerAngles.Y, 0);
        camera.Transform.SetPose(player.Position + Vector3.UnitY * height, down);
        // SetPose has just set the position afresh, so the offset does not build up from frame to
        // frame.
        camera.Transform.LocalPosition += down.Rotate(positionOffset);
    }

    private static MURA_MinimapItem? IconFor(VELK_CarController vehicle)
    {
        // Tested before the cop component, so the player's vehicle gets the player icon even if it
        // carries one.
        if (vehicle.Owner == MURA_GameplayManager.Player?.Owner)
            return Settings.minimapIconForPlayerVehicle;
        return vehicle.Get<MURA_AI_Cop>() is null
            ? Settings.minimapIconForOpponentVehicle
            : Settings.minimapIconForPoliceVehicle;
    }

    private MURA_Minimap_Camera? CreateCamera()
    {
        var camera = Settings.minimapCamera?.CopyUnder(Transform);
        camera?.Transform.SetPose(Transform.Position + Vector3.UnitY * height, Rotations.Euler(90, 0, 0));
        return camera;
    }
}
