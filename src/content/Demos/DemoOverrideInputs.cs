/*
 * Builds a panel of sliders that feed one VELK_UI_OverrideVehicleExample, whose two buttons start
 * and end the override. Moving a slider is therefore not enough by itself: the Override button has
 * to be pressed.
 */
using Kestrune.Content.Interface;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>Five sliders that drive the player's car in place of the keys.</summary>
public static class DemoOverrideInputs
{
    public static SceneDefinition Scene { get; } = new("DemoOverrideInputs", Build);

    private static void Build(Scene scene)
    {
        DemoStage.Open(
            scene,
            "Input override: set the pedals and the steering on the sliders, then let them drive instead of the keys.",
            Sliders()
        );
        DemoStage.AddGrounds(scene);
        DemoStage.AddCar(scene, DemoStage.Start);
    }

    private static UiStack Sliders()
    {
        // The out arguments below fill this object's text and slider fields as the panel is built,
        // and it is attached last, when they are all set.
        var driver = new VELK_UI_OverrideVehicleExample();
        return DemoStage
            .Panel(
                "Override Panel",
                Ui.Title("Override").FontSize(22),
                Ui.Text().FontSize(15).As(out driver.statusText),
                Channel("Throttle", out driver.throttle),
                Channel("Brake", out driver.brake),
                Channel("Steering", out driver.steering, -1),
                Channel("Handbrake", out driver.handbrake),
                Channel("Nitrous", out driver.nos),
                Ui.Grid(
                    2,
                    Ui.Button("Override", driver.EnableOverride, Icons.Play).Primary().Small(),
                    Ui.Button("Release", driver.DisableOverride, Icons.Stop).Small()
                )
            )
            .With(driver);
    }

    /// <summary>
    /// Pedals run from 0, but steering passes -1 as its least value so that it can turn both ways;
    /// its starting value of 0 is then straight ahead.
    /// </summary>
    private static UiStack Channel(string name, out UiSlider? slider, float least = 0) =>
        DemoStage.Slider(name, name, out slider, minimum: least, width: 150);
}
