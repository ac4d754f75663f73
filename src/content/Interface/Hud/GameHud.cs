/*
 * Builds the city HUD and returns the MURA_UI_Manager that runs it. The manager is created first
 * and passed to nearly every builder, which stores the texts, fills and objects it makes in the
 * manager's fields and hooks buttons to its methods. Only when the whole canvas has been built is
 * the manager attached to it. Alerts and dialogs come from HudAlerts and HudDialogs, and follow
 * the same pattern.
 */
using Kestrune.Content.Interface.Driving;
using Kestrune.Game;

namespace Kestrune.Content.Interface.Hud;

/// <summary>
/// The screen over the city: the mission at the top left, money and scores at the top right, the map and the car's
/// condition at the bottom left, the dashboard at the bottom right. The middle is the road's.
/// </summary>
public static class GameHud
{
    /// <summary>
    /// Half of this, 92, is the corner radius of the map's borders, which makes the square box a
    /// circle. The picture is 8 smaller, 176 across, to leave room for the rim.
    /// </summary>
    private const float MapSize = 184;
    private const float HintSeconds = 24;

    /// <summary>
    /// Takes the covering block from opaque to clear, so it is the scene that appears. It needs a
    /// UiGroup on the same object.
    /// </summary>
    private static readonly Motion s_fadeIn = new(
        "Fade in",
        0.7f,
        (fade, progress) => fade.Require<UiGroup>().Alpha = 1 - progress
    );

    /// <summary>
    /// The factor HintSeconds holds the alpha at 1 or more for the first 23 of the 24 seconds, then
    /// lets it fall to 0 during the last one. At 23.5 seconds, for example, it is (1 - 23.5 / 24) *
    /// 24 = 0.5.
    /// </summary>
    private static readonly Motion s_showForAWhile = new(
        "Show for a while",
        HintSeconds,
        (hints, progress) => hints.Require<UiGroup>().Alpha = (1 - progress) * HintSeconds
    );

    /// <param name="minimap">What the minimap's camera draws into.</param>
    public static MURA_UI_Manager Create(RenderTarget minimap)
    {
        var hud = new MURA_UI_Manager();
        var navigation = Ui.Row(Map(minimap), Condition(hud))
            .Named("Navigation")
            .Gap(12)
            .Across(Align.End)
            .At(Anchor.BottomLeft);
        var dashboard = Dashboard.Create().At(Anchor.BottomRight);
        // Both panels are kept in locals because the manager needs their rectangles as well as the
        // canvas needs the panels.
        hud.movablePanels = [navigation.Rect, dashboard.Rect];

        // Order is depth here. The fade covers the readouts but not the alerts and dialogs listed
        // after it, and the loading screen comes last so that it covers everything.
        Ui.Canvas(
                "HUD",
                0,
                OnScreenControls.Create(),
                HudAlerts.SirenLights(hud),
                Mission(hud).At(Anchor.TopLeft),
                Purse(hud).At(Anchor.TopRight),
                Scores(hud).At(Anchor.TopRight, Theme.Margin, 88),
                navigation,
                dashboard,
                Hints().At(Anchor.BottomRight, Dashboard.Width + 3 * Theme.Margin, Theme.Margin),
                Fade(hud),
                HudAlerts.Countdown(hud),
                HudAlerts.Busting(hud),
                HudAlerts.GarageCounter(hud),
                Toasts.Game(top: 136),
                HudDialogs.Busted(hud),
                HudDialogs.Wrecked(hud),
                HudDialogs.Pause(hud),
                Ui.LoadingScreen("Loading").Hidden().AsObject(out hud.loadingPanel)
            )
            .With(hud);
        return hud;
    }

    /// <summary>
    /// Each readout is handed to the manager as an object of its own, so time and progress can be
    /// shown separately. Time passes no colour: its icon falls back to the light accent, and the
    /// bar receives the null.
    /// </summary>
    private static UiStack Mission(MURA_UI_Manager hud) =>
        Ui.Column(
                Readout("Time", Icons.Stopwatch, out hud.timeText, out hud.timeFillImage, null)
                    .AsObject(out hud.timeLabel),
                Readout("Progress", Icons.Flag, out hud.percentageText, out hud.percentageFillImage, Theme.Good)
                    .AsObject(out hud.percentageLabel)
            )
            .Width(208);

    /// <summary>
    /// Starts hidden; the caller keeps the object in a manager field through which it can be shown.
    /// </summary>
    private static UiStack Readout(string name, UiPicture icon, out UiText figure, out UiImage fill, Color? color) =>
        Glass(
                Ui.Row(Ui.Icon(icon, 28).Tint(color ?? Theme.AccentLight), Ui.Spacer(), figure = Ui.Number("", 30)),
                Ui.Bar(out fill, color, 6)
            )
            .Named(name)
            .Hidden();

    private static UiStack Purse(MURA_UI_Manager hud) =>
        Ui.Row(
            Ui.Money(out hud.moneyText).AtLeast(0, 48),
            Ui.IconButton("Pause", Icons.Pause, hud.PauseGameButton).Glassy().OnKey(Key.Escape)
        );

    private static UiStack Scores(MURA_UI_Manager hud) =>
        Ui.Column(
                Score("Speed", Icons.Speedometer, Theme.Blue, out hud.ingamePointsSpeedText),
                Score("Drift", Icons.Drift, Theme.AccentLight, out hud.ingamePointsDriftText),
                Score("Stunt", Icons.Jump, Theme.Good, out hud.ingamePointsStuntText)
            )
            .Named("Scores")
            .Width(208)
            .AsObject(out hud.inGamePointsPanel);

    /// <summary>It shows only while its score grows.</summary>
    private static UiStack Score(string name, UiPicture icon, Color color, out UiText points) =>
        Ui.Chip(Ui.Icon(icon).Tint(color), Ui.Caption(name).Tint(color), Ui.Spacer(), points = Ui.Number("0", 22))
            .Named($"{name} Score")
            .AsGroup(out var group)
            .With(new MURA_UI_PanelEnablerOnTextChange { targetPanel = group, text = [points] });

    /// <summary>
    /// The texture is the minimap camera's target, so the picture changes as that camera draws,
    /// without any update here.
    /// </summary>
    private static UiRect Map(RenderTarget minimap) =>
        Ui.Box(
                MapSize,
                MapSize,
                Ui.Image(minimap, MapSize - 8, MapSize - 8, Theme.Round).Tint(Color.White.WithAlpha(0.92f))
            )
            .Named("Minimap")
            .Border(Theme.Panel, MapSize / 2, 5)
            .Border(Color.White.WithAlpha(0.25f), MapSize / 2);

    /// <summary>
    /// The field damageLabel holds the whole panel, so hiding it removes the felony gauge too.
    /// </summary>
    private static UiStack Condition(MURA_UI_Manager hud) =>
        Glass(
                Gauge("Damage", Icons.Damage, Theme.Bad, out hud.damageFillImage),
                Gauge("Felony", Icons.Police, Theme.Blue, out hud.felonyFillImage)
            )
            .Named("Condition")
            .Width(176)
            .AsObject(out hud.damageLabel);

    private static UiStack Gauge(string name, UiPicture icon, Color color, out UiImage fill) =>
        Ui.Row(Ui.Icon(icon, 22), Ui.Column(Ui.Caption(name).FontSize(11), Ui.Bar(out fill, color, 6)).Gap(3).Grow())
            .Gap(10);

    /// <summary>
    /// The group must be present because the motion calls Require&lt;UiGroup&gt; to set the alpha.
    /// </summary>
    private static UiStack Hints() =>
        Ui.Column(KeyHints.Essentials())
            .Named("Key Hints")
            .Gap(6)
            .With(new UiGroup())
            .With(new Animator { Motions = [s_showForAWhile] });

    /// <summary>
    /// Stretches over the whole screen, so BlocksPointer is off to let clicks reach what lies
    /// beneath. Unscaled time keeps the fade running even if game time is slowed or stopped. The
    /// animator is also stored in hud.fade, which gives the manager a handle on it.
    /// </summary>
    private static UiImage Fade(MURA_UI_Manager hud) =>
        Ui.Block(Theme.Ink, 0)
            .Named("Fade")
            .Stretch()
            .With(new UiGroup { BlocksPointer = false })
            .With(hud.fade = new() { Motions = [s_fadeIn], UsesUnscaledTime = true });

    /// <summary>
    /// The common backing for HUD panels, also used by HudAlerts. It does not block the pointer, so
    /// touches pass through to the on-screen controls below.
    /// </summary>
    internal static UiStack Glass(params IEnumerable<UiElement> children) =>
        Ui.Column(children)
            .Padding(16, 12)
            .Background(Theme.Glass, 12, blocksPointer: false)
            .Border(Theme.Hairline, 12);
}
