namespace Kestrune.Game;

/// <summary>Takes the item of one type out of the cart, on a button that takes it off the vehicle.</summary>
public sealed class MURA_UI_RemoveItem : AMURA_Component, IClickTarget
{
    /// <summary>Only its type counts.</summary>
    public MURA_CartItem? item;

    private UiButton? button;

    public void OnPointerClick(PointerEvent pointer)
    {
        button = button.OrNull() ?? Get<UiButton>();
        if (item is not null && button is { AcceptsInput: true })
            MURA_MainMenuManager.Instance?.RemoveItemFromCart(item);
    }
}
