/*
 * Builds the scene that a room drives in, and the interface that goes with it. Build lays the
 * city, adds cameras and the driving display, then makes the VELK_NetDemo that the menus call, and
 * ends with the speed limit for other cars and the lobby screen. The display and the menus write
 * their parts into fields of screen and demo, so each of those two is made before the canvas that
 * fills it.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Vehicles;
using Kestrune.Online;
using Kestrune.Vehicle;

namespace Kestrune.Content.Online;

/// <summary>The city that a room drives in. It has no traffic, which each player would see in other places.</summary>
public static class NetCity
{
    /// <summary>For nitrous, a slope and a tail wind beyond the fastest car's geared top speed.</summary>
    private const float SpeedHeadroom = 1.3f;

    /// <summary>
    /// Used only for the speed limit in Build, which takes the highest GearedSpeed of these. A
    /// faster player car missing here would be held to a slower car's figure. At 3.6 km/h to the
    /// metre per second, a geared 360 km/h gives 100, and with the headroom 130 metres per second.
    /// </summary>
    private static readonly VehicleTuning[] s_tunings =
    [
        Tunings.Hatchback,
        Tunings.Saloon,
        Tunings.Pickup,
        Tunings.Muscle,
        Tunings.Coupe,
        Tunings.Supercar,
    ];

    /// <summary>
    /// Offsets from the city's spawn, as two columns 4.2 apart and two rows 9 apart. The first is
    /// zero, so SpawnPoint_1 is the spawn itself. Their order sets the numbers in the names and the
    /// order of demo.spawnPoints.
    /// </summary>
    private static readonly Vector3[] s_grid = [new(0, 0, 0), new(-4.2f, 0, 0), new(0, 0, -9), new(-4.2f, 0, -9)];

    /// <summary>
    /// Prepare and Build both name TimeOfDay.Day and have to change together, or the city prepared
    /// would not be the one built.
    /// </summary>
    public static SceneDefinition Scene { get; } =
        new(nameof(NetCity), Build) { Prepare = () => CityBuilder.Prepare(TimeOfDay.Day) };

    private static void Build(Scene scene)
    {
        // Another player's car must never take the camera.
        scene
            .Add(nameof(VELK_SceneManager))
            .Author<VELK_SceneManager>(registry =>
                (registry.registerLastVehicleAsPlayer, registry.disableUIWhenNoPlayerVehicle) = (false, true)
            );
        CityBuilder.Build(scene, TimeOfDay.Day, withTraffic: false);
        VehicleCameras.AddTo(scene).Owner.At(CityPlaces.Spawn.Position + new Vector3(-2, 3, -18));
        // Arguments run from left to right, so mobileControllers is already set in screen when
        // Dashboard.Create receives it.
        var screen = new VELK_UIManager();
        scene.Add(
            Ui.Canvas(
                "Vehicle Canvas",
                0,
                OnScreenControls.Create().AsObject(out screen.mobileControllers),
                Dashboard.Create(screen).At(Anchor.BottomRight),
                Toasts.Framework()
            ).Owner
        );

        var demo = scene.Add(nameof(VELK_NetDemo)).Author<VELK_NetDemo>();
        demo.spawnPoints =
        [
            .. s_grid.Select(
                (offset, i) => scene.Add($"SpawnPoint_{i + 1}", CityPlaces.Spawn.Position + offset).Transform
            ),
        ];
        // Has to come before Menu(demo), which reads this index as the first choice of the
        // Handling list.
        demo.selectedBehaviorIndex = VELK_Settings.Instance.behaviorSelectedIndex;
        // The three parts start hidden and are stored in demo's menu, leaveButton and
        // disconnectedNotice, which leaves it to demo to show them.
        scene.Add(
            Ui.Canvas(
                "Menu",
                30,
                Menu(demo),
                WayBack.Button().Glassy().At(Anchor.TopLeft).Hidden().AsObject(out demo.leaveButton),
                Disconnected(demo)
            ).Owner
        );

        // The figures that another player's car is held to.
        scene
            .Add(nameof(NetWorld))
            .Author<NetWorld>(world =>
                world.fastestSpeed =
                    s_tunings.Max(tuning => tuning.GearedSpeed)
                    / VELK_CarController.KmhPerMetrePerSecond
                    * SpeedHeadroom
            );

        // For the chat of a player who came without passing the lobby; one who did keeps the lobby's own.
        LobbyScreen.AddTo(scene).nickPanel?.Hidden();
    }

    /// <summary>
    /// Two levels of visibility work here. The layer, stored in demo.menu, holds both the Options
    /// button and the panel, and starts hidden; within it, the button or Escape switches the panel
    /// alone. The panel itself is not hidden at first, so it is open when the layer first appears.
    /// </summary>
    private static UiRect Menu(VELK_NetDemo demo)
    {
        // Without a vehicle asset the list is empty instead of failing. Otherwise it keeps the
        // order of the vehicles.
        var cars = VELK_DemoVehicles_Net.Instance?.vehicles.Select(vehicle => vehicle.Name) ?? [];
        var presets = VELK_Settings.Instance.behaviorTypes.Select(preset => preset.behaviorName);
        var panel = Ui.Panel("Spawn Menu").Width(400).At(Anchor.TopLeft, Theme.Margin, 88);
        panel.Containing(
            Ui.Setting("Vehicle", Ui.Dropdown("Vehicle", cars, demo.SelectVehicle).Width(220)),
            Ui.Button("Spawn", Spawn, Icons.Car).Primary().Large(),
            Ui.Divider(),
            Ui.Setting(
                "Handling",
                Ui.Dropdown("Handling", presets, SetHandling, demo.selectedBehaviorIndex).Width(220)
            ),
            Ui.Setting(
                "Touch layout",
                Ui.Dropdown("Touch layout", ["Buttons", "Tilt", "Wheel", "Stick"], demo.SetMobileController).Width(220)
            ),
            Ui.Setting(
                "Graphics",
                Ui.Dropdown("Graphics", ["Low", "Medium", "High", "Ultra"], demo.SetQuality, Quality.Level).Width(220)
            ),
            Ui.Grid(
                3,
                Ui.Button("Restart", demo.RestartScene, Icons.Restart).Small(),
                WayBack.Button().Small(),
                Ui.Button("Quit", demo.Quit, Icons.Power).Small()
            )
        );
        var toggle = Ui.Button("Options", () => panel.Owner.SetActive(!panel.Owner.ActiveSelf), Icons.Menu);
        return Ui.Layer("Options Menu", toggle.Glassy().OnKey(Key.Escape).At(Anchor.TopLeft), panel)
            .Hidden()
            .AsObject(out demo.menu);

        // Closes the panel once a car is asked for, to clear the view; the layer stays, so Options
        // can open the panel again.
        void Spawn()
        {
            demo.Spawn();
            panel.Owner.SetActive(false);
        }

        void SetHandling(int index)
        {
            // InitBehavior takes no index, so the new one has to be set first; called earlier, it
            // could only work from the previous choice.
            demo.SetBehavior(index);
            demo.InitBehavior();
        }
    }

    private static UiRect Disconnected(VELK_NetDemo demo) =>
        Ui.Dialog(
                "Connection Lost",
                440,
                Ui.Row(Ui.Medallion(Icons.Warning, Theme.Bad), Ui.Title("No connection")),
                Ui.Paragraph("The relay does not answer. You can try again, or go back to your garage."),
                Ui.Grid(2, WayBack.Button(), Ui.Button("Reconnect", demo.Reconnect, Icons.Globe).Primary())
            )
            .Hidden()
            .AsObject(out demo.disconnectedNotice);
}
