namespace Kestrune.Game;

/// <summary>The only way out of the shop, which keeps unpaid items from being driven away.</summary>
public sealed class MURA_UI_CustomizationBackButton : AMURA_Component
{
    public const string MainMenuTitle = "Main Menu";

    public SceneObject? mainMenuPanel;

    public void OnClick()
    {
        if (MURA_MainMenuManager.Instance is { itemsInCart.Count: > 0 })
        {
            MURA_UI_Informer.Instance?.Info("You've left items in your cart, please clear or purchase the items!");
            return;
        }
        MURA_UI_MainMenuManager.Instance?.OpenPanel(mainMenuPanel);
        MURA_UI_MainMenuManager.Instance?.SetPanelTitleText(MainMenuTitle);
    }
}
