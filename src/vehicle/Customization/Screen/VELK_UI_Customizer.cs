/*
 * Switches between the panels of the customisation screen and disables the buttons that have
 * nothing to act on. Opening a panel closes the others first, and OnFrame checks the player's
 * vehicle again each frame, so the buttons follow a change of vehicle or managers.
 */
namespace Kestrune.Vehicle;

/// <summary>The customisation screen: one panel at a time, and only those that the player's vehicle has a manager for.</summary>
public sealed class VELK_UI_Customizer : CustomizationControl
{
    public SceneObject? paints;
    public SceneObject? wheels;
    public SceneObject? customization;
    public SceneObject? upgrades;
    public SceneObject? spoilers;
    public SceneObject? sirens;
    public SceneObject? decals;
    public SceneObject? neons;

    public UiButton? paintsButton;
    public UiButton? wheelsButton;
    public UiButton? customizationButton;
    public UiButton? upgradesButton;
    public UiButton? spoilersButton;
    public UiButton? sirensButton;
    public UiButton? decalsButton;
    public UiButton? neonsButton;

    public void OpenCustomizationPanel(SceneObject? panel)
    {
        // Closing comes first, as the list closed includes the panel to open. A null panel just
        // closes them all.
        CloseCustomizationPanels();
        panel?.SetActive(true);
    }

    public void CloseCustomizationPanels()
    {
        foreach (var panel in new[] { paints, wheels, customization, upgrades, spoilers, sirens, decals, neons })
            panel?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Read once, so the eight tests look at the same vehicle; without one, each button is
        // disabled.
        var customizer = Customizer;
        paintsButton?.Interactable = customizer?.PaintManager is not null;
        wheelsButton?.Interactable = customizer?.WheelManager is not null;
        customizationButton?.Interactable = customizer?.CustomizationManager is not null;
        upgradesButton?.Interactable = customizer?.UpgradeManager is not null;
        spoilersButton?.Interactable = customizer?.SpoilerManager is not null;
        sirensButton?.Interactable = customizer?.SirenManager is not null;
        decalsButton?.Interactable = customizer?.DecalManager is not null;
        neonsButton?.Interactable = customizer?.NeonManager is not null;
    }
}
