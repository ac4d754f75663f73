/*
 * Ties the display to the game in two ways. Lasting state is polled: OnFrame runs the countdown,
 * and OnLateFrame fetches the gameplay manager, its player and the money and hands them to the
 * Show methods. Single moments are pushed: pause, resume and the start of a countdown arrive
 * through MURA_Events while the component is enabled, and an arrest, a release or a wreck comes as
 * a direct call.
 */
namespace Kestrune.Game;

/// <summary>The heads-up display of a city scene. It only shows the game's state; its buttons alone change any.</summary>
public sealed partial class MURA_UI_Manager : AMURA_Manager
{
    private static MURA_UI_Manager? instance;

    public SceneObject? optionsPanel;
    public SceneObject? loadingPanel;
    public SceneObject? inGamePointsPanel;
    public UiButton? lowQualityButton;
    public UiButton? medQualityButton;
    public UiButton? highQualityButton;
    public UiButton? ultraQualityButton;
    public SceneObject? bustedLabel;
    public SceneObject? wreckedLabel;
    public UiText? moneyText;
    public UiText? policeFineText;

    /// <summary>Played when a countdown starts, to cover the player's move to the start.</summary>
    public Animator? fade;

    public static MURA_UI_Manager? Instance => Lookup.InScene(ref instance);

    public void PauseGameButton() => MURA.PauseGame();

    public void ResumeGameButton() => MURA.ResumeGame();

    public void RestartGameButton() => MURA.RestartGame();

    public void MainMenuButton()
    {
        // Goes up before the scene is left, so that it can cover the change.
        loadingPanel?.SetActive(true);
        MURA.MainMenu();
    }

    public void Garage() => MURA.MainMenu();

    public void PayFine() => MURA_GameplayManager.Instance?.PayFineToBeFree();

    public void Fade() => fade?.Replay();

    /// <summary>
    /// The amount is copied into the text once, so a later change of policeFineMoney does not reach
    /// the label.
    /// </summary>
    public void PlayerBusted(MURA_Player player)
    {
        bustedLabel?.SetActive(true);
        policeFineText?.Text = $"Pay ${player.policeFineMoney.Amount()}\nTo Be Free!";
    }

    public void PlayerReleased(MURA_Player player)
    {
        policeFineText?.Text = "";
        bustedLabel?.SetActive(false);
    }

    public void PlayerWrecked(MURA_Player player) => wreckedLabel?.SetActive(true);

    public void MURA_Events_OnCountdownStarted()
    {
        Fade();
        // Without a gameplay manager the fade still plays, but no countdown starts.
        if (MURA_GameplayManager.Instance is { } game)
            SetCountDownTimer(game.CountdownLength);
    }

    public void MURA_Events_OnPaused() => optionsPanel?.SetActive(true);

    public void MURA_Events_OnResumed() => optionsPanel?.SetActive(false);

    /// <summary>
    /// Must run before the first sway, which overwrites the offsets. An empty slot gets a zero
    /// entry, so that indices match those of movablePanels.
    /// </summary>
    protected override void OnCreate() =>
        defaultPositionsOfMovingPanels = [.. movablePanels.Select(panel => panel?.Offset ?? default)];

    protected override void OnEnable()
    {
        MURA_Events.OnMissionCountdownStarted += MURA_Events_OnCountdownStarted;
        MURA_Events.OnPaused += MURA_Events_OnPaused;
        MURA_Events.OnResumed += MURA_Events_OnResumed;
    }

    /// <summary>
    /// Mirrors OnEnable. A handler left behind would still be called while the display is disabled,
    /// and would run twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        MURA_Events.OnMissionCountdownStarted -= MURA_Events_OnCountdownStarted;
        MURA_Events.OnPaused -= MURA_Events_OnPaused;
        MURA_Events.OnResumed -= MURA_Events_OnResumed;
    }

    protected override void OnFrame() => ShowCountdown();

    /// <summary>Late, so that it shows this frame's state whichever component came first.</summary>
    protected override void OnLateFrame()
    {
        var game = MURA_GameplayManager.Instance;
        var player = game?.player.OrNull();
        moneyText?.WriteAmount("$ ", MURA.GetMoney());
        // Off a mission null is passed, which hides the progress even if currentMission is still
        // set.
        ShowProgress(game is { OnMission: true } ? game.currentMission : null);
        ShowTime(game);
        ShowCondition(player);
        ShowGarageCounter(player?.timeForGarage ?? 0);
        SwayPanels(player);
        // Without a manager the scores keep their last text; with a manager but no player they are
        // blanked.
        if (game is not null)
            ShowScores(player);
    }
}
