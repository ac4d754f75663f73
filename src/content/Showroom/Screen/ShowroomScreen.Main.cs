using Kestrune.Content.Interface;
using Kestrune.Content.Online;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

// The main panel: the menu, and the card on which cars are browsed and bought.
internal sealed partial class ShowroomScreen
{
    private UiStack MainMenu() =>
        Ui.Column(
            Ui.MenuButton("Play", Icons.Flag, OpenDestinations, "Roam, race, outrun the law").Primary().AtLeast(0, 80),
            Ui.MenuButton("Customize", Icons.Paint, OpenShop, "Paint, parts and power").Colored(Theme.Panel),
            Ui.MenuButton("Online", Icons.Globe, GoOnline, "Drive with friends").Colored(Theme.Panel),
            Ui.MenuButton("Options", Icons.Sliders, () => Open(_options, "Options")).Colored(Theme.Panel),
            Ui.MenuButton("Quit", Icons.Power, Runtime.Quit).Colored(Theme.Panel)
        );

    private UiStack VehicleCard()
    {
        var pips = MURA_PlayerVehicles.Instance.playerVehicles.Select(_ => Ui.Block(Theme.Track, 2).Size(20, 4));
        _readouts.Pips = [.. pips];
        var name = Ui.Column(Ui.Title().As(out _readouts.VehicleName), Ui.Row(_readouts.Pips).Gap(4)).Gap(6).Grow();
        var select = Ui.Button("Select", _screen.SelectVehicle, Icons.Check).Named("SelectVehicle").Width(144);
        _readouts.SelectButton = select;
        return Ui.Panel(
                "Vehicle Card",
                Ui.Row(
                        Arrow("PreviousVehicle", Icons.Left, _screen.PreviousVehicle, Key.Left),
                        name,
                        Ui.Number("").Tint(Theme.Gold).As(out _screen.vehiclePriceText),
                        Ui.Button("Buy", _screen.PurchaseVehicle, Icons.Cart)
                            .Named("BuyVehicle")
                            .Primary()
                            .Width(112)
                            .Hidden()
                            .AsObject(out _screen.purchaseVehicleButton),
                        select.AsObject(out _screen.selectVehicleButton),
                        Arrow("NextVehicle", Icons.Right, _screen.NextVehicle, Key.Right)
                    )
                    .Gap(16)
            )
            .Padding(16)
            .Width(640);

        static UiButton Arrow(string name, UiPicture icon, Action browse, Key key) =>
            Ui.IconButton(name, icon, browse).OnKey(key);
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
        if (!MURA.IsOwnedVehicle(showroom.selectedVehicleIndex))
            ShowSelection();
        Open(_shop, "Customize");
    }

    private void GoOnline()
    {
        _screen.OpenPanel(_loading.Owner);
        SceneLoader.Load(NetLobby.Scene.Name);
    }

    private void ShowSelection() => showroom.ShowVehicle(showroom.GetVehicleIndex());
}
