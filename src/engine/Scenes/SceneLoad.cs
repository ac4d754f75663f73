namespace Kestrune.Engine;

/// <summary>A scene on its way in, while the current one goes on running.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests once only activation is left.</summary>
    public const float Ready = 0.9f;

    /// <summary>The preparation cannot say how far it is, so progress closes this share of the gap each second.</summary>
    private const float Pace = 2.5f;

    private bool _prepared;

    internal SceneLoad(SceneDefinition scene, bool inBackground)
    {
        Scene = scene;
        if (inBackground)
            Workers.Run(() => TryPrepare(scene), () => _prepared = true);
        else
            (_prepared, Progress) = (true, Ready);
    }

    /// <summary>From 0 to <see cref="Ready"/>, and 1 once the scene runs.</summary>
    public float Progress { get; private set; }

    /// <summary>Turn it off to hold the scene back at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Scene { get; }

    /// <summary>True when the scene should now be activated. The last progress is on screen for a frame before that.</summary>
    internal bool Advance()
    {
        if (Progress >= Ready)
            return AllowActivation;
        Progress = _prepared ? Ready : Ease.Lerp(Progress, Ready * 0.95f, Pace * Clock.UnscaledFrameTime);
        return false;
    }

    internal void Complete() => Progress = 1;

    private static void TryPrepare(SceneDefinition scene)
    {
        try
        {
            scene.Prepare?.Invoke();
        }
        catch (Exception)
        {
            // Building the scene does the same work on the main thread, and reports the fault there.
        }
    }
}
