using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>
/// An upgrade, priced by the level that its <see cref="VELK_UI_Upgrade"/> shows. It must come before the object's
/// button, to hear a click before that raises the level.
/// </summary>
public sealed class MURA_UI_PurchaseUpgrade : PricedButton
{
    /// <summary>The item's price as authored; the item's own is rewritten by every click.</summary>
    public int defaultPrice;
    public int maximumLevel = 5;
    public bool isUpgraded;

    private VELK_UI_Upgrade? button;

    public int UpgradeLevel => int.TryParse(Button?.levelText?.Text, out var level) ? level : 0;

    /// <summary>A quarter of <see cref="defaultPrice"/> for the first level, and a quarter more for each further one.</summary>
    public int UpgradePrice => (int)(defaultPrice * 1.5f * Ease.Clamp01((UpgradeLevel + 1) / 6f));

    private VELK_UI_Upgrade? Button => button = button.OrNull() ?? Get<VELK_UI_Upgrade>();

    public void Refresh() => Button?.Refresh();

    public override bool CheckPurchase()
    {
        if (Button is null)
            return false;
        isUpgraded = UpgradeLevel >= maximumLevel;
        ShowPrice(UpgradePrice, isUpgraded);
        return isUpgraded;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (item is null || Button is not { IsRunning: true } || CheckPurchase())
            return;
        item.price = UpgradePrice;
        MURA_MainMenuManager.Instance?.CheckUpgradePurchased(item);
    }

    protected override void OnCreate()
    {
        defaultPrice = item?.price ?? 0;
        isUpgraded = CheckPurchase();
        ShowPrice(defaultPrice, isUpgraded);
    }
}
