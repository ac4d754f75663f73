namespace Kestrune.Game;

/// <summary>One thing that the shop sells. Its button owns the record, and the cart holds that very record.</summary>
public sealed class MURA_CartItem(MURA_CartItem.CartItemType itemType, string saveKey, string itemName, int price)
{
    /// <summary>A cart holds one item of each type at most.</summary>
    public CartItemType itemType = itemType;

    /// <summary>The key in the preference store that marks it as bought, for every vehicle.</summary>
    public string saveKey = saveKey;
    public string itemName = itemName;
    public int price = price;

    public enum CartItemType
    {
        Paint,
        Wheel,
        Spoiler,
        Decal,
        Neon,
        UpgradeEngine,
        UpgradeHandling,
        UpgradeSpeed,
    }
}
