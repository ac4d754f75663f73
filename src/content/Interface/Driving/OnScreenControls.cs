/*
 * Builds the touch controls and hands them to a VELK_MobileInputs, whose fields are filled through
 * out arguments as the tree is made. Pads and pedals carry a VELK_UIController, gear buttons a
 * VELK_UI_DashboardButton, and the wheel and joystick have components of their own. Pad, Pedal and
 * Shifter all get their look from Plate. The steering wheel's picture is painted by code in a
 * square of 200 units.
 */
using Kestrune.Vehicle;
using SkiaSharp;
using static Kestrune.Vehicle.VELK_UI_DashboardButton;

namespace Kestrune.Content.Interface.Driving;

/// <summary>The controls of all four on-screen layouts: steering at the left, pedals beside the dashboard.</summary>
public static class OnScreenControls
{
    private const float WheelSize = 200;
    private const float Radius = 20;

    private static readonly UiPicture s_wheel = new(new(WheelSize), PaintWheel);

    /// <summary>They show themselves while the settings ask for them. Put them first on a canvas: they cover the screen.</summary>
    public static UiRect Create()
    {
        var inputs = new VELK_MobileInputs();
        // The orbit area comes first so that it lies behind the controls and does not take their
        // touches. Pads, wheel and joystick share the bottom left corner, so they are meant to be
        // shown by turns. The gear buttons are 64 wide each, and a gap of 216 - 128 = 88 makes the
        // pair as wide as the dashboard below them.
        var controls = Ui.Layer(
            "Controls",
            Ui.Layer("Orbit Area").With(new VELK_UI_Drag()),
            Ui.Row(
                    Pad("Steer Left", Icons.Left, 112, 112, out inputs.left),
                    Pad("Steer Right", Icons.Right, 112, 112, out inputs.right)
                )
                .Gap(16)
                .At(Anchor.BottomLeft),
            Wheel(out inputs.steeringWheel).At(Anchor.BottomLeft),
            Joystick(out inputs.joystick).At(Anchor.BottomLeft, 56, 56),
            Pedals(inputs).At(Anchor.BottomRight, Dashboard.Width + 2 * Theme.Margin, Theme.Margin),
            Ui.Row(
                    Shifter("Gear Down", Icons.Minus, ButtonType.GearDown, out inputs.gearDown),
                    Shifter("Gear Up", Icons.Plus, ButtonType.GearUp, out inputs.gearUp)
                )
                .Gap(Dashboard.Width - 128)
                .At(Anchor.BottomRight, Theme.Margin, Dashboard.Height + Theme.Margin)
        );
        // Only the inner layer is hidden. The component sits on the outer one, which stays active,
        // and shows the controls through mobileCanvas.
        return Ui.Layer("On-Screen Controls", controls.Hidden().AsObject(out inputs.mobileCanvas)).With(inputs);
    }

    /// <summary>
    /// The columns are 64 + 12 + 104 = 180 and 64 + 12 + 144 = 220 high, so they are aligned at
    /// their lower ends to set the pedals on one line.
    /// </summary>
    private static UiStack Pedals(VELK_MobileInputs inputs) =>
        Ui.Row(
                Ui.Column(
                        Pad("Handbrake", Icons.Handbrake, 96, 64, out inputs.ebrake),
                        Pedal("Brake", Icons.Brake, 104, out inputs.brake, Theme.Text)
                    )
                    .Gap(12),
                Ui.Column(
                        Pad("Nitrous", Icons.Nitrous, 96, 64, out inputs.nos, Theme.Blue),
                        Pedal("Throttle", Icons.Throttle, 144, out inputs.throttle, Theme.AccentLight)
                    )
                    .Gap(12)
            )
            .Gap(12)
            .Across(Align.End);

    private static UiButton Pedal(string name, UiPicture icon, float height, out VELK_UIController control, Color color)
    {
        var pedal = Pad(name, icon, 96, height, out control, color);
        // Finds the icon by its place as first child, so nothing may be put before it. Plate sized
        // it by the shorter side; here it follows the height, which makes the throttle's 144 *
        // 0.55 = 79.2 instead of 52.8, and it moves up to leave room for the caption.
        pedal.Transform.Children[0].Require<UiRect>().Size(height * 0.55f, height * 0.55f).At(Anchor.Center, 0, 10);
        return pedal.Containing(Ui.Caption(name).FontSize(11).Tint(color).At(Anchor.Bottom, 0, 12));
    }

    private static UiButton Pad(
        string name,
        UiPicture icon,
        float width,
        float height,
        out VELK_UIController control,
        Color? color = null
    )
    {
        var button = Ui.Clickable(name, Plate(width, height, icon, color ?? Theme.Text));
        // Silences these pads, which serve as pedals and steering; the gear buttons made by
        // Shifter keep their sound.
        button.ClickSound = null;
        return button.With(control = new() { button = button });
    }

    private static UiButton Shifter(
        string name,
        UiPicture icon,
        ButtonType type,
        out VELK_UI_DashboardButton shifter
    ) => Ui.Clickable(name, Plate(64, 56, icon, Theme.Text)).With(shifter = new() { buttonType = type });

    /// <summary>
    /// The icon is a square of 0.55 of the shorter side, so it fits a flat plate too: 96 by 64
    /// gives 35.2.
    /// </summary>
    private static UiRect Plate(float width, float height, UiPicture icon, Color color) =>
        Ui.Box(width, height, Ui.Icon(icon, Math.Min(width, height) * 0.55f).Tint(color))
            .Background(Theme.Glass, Radius)
            .Border(color.WithAlpha(0.3f), Radius, 2);

    private static UiRect Wheel(out VELK_UI_SteeringWheelController wheel)
    {
        // "Wheel Top" is an empty box inside the picture, so it goes round with the picture when
        // that is turned, while the outer box keeps its place.
        var picture = Ui.Picture(s_wheel).Containing(Ui.Box(16, 16).Named("Wheel Top").At(Anchor.Top, 0, 4));
        return Ui.Box(WheelSize, WheelSize, picture)
            .Named("Steering Wheel")
            .AsGroup(out _)
            .With(wheel = new() { steeringWheelTexture = picture });
    }

    private static UiRect Joystick(out VELK_UI_Joystick joystick)
    {
        var handle = Ui.Block(Theme.Accent, Theme.Round)
            .Size(64, 64)
            .Border(Color.White.WithAlpha(0.6f), 32, 2)
            .Halo(Theme.Shadow, 32, 10);
        var arrows = new[] { Ui.Icon(Icons.Left).At(Anchor.Left, 8, 0), Ui.Icon(Icons.Right).At(Anchor.Right, 8, 0) };
        // The handle comes after the arrows so that it is drawn over them. The corner radii of 80
        // and 32 are half the sizes, which makes both shapes round.
        var pad = Ui.Box(160, 160, [.. arrows, handle])
            .Named("Joystick")
            .Background(Theme.Glass, 80)
            .Border(Theme.Text.WithAlpha(0.3f), 80, 2);
        return pad.With(joystick = new() { backgroundSprite = pad, handleSprite = handle.Rect });
    }

    private static void PaintWheel(SKCanvas canvas)
    {
        // A radius of 98 in a square of 200 leaves room for the outline, whose width of 2 reaches
        // 1 unit beyond the edge.
        using var rim = SKPath.ParseSvgPathData(IconPaths.Circle(100, 100, 98));
        using var openings = SKPath.ParseSvgPathData(
            "M25 86A76.3 76.3 0 0 1 175 86C150 80 140 70 100 70S50 80 25 86z"
                + "M25 114C65 112 84 135 87 175A76.3 76.3 0 0 1 25 114zM175 114C135 112 116 135 113 175A76.3 76.3 0 0 0 175 114z"
        );
        // Cuts the openings out of the disc, so the view shows through between the spokes instead
        // of being painted over.
        using var body = rim.Op(openings, SKPathOp.Difference);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Panel.WithAlpha(0.85f).ToSkia() };
        canvas.DrawPath(body, paint);
        paint.Color = Theme.Accent.ToSkia();
        // The mark at the top is centred on 100 and runs from 2 to 24, about the thickness of the
        // rim there, which spans 98 - 76.3 = 21.7. The outline is drawn afterwards and so stays
        // visible over it.
        canvas.DrawRect(94, 2, 12, 22, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 2, Theme.Text.WithAlpha(0.35f).ToSkia());
        canvas.DrawPath(body, paint);

        // Scales the emblem to a width of 40, from 80 to 120, in the middle of the wheel. The
        // canvas is not restored, so this has to stay the last drawing.
        canvas.Translate(80, 82);
        canvas.Scale(40 / Icons.Kestrel.Size.X);
        Icons.Kestrel.Paint(canvas);
    }
}
