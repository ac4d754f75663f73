using Kestrune.Vehicle;

namespace Kestrune.Game;

// The shop's cart. Items show on the vehicle at once, and reach the store only when they are paid for together.
public sealed partial class MURA_MainMenuManager
{
    /// <summary>In the order in which they were added.</summary>
    public List<MURA_CartItem> itemsInCart = [];

    public int CartPrice
    {
        get
        {
            var sum = 0;
            foreach (var item in itemsInCart)
                sum += item.price;
            return sum;
        }
    }

    private VELK_Customizer? Customizer => currentVehicle.OrNull()?.CustomizerOrWarn();

    /// <summary>Fitting an item that the player owns costs nothing, and replaces the cart's item of its type.</summary>
    public void CheckItemPurchased(MURA_CartItem newItem) => ChargeUnlessStored(newItem, newItem.saveKey);

    /// <summary>A purchase never writes the key that this looks for, so every level is paid for anew.</summary>
    public void CheckUpgradePurchased(MURA_CartItem newItem)
    {
        if (Customizer is { } customizer)
            ChargeUnlessStored(newItem, customizer.saveFileName + newItem.saveKey);
    }

    public void AddItemToCart(MURA_CartItem newItem)
    {
        RemoveItemFromCart(newItem);
        itemsInCart.Add(newItem);
    }

    /// <summary>Removes whichever item has the same type.</summary>
    public void RemoveItemFromCart(MURA_CartItem newItem) =>
        itemsInCart.RemoveAll(item => item.itemType == newItem.itemType);

    /// <summary>Also takes every unpaid preview off the vehicle.</summary>
    public void ClearCart()
    {
        itemsInCart.Clear();
        LoadCustomization();
        ApplyCustomization();
        RefreshShopButtons();
    }

    /// <summary>The store is written between frames only, so money, keys and loadout are kept together or not at all.</summary>
    public void PurchaseCart()
    {
        if (MURA.GetMoney() < CartPrice)
        {
            Refuse("Not enough money to purchase the cart!");
            return;
        }
        MURA.ChangeMoney(-CartPrice);
        foreach (var item in itemsInCart)
            PreferenceStore.SetInt(item.saveKey, 1);
        SaveCustomization();
        itemsInCart.Clear();
        RefreshShopButtons();
    }

    public void SaveCustomization()
    {
        Customizer?.Save();
        MURA_UI_Informer.Instance?.Info("Customization saved!");
    }

    public void LoadCustomization() => Customizer?.Load();

    public void ApplyCustomization() => Customizer?.Initialize();

    private void ChargeUnlessStored(MURA_CartItem item, string boughtKey)
    {
        if (PreferenceStore.Has(boughtKey))
            RemoveItemFromCart(item);
        else
            AddItemToCart(item);
    }

    private static void RefreshShopButtons()
    {
        foreach (var item in Scene.FindAll<MURA_UI_PurchaseItem>(includeInactive: true))
            item.CheckPurchase();
        foreach (var upgrade in Scene.FindAll<MURA_UI_PurchaseUpgrade>(includeInactive: true))
        {
            upgrade.Refresh();
            upgrade.CheckPurchase();
        }
    }
}
