/*
 * Builds the shop's column and hands its parts to the two objects that run it. _screen receives
 * the item row, the list, the purchase button and the panel, while _readouts receives the clear
 * button and the hint, which it switches by the number of items in the cart.
 */
using Kestrune.Content.Interface;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

// The shop's column: the cart, and the way back.
internal sealed partial class ShowroomScreen
{
    private UiStack Cart()
    {
        // Holds the two texts of the row below. The row stays hidden, since it serves as the
        // reference item and not as an entry of the cart.
        var line = new MURA_UI_CartItem();
        var row = Ui.Row(
            Ui.Text().FontSize(14).As(out line.itemNameText),
            Ui.Spacer(),
            Ui.Number("", 15).Tint(Theme.Gold).As(out line.priceText)
        );
        _screen.cartItemReference = line;
        var purchase = Ui.Button("Purchase", _screen.PurchaseCart).Named("PurchaseCart").Primary().AtLeast(0, 56);
        var clear = Ui.Button("Clear", _screen.ClearCart, Icons.Trash).Small().Named("ClearCart");
        var cart = Ui.Panel(
            "Cart",
            Ui.Row(
                Ui.Icon(Icons.Cart).Tint(Theme.Accent),
                Ui.Heading("Cart"),
                Ui.Spacer(),
                clear.As(out _readouts.ClearButton)
            ),
            Ui.Paragraph("Try anything on. You pay only for what you keep.").AsObject(out _readouts.EmptyCartHint),
            Ui.Column(row.Named("Cart Row").Height(22).With(line).Hidden())
                .Gap(2)
                .AsObject(out _screen.cartItemsContent),
            purchase.Hidden().AsObject(out _screen.purchaseCartButton)
        );
        return Ui.Column(LeaveShopButton(), cart.Gap(12).Padding(16).AsObject(out _screen.cartPanel));
    }

    private UiButton LeaveShopButton()
    {
        var back = new MURA_UI_CustomizationBackButton { mainMenuPanel = _main.Owner };
        return Ui.Button("Back", Leave, Icons.Back).OnKey(Key.Escape).With(back);

        // Fitting what is already owned, or taking something off, never passes through a purchase.
        void Leave()
        {
            // With an empty cart the car's present state is saved before the panel changes. With
            // one item still unpaid the save is skipped, and OnClick runs alone.
            if (showroom.itemsInCart.Count == 0)
                showroom.SaveCustomization();
            back.OnClick();
        }
    }
}
