/*
 * Builds the main menu and the card for browsing cars, and holds the actions behind them. The
 * card's buttons call _screen, which changes the car, and _readouts then brings the name, pips and
 * select button up to date on each frame. Two cars matter throughout: the one on show and the one
 * selected for driving. The menu's actions bring them together where needed before they open the
 * next panel.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Online;
using Kestrune.Content.Sounds;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

// The main panel: the menu, and the card on which cars are browsed and bought.
internal sealed partial class ShowroomScreen
{
    private UiStack MainMenu() =>
        Ui.Column(
            Gleaming(Ui.MenuButton("Play", Icons.Flag, OpenDestinations, "Roam, race, outrun the law"))
                .Primary()
                .AtLeast(0, 80),
            Entry("Customise", Icons.Paint, OpenShop, "Paint, parts and power"),
            Entry("Online", Icons.Globe, GoOnline, "Drive with friends"),
            Entry("Options", Icons.Sliders, () => Open(_options, "Options"), "Graphics and sound"),
            Entry("Quit", Icons.Power, Runtime.Quit)
        );

    /// <summary>
    /// The lesser entries share this look. Play is built from Gleaming directly, so that it can be
    /// primary and taller.
    /// </summary>
    private static UiButton Entry(string title, UiPicture icon, Action clicked, string hint = "") =>
        Gleaming(Ui.MenuButton(title, icon, clicked, hint))
            .Colored(Theme.Panel)
            .AtLeast(0, 64)
            .With((MURA_UI_TextHighlighter label) => label.highlightColor = Theme.AccentLight);

    /// <summary>A streak of light crosses it when the pointer arrives.</summary>
    private static UiButton Gleaming(UiButton button)
    {
        var streak = Ui.Block(Color.White.WithAlpha(0), 0).Fading(Color.White.WithAlpha(0.3f), UiDirection.Horizontal);
        // The streak is 120 by 80 and is moved as a slider, so the layer clips it to keep the
        // light within the button.
        var window = Ui.Layer("Gleam", streak.Size(120, 80)).Set(layer => layer.ClipsChildren = true);
        return button.Containing(window).With(new MURA_UI_SliderHighlighter { slider = streak });
    }

    private UiStack VehicleCard()
    {
        // Select is lazy: each pass over pips would create new blocks.
        var pips = MURA_PlayerVehicles.Instance.playerVehicles.Select(_ => Ui.Block(Theme.Track, 2).Size(20, 4));
        // The spread creates the blocks once. The row below takes them from this array, so the
        // blocks that the readouts colour are the ones on the card. Their order is that of
        // playerVehicles, as a pip's index is also its car's index.
        _readouts.Pips = [.. pips];
        var name = Ui.Column(Ui.Title().As(out _readouts.VehicleName), Ui.Row(_readouts.Pips).Gap(4)).Gap(6).Grow();
        var select = Ui.Button("Select", _screen.SelectVehicle, Icons.Check).Named("SelectVehicle").Width(144);
        // The readouts need the button itself for its text and colour, while _screen is given its
        // object further down.
        _readouts.SelectButton = select;
        return Ui.Panel(
                "Vehicle Card",
                Ui.Row(
                        Arrow("PreviousVehicle", Icons.Left, _screen.PreviousVehicle, Key.Left, Key.A),
                        name,
                        Ui.Number("").Tint(Theme.Gold).As(out _screen.vehiclePriceText),
                        Ui.Button("Buy", _screen.PurchaseVehicle, Icons.Cart)
                            .Named("BuyVehicle")
                            .Primary()
                            .Width(112)
                            .Hidden()
                            .AsObject(out _screen.purchaseVehicleButton),
                        select.AsObject(out _screen.selectVehicleButton),
                        Arrow("NextVehicle", Icons.Right, _screen.NextVehicle, Key.Right, Key.D)
                    )
                    .Gap(16)
            )
            .Padding(16)
            .Width(704);

        // Either key browses as a click does, so the arrow keys and A and D work without the
        // pointer.
        static UiButton Arrow(string name, UiPicture icon, Action browse, Key key, Key otherKey) =>
            Ui.IconButton(name, icon, browse)
                .With(
                    new MURA_UI_KeyInvoker
                    {
                        invokerKey = key,
                        invokerKeyAlternative = otherKey,
                        buttonSFX = GameSounds.Click,
                    }
                );
    }

    private UiStack TestingButtons() =>
        Ui.Row(
                Ui.Button("Add money", _screen.Testing_AddMoney).Small(),
                Ui.Button("Unlock all cars", _screen.Testing_UnlockAllCars).Small(),
                Ui.Button("Reset save", _screen.Testing_ResetSave).Small().Danger()
            )
            .At(Anchor.TopRight, Theme.Margin, 72)
            .Hidden()
            .AsObject(out _readouts.TestingButtons);

    /// <summary>The selected car is the one that will be driven, so it is the one to show.</summary>
    private void OpenDestinations()
    {
        ShowSelection();
        Open(_play, "Choose your drive");
    }

    /// <summary>Only a car that the player owns goes into the shop.</summary>
    private void OpenShop()
    {
        // If car 4 is on show but not owned and car 1 is selected, car 1 is shown before the shop
        // opens. An owned car stays on show even when it is not the selected one.
        if (!MURA.IsOwnedVehicle(showroom.selectedVehicleIndex))
            ShowSelection();
        Open(_shop, "Customise");
    }

    private void GoOnline()
    {
        // Opened before the load starts, so that the loading panel is up while the lobby's scene
        // comes in.
        _screen.OpenPanel(_loading.Owner);
        SceneLoader.Load(NetLobby.Scene.Name);
    }

    /// <summary>
    /// Despite its name, selectedVehicleIndex is the car on show. The one chosen for driving comes
    /// from GetVehicleIndex, and this puts it back on show.
    /// </summary>
    private void ShowSelection() => showroom.ShowVehicle(showroom.GetVehicleIndex());
}
