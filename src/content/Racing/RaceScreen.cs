/*
 * Builds the interface of one race and hands its moving parts to a GameUI component. Create runs
 * the panel builders first; they yield laid-out elements along with bundles of references, such as
 * GameUI.GamePlay and GameUI.GamePaused, from which GameUI is then made. The buttons and switches
 * that call GameUI can only be wired once it exists, so Create and Bind do that after the canvas
 * is put together. One MobileControl goes through the whole build: the touch pads report to it,
 * and it ends up on the same canvas as GameUI.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Sounds;
using Kestrune.SceneScripts;
using static Kestrune.Content.Interface.Driving.DialPictures;

namespace Kestrune.Content.Racing;

/// <summary>
/// The race screen: the clocks at the top left, the map at the bottom left, the rev counter at the bottom right, the
/// drift meter and the warnings above the road, and the pause and result panels.
/// </summary>
internal static class RaceScreen
{
    /// <summary>
    /// Side of the square map. The steering pads use it too, to stand clear above the map, so a
    /// larger map pushes them up.
    /// </summary>
    private const float MapSize = 176;

    /// <summary>The kit's needle turns from 175° left of straight up at 0 rpm, 1° for every 20 rpm.</summary>
    private static readonly DialScale s_scale = new(-175, 265, 5300, 4500);

    /// <summary>
    /// Progress runs from 0 to 1, so the overlay goes from opaque to clear and uncovers the scene.
    /// </summary>
    private static readonly Motion s_fadeIn = new("Fade in", 0.7f, (fade, progress) => Alpha(fade, 1 - progress));

    /// <summary>
    /// Progress is passed straight on as the alpha, so the overlay darkens. It waits for the
    /// animator's "FadeOut" flag, and whoever starts the fade must set exactly that name.
    /// </summary>
    private static readonly Motion s_fadeOut = new("Fade out", 1.2f, Alpha) { When = fade => fade.GetBool("FadeOut") };

    /// <summary>
    /// Swells the text and lets it settle on a square curve: scale 1.6 at the start, 1 + 0.6 × 0.25
    /// = 1.15 halfway, and exactly 1 at the end, so no leftover size remains.
    /// </summary>
    private static readonly Motion s_pop = new(
        "Pop",
        0.35f,
        (text, progress) => text.Transform.LocalScale = new(1 + 0.6f * (1 - progress) * (1 - progress))
    );

    public static GameUI Create(Scene scene, TrackPlan plan, VehicleCamera camera)
    {
        // The tune follows from the number of corners, so a track keeps the same one from race to
        // race. With 14 corners and 4 tunes it would be 14 % 4 = 2, the third. The playlist must
        // not be empty, since a remainder by zero throws.
        var music = scene
            .Add("Music")
            .Add(
                new AudioSource
                {
                    Clip = Playlists.Casual[plan.Corners.Length % Playlists.Casual.Length],
                    Loop = true,
                    Volume = 0.55f,
                }
            );
        // Made before the panels, because the callbacks of the touch pads capture it.
        var mobile = new MobileControl();
        var start = Start(out var fade);
        var play = Play(mobile, camera, out var car);
        // Two results for one dialog: the rect goes on the canvas, while the GamePaused bundle
        // goes to GameUI and also gives the wiring below its two switches.
        var paused = Paused(out var pause);
        var finish = Finish(plan, out var result);
        var screen = new GameUI
        {
            panels = new()
            {
                gameStart = start,
                gamePlay = play,
                gamePuased = pause,
                gameFinish = result,
            },
            carUI = car,
            sounds = new()
            {
                music = music,
                countDown = GameSounds.Countdown,
                countStart = GameSounds.Go,
            },
        };
        // The bundles hold scene objects, whereas the canvas is given rects, hence the Require
        // calls. The fade hangs directly on the canvas and not in the start layer, so hiding that
        // layer does not cut a fade short.
        Ui.Canvas("Race Screen", 0, play.root.Require<UiRect>(), start.root.Require<UiRect>(), paused, finish, fade)
            .With(screen)
            .With(mobile);
        // The handlers drop the new value and pass the switch itself, which is what the GameUI
        // methods take.
        pause.audioToggle.Changed += _ => screen.DisableAudio(pause.audioToggle);
        pause.musicToggle.Changed += _ => screen.DisableMusic(pause.musicToggle);
        // Needs the finished panels and the GameUI, both of which exist only from here on.
        Bind(screen, paused, finish);
        // Attaching the component to the canvas gave it an owner, so this adds the whole canvas.
        // It comes last, when the references and handlers are in place.
        scene.Add(screen.Owner);
        return screen;
    }

    /// <summary>
    /// Wires buttons by the name of their object, which is how one switch serves both dialogs:
    /// "Restart" and "Main Menu" occur in each. The labels given to the buttons in Paused and
    /// Finish must therefore match the names here. After a rename on one side only, the button
    /// stays on screen but does nothing, without an error.
    /// </summary>
    private static void Bind(GameUI screen, UiRect paused, UiRect finish)
    {
        foreach (
            var button in paused.Owner.FindAllInChildren<UiButton>().Concat(finish.Owner.FindAllInChildren<UiButton>())
        )
        {
            // An unknown name yields null, and adding null to an event changes nothing, so further
            // buttons may carry handlers of their own.
            button.Clicked += button.Owner.Name switch
            {
                "Resume" => screen.ResumeGame,
                "Restart" => screen.RestartGame,
                "Main Menu" => screen.MainMenu,
                _ => null,
            };
        }
        // First throws if the play layer has no button named "Pause", so a rename there shows up
        // as soon as a race is built.
        screen.panels.gamePlay.root.FindAllInChildren<UiButton>().First(b => b.Owner.Name == "Pause").Clicked +=
            screen.PauseGame;
    }

    /// <summary>
    /// Makes the layer for the countdown and the loading bar. The fade is handed out separately,
    /// because Create places it beside the layers and not inside this one.
    /// </summary>
    private static GameUI.GameStart Start(out UiImage fade)
    {
        var countdown = Ui.Display("3").FontSize(GameUI.CountdownSize).Centered().Named("Countdown");
        // The countdown gets its own audio source, silent until something plays a clip on it.
        countdown.Owner.Add(new AudioSource { PlayOnCreate = false, Volume = 0.8f });
        var bar = Ui.Bar(out var fill, Theme.Accent, 8).Width(320);
        var loading = Ui.Column(Ui.Heading("Loading"), bar).Gap(12).Along(Align.Center).At(Anchor.Bottom, 0, 96);
        // Alpha needs the UiGroup on the same object as the Animator. Unscaled time keeps the fade
        // running even while the game's time is slowed or stopped.
        fade = Ui.Block(Theme.Ink, 0)
            .Named("Fade")
            .Stretch()
            .With(new UiGroup { BlocksPointer = false })
            .With(new Animator { Motions = [s_fadeIn, s_fadeOut], UsesUnscaledTime = true });
        // Range(1, 3) counts from 1 for three items, giving "Start Lamp 1" to "Start Lamp 3". The
        // row and StartLights share this array, so the lamps that light up are the ones on show,
        // in the same order.
        UiImage[] lamps =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(i => Ui.Block(Theme.Track, Theme.Round).Named($"Start Lamp {i}").Size(44, 44)),
        ];
        // A band across the whole width at mid-height: the anchors run from 0 to 1 sideways but
        // are both 0.5 upwards, so the height stays at 300 on any screen. StartLights is given the
        // countdown text directly, as that text is a sibling of the gantry and not a child.
        var gantry = Ui.Block(Theme.Ink.WithAlpha(0.55f), 0)
            .Named("Start Gantry")
            .Height(300)
            .Containing(
                Ui.Row(lamps).Gap(18).Padding(14, 10).Background(Theme.Ink, Theme.Round).At(Anchor.Top, 0, 22),
                Ui.Caption("Get ready").At(Anchor.Bottom, 0, 20)
            )
            .With(new StartLights { Countdown = countdown, Lamps = lamps })
            .At(Anchor.Center, 0, 40)
            .Anchored(new(0, 0.5f), new(1, 0.5f), Anchor.Center);
        var root = Ui.Layer("Start", gantry, countdown.At(Anchor.Center, 0, 30), loading.Hidden());
        return new()
        {
            root = root.Owner,
            startTimeUI = countdown,
            loading = loading.Owner,
            loadingBar = fill,
            FadeBackGround = fade.Require<Animator>(),
        };
    }

    /// <summary>
    /// Builds what is seen while driving. The texts start blank and the fills are only handed over,
    /// since GameUI receives them through the GamePlay bundle. The dial's references travel
    /// separately, through the out parameter that Tachometer fills.
    /// </summary>
    private static GameUI.GamePlay Play(MobileControl mobile, VehicleCamera camera, out GameUI.CarUI car)
    {
        UiText time = Clock(),
            best = Clock(),
            penalty = Clock();
        var clocks = Glass(
                Ui.Row(Ui.Icon(Icons.Stopwatch, 22).Tint(Theme.AccentLight), time).Gap(10),
                Ui.Row(Ui.Icon(Icons.Trophy, 22).Tint(Theme.Gold), best).Gap(10),
                Ui.Row(Ui.Icon(Icons.Warning, 22).Tint(Theme.Bad), penalty).Gap(10)
            )
            .Gap(6)
            .Width(236)
            .At(Anchor.TopLeft);

        // As picks the text out in the middle of the expression, so that the chip can be written
        // in one piece and GameUI still gets the text inside it.
        var coins = Ui.Chip(
            Ui.Icon(Icons.Coin).Tint(Theme.Gold),
            Ui.Text("").Named("Drift Coins").As(out var driftCoins)
        );
        // The camera button is wired at once because the camera already exists, while the pause
        // button waits for Bind. Escape is also the key of Resume in the pause dialog, which
        // starts hidden.
        var top = Ui.Row(
                coins,
                Ui.IconButton("Pause", Icons.Pause).Glassy().OnKey(Key.Escape),
                Ui.IconButton("Camera", Icons.Camera, camera.CameraSwitch).Glassy().OnKey(Key.C)
            )
            .Gap(8)
            .At(Anchor.TopRight);

        var wrongWay = Ui.Block(Theme.Bad.WithAlpha(0.9f), 12)
            .Named("Wrong Way")
            .Size(320, 64)
            .Containing(Ui.Display("WRONG WAY").FontSize(34).Centered().Stretch())
            .At(Anchor.Top, 0, 110);
        var brakeImage = Ui.Icon(Icons.BrakeWarning, 52).Named("Brake Warning").Tint(Theme.Bad);
        var brake = brakeImage.At(Anchor.Top, 0, 24);

        // The ring measures 112 and the box around it 112 by 140, which leaves a strip of 28 below
        // the ring for the multiplier.
        var ring = Ui.Ring(out var driftFill, 112, Theme.AccentLight, 10);
        var driftText = Ui.Number("", 30).Named("Drift Score").Centered();
        var driftX = Ui.Text("1X", Theme.Heading).Named("Drift Multiplier").Tint(Theme.Gold);
        driftX.Owner.Add(new Animator { Motions = [s_pop] });
        var drift = Ui.Box(
                112,
                140,
                ring.At(Anchor.Top, 0, 0),
                driftText.At(Anchor.Top, 0, 38),
                driftX.At(Anchor.Bottom, 0, 0),
                Ui.Caption("Drift").At(Anchor.Top, 0, 76)
            )
            .Named("Drift Meter")
            .At(Anchor.Right, Theme.Margin, 40);

        var dial = Tachometer(out car);
        // Both sets of controls are built and added hidden. GameUI gets their objects as buttonsUI
        // and accelUI, so that either can be shown without building anything during the race.
        var (buttons, tilt) = TouchControls(mobile);
        var root = Ui.Layer(
            "Play",
            buttons.Hidden(),
            tilt.Hidden(),
            clocks,
            top,
            Map().At(Anchor.BottomLeft),
            dial.At(Anchor.BottomRight),
            drift,
            brake,
            wrongWay.Hidden()
        );
        return new()
        {
            root = root.Owner,
            buttonsUI = buttons.Owner,
            accelUI = tilt.Owner,
            wrongWay = wrongWay,
            driftWheel = driftFill,
            brakeWarning = brakeImage,
            currentTime = time,
            bestTime = best,
            driftCoins = driftCoins,
            driftText = driftText,
            driftXText = driftX,
            penaltyText = penalty,
        };

        static UiText Clock() => Ui.Text("", Theme.Number with { Size = 20 });
    }

    /// <summary>The rev counter, scaled to the kit's needle, with the speed, the gear and the boost bar.</summary>
    private static UiRect Tachometer(out GameUI.CarUI car)
    {
        // The picture's pivot is the needle's own turning point and is anchored to the middle of
        // the face, so a plain rotation of the object swings the needle about the hub.
        var needle = Ui.Picture(Needle).Named("Needle").Anchored(Anchor.Center, Anchor.Center, NeedlePivot);
        var speed = Ui.Number("0", 46).Named("Speed").Centered().Width(116);
        var gear = Ui.Number("N", 20).Named("Gear").Tint(Theme.AccentLight);
        var boost = Ui.Bar(out var boostFill, Theme.Blue, 8).Width(120);
        // The kit scales the bar's own object, so the fill is its own full-length child.
        boostFill.Fill = 1;
        car = new()
        {
            tachometerNeedle = needle,
            barShiftGUI = boostFill,
            speedText = speed,
            GearText = gear,
        };
        // The face is drawn from s_scale while the needle is turned elsewhere, so the two agree
        // only as long as s_scale matches the needle's angles. The extra 28 in height holds the
        // boost bar below the dial.
        return Ui.Box(
            Diameter,
            Diameter + 28,
            Ui.Picture(FaceFor(s_scale))
                .Containing(
                    needle,
                    speed.At(Anchor.Center, 0, 4),
                    Ui.Caption("km/h").FontSize(11).At(Anchor.Center, 0, -28),
                    Ui.Caption("rpm ×1000").FontSize(10).At(Anchor.Center, 0, 38),
                    Ui.Box(36, 30, gear)
                        .Background(Color.Hex(0x1B212E), 8, blocksPointer: false)
                        .Border(Theme.Accent.WithAlpha(0.7f), 8)
                        .At(Anchor.Center, 0, -62)
                )
                .At(Anchor.Top, 0, 0),
            Ui.Row(Ui.Icon(Icons.Nitrous, 16).Tint(Theme.Blue), boost).Gap(8).At(Anchor.Bottom, 0, 0)
        );
    }

    /// <summary>
    /// Shows the render target that the camera made in RaceMap.AddTo draws into. The picture is 176
    /// - 8 = 168 across, and a border radius of half the box, 88, makes the frame a circle.
    /// </summary>
    private static UiRect Map() =>
        Ui.Box(
                MapSize,
                MapSize,
                Ui.Image(RaceMap.Picture, MapSize - 8, MapSize - 8, Theme.Round).Tint(Color.White.WithAlpha(0.92f)),
                Ui.Icon(Icons.Navigation, 22).Tint(Theme.AccentLight)
            )
            .Named("Minimap")
            .Border(Theme.Panel, MapSize / 2, 5)
            .Border(Color.White.WithAlpha(0.25f), MapSize / 2);

    /// <summary>Pads that the mouse works as well as a finger: steering, pedals, hand brake and boost.</summary>
    private static (UiRect Buttons, UiRect Tilt) TouchControls(MobileControl mobile)
    {
        // A pad sends -1 or 1 while held and 0 when let go, so the steering returns to the middle.
        // The offsets place the steering above the map and the pedals beside the rev counter, with
        // a margin on either side.
        var buttons = Ui.Layer(
            "Touch Buttons",
            Ui.Row(
                    Pad("Steer Left", Icons.Left, on => mobile.CarSteer(on ? -1 : 0)),
                    Pad("Steer Right", Icons.Right, on => mobile.CarSteer(on ? 1 : 0))
                )
                .Gap(16)
                .At(Anchor.BottomLeft, Theme.Margin, MapSize + 2 * Theme.Margin),
            Pedals(mobile).At(Anchor.BottomRight, Diameter + 2 * Theme.Margin, Theme.Margin)
        );
        // Pedals is called a second time, so this layer has its own set and stays complete while
        // the button layer is hidden. It has no steering pads.
        var tilt = Ui.Layer(
            "Tilt Controls",
            Ui.Chip(Ui.Icon(Icons.Phone), Ui.Caption("Tilt to steer")).At(Anchor.Bottom, 0, 24),
            Pedals(mobile).At(Anchor.BottomRight, Diameter + 2 * Theme.Margin, Theme.Margin)
        );
        return (buttons, tilt);
    }

    /// <summary>
    /// Boost and hand brake are plain on or off, so their methods take the held state directly.
    /// Throttle and brake turn it into an amount: 1 or -1 while held, 0 after.
    /// </summary>
    private static UiStack Pedals(MobileControl mobile) =>
        Ui.Row(
                Ui.Column(
                        Pad("Boost", Icons.Nitrous, mobile.CarShift),
                        Pad("Brake", Icons.Brake, on => mobile.CarAccelBack(on ? -1 : 0))
                    )
                    .Gap(12),
                Ui.Column(
                        Pad("Hand Brake", Icons.Handbrake, mobile.CarHandBrake),
                        Pad("Throttle", Icons.Throttle, on => mobile.CarAccelForward(on ? 1 : 0))
                    )
                    .Gap(12)
            )
            .Gap(12);

    /// <summary>
    /// Makes a button that reports being held instead of being clicked. Held gets true on press and
    /// false on release or when the pointer leaves, because a finger that slides off would
    /// otherwise leave the pedal down. It may get false twice, or without a true before it, so the
    /// callback must bear repeats.
    /// </summary>
    private static UiButton Pad(string name, UiPicture icon, Action<bool> held)
    {
        var relay = new UiPointerRelay();
        relay.Pressed += () => held(true);
        relay.Released += () => held(false);
        relay.Exited += () => held(false);
        var button = Ui.Clickable(
            name,
            Ui.Box(88, 88, Ui.Icon(icon, 44)).Background(Theme.Glass, 20).Border(Theme.Text.WithAlpha(0.3f), 20, 2)
        );
        // A driving control is pressed over and over, so it goes without the click sound of a menu
        // button.
        button.ClickSound = null;
        return button.With(relay);
    }

    /// <summary>
    /// Builds the hidden pause dialog. Its buttons have no actions yet: Bind finds them by name,
    /// and Create connects the two switches, which start in the on position.
    /// </summary>
    private static UiRect Paused(out GameUI.GamePaused pause)
    {
        var audio = Ui.Switch("Sound", true);
        var music = Ui.Switch("Music", true);
        var dialog = Ui.Dialog(
                "Paused",
                440,
                Ui.Row(Ui.Title("Paused"), Ui.Spacer(), Ui.Logo(24)),
                Ui.Column(
                    Ui.MenuButton("Resume", Icons.Play).Primary().OnKey(Key.Escape),
                    Ui.MenuButton("Restart", Icons.Restart, hint: "From the grid, with the clock at zero"),
                    Ui.MenuButton("Main Menu", Icons.Garage, hint: "Cars, colours and tracks")
                ),
                Ui.Divider(),
                Ui.Setting("Sound", audio),
                Ui.Setting("Music", music)
            )
            .Hidden();
        pause = new()
        {
            root = dialog.Owner,
            audioToggle = audio,
            musicToggle = music,
        };
        return dialog;
    }

    /// <summary>
    /// Builds the hidden result dialog and the bundle through which GameUI fills it in. The lines
    /// start blank, and the stars faint at 18 % white.
    /// </summary>
    private static UiRect Finish(TrackPlan plan, out GameUI.GameFinish result)
    {
        UiImage Star(string name) => Ui.Icon(Icons.Star, 56).Named(name).Tint(Color.White.WithAlpha(0.18f));
        var (one, two, three) = (Star("Star 1"), Star("Star 2"), Star("Star 3"));
        UiText Line() => Ui.Text("", Theme.Label);
        var (yours, penalty, best, prize, drift) = (Line(), Line(), Line(), Line(), Line());
        var total = Ui.Heading().Tint(Theme.Gold);
        // The caption and the limits in the bundle below both read plan.StarTimes, so the times
        // the player is told are the ones handed to GameUI. Keep it that way when changing either.
        var dialog = Ui.Dialog(
                "Finish",
                460,
                Ui.Row(Ui.Medallion(Icons.Flag, Theme.Accent, 56), Ui.Display("Finish").FontSize(48))
                    .Gap(16)
                    .Along(Align.Center),
                Ui.Row(one, two, three).Gap(12).Along(Align.Center),
                Ui.Caption(
                        $"Stars under {FormatSecondsScript.FormatSeconds(plan.StarTimes.One)}, "
                            + $"{FormatSecondsScript.FormatSeconds(plan.StarTimes.Two)} and "
                            + $"{FormatSecondsScript.FormatSeconds(plan.StarTimes.Three)}"
                    )
                    .Centered(),
                Ui.Grid(2, yours, penalty, best, prize, drift, total),
                Ui.Grid(
                    2,
                    Ui.Button("Main Menu", icon: Icons.Garage),
                    Ui.Button("Restart", icon: Icons.Restart).Primary().OnKey(Key.Enter)
                )
            )
            .Hidden();
        result = new()
        {
            root = dialog.Owner,
            yourTime = yours,
            penaltyTime = penalty,
            bestTime = best,
            racePrize = prize,
            driftPrize = drift,
            totalPrize = total,
            stars = new()
            {
                Star1Time = plan.StarTimes.One,
                Star2Time = plan.StarTimes.Two,
                Star3Time = plan.StarTimes.Three,
                Star1 = one,
                Star2 = two,
                Star3 = three,
            },
        };
        return dialog;
    }

    /// <summary>
    /// A see-through panel for readings over the road. It does not block the pointer, so a click on
    /// it reaches whatever lies behind.
    /// </summary>
    private static UiStack Glass(params IEnumerable<UiElement> children) =>
        Ui.Column(children)
            .Padding(16, 12)
            .Background(Theme.Glass, 12, blocksPointer: false)
            .Border(Theme.Hairline, 12);

    /// <summary>
    /// Serves both fades. The overlay swallows clicks only while more than half opaque: a quarter
    /// into the fade-in alpha is 0.75 and clicks are held back, while at the halfway point it is
    /// 0.5, which is no longer above the limit, and they pass.
    /// </summary>
    private static void Alpha(Animator fade, float alpha)
    {
        var group = fade.Require<UiGroup>();
        group.Alpha = alpha;
        group.BlocksPointer = alpha > 0.5f;
    }
}
