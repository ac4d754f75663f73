/*
 * Runs the showroom's screen by polling. In every frame OnFrame rewrites the money label and then,
 * if the showroom has a current vehicle, its stats, its offer and, while the cart panel is active,
 * the cart's list. A purchase or a change of vehicle therefore shows without anyone notifying this
 * class. The button handlers go straight to the showroom manager and do nothing when none is
 * found. OnCreate decides whether the welcome panel is up, and SetPlayerName closes it.
 */
namespace Kestrune.Game;

/// <summary>The showroom's screen. It reads all that it shows anew in every frame, and forwards its buttons to the showroom.</summary>
public sealed partial class MURA_UI_MainMenuManager : AMURA_Manager
{
    private static MURA_UI_MainMenuManager? instance;

    /// <summary>The panels that <see cref="OpenPanel"/> switches between.</summary>
    public SceneObject?[] panels = [];

    /// <summary>Asks for the player's name on the first run.</summary>
    public SceneObject? welcomePanel;
    public UiText? playerNameText;
    public UiText? panelTitleText;
    public UiText? moneyText;
    public UiText? vehiclePriceText;
    public SceneObject? selectVehicleButton;
    public SceneObject? purchaseVehicleButton;
    public UiInputField? playerNameInputField;

    public static MURA_UI_MainMenuManager? Instance => Lookup.InScene(ref instance);

    private static MURA_MainMenuManager? Showroom => MURA_MainMenuManager.Instance;

    public void SetPlayerNameText(string title) => playerNameText?.Text = title;

    public void SetPanelTitleText(string title) => panelTitleText?.Text = title;

    public void OpenPanel(SceneObject? activePanel)
    {
        // All panels go off before the chosen one goes on, since the chosen one may be in the list
        // itself and would be hidden by the reverse order. Null closes them all.
        foreach (var panel in panels)
            panel?.SetActive(false);
        activePanel?.SetActive(true);
    }

    /// <summary>Any name will do, even an empty one.</summary>
    public void SetPlayerName(UiInputField newInputField)
    {
        var name = newInputField.Text;
        playerNameInputField?.SetQuietly(name);
        MURA.SetPlayerName(name);
        welcomePanel?.SetActive(false);
        SetPlayerNameText(MURA.GetPlayerName());
        MURA_UI_Informer.Instance?.Info($"Welcome {name}!");
    }

    public void SelectVehicle() => Showroom?.SelectVehicle();

    public void NextVehicle() => Showroom?.NextVehicle();

    public void PreviousVehicle() => Showroom?.PreviousVehicle();

    public void EnableVehicle() => Showroom?.EnableVehicle();

    public void PurchaseVehicle() => Showroom?.PurchaseVehicle();

    public void SelectScene(int sceneIndex) => Showroom?.SelectScene(sceneIndex);

    public void StartScene() => Showroom?.StartScene();

    public void PurchaseCart() => Showroom?.PurchaseCart();

    public void ClearCart() => Showroom?.ClearCart();

    public void Testing_AddMoney() => Showroom?.Testing_AddMoney();

    public void Testing_UnlockAllCars() => Showroom?.Testing_UnlockAllCars();

    public void Testing_ResetSave() => Showroom?.Testing_ResetSave();

    protected override void OnCreate()
    {
        // Read once, so that the panel and the suggested name agree. The default name only fills
        // the input field here; SetPlayerName is what stores a name.
        var isFirstRun = MURA.IsFirstGameplay();
        welcomePanel?.SetActive(isFirstRun);
        playerNameInputField?.SetQuietly(isFirstRun ? MURA_Settings.Instance.defaultPlayerName : "");
        SetPlayerNameText(MURA.GetPlayerName());
    }

    protected override void OnFrame()
    {
        moneyText?.WriteAmount("$ ", MURA.GetMoney());
        // Money is written before this check and so needs no vehicle. When the check fails, the
        // stats, offer and cart list keep what they last showed.
        if (Showroom is not { } showroom || !showroom.currentVehicle.Exists())
            return;

        ShowStats(showroom.currentVehicle);
        ShowOffer(showroom);
        if (cartPanel is { IsActive: true })
            UpdateCartItemsList();
    }

    private void ShowOffer(MURA_MainMenuManager showroom)
    {
        // Just one of the two buttons is active: an owned vehicle can be selected and has no
        // price, any other can be purchased at the price shown.
        var owned = MURA.IsOwnedVehicle(showroom.selectedVehicleIndex);
        selectVehicleButton?.SetActive(owned);
        purchaseVehicleButton?.SetActive(!owned);
        if (owned)
            vehiclePriceText?.Text = "";
        else
            vehiclePriceText?.WriteAmount("$ ", showroom.VehiclePrice);
    }
}
