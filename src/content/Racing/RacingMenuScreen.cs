/*
 * Builds the menu's panels and collects the references that MainMenu needs in Fade, Panels, Gui
 * and Levels. These are empty until Create has run; the caller then makes a MainMenu from them and
 * passes it to Bind. The buttons are made before that menu exists, so their callbacks are lambdas
 * that look it up through the Menu property at the moment of the click. Most of them only forward
 * to the menu, which holds the game's logic.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Driving;
using Kestrune.SceneScripts;
using SkiaSharp;
using Page = Kestrune.SceneScripts.MainMenu.Panels;

namespace Kestrune.Content.Racing;

/// <summary>The panels of the racing menu. The buttons reach the menu once it is made, through <see cref="Bind"/>.</summary>
internal sealed class RacingMenuScreen(Color[] colors)
{
    /// <summary>
    /// In the order of Quality.Level, which counts from 0: the position of a name is its level.
    /// </summary>
    private static readonly string[] s_qualityNames = ["Low", "Medium", "High", "Ultra"];

    /// <summary>
    /// Runs the alpha from 1 down to 0, which uncovers the menu.
    /// </summary>
    private static readonly Motion s_fadeIn = new("Fade in", 0.6f, (fade, progress) => Alpha(fade, 1 - progress));

    /// <summary>
    /// Darkens the screen once the animator's "FadeOut" flag is set. MainMenu gets this animator as
    /// FadeBackGround.
    /// </summary>
    private static readonly Motion s_fadeOut = new("Fade out", 1.2f, Alpha) { When = fade => fade.GetBool("FadeOut") };

    /// <summary>A track's card. The menu tints it: as it is when chosen, darker when not, reddish when locked.</summary>
    private static readonly UiPicture s_card = new(
        new(236, 124),
        canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x3A4356).ToSkia() };
            canvas.DrawRoundRect(0, 0, 236, 124, 12, 12, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 2, Theme.Accent.ToSkia());
            // The outline is 2 wide and centred on its path, so the path lies 1 inside the edge
            // with a radius of 12 - 1 = 11. Drawn on the edge itself, half of the line would be
            // cut off.
            canvas.DrawRoundRect(1, 1, 234, 122, 11, 11, paint);
        }
    );

    /// <summary>
    /// Null until Bind, so nothing may use the menu while the panels are being built.
    /// </summary>
    private MainMenu? _menu;

    public Animator Fade { get; private set; } = null!;
    public MainMenu.MenuPanels Panels { get; private set; } = null!;
    public MainMenu.MenuGUI Gui { get; private set; } = null!;
    public MainMenu.LevelSetting[] Levels { get; private set; } = [];

    /// <summary>
    /// Fails with a clear message when a callback runs too early, instead of a null reference
    /// somewhere inside it.
    /// </summary>
    private MainMenu Menu => _menu ?? throw new InvalidOperationException("The menu is not bound yet.");

    public void Bind(MainMenu menu) => _menu = menu;

    /// <summary>
    /// Builds the panels, fills the four properties and returns the canvas, which the caller adds
    /// to the scene after Bind. The panels overlap on one canvas; the main panel is left visible,
    /// and the other pages and dialogs start hidden.
    /// </summary>
    public SceneObject Create()
    {
        var main = MainPanel();
        var cars = CarPanel(
            out var name,
            out var price,
            out var bars,
            out var rims,
            out var smoke,
            out var own,
            out var buy
        );
        // Also fills Levels on the way, which is easy to miss as only the panel is returned.
        var levels = LevelPanel();
        var settings = SettingsPanel(out var sensitivity, out var toggles);
        var poor = Ui.Dialog(
                "Not Enough Money",
                400,
                Ui.Row(Ui.Medallion(Icons.Coin, Theme.Gold, 56), Ui.Title("Not enough money")).Gap(16),
                Ui.Paragraph("Win races, and drift on the way, to earn what this car costs."),
                Ui.Button("OK").Primary().OnKey(Key.Enter).Named("OK")
            )
            .Hidden();
        // Closing this dialog touches nothing but the dialog, so it does without the menu. First
        // is enough because it holds a single button.
        poor.Owner.FindAllInChildren<UiButton>().First().Clicked += () => poor.Owner.SetActive(false);

        var bar = Ui.Bar(out var loadingFill, Theme.Accent, 8).Width(360);
        var loading = Ui.LoadingScreen("Loading", Ui.Heading("Loading"), bar).Hidden();
        // The UiGroup is there for Alpha, which requires it on the animator's object. Pointer
        // blocking starts off, and Alpha sets it from the first step of a fade.
        var fade = Ui.Block(Theme.Ink, 0)
            .Named("Fade")
            .Stretch()
            .With(new UiGroup { BlocksPointer = false })
            .With(new Animator { Motions = [s_fadeIn, s_fadeOut], UsesUnscaledTime = true });
        Fade = fade.Require<Animator>();

        var purse = Ui.Money(out var score).At(Anchor.TopRight);
        Panels = new()
        {
            MainMenu = main.Owner,
            SelectVehicle = cars.Owner,
            SelectLevel = levels.Owner,
            EnoughMoney = poor.Owner,
            Settings = settings.Owner,
        };
        // Bars and toggles are matched by position, so these indexes must follow the order in
        // which CarPanel and SettingsPanel fill their arrays. The compiler would not notice a
        // swap, and one switch would then do another's work.
        Gui = new()
        {
            GameScore = score,
            VehicleName = name,
            VehiclePrice = price,
            VehicleSpeed = bars[0],
            VehicleBraking = bars[1],
            VehicleNitro = bars[2],
            sensitivity = sensitivity,
            audio = toggles[0],
            music = toggles[1],
            vibrateToggle = toggles[2],
            ButtonMode = toggles[3],
            AccelMode = toggles[4],
            wheelColor = rims,
            smokeColor = smoke,
            loadingBar = loadingFill,
            loading = loading.Owner,
            customizeVehicle = own.Owner,
            buyNewVehicle = buy.Owner,
        };
        return Ui.Canvas("Racing Menu", 0, main, cars, levels, settings, purse, poor, loading, fade).Owner;
    }

    /// <summary>
    /// The callbacks must stay lambdas. Written as Menu.ClickExitButton, without the arrow, the
    /// expression would read Menu at once, while the panel is built, and throw.
    /// </summary>
    private UiStack MainPanel() =>
        Ui.Panel(
                "Main Menu Panel",
                Ui.Logo(36),
                Ui.Title("Racing"),
                Ui.Paragraph("Three circuits, one lap each. Beat the clock for stars, and drift for coins."),
                Ui.MenuButton("Race", Icons.Flag, () => Menu.CurrentPanel(Page.SelectLevel), "Choose a track")
                    .Primary()
                    .OnKey(Key.Enter),
                Ui.MenuButton("Garage", Icons.Car, () => Menu.CurrentPanel(Page.SelectVehicle), "Buy and colour cars"),
                Ui.MenuButton("Settings", Icons.Sliders, () => Menu.SettingActive(true), "Quality, controls, sound"),
                Ui.MenuButton("Quit", Icons.Power, () => Menu.ClickExitButton())
            )
            .Width(360)
            .At(Anchor.Left, Theme.Margin, 0);

    private UiStack CarPanel(
        out UiText name,
        out UiText price,
        out UiSlider[] bars,
        out UiImage rims,
        out UiImage smoke,
        out UiStack own,
        out UiButton buy
    )
    {
        // Speed, braking, boost: Create reads the meters by these positions.
        bars = [Ui.Meter("Speed", Theme.AccentLight), Ui.Meter("Braking", Theme.Good), Ui.Meter("Boost", Theme.Blue)];
        rims = Palette("Rim Colours");
        smoke = Palette("Smoke Colours");
        // C# does not let a lambda capture an out parameter, so the callbacks reach the palettes
        // through Gui, which is set by the time of a click. The palettes start hidden and sit
        // below the buttons that open them.
        own = Ui.Column(
                Ui.Grid(
                    3,
                    Ui.Button("Rims", () => Menu.ActiveWheelColor(Gui.wheelColor), Icons.Wheel),
                    Ui.Button("Smoke", () => Menu.ActiveSmokeColor(Gui.smokeColor), Icons.Smoke),
                    Ui.Button("Random", () => Menu.RandomColor(), Icons.Shuffle)
                ),
                rims,
                smoke
            )
            .Gap(12);
        buy = Ui.Button("Buy", () => Menu.BuyVehicle(), Icons.Cart).Primary();
        // Name and price are assigned inside the expression, since the out parameters need the
        // texts themselves and not the results of the styling calls. The own column and the buy
        // button both go in, and MainMenu gets them as customizeVehicle and buyNewVehicle.
        return Ui.Panel(
                "Select Vehicle Panel",
                Ui.Row(
                        Ui.IconButton("Previous Car", Icons.Left, () => Menu.PreviousVehicle()).OnKey(Key.Left),
                        Ui.Column(
                                (name = Ui.Title("")).Centered(),
                                (price = Ui.Caption("")).Centered().Tint(Theme.Gold)
                            )
                            .Across(Align.Center)
                            .Grow(),
                        Ui.IconButton("Next Car", Icons.Right, () => Menu.NextVehicle()).OnKey(Key.Right)
                    )
                    .Gap(12),
                Bar("Speed", Icons.Speedometer, bars[0]),
                Bar("Braking", Icons.Brake, bars[1]),
                Bar("Boost", Icons.Nitrous, bars[2]),
                Ui.Divider(),
                own,
                buy,
                Ui.Button("Back", () => BackFromCars(), Icons.Back).Ghost().OnKey(Key.Escape)
            )
            .Width(400)
            // Hung from the top, so that a palette opens downwards and the buttons above it stay where they are.
            .At(Anchor.TopLeft, Theme.Margin, 180)
            .Hidden();

        static UiStack Bar(string label, UiPicture icon, UiSlider meter) =>
            Ui.Row(Ui.Icon(icon, 20), Ui.Caption(label).Width(72), meter.Grow()).Gap(10).Along(Align.Center);
    }

    /// <summary>
    /// Leaves the colouring first, while the car page is still the current one, and then changes
    /// the page.
    /// </summary>
    private void BackFromCars()
    {
        Menu.OutCustomizeVehicle();
        Menu.CurrentPanel(Page.MainMenu);
    }

    /// <summary>
    /// Makes a hidden block of swatches, one for each colour. Twelve colours in six columns give
    /// two rows, and the height is fixed at 112: a third row would need 3 × 36 + 2 × 8 = 124 for
    /// the swatches alone, so more colours call for a taller block.
    /// </summary>
    private UiImage Palette(string title)
    {
        var swatches = colors.Select(color =>
        {
            // Declared before it is assigned, so that the callback can refer to the button it
            // belongs to. The variable is new for each colour, and a click therefore passes on
            // that swatch's own face.
            UiButton swatch = null!;
            swatch = Ui.Swatch($"{title} {color}", color, () => Menu.ActiveCurrentColor(swatch.Face!), 36);
            return swatch;
        });
        return Ui.Block(Theme.Inset, 12)
            .Named(title)
            .Containing(Ui.Column(Ui.Caption(title), Ui.Grid(6, swatches).Gap(8)).Gap(8).Padding(12).Stretch())
            .Size(0, 112)
            .Hidden();
    }

    /// <summary>
    /// Makes a card for each track and fills Levels in the same pass.
    /// </summary>
    private UiStack LevelPanel()
    {
        var cards = new List<UiElement>();
        var levels = new List<MainMenu.LevelSetting>();
        // The index ties things together: it is the track's place in Tracks.All, its place in
        // Levels and the number its card passes to the menu. Leaving out or sorting cards would
        // break that match. Each turn of the loop has its own index, so the callbacks do not share
        // one.
        foreach (var (index, (plan, _)) in Tracks.All.Index())
        {
            UiImage Star() => Ui.Icon(Icons.Star, 22).Tint(Color.White.WithAlpha(0.18f));
            var (one, two, three) = (Star(), Star(), Star());
            var best = Ui.Caption("NO TIME YET").Tint(Theme.Muted);
            var lockImage = Ui.Icon(Icons.Lock, 28).Tint(Theme.Text);
            var card = Ui.Clickable(
                plan.Name,
                Ui.Picture(s_card)
                    .Containing(
                        Ui.Column(
                                Ui.Row(Ui.Heading(plan.Title).Grow(), lockImage).Gap(8),
                                Ui.Caption($"{plan.Length / 1000:0.0} KM"),
                                Ui.Row(one, two, three).Gap(4),
                                best
                            )
                            .Gap(6)
                            .Padding(16, 12)
                            .Stretch()
                    )
                    .Size(236, 124),
                () => Menu.currentLevel(index)
            );
            // The same card goes into the row and into the level's settings, so a tint that the
            // menu gives to its panel shows on screen.
            cards.Add(card);
            levels.Add(
                new()
                {
                    panel = card,
                    bestTime = best,
                    lockImage = lockImage,
                    stars = new()
                    {
                        Star1 = one,
                        Star2 = two,
                        Star3 = three,
                    },
                }
            );
        }
        Levels = [.. levels];
        return Ui.Panel(
                "Select Level Panel",
                Ui.Title("Tracks"),
                Ui.Paragraph("Finish a track to open the next one."),
                Ui.Row(cards).Gap(12),
                Ui.Row(
                        Ui.Button("Back", () => Menu.CurrentPanel(Page.MainMenu), Icons.Back).Ghost().OnKey(Key.Escape),
                        Ui.Spacer(),
                        Ui.Button("Start", () => Menu.StartGame(), Icons.Play).Primary().Large().OnKey(Key.Enter)
                    )
                    .Gap(12)
            )
            .At(Anchor.Bottom, 0, Theme.Margin)
            .Hidden();
    }

    /// <summary>
    /// Builds the hidden settings dialog. The controls receive callbacks that use Menu, so they
    /// must not report a change before Bind has run.
    /// </summary>
    private UiRect SettingsPanel(out UiSlider sensitivity, out UiToggle[] toggles)
    {
        var quality = Ui.Segments([
            .. s_qualityNames.Select(
                (label, i) =>
                    Ui.Choice(
                        label,
                        Quality.Level == i,
                        on =>
                        {
                            // A choice also reports when it is switched off, and only the one
                            // switched on may set the quality. The menu counts from 1: "High" has
                            // i = 2 and passes 3.
                            if (on)
                                Menu.QualitySetting(i + 1);
                        }
                    )
            ),
        ]);
        // The new value is dropped, as EditSensitivity takes no argument; the slider itself
        // reaches the menu through Gui.sensitivity.
        sensitivity = Ui.Slider("Sensitivity", 1, _ => Menu.EditSensitivity(), 0.2f, 3);
        // Set to null first because each switch's callback passes the switch itself, and the
        // compiler rejects a variable used in its own first assignment. The callbacks run later,
        // when the real switches are in place.
        UiToggle audio = null!,
            music = null!,
            vibration = null!;
        audio = Ui.Switch("Sound", true, _ => Menu.DisableAudioButton(audio));
        music = Ui.Switch("Music", true, _ => Menu.DisableMusicButton(music));
        vibration = Ui.Switch("Vibration", true, _ => Menu.DisableVibration(vibration));
        UiToggle buttons = null!,
            tilt = null!;
        // Both choices sit in one group below, and the starting values must leave exactly one of
        // them on.
        buttons = Ui.Choice("Buttons", true, _ => Menu.ControlModeButtons(buttons));
        tilt = Ui.Choice("Tilt", false, _ => Menu.ControlModeAccel(tilt));
        // Goes straight to the preferences and not through the menu. RaceTrackScene reads the
        // value while it builds a race, so a change takes effect with the next race that is built.
        var onScreen = Ui.Switch(
            "On-screen controls",
            RacingPreferences.OnScreenControls,
            on => RacingPreferences.OnScreenControls = on
        );
        // Create picks these out by index, so a new switch belongs at the end.
        toggles = [audio, music, vibration, buttons, tilt];
        return Ui.Dialog(
                "Settings",
                520,
                Ui.Row(
                    Ui.Title("Settings"),
                    Ui.Spacer(),
                    Ui.IconButton("Close", Icons.Close, () => Menu.SettingActive(false)).OnKey(Key.Escape)
                ),
                Ui.Setting("Quality", quality),
                Ui.Setting("Sound", audio),
                Ui.Setting("Music", music),
                Ui.Setting("Vibration", vibration),
                Ui.Divider(),
                Ui.Setting("On-screen controls", onScreen),
                Ui.Setting("Touch steering", Ui.Segments(buttons, tilt)),
                Ui.Setting("Steering sensitivity", sensitivity),
                Ui.Divider(),
                Ui.Button("Erase Save", () => Menu.EraseSave(), Icons.Trash).Danger()
            )
            .Hidden();
    }

    /// <summary>
    /// The pointer is blocked only above half opacity. In the fade-out that begins past the middle,
    /// so a click in the first half still reaches the menu, while at progress 0.6 it is swallowed.
    /// </summary>
    private static void Alpha(Animator fade, float alpha)
    {
        var group = fade.Require<UiGroup>();
        group.Alpha = alpha;
        group.BlocksPointer = alpha > 0.5f;
    }
}
