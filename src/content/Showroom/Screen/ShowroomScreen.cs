/*
 * Builds the showroom's canvas and ties its parts to the menu manager in _screen. Create() places
 * the panels, and the builders it calls hand their labels to _screen through out parameters, so
 * that the manager can fill them in later. The panel layers are fields because the tree, the
 * manager's panel list and the button actions must all refer to the same objects. Side and Strip
 * also report each panel to the car framing, and Open changes panel and title together.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Services;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>The showroom's canvas. Its panels keep to a column on the left and a strip along the bottom; the rest is the car's.</summary>
internal sealed partial class ShowroomScreen(
    Scene scene,
    MURA_MainMenuManager showroom,
    MURA_Camera_Orbit orbit,
    CarFraming framing
)
{
    private const float ColumnWidth = 272;
    private const float ColumnTop = 104;

    /// <summary>Above the showroom's dialogs, whose buttons may have something to say.</summary>
    private const int ToastOrder = 60;

    private readonly MURA_UI_MainMenuManager _screen = new();
    private readonly ShowroomReadouts _readouts = new();
    private readonly UiRect _main = Ui.Layer("Main Panel");
    /// <summary>
    /// This and the layers below start hidden, which leaves the main panel as the one on view until
    /// OpenPanel is called.
    /// </summary>
    private readonly UiRect _play = Ui.Layer("Play Panel").Hidden();
    private readonly UiRect _shop = Ui.Layer("Customization Panel").Hidden();
    private readonly UiRect _options = Ui.Layer("Options Panel").Hidden();
    private readonly UiRect _loading = Ui.Layer("Loading Panel").Hidden();

    public SceneObject Create()
    {
        scene.Add(Ui.Canvas("Notices", ToastOrder, Toasts.Game(top: 88)).Owner);
        // These are the same owners that Open and DriveTo pass to OpenPanel. The loading panel is
        // listed too, although it sits outside the menus layer.
        _screen.panels = [_main.Owner, _play.Owner, _shop.Owner, _options.Owner, _loading.Owner];
        // The menus have a layer of their own so that the readouts can be given one object that
        // holds them all; the logo, welcome, rewards and loading panels stay out of it. The title
        // starts at 272 + 48 = 320, clear of the left column.
        var menus = Ui.Layer(
            "Menus",
            Fading(
                _main,
                Side(MainMenu()),
                Strip(VehicleCard()),
                TestingButtons(),
                LinkButtons.Create(scene).At(Anchor.BottomRight)
            ),
            Fading(_play, Side(Destinations())),
            Fading(_shop, Side(Cart()), Strip(ShopCounter.Create(scene, showroom, orbit))),
            Fading(_options, Side(Options(), 440)),
            Stats().At(Anchor.BottomLeft).Width(ColumnWidth),
            Ui.Row(
                    Ui.Block(Theme.Accent, 2).Size(4, 18),
                    Ui.Title(MURA_UI_CustomizationBackButton.MainMenuTitle)
                        .FontSize(18)
                        .Shadowed()
                        .As(out _screen.panelTitleText)
                )
                .Gap(10)
                .At(Anchor.TopLeft, ColumnWidth + 48, 39),
            Purse().At(Anchor.TopRight)
        );
        // Arguments are evaluated before With runs, so the labels, welcomePanel and Reward_Group
        // are all assigned by the time _screen and _readouts are attached.
        return Ui.Canvas(
                "Showroom Canvas",
                0,
                Ui.Layer("Orbit").With(new MURA_UI_Drag()),
                Ui.Shade(Anchor.Top, 136, 0.9f),
                Ui.Logo(48).At(Anchor.TopLeft),
                menus.AsObject(out _readouts.Menus),
                Welcome().AsObject(out _screen.welcomePanel),
                Rewards().AsObject(out showroom.Reward_Group),
                _loading.Containing(Loading())
            )
            .With(_screen)
            .With(_readouts)
            .Owner;
    }

    private UiStack Purse() =>
        Ui.Row(
            Ui.Chip(
                Ui.Icon(Icons.Person, 20).Tint(Theme.Muted),
                Ui.Text("", Theme.Label).As(out _screen.playerNameText)
            ),
            Ui.Money(out _screen.moneyText)
                .Set(purse => purse.FindInChildren<UiText>()?.With(new MURA_UI_TextPopperOnTextChange())),
            Ui.IconButton("Rewards", Icons.Gift, showroom.Reward_Money, size: 40).Glassy()
        );

    /// <summary>
    /// Each stat fills two fields of the manager, the plain one first and the upgraded one second;
    /// swapping them would still compile.
    /// </summary>
    private UiStack Stats() =>
        Ui.Panel(
                "Stats",
                Ui.Stat(
                    "Engine",
                    Icons.Engine,
                    out _screen.vehicleStats_Engine,
                    out _screen.vehicleStats_Engine_Upgraded
                ),
                Ui.Stat(
                    "Handling",
                    Icons.SteeringWheel,
                    out _screen.vehicleStats_Handling,
                    out _screen.vehicleStats_Handling_Upgraded
                ),
                Ui.Stat(
                    "Speed",
                    Icons.Speedometer,
                    out _screen.vehicleStats_Speed,
                    out _screen.vehicleStats_Speed_Upgraded
                )
            )
            .Gap(12)
            .Padding(16);

    /// <summary>
    /// The title lies outside the panels and does not change with them, so it is set at each
    /// switch. DriveTo calls OpenPanel directly and leaves the title as it was.
    /// </summary>
    private void Open(UiRect panel, string title)
    {
        _screen.OpenPanel(panel.Owner);
        _screen.SetPanelTitleText(title);
    }

    private UiButton BackButton() =>
        Ui.Button("Back", () => Open(_main, MURA_UI_CustomizationBackButton.MainMenuTitle), Icons.Back)
            .OnKey(Key.Escape);

    private UiElement Side(UiElement panel, float width = ColumnWidth)
    {
        // A panel placed without this method or Strip would be missing from the framing's lists.
        framing.SidePanels.Add(panel.Rect);
        return panel.Width(width).At(Anchor.TopLeft, Theme.Margin, ColumnTop);
    }

    /// <summary>Centred under the car, whatever the width of the screen.</summary>
    private UiElement Strip(UiElement panel)
    {
        framing.BottomPanels.Add(panel.Rect);
        // The anchor is the middle of the bottom edge, so the shift is half of what the column
        // takes: (272 + 16) / 2 = 144. On a canvas 1920 wide the centre moves from 960 to 1104,
        // midway between 288 and 1920.
        return panel.At(Anchor.Bottom, (ColumnWidth + 16) / 2, Theme.Margin);
    }

    private static UiRect Fading(UiRect layer, params IEnumerable<UiElement> children) =>
        layer.Containing(children).AsGroup(out _).With(new MURA_UI_CanvasGroupFader());
}
