using Kestrune.Online;
using Kestrune.Realtime;

namespace Kestrune.VehicleDemo;

/// <summary>The vehicle spawner of a demo scene, and the buttons that leave it.</summary>
public sealed class VELK_Demo : VELK_GenericComponent
{
    /// <summary>Into the demo vehicles, or into the online ones for <see cref="SpawnNet"/>.</summary>
    public int selectedVehicleIndex;

    /// <summary>The view that a new vehicle is seen in.</summary>
    public VELK_Camera.CameraMode cameraMode;

    private static VELK_SceneManager Registry => VELK_SceneManager.Instance;

    public void SelectVehicle(int index) => selectedVehicleIndex = index;

    /// <summary>Replaces the player's vehicle with the selected one, where the old one stood.</summary>
    public void Spawn()
    {
        if (VELK_DemoVehicles.Instance?.At(selectedVehicleIndex) is not { } template)
            return;
        var (position, rotation) = TakePose();
        if (Registry.activePlayerVehicle.OrNull() is { } old)
            old.Owner.SetActive(false).Destroy();
        VELK.SpawnVEK(template, position, rotation, true, true, true);
    }

    /// <summary>As <see cref="Spawn"/>, with a vehicle that the room's other players see.</summary>
    public void SpawnNet()
    {
        var vehicles = VELK_DemoVehicles_Net.Instance?.vehicles ?? [];
        var (position, rotation) = TakePose();
        var index = VELK_DemoVehicles.InRange(selectedVehicleIndex, vehicles.Length);
        NetVehicles.ReplacePlayerVehicle(index, position, rotation)?.SetEngine(true);
    }

    public void RestartScene() => SceneLoader.Load(Scene.Current.BuildIndex);

    public void Quit() => Runtime.Quit();

    /// <summary>Hangs up first, for the online scenes' objects outlive their scenes.</summary>
    public void MainMenu()
    {
        OnlineObjects.Lobby?.Destroy();
        OnlineObjects.Service?.Destroy();
        SceneLoader.Load("MURA_MainMenu_City");
    }

    /// <summary>Where the player's vehicle stands, upright; else where the camera is.</summary>
    private (Vector3 Position, Quaternion Rotation) TakePose()
    {
        var camera = Registry.activePlayerCamera.OrNull();
        camera?.cameraMode = cameraMode;
        var vehicle = Registry.activePlayerVehicle.OrNull()?.Transform;
        var position = vehicle?.Position ?? Vector3.Zero;
        var rotation = vehicle is null ? Quaternion.Identity : new(0, vehicle.Rotation.Y, 0, vehicle.Rotation.W);
        if (position.IsNear(Vector3.Zero) && camera is not null)
            (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        return (position, rotation);
    }
}
