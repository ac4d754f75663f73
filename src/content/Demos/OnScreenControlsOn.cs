using Kestrune.Vehicle;

namespace Kestrune.Content.Demos;

/// <summary>Shows the on-screen controls for as long as its scene lasts, and then gives the player's choice back.</summary>
internal sealed class OnScreenControlsOn : Component
{
    private bool _before;

    /// <summary>Call before the scene's screens are made, for they read the setting as they are made.</summary>
    public static void AddTo(Scene scene)
    {
        var settings = VELK_Settings.Instance;
        var keeper = scene.Add(nameof(OnScreenControlsOn)).Add<OnScreenControlsOn>();
        (keeper._before, settings.mobileControllerEnabled) = (settings.mobileControllerEnabled, true);
    }

    protected override void OnDestroy() => VELK_Settings.Instance.mobileControllerEnabled = _before;
}
