namespace Kestrune.Vehicle;

/// <summary>Lets the dropdown on its object choose the layout of the on-screen controls.</summary>
public sealed class VELK_UI_SetMobileController : VELK_UIComponent
{
    public void SetMobileController(int index)
    {
        if (Enum.IsDefined((VELK_Settings.MobileController)index))
            VELK.SetMobileController((VELK_Settings.MobileController)index);
    }

    protected override void OnEnable()
    {
        if (Enum.IsDefined(VELKSettings.mobileController))
            Get<UiDropdown>()?.SetQuietly((int)VELKSettings.mobileController);
    }
}
