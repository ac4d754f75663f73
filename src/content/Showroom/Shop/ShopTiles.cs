using Kestrune.Content.Interface;
using Kestrune.Game;
using Kestrune.Vehicle;
using static Kestrune.Game.MURA_CartItem;

namespace Kestrune.Content.Showroom;

/// <summary>The buttons on the shop's shelves: a picture, a name and a price tag.</summary>
internal static class ShopTiles
{
    public const float PictureHeight = 64;

    /// <summary>Saves hold these keys: renaming an item takes it from those who bought it.</summary>
    public static string SaveKey(CartItemType type, string name) => $"{type}_{name}";

    public static UiGrid Shelf(UiButton removal, IEnumerable<UiButton> goods)
    {
        UiButton[] tiles = [removal, .. goods];
        return Ui.Grid(tiles.Length, tiles).Named("Shelf").Gap(6);
    }

    public static UiButton Item(CartItemType type, string name, int price, UiElement picture)
    {
        var label = $"{name} {(type == CartItemType.Wheel ? "wheels" : $"{type}".ToLowerInvariant())}";
        var purchase = new MURA_UI_PurchaseItem { item = new(type, SaveKey(type, name), label, price) };
        return Tile(name, picture, PriceTag(purchase, "Owned")).With(purchase);
    }

    public static UiButton Removal(CartItemType type, string name) =>
        Tile(name, Ui.Icon(Icons.Close, 32).Tint(Theme.Muted), Ui.Box(0, 20))
            .With(new MURA_UI_RemoveItem { item = new(type, "", name, 0) });

    /// <summary>The price covers the word that shows once there is nothing left to pay.</summary>
    public static UiRect PriceTag(PricedButton purchase, string paid)
    {
        var price = Ui.Row(Ui.Number("", 14).Tint(Theme.Gold).As(out purchase.priceText)).Along(Align.Center).Stretch();
        price.Background(Theme.Ink, Theme.Round, blocksPointer: false).AsObject(out purchase.pricePanel);
        return Ui.Box(68, 20, Ui.Caption(paid).FontSize(11).Tint(Theme.Good), price);
    }

    extension(UiButton tile)
    {
        /// <summary>Gives it the framework's button that puts the item on the car.</summary>
        public UiButton Fits<T>(T fitter, Func<T, Action> fit)
            where T : CustomizationControl
        {
            tile.Clicked += fit(fitter);
            return tile.With(fitter);
        }

        /// <summary>Outlines it while the car wears its item.</summary>
        public UiButton MarkedWhile(Func<VELK_CustomizationLoadout, bool> isFitted) =>
            tile.Containing(
                Ui.Layer("Fitted")
                    .Border(Theme.Accent, width: 2)
                    .AsGroup(out _)
                    .With(new FittedMark { IsFitted = isFitted })
            );
    }

    private static UiButton Tile(string name, UiElement picture, UiRect tag) =>
        Ui.Clickable(
            name,
            Ui.Column(Ui.Box(0, PictureHeight, picture), Ui.Text(name, Theme.Label).FontSize(13), tag)
                .Gap(4)
                .Along(Align.Center)
                .Across(Align.Center)
                .Height(124)
        );
}
