namespace Kestrune.Vehicle;

/// <summary>Base of the controls of a customisation screen. They act on the player's vehicle, and do nothing without one.</summary>
public abstract class CustomizationControl : VELK_UIComponent
{
    protected static VELK_Customizer? Customizer => VELK_SceneManager.Instance.activePlayerVehicle.OrNull()?.Customizer;
}
