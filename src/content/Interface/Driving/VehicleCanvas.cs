/*
 * Assembles the driving screen on one canvas and connects its widgets to the framework's
 * components. Create builds the hints, telemetry and set-up panel first, because other widgets
 * switch them on and off through their scene objects. The manager is shared: the on-screen
 * controls are stored in it and the dashboard is built around it. Switches for vehicle functions
 * pass through Bind, which attaches a VELK_UI_DashboardButton and its highlight, while the
 * remaining settings act through callbacks.
 */
using Kestrune.Vehicle;
using static Kestrune.Vehicle.VELK_UI_DashboardButton;

namespace Kestrune.Content.Interface.Driving;

/// <summary>The framework's own screen: dashboard, switches, set-up, on-screen controls, telemetry and notices.</summary>
public static class VehicleCanvas
{
    private const float SwitchSize = 40;

    private static VELK_Settings Settings => VELK_Settings.Instance;

    /// <param name="extras">A scene's own widgets, drawn over the controls and under the notices.</param>
    public static SceneObject Create(params IEnumerable<UiElement> extras)
    {
        // Arguments are evaluated from top to bottom, so mobileControllers is set before
        // Dashboard.Create receives this manager.
        var manager = new VELK_UIManager();
        var hints = KeyHints().At(Anchor.BottomLeft);
        // Key hints and on-screen controls exclude each other; ShowOnScreenControls keeps that
        // rule when the setting changes later.
        hints.Owner.SetActive(!Settings.mobileControllerEnabled);
        // Starts hidden to agree with the Telemetry check box, which starts at false.
        var telemetry = TelemetryPanel.Create().Hidden();
        var setUp = SetUp(hints.Owner, telemetry.Owner).At(Anchor.TopRight, Theme.Margin, 72).Hidden();
        // Later entries are drawn over earlier ones, so the set-up panel covers a scene's extras
        // and the notices cover everything else.
        return Ui.Canvas(
            "Vehicle Canvas",
            0,
            [
                OnScreenControls.Create().AsObject(out manager.mobileControllers),
                hints,
                Dashboard.Create(manager).At(Anchor.BottomRight),
                Switches(setUp.Owner).At(Anchor.TopRight),
                telemetry,
                .. extras,
                setUp,
                Toasts.Framework(),
            ]
        ).Owner;
    }

    private static UiStack KeyHints() =>
        Ui.Column(
                Ui.KeyHint("W A S D", "Drive"),
                Ui.Row(Ui.KeyHint("Space", "Handbrake"), Ui.KeyHint("F", "Nitrous"), Ui.KeyHint("C", "Camera")).Gap(16)
            )
            .Named("Key Hints");

    /// <summary>
    /// The gear is a plain icon button because it acts on a panel of this canvas, not on the
    /// vehicle. It reads ActiveSelf at each press, so there is no separate open flag to keep in
    /// step.
    /// </summary>
    private static UiStack Switches(SceneObject setUp) =>
        Ui.Row(
            Switch("Left Indicator", Icons.IndicatorLeft, ButtonType.LeftIndicator),
            Switch("Hazard Lights", Icons.Hazard, ButtonType.HazardLights),
            Switch("Right Indicator", Icons.IndicatorRight, ButtonType.RightIndicator),
            Switch("Headlights", Icons.Lights, ButtonType.Headlights),
            Switch("Change Camera", Icons.Camera, ButtonType.ChangeCamera),
            Ui.IconButton("Set-up", Icons.Gear, () => setUp.SetActive(!setUp.ActiveSelf), SwitchSize)
                .Glassy()
                .OnKey(Key.Tab)
        );

    /// <summary>
    /// Takes the scene objects of the hints and the telemetry panel because its callbacks show and
    /// hide them. Each dropdown calls a method on a component made here, and that component is
    /// attached to the dropdown itself.
    /// </summary>
    private static UiStack SetUp(SceneObject hints, SceneObject telemetry)
    {
        var (behavior, layout) = (new VELK_UI_SetBehaviorType(), new VELK_UI_SetMobileController());
        // Select keeps the order of behaviorTypes, so a name's place in the dropdown matches its
        // preset's place in the settings.
        var presets = Settings.behaviorTypes.Select(preset => preset.behaviorName);
        return Ui.Panel(
                "Set-up Panel",
                Ui.Row(
                    Ui.Title("Set-up").FontSize(22),
                    Ui.Spacer(),
                    Ui.Check("Telemetry", false, on => telemetry.SetActive(on))
                ),
                Ui.Setting("Handling", Ui.Dropdown("Handling", presets, behavior.SetBehaviorType).With(behavior)),
                Ui.Grid(
                    4,
                    Switch("ABS", ButtonType.ABS),
                    Switch("ESP", ButtonType.ESP),
                    Switch("TCS", ButtonType.TCS),
                    Switch("Automatic", ButtonType.GearToggle),
                    Switch("Steering", ButtonType.SteeringHelper),
                    Switch("Traction", ButtonType.TractionHelper),
                    Switch("Damping", ButtonType.AngularDragHelper),
                    Switch("Turn-in", ButtonType.TurnHelper)
                ),
                Ui.Grid(
                    3,
                    Switch("Start engine", ButtonType.StartEngine),
                    Switch("Stop engine", ButtonType.StopEngine),
                    Switch("Drop trailer", ButtonType.TrailAttachDetach)
                ),
                Ui.Divider(),
                Ui.Setting(
                    "On-screen controls",
                    Ui.Switch("On-screen controls", Settings.mobileControllerEnabled, ShowOnScreenControls)
                ),
                Ui.Setting(
                    "Layout",
                    Ui.Dropdown("Layout", ["Buttons", "Tilt", "Wheel", "Stick"], layout.SetMobileController)
                        .With(layout)
                )
            )
            .Gap(8)
            .Padding(16)
            .Width(400);

        // Writes the setting and gives the hints the opposite state: switching the controls on
        // hides the keys, switching them off brings the keys back.
        void ShowOnScreenControls(bool on)
        {
            Settings.mobileControllerEnabled = on;
            hints.SetActive(!on);
        }
    }

    private static UiButton Switch(string name, UiPicture icon, ButtonType type) =>
        Bind(Ui.IconButton(name, icon, size: SwitchSize).Glassy(), type);

    /// <summary>
    /// The text form tightens the padding of the button's inner stack, if it has one, so that four
    /// fit across the set-up grid.
    /// </summary>
    private static UiButton Switch(string label, ButtonType type) =>
        Bind(Ui.Button(label).Small().Set(button => button.Get<UiStack>()?.Padding(8, 4)), type);

    /// <summary>
    /// Gives a button its vehicle function and a tinted overlay. The overlay starts hidden and is
    /// handed to the component as imageOn.
    /// </summary>
    private static UiButton Bind(UiButton button, ButtonType type)
    {
        var lit = Ui.Block(Theme.Accent.WithAlpha(0.22f)).Border(Theme.Accent).Stretch().Hidden();
        button.Containing(lit).With(new VELK_UI_DashboardButton { buttonType = type, imageOn = lit.Owner });
        // Moves the overlay behind the icon or label. This has to follow Containing, since the
        // index only has meaning among the button's children.
        lit.Transform.SiblingIndex = 0;
        return button;
    }
}
