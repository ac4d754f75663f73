namespace Kestrune.Game;

/// <summary>The toast: one line for the player, up for a moment of game time.</summary>
public sealed class MURA_UI_Informer : AMURA_Component
{
    private const float Seconds = 1.5f;

    private static MURA_UI_Informer? instance;

    /// <summary>Shown while a message is up.</summary>
    public SceneObject? content;

    public UiText? infoText;
    public Animator? animator;

    /// <summary>Seconds left.</summary>
    public float timer;

    public static MURA_UI_Informer? Instance => Lookup.InScene(ref instance);

    /// <summary>Replaces whatever message is up.</summary>
    public void Info(string info)
    {
        timer = Seconds;
        infoText?.Text = info;
        animator?.Replay();
    }

    protected override void OnFrame()
    {
        var up = timer > 0;
        timer = up ? timer - Clock.FrameTime : 0;
        content?.SetActive(up);
    }
}
