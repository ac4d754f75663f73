namespace Kestrune.Vehicle;

/// <summary>Lets the dropdown on its object choose the driving-behaviour preset.</summary>
public sealed class VELK_UI_SetBehaviorType : VELK_UIComponent
{
    public void SetBehaviorType(int index) => VELK.SetBehavior(index);

    protected override void OnEnable() =>
        Get<UiDropdown>()?.SetQuietly(VELKSettings.overrideBehavior ? VELKSettings.behaviorSelectedIndex : 0);
}
