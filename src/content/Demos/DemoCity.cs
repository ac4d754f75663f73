/*
 * Builds the daytime city around the player's car and adds a spawner, police drivers and slow
 * zones at the junctions. One VELK_Demo is shared by the menu and the scene. One list of drivers
 * is shared by the menu's buttons: Send appends to it, and Dismiss destroys its cars and empties
 * it. The brake zones are laid out from the junctions of the city plan.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>The city with its traffic, a spawner for every demo vehicle, and police drivers that chase or follow.</summary>
public static class DemoCity
{
    /// <summary>Km/h at the crossings, for the computer's drivers.</summary>
    private const float CrossingSpeed = 45;

    /// <summary>Metres behind the player that a computer driver starts.</summary>
    private const float Behind = 30;

    /// <summary>
    /// Prepare and Build name the same time of day; change them together.
    /// </summary>
    public static SceneDefinition Scene { get; } =
        new("DemoCity", Build) { Prepare = () => CityBuilder.Prepare(TimeOfDay.Day) };

    private static void Build(Scene scene)
    {
        var spawner = new VELK_Demo { cameraMode = VELK_Camera.CameraMode.TPS };
        var drivers = new List<VELK_CarController>();
        DemoStage.Open(
            scene,
            "City: spawn any demo car where you stand; police drivers chase or follow you and brake at crossings.  W\u00A0A\u00A0S\u00A0D drive, C camera",
            Menu(spawner, drivers)
        );
        scene.Add(nameof(VELK_Demo)).Add(spawner);
        CityBuilder.Build(scene, TimeOfDay.Day);
        DemoStage.AddCar(scene, CityPlaces.Spawn);
        AddBrakeZones(scene);
    }

    private static UiStack Menu(VELK_Demo spawner, List<VELK_CarController> drivers)
    {
        // The dropdown reports a position, so the names must stay in the order of the demo vehicle
        // list. With no list the dropdown is empty.
        var cars = VELK_DemoVehicles.Instance?.vehicles.Select(vehicle => vehicle.Name) ?? [];
        // The chosen position is cast straight to CameraMode, so these labels must keep the order
        // of that enum's values.
        string[] views = ["Chase", "Bonnet", "Wheel", "Roadside", "Cinematic", "Top"];
        return DemoStage.Panel(
            "Spawner",
            Ui.Title("Spawner").FontSize(22),
            Ui.Setting("Vehicle", Ui.Dropdown("Vehicle", cars, spawner.SelectVehicle).Width(170)),
            Ui.Setting(
                "View",
                Ui.Dropdown("View", views, view => spawner.cameraMode = (VELK_Camera.CameraMode)view).Width(170)
            ),
            Ui.Button("Spawn", spawner.Spawn, Icons.Car).Primary(),
            Ui.Divider(),
            Ui.Caption("Police drivers"),
            Ui.Grid(
                2,
                Ui.Button("Chase me", () => Send(VELK_AI.NavigationMode.ChaseTarget, drivers), Icons.Police).Small(),
                Ui.Button("Follow me", () => Send(VELK_AI.NavigationMode.FollowTarget, drivers), Icons.Target).Small()
            ),
            Ui.Button("Send them away", () => Dismiss(drivers), Icons.Close).Small()
        );
    }

    /// <summary>A police car behind the player, driven by the computer in the given mode.</summary>
    private static void Send(VELK_AI.NavigationMode mode, List<VELK_CarController> drivers)
    {
        // A chase needs a player to start behind and to target, so without an active car nothing
        // is spawned.
        if (VELK_SceneManager.Instance.activePlayerVehicle.OrNull()?.Transform is not { } player)
            return;
        // The engine and the driver are set up on a copied template, and the car that enters the
        // scene is then copied from that.
        var template = VehicleTemplates.Police.CopyAsTemplate();
        template.StartEngine();
        var driver = ComputerDriver.AddTo(template, 140);
        (driver.navigationMode, driver.targetTag) = (mode, DemoAssets.PlayerTag);
        (driver.startChaseDistance, driver.startFollowDistance, driver.stopFollowDistance) = (400, 400, 12);
        // Each car still in the list pushes the next one 8 m further back, so they do not start
        // inside one another: 30 m for the first, 38 m for the second, 46 m for the third. The
        // extra 0.3 m lifts the car off the ground.
        var start = player.Position - player.Forward * (Behind + 8 * drivers.Count) + Vector3.UnitY * 0.3f;
        drivers.Add(template.Copy(start, player.Rotation));
    }

    private static void Dismiss(List<VELK_CarController> drivers)
    {
        // Cars that were destroyed by other means are skipped. The rest are switched off before
        // they are destroyed.
        foreach (var driver in drivers.Where(driver => driver.Exists()))
            driver.Owner.SetActive(false).Destroy();
        // Emptying the list also resets the spacing, so the next car starts 30 m behind again.
        drivers.Clear();
    }

    private static void AddBrakeZones(Scene scene)
    {
        var holder = scene.Add("Brake Zones");
        foreach (var (index, junction) in CityPlan.Roads.Junctions.Index())
        {
            // The box is 26 m square and 4 m high. Its centre is raised by 2 m, so it stands on
            // the junction instead of sinking halfway into it.
            var zone = holder.AddChild($"Brake Zone {index}", junction.Position);
            zone.Add(
                new BoxCollider
                {
                    Size = new(26, 4, 26),
                    Center = new(0, 2, 0),
                    IsTrigger = true,
                }
            );
            zone.Author<VELK_AIBrakeZone>().targetSpeed = CrossingSpeed;
        }
        // The container comes after the loop because it gathers the zones, which have to exist by
        // then.
        holder.Author<VELK_AIBrakeZonesContainer>(container => container.GetAllBrakeZones());
    }
}
