namespace Kestrune.Vehicle;

/// <summary>Base of the framework's UI components.</summary>
public abstract class VELK_UIComponent : Component
{
    public VELK_Settings VELKSettings => VELK_Settings.Instance;
}
