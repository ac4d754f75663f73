/*
 * Builds a card for each of the engine, handling and speed upgrades. A card carries a fitter for
 * the level and a purchase for the price, and both write to labels inside the card. A click runs
 * the fitter and then has the purchase check its price again, while the pips follow the loadout on
 * their own.
 */
using Kestrune.Content.Interface;
using Kestrune.Game;
using Kestrune.Vehicle;
using static Kestrune.Game.MURA_CartItem;
using static Kestrune.Vehicle.VELK_UI_Upgrade;

namespace Kestrune.Content.Showroom;

/// <summary>The three upgrades. A price here is that of the fourth level; the first costs a quarter of it.</summary>
internal static class UpgradeCards
{
    private static readonly Upgrade[] s_upgrades =
    [
        new(UpgradeClass.Engine, CartItemType.UpgradeEngine, 12000, Icons.Engine, "More torque", it => it.engineLevel),
        new(
            UpgradeClass.Handling,
            CartItemType.UpgradeHandling,
            8000,
            Icons.SteeringWheel,
            "Surer in bends",
            it => it.handlingLevel
        ),
        new(
            UpgradeClass.Speed,
            CartItemType.UpgradeSpeed,
            10000,
            Icons.Speedometer,
            "Longer gears",
            it => it.speedLevel
        ),
    ];

    public static UiGrid Create() => Ui.Grid(s_upgrades.Length, s_upgrades.Select(Card)).Named("Shelf").Gap(6);

    private static UiButton Card(Upgrade upgrade)
    {
        var name = $"{upgrade.Class}";
        // The fitter and the purchase must exist before the words are laid out, because PriceTag
        // and the level number store their labels in them.
        var fitter = new VELK_UI_Upgrade { upgradeClass = upgrade.Class };
        // The item's key is the text of its CartItemType, with no item name added as
        // ShopTiles.SaveKey would do, so renaming that enum member changes the key.
        var purchase = new MURA_UI_PurchaseUpgrade
        {
            item = new(upgrade.Type, $"{upgrade.Type}", $"{name} upgrade", upgrade.Price),
        };
        var words = Ui.Column(
            Ui.Row(Ui.Title(name).FontSize(20), Ui.Spacer(), ShopTiles.PriceTag(purchase, "Max")),
            Ui.Row(
                    Ui.Text(upgrade.Effect).FontSize(13).Tint(Theme.Muted),
                    Ui.Spacer(),
                    Ui.Caption("Level"),
                    Ui.Number("0", 16).As(out fitter.levelText)
                )
                .Gap(6),
            Ui.Grid(UpgradeTrack.TopLevel, Enumerable.Range(1, UpgradeTrack.TopLevel).Select(Pip)).Gap(4)
        );
        var card = Ui.Row(Ui.Medallion(upgrade.Icon), words.Grow()).Gap(12).Padding(16, 0).Height(124);

        // The level is read, then priced, then raised; the tag then shows what the next level costs.
        var button = Ui.Clickable(name, card.With(fitter).With(purchase), fitter.OnClick);
        button.Clicked += () => purchase.CheckPurchase();
        return button;

        // Lit while the level is at least the pip's own number, counted from 1: at level 2 the
        // first two pips are lit and the third is dark, and at level 0 none is. An unlit pip shows
        // the track, as only the accent block above it fades out.
        UiImage Pip(int level) =>
            Ui.Block(Theme.Track, 3)
                .Height(8)
                .Containing(
                    Ui.Block(Theme.Accent, 3)
                        .Stretch()
                        .AsGroup(out _)
                        .With(new FittedMark { IsFitted = loadout => upgrade.Level(loadout) >= level })
                );
    }

    /// <summary>
    /// Level takes the loadout as an argument, so the pips read whichever car is on show at that
    /// moment.
    /// </summary>
    private sealed record Upgrade(
        UpgradeClass Class,
        CartItemType Type,
        int Price,
        UiPicture Icon,
        string Effect,
        Func<VELK_CustomizationLoadout, int> Level
    );
}
