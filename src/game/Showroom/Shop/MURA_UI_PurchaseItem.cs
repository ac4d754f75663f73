/*
 * Sells an item that is paid for once. The item's key in the preference store decides whether it
 * is bought, and CheckPurchase turns that into the price tag on creation, on enabling and on each
 * accepted click.
 */
namespace Kestrune.Game;

/// <summary>A paint, wheel, spoiler, decal or neon: bought once, for every vehicle.</summary>
public sealed class MURA_UI_PurchaseItem : PricedButton
{
    public bool isPurchased;

    private UiButton? button;

    public override bool CheckPurchase()
    {
        if (item is null)
            return false;
        isPurchased = PreferenceStore.Has(item.saveKey);
        ShowPrice(item.price, isPurchased);
        return isPurchased;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (item is null || button is not { AcceptsInput: true })
            return;
        // Only refreshes the tag: the result is not used, and a bought item is passed on to the
        // showroom too.
        CheckPurchase();
        MURA_MainMenuManager.Instance?.CheckItemPurchased(item);
    }

    protected override void OnCreate()
    {
        button = Get<UiButton>();
        CheckPurchase();
    }
}
