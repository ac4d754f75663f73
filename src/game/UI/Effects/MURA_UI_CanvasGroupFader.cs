namespace Kestrune.Game;

/// <summary>Fades a group in whenever it is enabled, also during a pause.</summary>
public sealed class MURA_UI_CanvasGroupFader : AMURA_Component
{
    private const float Seconds = 1;

    /// <summary>The one on this object when not set.</summary>
    public UiGroup? canvasGroup;

    private UiGroup? Group => canvasGroup = canvasGroup.OrNull() ?? Get<UiGroup>();

    protected override void OnEnable()
    {
        if (Group is { } group)
            StartRoutine(FadeIn(group));
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Group?.Alpha = 0;
    }

    private static IEnumerator<Wait> FadeIn(UiGroup group)
    {
        group.Alpha = 0;
        for (var left = Seconds; left > 0; left -= Clock.UnscaledFrameTime)
        {
            group.EaseAlpha(1);
            yield return Wait.NextFrame;
        }
        group.Alpha = 1;
    }
}
