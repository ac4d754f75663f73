/*
 * Builds a scene with two halves: a canvas of widgets, and a small world of props behind it. Most
 * widgets that can be worked pass a line of text to one shared status label, so a script can press
 * something and then read there what happened. The halves meet in a render target, which a camera
 * in the world fills and a round image on the canvas shows. The icon sheet is built along with the
 * rest but stays hidden until the menu opens it.
 */
using System.Reflection;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;

namespace Kestrune.Playtest;

/// <summary>Every kind of widget over a lit scene with shadows; "Icons" opens the whole icon set.</summary>
internal static class ControlsScene
{
    /// <summary>
    /// Each number serves as a colour and, written as six hex digits, as the name of its swatch.
    /// </summary>
    private static readonly uint[] s_paints = [0xE03A2F, 0xFFB020, 0x2FBF71, 0x2F80ED, 0xF2F2F2, 0x15171C];

    public static void Build(Scene scene)
    {
        // Made before the other widgets, because their callbacks write to it through Report.
        var status = Ui.Text("Nothing pressed yet").Named("Status");
        var icons = IconSheet().Hidden();
        void Report(string text) => status.Text = text;

        // Created first, since both the overhead camera and the image in Gauges need the same
        // target.
        var overhead = new RenderTarget(256, 256);
        BuildWorld(scene, overhead);
        scene.Add(
            Ui.Canvas(
                "Controls",
                0,
                Ui.Logo().At(Anchor.TopLeft),
                Ui.Row(Ui.Money(out _), Ui.IconButton("Share", Icons.Share, size: 40).Glassy()).At(Anchor.TopRight),
                Menu(Report, () => icons.Owner.SetActive(true)).At(Anchor.TopLeft, 24, 88),
                Settings(Report).At(Anchor.TopRight, 24, 88),
                Gauges(overhead).At(Anchor.BottomLeft),
                Ui.Chip(Ui.Icon(Icons.Info, 20).Tint(Theme.Accent), status).At(Anchor.Top),
                Ui.Button("Drive", () => Report("Drive"), Icons.Play)
                    .Primary()
                    .Large()
                    .OnKey(Key.Enter)
                    .At(Anchor.BottomRight),
                Shop(Report).At(Anchor.Bottom),
                icons
            ).Owner
        );
    }

    /// <summary>
    /// The Online button is there to show the disabled look, so it has no callback. Stat hands out
    /// its two bars through out variables; they are assigned by the time Set runs, which is why the
    /// chained call can fill them.
    /// </summary>
    private static UiStack Menu(Action<string> report, Action showIcons) =>
        Ui.Column(
                Ui.MenuButton("Race", Icons.Flag, () => report("Race"), "Three rivals, one lap").Primary(),
                Ui.MenuButton("Icons", Icons.Grid, showIcons, "The whole set"),
                Ui.MenuButton("Online", Icons.Globe).Set(button => button.Interactable = false),
                Ui.Panel(
                        "Figures",
                        Ui.Row(Ui.Heading("Corvane GT"), Ui.Spacer(), Ui.Badge("Owned", Theme.Good)),
                        Ui.Stat("Engine", Icons.Engine, out var engine, out var potential)
                            .Set(_ => (engine.Fill, potential.Fill) = (0.55f, 0.8f)),
                        Ui.Paragraph("A long bonnet, a short temper and enough torque to wrinkle the asphalt.")
                    )
                    .Padding(16)
                    .Gap(12)
            )
            .Width(304);

    /// <summary>
    /// The callbacks add the new value to the control's name, as in "Steering 2" for the third
    /// entry, Wheel, because the index counts from 0. Low, Medium and Soft have no callback and
    /// leave the status as it was.
    /// </summary>
    private static UiStack Settings(Action<string> report) =>
        Ui.Panel(
                "Settings",
                Ui.Title("Options"),
                Ui.Segments(
                    Ui.Choice("Low"),
                    Ui.Choice("Medium", true),
                    Ui.Choice("High", changed: on => report($"High {on}"))
                ),
                Ui.Setting("Music", Ui.Slider("Music", 0.65f, value => report($"Music {value.Text(2)}"))),
                Ui.Setting(
                    "Steering",
                    Ui.Dropdown("Steering", ["Buttons", "Tilt", "Wheel", "Joystick"], i => report($"Steering {i}"))
                ),
                Ui.Setting(
                    "Shadows",
                    Ui.Check("Soft", true),
                    Ui.Switch("Shadows", true, on => report($"Shadows {on}"))
                ),
                Ui.Input("Name", "Your name", name => report($"Hello {name}")),
                Ui.Scroll(Ui.Column(Enumerable.Range(1, 8).Select(n => Room(n, report)))).Named("Rooms").Height(128)
            )
            .Gap(12)
            .Width(368);

    /// <summary>
    /// The remainder varies the made-up occupancy: rooms 1 to 4 read 1, 2, 3 and 0 of 4. Every
    /// button says "Join", so each also gets a name such as "Join 3", by which ScreenControls.Find
    /// can tell them apart.
    /// </summary>
    private static UiStack Room(int number, Action<string> report) =>
        Ui.Card(
                Ui.Row(
                        Ui.Text($"Room {number}").Grow(),
                        Ui.Caption($"{number % 4} / 4"),
                        Ui.Button("Join", () => report($"Room {number}")).Named($"Join {number}").Small()
                    )
                    .Gap(16)
            )
            .Padding(new Edges(16, 6, 6, 6));

    /// <summary>
    /// The image shows the overhead camera's picture live, drawn smaller than its 256 pixels. The
    /// ring and its number are fixed samples and do not follow each other.
    /// </summary>
    private static UiStack Gauges(RenderTarget overhead) =>
        Ui.Row(
                Ui.Image(overhead, 152, 152, Theme.Round).Containing(Ui.Layer("Rim").Border(Theme.Glass, 76, 5)),
                Ui.Column(
                    Ui.Chip(
                            Ui.Ring(out var ring, 48).Containing(Ui.Number("42", 16)).Set(_ => ring.Fill = 0.7f),
                            Ui.Spinner(32)
                        )
                        .Gap(16),
                    Ui.KeyHint("Enter", "Drive")
                )
            )
            .Gap(16);

    /// <summary>
    /// Pressing the first swatch reports "Paint E03A2F". The tiles have no callback, so pressing
    /// one leaves the status alone.
    /// </summary>
    private static UiStack Shop(Action<string> report) =>
        Ui.Column(
                Ui.Row(s_paints.Select(rgb => Ui.Swatch($"{rgb:X6}", Color.Hex(rgb), () => report($"Paint {rgb:X6}"))))
                    .Along(Align.Center),
                Ui.Row(
                    Ui.Tile("Paint", Icons.Paint).Primary(),
                    Ui.Tile("Wheels", Icons.Wheel),
                    Ui.Tile("Spoiler", Icons.Spoiler),
                    Ui.Tile("Neon", Icons.Neon)
                )
            )
            .Gap(16);

    private static UiRect IconSheet()
    {
        // Gets its handler only further down, because the sheet that it closes does not exist yet.
        var close = Ui.IconButton("Close", Icons.Close).Ghost().OnKey(Key.Escape).At(Anchor.TopRight, 16, 16);
        // Reflection finds every public static field, so a new icon appears here without being
        // listed. A field that is not a UiPicture would make the cast throw.
        var cells = typeof(Icons)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(icon =>
                Ui.Column(
                        Ui.Icon((UiPicture)icon.GetValue(null)!, 36),
                        Ui.Text(icon.Name).FontSize(11).Tint(Theme.Muted).Centered()
                    )
                    .Gap(4)
            );
        var sheet = Ui.Dialog("Icon Sheet", 1200, Ui.Title("Icons"), Ui.Grid(14, cells).Gap(12), close);
        // Closing only deactivates the sheet, so the menu can open the same one again.
        close.Clicked += () => sheet.Owner.SetActive(false);
        return sheet;
    }

    private static void BuildWorld(Scene scene, RenderTarget overhead)
    {
        // One builder collects all the props into a single mesh; each Use sets the material and
        // colour of the shapes after it. The ground box is centred at -0.5 and 1 high, so its top
        // lies at 0, where the props stand: the sphere, for one, has its centre at 0.8 and a
        // radius of 0.8.
        var props = new MeshBuilder(Palette.Matte).Tint(Color.Hex(0x8B9099)).Box(new(0, -0.5f, 0), new(400, 1, 400));
        props.Use(Palette.Gloss, Theme.Accent).Sphere(new(0, 0.8f, 0), 0.8f, 32, 16);
        props.Use(Palette.Matte, Color.Hex(0x4C8FD6)).BevelledBox(new(-1.8f, 0.6f, 2), new(1.2f), 0.06f);
        props.Use(Palette.Metal, Color.White).Cylinder(new(1.7f, 0, 2.5f), new(1.7f, 2, 2.5f), 0.45f, 24);
        props.Build().ShowOn(scene.Add("Props")).IsStatic = true;

        scene.Add("Atmosphere").With<Atmosphere>(sky => sky.ShadowDistance = 30);
        scene
            .Add("Camera", new(0, 1.9f, -8.5f))
            .With<Camera>(camera => camera.FieldOfView = 50)
            .Transform.Face(new(0, 0.6f, 0));
        // Hangs 20 above the origin, turned to look straight down. Having a target, it draws into
        // the texture and not onto the screen.
        scene
            .Add("Overhead", new(0, 20, 0))
            .With<Camera>(camera =>
                (camera.Target, camera.IsOrthographic, camera.OrthographicSize) = (overhead, true, 4)
            )
            .Transform.Turn(90, 0, 0);
        // Floats at 2.1, clear of the sphere, whose top is at 1.6.
        scene.Add(
            Ui.WorldCanvas(
                    "Name Tag",
                    160,
                    56,
                    Ui.Column(
                            Ui.Heading("In the world").Centered().Shadowed(),
                            Ui.Meter("Health", Theme.Good, 10).Set(meter => meter.Value = 0.7f)
                        )
                        .Stretch()
                )
                .Owner.At(new(0, 2.1f, 0))
        );
    }
}
