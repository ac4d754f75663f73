/*
 * Fades the screen out, waits 1.5 s, shows the loading panel and, 0.4 s later, loads the next
 * scene with its activation held back. A subclass starts this with Leave and must then call
 * ShowLoadProgress every frame, since that both moves the bar and lets the scene activate.
 */
namespace Kestrune.SceneScripts;

/// <summary>A screen that is left by fading out and then loading the next scene behind a progress bar.</summary>
public abstract class FadingScreen : Component
{
    private const float FadeSeconds = 1.5f;

    public float menuLoadTime;
    public SceneLoad? sceneLoadingOperation;

    protected abstract Animator Fade { get; }
    protected abstract SceneObject Loading { get; }
    protected abstract UiImage LoadingBar { get; }

    /// <summary>The build index to load; asked for when the loading begins.</summary>
    protected abstract int NextScene { get; }

    /// <summary>
    /// Each call starts its own load, so call it once.
    /// </summary>
    protected void Leave()
    {
        Fade.SetBool("FadeOut", true);
        StartRoutine(LoadLevelGame(FadeSeconds));
    }

    protected void ShowLoadProgress()
    {
        if (sceneLoadingOperation is not { } load)
            return;
        // The bar aims 0.2 past the real progress so that it can overtake it, which is what allows
        // activation; at 0.5 it aims for 0.7.
        LoadingBar.Fill = Ease.MoveTowards(LoadingBar.Fill, load.Progress + 0.2f, Clock.FrameTime * 0.5f);
        if (LoadingBar.Fill > load.Progress)
            load.AllowActivation = true;
    }

    private IEnumerator<Wait> LoadLevelGame(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Loading.SetActive(true);
        StartRoutine(LoadLevelAsync());
    }

    private IEnumerator<Wait> LoadLevelAsync()
    {
        yield return Wait.Seconds(0.4f);
        sceneLoadingOperation = SceneLoader.LoadInBackground(NextScene);
        sceneLoadingOperation?.AllowActivation = false;
        // Without an operation the comparison is false and the loop ends at once.
        while (sceneLoadingOperation?.Progress < SceneLoad.Ready)
        {
            menuLoadTime += Clock.FrameTime;
            yield return Wait.NextFrame;
        }
    }
}
