namespace Kestrune.Content.Interface;

/// <summary>
/// Tells the player of trouble with the save, on a card like the toast's: one notice at a time, each once, wherever
/// the player is. It runs on unscaled time, so a notice that comes while the game is paused is read.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float Seconds = 7;

    /// <summary>Shown while a notice is up.</summary>
    public SceneObject? content;

    public UiText? text;
    public Animator? animator;

    private float _left;

    private bool IsUp => _left > 0;

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        if (IsUp)
            _left -= Clock.UnscaledFrameTime;
        else if (PreferenceStore.TryTakeNotice(out var notice))
        {
            _left = Seconds;
            text?.Text = notice;
            animator?.Replay();
        }
        content?.SetActive(IsUp);
    }
}
