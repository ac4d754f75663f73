/*
 * While enabled, this listens for notices on VELK_Events, and Display can also be called directly
 * through Instance. Each notice replaces the one before and restarts the countdown that OnFrame
 * runs down to hide the panel.
 */
namespace Kestrune.Vehicle;

/// <summary>Shows the framework's short notices, one at a time.</summary>
public sealed class VELK_UI_Informer : VELK_UIComponent
{
    private static VELK_UI_Informer? instance;

    public UiText? informerText;

    /// <summary>The panel that is shown and hidden.</summary>
    public UiGroup? cGroup;

    /// <summary>Seconds that a notice stays.</summary>
    public float timer = 3;

    private float time;

    public static VELK_UI_Informer? Instance => instance = instance.OrNull() ?? Scene.Find<VELK_UI_Informer>();

    public void Display(string textToDisplay)
    {
        if (informerText is null || cGroup is null)
            return;

        time = timer;
        cGroup.Owner.SetActive(true);
        informerText.Get<Animator>()?.Replay();
        informerText.Text = textToDisplay;
    }

    protected override void OnEnable() => VELK_Events.OnVELKUIInformer += Display;

    protected override void OnDisable() => VELK_Events.OnVELKUIInformer -= Display;

    protected override void OnFrame()
    {
        // Clamping makes the test for exactly 0 reliable: 0.01 s left and a frame of 0.016 s give
        // 0, not -0.006.
        time = Math.Max(0, time - Clock.FrameTime);
        if (time == 0)
            cGroup?.Owner.SetActive(false);
    }
}
