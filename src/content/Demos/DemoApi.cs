/*
 * Puts a test scene together on DemoStage: the usual screen, the grounds, the player's car and two
 * panels. The upper-left panel passes its button and switches to one VELK_UI_APITest, which is
 * also attached to the panel. The lower-left panel works on whichever car the scene manager holds
 * as active, looked up again through Player at each click or readout. Each, Tank and LimitGears
 * all go through that lookup, so with no active car the controls do nothing.
 */
using Kestrune.Content.Interface;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>The framework's calls on buttons: spawning and registering, control and engine, recorder, fuel and limiter.</summary>
public static class DemoApi
{
    /// <summary>Km/h for each forward gear, while the limiter is on.</summary>
    private static readonly float[] s_gearLimits = [40, 70, 100, 130, 160, 190, 220];

    public static SceneDefinition Scene { get; } = new("DemoApi", Build);

    private static void Build(Scene scene)
    {
        // Second entry of the demo list, since the index starts at 0; with no list the field stays
        // null.
        var api = new VELK_UI_APITest { spawnableVehicle = VELK_DemoVehicles.Instance?.At(1) };
        DemoStage.Open(
            scene,
            "API panel: spawn a second car at the camera and hand it control; record a drive and replay it.  W\u00A0A\u00A0S\u00A0D drive, R record, P replay",
            SpawnPanel(api),
            PlayerPanel()
        );
        DemoStage.AddGrounds(scene);
        DemoStage.AddCar(scene, DemoStage.Start);

        // The car above is the player's; one spawned later stays unregistered until the panel says otherwise.
        scene
            .Add("Registration")
            .Add(new OnStart { Run = () => VELK_SceneManager.Instance.registerLastVehicleAsPlayer = false });
    }

    private static UiStack SpawnPanel(VELK_UI_APITest api) =>
        Ui.Panel(
                "API Panel",
                Ui.Title("Second car").FontSize(22),
                Ui.Button("Spawn at camera", api.SpawnVEK, Icons.Car).Primary(),
                Ui.Setting("Registered", Ui.Switch("Registered", false, api.Register)),
                Ui.Setting("Controllable", Ui.Switch("Controllable", false, api.SetCanControl)),
                Ui.Setting("Engine", Ui.Switch("Engine", false, api.SetEngine))
            )
            .Gap(8)
            .Padding(16)
            .Width(320)
            .At(Anchor.TopLeft, Theme.Margin, 72)
            .With(api);

    private static UiStack PlayerPanel()
    {
        var panel = Ui.Panel(
                "Player Panel",
                Ui.Title("Your car").FontSize(22),
                Ui.Text().FontSize(14).Tint(Theme.Muted).With(new LiveText { Read = Readout }),
                Ui.Grid(
                    3,
                    Ui.Button("Record", () => Each(VELK.StartStopRecord), Icons.Record).Small(),
                    Ui.Button("Replay", () => Each(VELK.StartStopReplay), Icons.Play).Small(),
                    Ui.Button("Stop", () => Each(VELK.StopRecordReplay), Icons.Stop).Small()
                ),
                Ui.Grid(
                    2,
                    Ui.Button("Drain tank", () => Tank(tank => tank.fuelTankCapacity = 0.02f), Icons.Fuel).Small(),
                    Ui.Button("Refill", () => Tank(tank => tank.Refill()), Icons.Fuel).Small()
                ),
                Ui.Setting("Limit each gear", Ui.Switch("Limit each gear", false, LimitGears))
            )
            .Gap(8)
            .Padding(16)
            .Width(320);
        return panel.At(Anchor.BottomLeft, Theme.Margin, 96);
    }

    /// <summary>
    /// Read afresh on every use, so the panel follows a change of active car and keeps no reference
    /// to an old one.
    /// </summary>
    private static VELK_CarController? Player => VELK_SceneManager.Instance.activePlayerVehicle.OrNull();

    /// <summary>
    /// Passes the active car to a framework call that expects one, and skips the call when there is
    /// none.
    /// </summary>
    private static void Each(Action<VELK_CarController> call)
    {
        if (Player is { } vehicle)
            call(vehicle);
    }

    private static void Tank(Action<VELK_FuelTank> change)
    {
        // One null test covers the car, its add-ons manager and the tank, so a car without a fuel
        // tank is left alone.
        if (Player?.OtherAddonsManager?.FuelTank is { } tank)
            change(tank);
    }

    /// <summary>
    /// Rebuilds the limiter's table at its present length, one entry for each gear. Turning the
    /// switch off writes 999 everywhere rather than restoring earlier values.
    /// </summary>
    private static void LimitGears(bool on)
    {
        if (Player?.OtherAddonsManager?.Limiter is not { } limiter)
            return;
        // Gears beyond the table reuse its last entry: index 2 gives 100, while index 8 is clamped
        // to 6 and gives 220.
        limiter.limitSpeedAtGear =
        [
            .. limiter.limitSpeedAtGear.Select(
                (_, gear) => on ? s_gearLimits[Math.Min(gear, s_gearLimits.Length - 1)] : 999
            ),
        ];
    }

    private static string Readout()
    {
        // The text is rebuilt from live values, so a missing car has to give a line of its own.
        // Missing add-ons fall back to 0 litres, recorder "none" and no limiting mark.
        if (Player is not { } car)
            return "No car of yours";
        var addons = car.OtherAddonsManager;
        var fuel = addons?.FuelTank?.fuelTankCapacity ?? 0;
        var recorder = addons?.Recorder?.mode.ToString() ?? "none";
        var limiting = addons?.Limiter?.limitingNow == true ? "  ·  limiting" : "";
        // The gear counts from 0 in the controller and from 1 on screen, so currentGear 0 reads
        // "Gear 1".
        return $"Gear {car.currentGear + 1}  ·  {car.absoluteSpeed:F0} km/h  ·  fuel {fuel:F1} L  ·  recorder {recorder}{limiting}";
    }
}
