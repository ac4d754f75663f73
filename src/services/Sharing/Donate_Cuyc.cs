namespace Kestrune.Services;

/// <summary>Shows the donation dialog once: in the showroom, after the player has been to the city.</summary>
public sealed class Donate_Cuyc : Component
{
    private const string VisitedCityKey = "donate";
    private const string ShownKey = "chbacel";
    private const float DelaySeconds = 4;

    /// <summary>Its canvas starts disabled.</summary>
    public SceneObject? Canvas;

    /// <summary>Its fader starts disabled.</summary>
    public SceneObject? Donat_Dialog;

    public void Dialog_miacnel()
    {
        Canvas?.Get<UiCanvas>()?.Enabled = true;
        Donat_Dialog?.Get<MURA_UI_CanvasGroupFader>()?.Enabled = true;
        PreferenceStore.SetInt(ShownKey, 0);
    }

    protected override void OnFirstFrame()
    {
        var armed = PreferenceStore.Has(VisitedCityKey);
        if (Scene.Current.Name is "MURA_Gameplay_City_1" or "Night_MURA_Gameplay_City_1 1" && !armed)
            PreferenceStore.SetInt(VisitedCityKey, 0);
        if (Scene.Current.Name == "MURA_MainMenu_City" && armed && !PreferenceStore.Has(ShownKey))
            CallLater(Dialog_miacnel, DelaySeconds);
    }
}
