namespace Kestrune.Game;

/// <summary>A button of the shop with a price tag. It only charges: a framework button beside it fits the item.</summary>
public abstract class PricedButton : AMURA_Component, IClickTarget
{
    public MURA_CartItem? item;
    public SceneObject? pricePanel;
    public UiText? priceText;

    /// <summary>Brings the price tag up to date; true when there is nothing left to pay for.</summary>
    public abstract bool CheckPurchase();

    public abstract void OnPointerClick(PointerEvent pointer);

    protected override void OnEnable() => CheckPurchase();

    protected void ShowPrice(int price, bool paid)
    {
        pricePanel?.SetActive(!paid);
        priceText?.Text = paid ? "" : $"${price.Amount()}";
    }
}
