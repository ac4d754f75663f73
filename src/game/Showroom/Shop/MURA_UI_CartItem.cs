/*
 * Shows one cart item's name and price; SetItem copies both into the labels, so a later change of
 * price needs another call.
 */
namespace Kestrune.Game;

/// <summary>One row of the cart's list.</summary>
public sealed class MURA_UI_CartItem : AMURA_Component
{
    public MURA_CartItem? item;
    public UiText? itemNameText;
    public UiText? priceText;

    public void SetItem(MURA_CartItem newItem)
    {
        item = newItem;
        itemNameText?.Text = newItem.itemName;
        priceText?.Write($"$ {newItem.price.Amount()}");
    }
}
