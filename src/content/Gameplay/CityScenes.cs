/*
 * Defines the day and night city scenes, which differ in name and time of day. Define only wraps
 * Build in a callback; when that runs it adds the player's objects, the city, the garage and
 * repair stations, the police and the missions, and then the online services' objects.
 */
using Kestrune.Content.City;
using Kestrune.Content.Gameplay.Missions;
using Kestrune.Content.Services;
using Kestrune.Game;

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

    /// <summary>
    /// The order matters: GameplayObjects sets the vehicle registry not to take the last vehicle as
    /// the player before AddPolice brings in cars, and the mission board needs both the finished
    /// city and the police manager.
    /// </summary>
    private static void Build(Scene scene, TimeOfDay time)
    {
        GameplayObjects.AddTo(scene, CityPlaces.Spawn, isDay: time == TimeOfDay.Day);
        var city = CityBuilder.Build(scene, time);
        AddServices(scene);
        CityMissions.AddTo(new MissionBoard(scene, city, AddPolice(scene)));
        ServiceObjects.AddToCity(scene);
    }

    private static void AddServices(Scene scene)
    {
        scene.Add(Markers.Garage(CityPlaces.Garage));
        // Index counts from zero and the names from one, so the first is RepairStation_1.
        foreach (var (index, place) in CityPlaces.RepairStations.Index())
            scene.Add(Markers.RepairStation($"RepairStation_{index + 1}", place));
    }

    /// <summary>
    /// The cars are hung on the object before Author attaches the manager, so it is authored with
    /// its posts already in place.
    /// </summary>
    private static MURA_CopsManager AddPolice(Scene scene)
    {
        var police = scene.Add(nameof(MURA_CopsManager));
        foreach (var post in PolicePosts)
            police.AddChild(Opponents.Cop().Owner.At(post.Position, post.Yaw)).Name = post.Name;
        return police.Author<MURA_CopsManager>();
    }
}
