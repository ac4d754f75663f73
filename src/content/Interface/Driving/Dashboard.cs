/*
 * Builds the rev counter and its lamps and binds them to a VELK_UIManager. Dial and Lamps store
 * the needle, texts, nitrous arc and lamps in the manager's fields while the tree is being made,
 * and the manager is attached to the outer box last, when those are set. Angles, scale and
 * drawings come from DialPictures, so the needle and the painted face share the same constants.
 * Nothing here updates the instruments; they show their starting values until the components do
 * so.
 */
using Kestrune.Vehicle;
using static Kestrune.Content.Interface.Driving.DialPictures;

namespace Kestrune.Content.Interface.Driving;

/// <summary>The rev counter with speed, gear and nitrous, over a strip of warning lamps.</summary>
public static class Dashboard
{
    public const float Width = Diameter;
    /// <summary>
    /// The dial's 216 and 36 more: 30 for the strip of lamps and a gap of 6.
    /// </summary>
    public const float Height = Diameter + 36;

    /// <summary>A dashboard that follows the player's vehicle by itself.</summary>
    public static UiRect Create() => Create(new VELK_UIManager());

    /// <summary>Adds <paramref name="manager"/> to a new dashboard and binds its instruments.</summary>
    public static UiRect Create(VELK_UIManager manager) =>
        Ui.Box(
                Width,
                Height,
                Ui.Layer(
                        "Instruments",
                        Dial(manager).At(Anchor.Top, 0, 0),
                        Lamps(manager).At(Anchor.Bottom, 0, 0),
                        Marker("Recording", Icons.Record, Theme.Bad).AsObject(out manager.recording),
                        Marker("Replaying", Icons.Play, Theme.Good).AsObject(out manager.replaying)
                    )
                    .AsObject(out manager.dashboard)
            )
            .Named("Dashboard")
            .With(manager);

    private static UiImage Dial(VELK_UIManager manager)
    {
        // The pivot lies outside the picture, 105 units below the needle's tip, which is the
        // centre of the dial. Turned counts the other way round from the dial's angles, so -Start,
        // 135, rests the needle on the scale's zero.
        var needle = Ui.Picture(Needle)
            .Named("Needle")
            .Anchored(Anchor.Center, Anchor.Center, NeedlePivot)
            .Turned(-Start);
        // This gives -270 / 9000 = -0.03 degrees per rpm. At 4500 rpm the needle has turned by
        // -135 from its rest at 135 and points straight up.
        manager.speedometer = new() { needle = needle.Owner, multiplierRotation = -Sweep / FullScaleRpm };
        // Fills from 212 degrees at the lower left through 180 at the bottom to 148 at the lower
        // right, hence the negative sweep.
        manager.NOS = Arc(Nitrous, NitrousStart, NitrousSweep).Named("Nitrous Gauge").Tint(Theme.Blue);
        manager.speedText = Ui.Number("0", 50).Named("Speed").Centered().Width(116).At(Anchor.Center, -2, 2);
        manager.gearText = Ui.Number("N", 20).Named("Gear").Tint(Theme.AccentLight);
        manager.RPMText = Ui.Text("0", Theme.Caption with { Size = 11, Tracking = 0, EvenDigits = true })
            .Named("RPM")
            .Tint(Theme.Muted);

        // With the red line at the full 9000 the red band has no length, and only the last mark is
        // red. The manager's fields set above are used in the tree below, so they must be assigned
        // first.
        return Ui.Picture(Face(FullScaleRpm))
            .With(new RedLine { Dashboard = manager })
            .Containing(
                Arc(Trail, Start, Sweep).With(new NeedleTrail { Dashboard = manager }),
                manager.NOS,
                needle,
                Ui.Row(manager.RPMText, Ui.Caption("rpm").FontSize(9)).Gap(3).At(Anchor.Center, 0, 36),
                manager.speedText,
                Ui.Caption("km/h").FontSize(11).At(Anchor.Center, 0, -30),
                Ui.Box(36, 30, manager.gearText)
                    .Background(Color.Hex(0x1B212E), 8, blocksPointer: false)
                    .Border(Theme.Accent.WithAlpha(0.7f), 8)
                    .At(Anchor.Center, 0, -60),
                Ui.Icon(Icons.Nitrous, 14).Tint(Theme.Blue.WithAlpha(0.85f)).At(Anchor.Center, 0, -87)
            );
    }

    /// <summary>
    /// The fill starts at 0, so the arc is invisible until its Fill is raised. The picture may be a
    /// full ring, as Trail is; start and sweep confine what shows.
    /// </summary>
    private static UiImage Arc(UiPicture picture, float start, float sweep) =>
        Ui.Picture(picture)
            .Set(arc => (arc.FillStyle, arc.FillStart, arc.FillSweep, arc.Fill) = (FillStyle.Radial, start, sweep, 0));

    private static UiStack Lamps(VELK_UIManager manager) =>
        Ui.Chip(
                Lamp(Icons.IndicatorLeft, Theme.Good, out manager.left),
                Lamp(Icons.Lights, Theme.Blue, out manager.headlights),
                Lamp(Letters("ABS"), Theme.Gold, out manager.ABS),
                Lamp(Letters("ESP"), Theme.Gold, out manager.ESP),
                Lamp(Letters("TCS"), Theme.Gold, out manager.TCS),
                Lamp(Icons.IndicatorRight, Theme.Good, out manager.right)
            )
            .Padding(12, 0)
            .Gap(4)
            .Along(Align.Stretch)
            .Size(Width, 30);

    /// <summary>A lamp that is off is all but black, so a faint twin behind it keeps its place visible.</summary>
    private static UiImage Lamp(UiPicture symbol, Color color, out UiImage lamp)
    {
        // The colour is baked into the picture, which leaves the tint free for switching the lamp.
        // It starts clear, and Stretch lays it exactly over its twin.
        lamp = Ui.Picture(Colored(symbol, color)).Tint(Color.Clear).Stretch();
        // Scales the symbol to a height of 16 and keeps its proportions: letters of 30 by 16 stay
        // 30 wide.
        return Ui.Picture(symbol)
            .Size(symbol.Size.X * 16 / symbol.Size.Y, 16)
            .Tint(Color.White.WithAlpha(0.3f))
            .Containing(lamp);
    }

    /// <summary>
    /// The negative offset lifts the marker above the dashboard's top edge. Both markers use this
    /// same place, so they would overlap if shown together.
    /// </summary>
    private static UiStack Marker(string text, UiPicture icon, Color color) =>
        Ui.Chip(Ui.Icon(icon, 16).Tint(color), Ui.Caption(text).Tint(Theme.Text))
            .Named(text)
            .At(Anchor.Top, 0, -48)
            .Hidden();
}
