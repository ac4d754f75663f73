using Kestrune.Content.City;
using Kestrune.Content.Gameplay.Missions;
using Kestrune.Content.Interface.Hud;
using Kestrune.Content.Services;
using Kestrune.Content.Sounds;
using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Gameplay;

/// <summary>The city with everything that makes a game of it, by day and by night.</summary>
public static class CityScenes
{
    /// <summary>On shoulders, out of the traffic's way, and out of sight of the easier missions.</summary>
    private static readonly Place[] PolicePosts =
    [
        new("Police_1", new(126.6f, 0, -142), 0),
        new("Police_2", new(-9.8f, 0, 396), 180),
        new("Police_3", new(396, 0, 9.8f), 270),
        new("Police_4", new(-396, 0, -9.8f), 90),
        new("Police_5", new(-170, 0, -490.5f), 90),
    ];

    public static SceneDefinition Day { get; } = Define("MURA_Gameplay_City_1", TimeOfDay.Day);
    public static SceneDefinition Night { get; } = Define("Night_MURA_Gameplay_City_1 1", TimeOfDay.Night);

    private static SceneDefinition Define(string name, TimeOfDay time) =>
        new(name, scene => Build(scene, time)) { Prepare = () => CityBuilder.Prepare(time) };

    private static void Build(Scene scene, TimeOfDay time)
    {
        // The police have no computer driver of the framework's, and would each be taken for the player.
        scene
            .Add(nameof(VELK_SceneManager))
            .Author<VELK_SceneManager>(registry => registry.registerLastVehicleAsPlayer = false);
        AddManagers(scene, time);
        AddCamera(scene);
        var city = CityBuilder.Build(scene, time);
        AddServices(scene);
        CityMissions.AddTo(new MissionBoard(scene, city, AddPolice(scene)));
        scene.Add(GameHud.Create().Owner);
        Soundtrack.AddTo(scene);
        ServiceObjects.AddToCity(scene);
    }

    private static void AddManagers(Scene scene, TimeOfDay time)
    {
        scene.Add(nameof(MURA_SceneManager)).Author<MURA_SceneManager>();
        scene
            .Add(nameof(MURA_GameplayManager))
            .With<MURA_GameplayManager>(game =>
            {
                game.isDay = time == TimeOfDay.Day;
                game.spawnPoint?.Owner.At(CityPlaces.Spawn.Position, CityPlaces.Spawn.Yaw);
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

    private static void AddServices(Scene scene)
    {
        scene.Add(Markers.Garage(CityPlaces.Garage));
        foreach (var (index, place) in CityPlaces.RepairStations.Index())
            scene.Add(Markers.RepairStation($"RepairStation_{index + 1}", place));
    }

    private static MURA_CopsManager AddPolice(Scene scene)
    {
        var police = scene.Add(nameof(MURA_CopsManager));
        foreach (var post in PolicePosts)
            police.AddChild(Opponents.Cop().Owner.At(post.Position, post.Yaw)).Name = post.Name;
        return police.Author<MURA_CopsManager>();
    }
}
