/*
 * Drives the menu's panels, the choice of level, the start of a race and the camera's orbit.
 * OnCreate sets the starting money, opens the main panel, loads the options, unlocks levels, picks
 * the stored level and loads the cars; later steps read what earlier ones set. Each frame then
 * updates the loading progress, the car on show, its description and the camera. StartGame hands
 * over to Leave, and NextScene gives the scene that belongs to the picked level.
 */
namespace Kestrune.SceneScripts;

/// <summary>The racing game's menu. It sits on the camera, which it carries round the car on show.</summary>
public sealed partial class MainMenu : FadingScreen
{
    private const int StartingMoney = 999999;

    public float cameraRotateSpeed = 5;
    public required Animator FadeBackGround;
    public required AudioSource menuMusic;
    public required Transform vehicleRoot;
    public Material[] allRestMaterials = [];
    public required MenuPanels menuPanels;
    public required MenuGUI menuGUI;
    public required VehicleSetting[] vehicleSetting;
    public required LevelSetting[] levelSetting;
    public Panels activePanel;

    /// <summary>Degrees that the camera goes round in a frame.</summary>
    public float x;
    public int currentLevelNumber;
    public bool startingGame;

    /// <summary>The player's money.</summary>
    public int gameScore { get; set; }

    protected override Animator Fade => FadeBackGround;
    protected override SceneObject Loading => menuGUI.loading;
    protected override UiImage LoadingBar => menuGUI.loadingBar;
    /// <summary>
    /// Levels count from 0, so level 0 is scene 1.
    /// </summary>
    protected override int NextScene => currentLevelNumber + 1;

    /// <summary>Also brings back the chosen car, if the player was looking at one that is not theirs.</summary>
    public void CurrentPanel(Panels current)
    {
        activePanel = current;
        // DescribeVehicle stores only bought cars, so one that was merely browsed differs from the
        // stored number here.
        if (currentVehicleNumber != StoredVehicle)
            ShowVehicle(StoredVehicle);
        // SettingActive shows and hides the settings panel separately; passing Panels.Settings
        // here just hides these three.
        menuPanels.MainMenu.SetActive(current == Panels.MainMenu);
        menuPanels.SelectVehicle.SetActive(current == Panels.SelectVehicle);
        menuPanels.SelectLevel.SetActive(current == Panels.SelectLevel);
        if (current == Panels.MainMenu)
            menuGUI.wheelColor.Owner.SetActive(false);
    }

    public void currentLevel(int current)
    {
        currentLevelNumber = current;
        PreferenceStore.SetInt(RacingPreferences.CurrentLevelNumber, current);
        foreach (var (index, level) in levelSetting.Index())
        {
            // The picked level is never barred, even when locked.
            var barred = level.locked && index != current;
            level
                .panel
                .Face
                ?.Color =
                    index == current ? Color.White
                    : barred ? new(1, 0.5f, 0.5f)
                    : new(0.3f, 0.3f, 0.3f);
            level.panel.Enabled = !barred;
            level.lockImage.Owner.SetActive(barred);
            ShowRecord(level, track: index + 1);
        }
    }

    public void StartGame()
    {
        if (startingGame)
            return;
        startingGame = true;
        Leave();
    }

    protected override void OnCreate()
    {
        (AudioListener.Paused, Clock.Scale, gameScore) = (false, 1, StartingMoney);
        CurrentPanel(Panels.MainMenu);
        LoadSettings();
        // A stored 2 opens the first 3 levels, so finishing track 2 opens the third. This has to
        // precede currentLevel, which reads locked. Take stops at the end of the array.
        foreach (var level in levelSetting.Take(PreferenceStore.GetInt(RacingPreferences.CurrentLevelUnlocked) + 1))
            level.locked = false;
        currentLevel(RacingPreferences.Index(RacingPreferences.CurrentLevelNumber, levelSetting.Length));
        LoadVehicles();
    }

    protected override void OnFrame()
    {
        ShowLoadProgress();
        ShowOffSmoke();
        DescribeVehicle();
        TurnCamera();
    }

    private static void ShowRecord(LevelSetting level, int track)
    {
        var best = PreferenceStore.GetFloat(RacingPreferences.BestTime(track));
        // A best time of 0 means no record, and leaves stars and label untouched.
        if (level.bestTime is null || best == 0)
            return;
        level.stars.Light(PreferenceStore.GetInt(RacingPreferences.LevelStar(track)));
        level.bestTime.Text = "BEST : " + FormatSecondsScript.FormatSeconds(best);
    }

    private void TurnCamera()
    {
        var (camera, seconds) = (Require<Camera>(), Clock.FrameTime);
        if (Mouse.TouchCount != 1 || activePanel == Panels.SelectLevel)
        {
            // Without a one-finger drag the orbit settles, at the default speed, to 5 * 0.02 = 0.1
            // degrees a frame.
            x = Ease.Lerp(x, cameraRotateSpeed * 0.02f, seconds * 3);
            camera.FieldOfView = Ease.Lerp(camera.FieldOfView, 60, seconds);
        }
        else if (Mouse.Delta != Vector2.Zero)
        {
            // The clamp caps the target at 5 * 2 = 10 degrees a frame. A finger held still reaches
            // neither branch, so x keeps its value and the orbit goes on.
            x = Ease.Lerp(x, cameraRotateSpeed * Ease.Clamp(Mouse.Delta.X, -2, 2), seconds * 3);
            camera.FieldOfView = Ease.Lerp(Ease.Clamp(camera.FieldOfView, 50, 60), 50, seconds);
        }
        Transform.Orbit(vehicleRoot.Position, Vector3.UnitY, x);
    }
}
