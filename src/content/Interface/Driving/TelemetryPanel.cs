/*
 * Builds the panel of live vehicle figures and wires it to the VELK_Telemetry component that holds
 * its texts. Create makes the component first, and each Line call then stores a new empty text in
 * one of its fields while also placing that text in a card. The component joins the panel as the
 * last step, so its fields are already filled by then. Template wraps the same panel in a canvas
 * of its own.
 */
using Kestrune.Vehicle;

namespace Kestrune.Content.Interface.Driving;

/// <summary>The panel of raw figures: a card for each wheel, then the drivetrain and the inputs.</summary>
public static class TelemetryPanel
{
    private static readonly TextStyle s_figures = new(12, EvenDigits: true, LineSpacing: 1.35f);

    /// <summary>The panel on a canvas of its own, for the framework's settings.</summary>
    public static SceneObject Template() => Ui.Canvas("Telemetry Canvas", 5, Create()).Owner;

    public static UiStack Create()
    {
        // The four entries exist before the layout because Wheel writes its texts into them, one
        // card for each entry.
        var it = new VELK_Telemetry { wheelInfos = [new(), new(), new(), new()] };
        return Ui.Column(
                Ui.Caption("Telemetry").Tint(Theme.AccentLight),
                Ui.Grid(4, it.wheelInfos.Select(Wheel)),
                Ui.Grid(
                    3,
                    Card(
                        Line(out it.physicalSpeed),
                        Line(out it.wheelSpeed),
                        Line(out it.engineRPM),
                        Line(out it.gear),
                        Line(out it.finalTorque)
                    ),
                    Card(
                        Line(out it.throttle_P),
                        Line(out it.steer_P),
                        Line(out it.brake_P),
                        Line(out it.handbrake_P),
                        Line(out it.clutch_P)
                    ),
                    Card(
                        Line(out it.throttle_V),
                        Line(out it.steer_V),
                        Line(out it.brake_V),
                        Line(out it.handbrake_V),
                        Line(out it.clutch_V)
                    )
                ),
                Ui.Grid(
                    4,
                    Card(Line(out it.ABS)),
                    Card(Line(out it.ESP)),
                    Card(Line(out it.TCS)),
                    Card(Line(out it.controllable))
                )
            )
            .Named("Telemetry Panel")
            .Padding(12)
            .Width(584)
            .At(Anchor.TopLeft, Theme.Margin, 72)
            .Background(Theme.Glass.WithAlpha(0.8f), Theme.PanelRadius)
            .Border(Theme.Hairline, Theme.PanelRadius)
            .With(it);
    }

    /// <summary>
    /// Fills the row it is given as it builds the card, so the order of lines here is the order on
    /// screen.
    /// </summary>
    private static UiStack Wheel(VELK_Telemetry.WheelInfo row) =>
        Card(
            Line(out row.wheelName).Bold().Tint(Theme.AccentLight),
            Line(out row.RPM_Wheel),
            Line(out row.Torque_Wheel),
            Line(out row.Brake_Wheel),
            Line(out row.Force_Wheel),
            Line(out row.Angle_Wheel),
            Line(out row.Sideways_Wheel),
            Line(out row.Forward_Wheel),
            Line(out row.GroundHit_Wheel)
        );

    private static UiStack Card(params UiElement[] lines) => Ui.Card(lines).Gap(0).Padding(10, 6);

    /// <summary>
    /// Assigns the new text to the caller's field and returns the same object, which lets one
    /// expression both register a figure and lay it out.
    /// </summary>
    private static UiText Line(out UiText line) => line = Ui.Text("", s_figures);
}
