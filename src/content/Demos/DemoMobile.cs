/*
 * Opens a standard stage with the on-screen controls added, and a panel whose choices go straight
 * to the framework's own setters. The layout and handling setters are also attached to their
 * dropdowns, while the telemetry switch looks its panel up in the running scene.
 */
using Kestrune.Content.Interface;
using Kestrune.Vehicle;

namespace Kestrune.Content.Demos;

/// <summary>The on-screen controls in each of their four layouts, with the handling presets and the telemetry.</summary>
public static class DemoMobile
{
    public static SceneDefinition Scene { get; } = new("DemoMobile", Build);

    private static void Build(Scene scene)
    {
        OnScreenControlsOn.AddTo(scene);
        DemoStage.Open(
            scene,
            "On-screen controls: pick a layout and a handling preset, and drive by pointer; the telemetry shows what the wheels do.",
            Choices()
        );
        DemoStage.AddGrounds(scene);
        DemoStage.AddCar(scene, DemoStage.Start);
    }

    private static UiStack Choices()
    {
        // Each object serves its dropdown twice: as the receiver of the choice and as a component
        // on it.
        var (layout, behavior) = (new VELK_UI_SetMobileController(), new VELK_UI_SetBehaviorType());
        // Names come in the order of the settings' presets, so the chosen position matches the
        // preset's index.
        var presets = VELK_Settings.Instance.behaviorTypes.Select(preset => preset.behaviorName);
        return Ui.Panel(
                "Layouts",
                Ui.Setting(
                    "Layout",
                    Ui.Dropdown("Layout", ["Buttons", "Tilt", "Wheel", "Stick"], layout.SetMobileController)
                        .Width(150)
                        .With(layout)
                ),
                Ui.Setting(
                    "Handling",
                    Ui.Dropdown("Handling", presets, behavior.SetBehaviorType).Width(150).With(behavior)
                ),
                Ui.Setting("Telemetry", Ui.Switch("Show telemetry", false, ShowTelemetry))
            )
            .Gap(8)
            .Padding(16)
            .Width(360)
            .At(Anchor.Right, Theme.Margin, 60);
    }

    /// <summary>
    /// Searches the running scene at each flip of the switch and acts on the first telemetry found;
    /// if there is none, nothing happens.
    /// </summary>
    private static void ShowTelemetry(bool on) =>
        Engine.Scene.FindAll<VELK_Telemetry>(true).FirstOrDefault()?.Owner.SetActive(on);
}
