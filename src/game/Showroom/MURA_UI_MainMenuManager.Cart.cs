namespace Kestrune.Game;

// The cart's list and its purchase button.
public sealed partial class MURA_UI_MainMenuManager
{
    /// <summary>Shown while the cart costs something; its label gives the sum.</summary>
    public SceneObject? purchaseCartButton;

    /// <summary>The list is kept up only while this is active.</summary>
    public SceneObject? cartPanel;
    public SceneObject? cartItemsContent;

    /// <summary>The row inside <see cref="cartItemsContent"/> that is copied for each item.</summary>
    public MURA_UI_CartItem? cartItemReference;

    private readonly List<MURA_UI_CartItem> _cartRows = [];

    public void UpdateCartItemsList()
    {
        if (Showroom is not { } showroom)
            return;

        ListItems(showroom.itemsInCart);
        var sum = showroom.CartPrice;
        purchaseCartButton?.SetActive(sum > 0);
        if (sum > 0)
            purchaseCartButton?.FindInChildren<UiText>()?.Write($"Purchase For\n$ {sum.Amount()}");
    }

    /// <summary>Rows are reused, so that a cart that stays as it is costs nothing.</summary>
    private void ListItems(List<MURA_CartItem> items)
    {
        if (cartItemsContent is null || cartItemReference is null)
            return;

        cartItemReference.Owner.SetActive(false);
        while (_cartRows.Count > items.Count)
        {
            _cartRows[^1].Owner.Destroy();
            _cartRows.RemoveAt(_cartRows.Count - 1);
        }
        while (_cartRows.Count < items.Count)
            _cartRows.Add(cartItemReference.Copy(cartItemsContent.Transform));
        for (var i = 0; i < items.Count; i++)
        {
            _cartRows[i].SetItem(items[i]);
            _cartRows[i].Owner.SetActive(true);
        }
    }
}
