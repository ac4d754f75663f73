using Kestrune.Content.City;
using Kestrune.Content.Interface.Hud;
using Kestrune.Content.Sounds;
using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Gameplay;

/// <summary>What any scene needs for the player to drive their own car in it: managers, camera, HUD and music.</summary>
internal static class GameplayObjects
{
    public static void AddTo(Scene scene, Place spawn, bool isDay)
    {
        // The police have no computer driver of the framework's, and would each be taken for the player.
        scene
            .Add(nameof(VELK_SceneManager))
            .Author<VELK_SceneManager>(registry => registry.registerLastVehicleAsPlayer = false);
        AddManagers(scene, spawn, isDay);
        AddCamera(scene);
        scene.Add(GameHud.Create(Minimap.Picture).Owner);
        Soundtrack.AddTo(scene);
    }

    private static void AddManagers(Scene scene, Place spawn, bool isDay)
    {
        scene.Add(nameof(MURA_SceneManager)).Author<MURA_SceneManager>();
        scene
            .Add(nameof(MURA_GameplayManager))
            .With<MURA_GameplayManager>(game =>
            {
                game.isDay = isDay;
                game.spawnPoint?.Owner.At(spawn.Position, spawn.Yaw);
            })
            .With<MissionSounds>(sounds =>
            {
                (sounds.Tick, sounds.Go) = (GameSounds.Countdown, GameSounds.Go);
                (sounds.Success, sounds.Failure) = (GameSounds.Success, GameSounds.Failure);
            });
        scene
            .Add(nameof(MURA_MinimapManager))
            .Author<MURA_MinimapManager>(map => map.positionOffset = new(0, Minimap.Range / 5, 0));
    }

    private static void AddCamera(Scene scene) =>
        VehicleCameras
            .AddTo(scene)
            .Owner.With<MURA_Camera>()
            .FindInChildren<Camera>()
            ?.VisibleLayers = ~LayerMask.Of(Minimap.Layer);
}
