/*
 * Runs a race scene's screen from opening to exit. OnCreate publishes the instance through manage
 * and resets clock and audio, OnFirstFrame picks the on-screen controls, and OnFrame updates the
 * start timer, car display, warnings, times and drift meter before it looks for the finish.
 * VehicleCamera reads gameFinished and gamePaused through manage. Pausing and resuming go through
 * SetPaused, restarting and going to the menu through LeaveFor, and both helpers do nothing once
 * gameRest is set.
 */
namespace Kestrune.SceneScripts;

/// <summary>The race screen. It starts and ends the race, and holds the state that car, path and camera share.</summary>
public sealed partial class GameUI : FadingScreen
{
    public required Panels panels;
    public required CarUI carUI;
    public required Sounds sounds;

    /// <summary>Seconds spent off the road.</summary>
    public float penaltyTime;
    public bool gameStarted;
    public bool gamePaused;

    /// <summary>The scene is being left.</summary>
    public bool gameRest;
    public bool gameFinished;

    /// <summary>The build index of the scene to load next.</summary>
    public int currentLevelNumber;
    public bool carPenalty;
    public bool carWrongWay;
    public bool carBrakeWarning;

    public static GameUI? manage
    {
        get => field.OrNull();
        private set;
    }

    protected override Animator Fade => panels.gameStart.FadeBackGround;
    protected override SceneObject Loading => panels.gameStart.loading;
    protected override UiImage LoadingBar => panels.gameStart.loadingBar;
    protected override int NextScene => currentLevelNumber;

    private static int Track => Scene.Current.BuildIndex;

    /// <summary>
    /// Built on first use and then cached in this instance; for build index 3 it is "BestTime3".
    /// </summary>
    private string BestTimeKey => field ??= RacingPreferences.BestTime(Track);

    public static string FormatSeconds(float elapsed) => FormatSecondsScript.FormatSeconds(elapsed);

    public void PauseGame() => SetPaused(true);

    public void ResumeGame() => SetPaused(false);

    public void RestartGame() => LeaveFor(Track);

    public void MainMenu() => LeaveFor(0);

    /// <summary>Sound that is switched on returns when the race resumes.</summary>
    public void DisableAudio(UiToggle toggle)
    {
        RacingPreferences.AudioActive = toggle.IsOn;
        if (!toggle.IsOn)
            AudioListener.Volume = 0;
    }

    public void DisableMusic(UiToggle toggle) =>
        (RacingPreferences.MusicActive, sounds.music.Muted) = (toggle.IsOn, !toggle.IsOn);

    /// <summary>
    /// A race left from the pause menu still has its audio paused, since LeaveFor restores the
    /// clock but not AudioListener.Paused, so the next race has to clear it here.
    /// </summary>
    protected override void OnCreate()
    {
        (manage, AudioListener.Paused, Clock.Scale) = (this, false, 1);
        ShowBestTime(panels.gamePlay.bestTime);
        panels.gamePuased.audioToggle.SetQuietly(RacingPreferences.AudioActive);
        panels.gamePuased.musicToggle.SetQuietly(RacingPreferences.MusicActive);
        RacingPreferences.ApplyVolume();
        sounds.music.Muted = !RacingPreferences.MusicActive;
    }

    protected override void OnFirstFrame()
    {
        // A missing AIControl also returns here, because null differs from Mobile; both control
        // panels then stay as they were.
        if (AIControl.manage?.controlMode != ControlMode.Mobile)
            return;
        panels.gamePlay.buttonsUI.SetActive(RacingPreferences.SteersByButtons);
        panels.gamePlay.accelUI.SetActive(RacingPreferences.SteersByTilt);
    }

    protected override void OnFrame()
    {
        StartingGameTimer();
        ShowLoadProgress();
        // Without a current vehicle the penalty, warnings, times and finish all wait, while the
        // two calls above still run.
        if (AIControl.CurrentVehicle is not { } car)
            return;
        ShowCarUI(car);
        if (carPenalty)
            penaltyTime += Clock.FrameTime;
        ShowWarnings();
        ShowTimes(car.AIVehicle);

        if (gameFinished || carWrongWay)
        {
            driftAmount = 0;
            ShowDriftBuildUp(0);
        }
        else
            RunDriftMeter();
        if (gameFinished && !panels.gameFinish.root.ActiveSelf)
            Finish(car.AIVehicle);
    }

    private void SetPaused(bool paused)
    {
        if (gameRest)
            return;
        (gamePaused, AudioListener.Paused, Clock.Scale) = (paused, paused, paused ? 0 : 1);
        if (!paused)
            RacingPreferences.ApplyVolume();
        panels.gamePuased.root.SetActive(paused);
        panels.gameStart.root.SetActive(!paused);
        panels.gamePlay.root.SetActive(!paused);
    }

    /// <summary>
    /// The first destination stands, as later calls return early. Pausing sets the clock's scale to
    /// 0, so it goes back to 1 here, and currentLevelNumber is set before Leave() because NextScene
    /// returns it.
    /// </summary>
    private void LeaveFor(int buildIndex)
    {
        if (gameRest)
            return;
        (Clock.Scale, currentLevelNumber, gameRest) = (1, buildIndex, true);
        Leave();
    }
}
