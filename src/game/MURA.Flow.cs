using Kestrune.Traffic;

namespace Kestrune.Game;

// The pause, and the way from one scene to the next.
public static partial class MURA
{
    private const float NotCaptured = -1;

    /// <summary>The speed of time before the first pause or resume, which every resume goes back to.</summary>
    private static float defaultTimeScale = NotCaptured;

    static MURA() => Statics.OnReset(() => defaultTimeScale = NotCaptured);

    /// <summary>Chooses, by build index, the scene that <see cref="StartGameplayScene"/> loads.</summary>
    public static void SetScene(int sceneIndex) => PreferenceStore.SetInt(Settings.prefsSelectedScene, sceneIndex);

    public static int GetScene()
    {
        var stored = PreferenceStore.GetInt(Settings.prefsSelectedScene, Settings.mainMenuSceneIndex);
        return stored >= 0 && stored < SceneLoader.Scenes.Count ? stored : Settings.mainMenuSceneIndex;
    }

    public static void StartGameplayScene() => SceneLoader.Load(GetScene());

    public static void PauseGame()
    {
        CaptureTimeScale();
        (Clock.Scale, AudioListener.Paused) = (0, true);
        MURA_Events.Event_OnPaused();
    }

    public static void ResumeGame()
    {
        CaptureTimeScale();
        (Clock.Scale, AudioListener.Paused, AudioListener.Volume) = (defaultTimeScale, false, GetAudioVolume());
        MURA_Events.Event_OnResumed();
    }

    public static void RestartGame() => SceneLoader.Load(Scene.Current.BuildIndex);

    public static void MainMenu()
    {
        SceneLoader.Load(0);
        MURA_Events.Event_OnMainMenu();
    }

    /// <summary>Clears the roads until the next scene is loaded.</summary>
    public static void DisableTrafficForAWhile()
    {
        if (ZENT_SceneManager.Instance.OrNull() is not { } traffic)
        {
            Log.Error("ZENT_SceneManager couldn't found in the scene to enable or disable the traffic.");
            return;
        }
        foreach (var vehicle in traffic.allVehicles)
            vehicle.OrNull()?.Owner.SetActive(false);
    }

    private static void CaptureTimeScale()
    {
        if (defaultTimeScale == NotCaptured)
            defaultTimeScale = Clock.Scale;
    }
}
