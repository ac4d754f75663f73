/*
 * Draws the mission's side of the display: countdown, progress and time limit. SetCountDownTimer
 * starts the countdown and ShowCountdown runs it down in game time, while ShowProgress and
 * ShowTime draw whatever state OnLateFrame hands them. Each hides its label when it has nothing to
 * show.
 */
namespace Kestrune.Game;

public sealed partial class MURA_UI_Manager
{
    public SceneObject? timeLabel;
    public SceneObject? percentageLabel;
    public SceneObject? countDownLabel;
    public UiText? timeText;
    public UiText? percentageText;
    public UiText? countDownText;
    public UiImage? timeFillImage;
    public UiImage? percentageFillImage;

    /// <summary>Seconds left of the countdown.</summary>
    public float countDownTimer;

    /// <summary>The seconds that fill the time bar: the most that the running limit has been.</summary>
    private float lastTimer;

    public void SetCountDownTimer(float seconds) => countDownTimer = seconds;

    private void ShowCountdown()
    {
        countDownTimer = MathF.Max(countDownTimer - Clock.FrameTime, 0);
        countDownLabel?.SetActive(countDownTimer > 0);
        // Rounded up, so 2.1 seconds show as 3 and the last second shows as 1, not 0.
        if (countDownTimer > 0)
            countDownText?.Write($"{(int)MathF.Ceiling(countDownTimer)}");
        else
            countDownText?.Text = "";
    }

    private void ShowProgress(AMURA_Mission? mission)
    {
        // A comparison with null is false, so a missing mission hides the label just as a negative
        // percentage does; 0 still shows.
        percentageLabel?.SetActive(mission?.percentage >= 0);
        if (mission is not { percentage: >= 0 })
        {
            percentageText?.Text = "";
            percentageFillImage?.Fill = 0;
            return;
        }
        percentageText?.Write($"{(int)MathF.Ceiling(mission.percentage)} / {mission.percentageOver}");
        percentageFillImage?.Fill = MathF.Max(mission.percentage, 0.01f) / mission.percentageOver;
    }

    private void ShowTime(MURA_GameplayManager? game)
    {
        var seconds = MathF.Max(game?.timeLimit ?? 0, 0);
        var running = game is { OnMission: true } && seconds > 0;
        // With 60 seconds at the start and 45 left, the bar is at 45 / 60 = 0.75. An extension to
        // 80 raises the maximum too, so the bar is full and never passes 1. Only a limit of 0
        // resets it.
        lastTimer = seconds > 0 ? MathF.Max(lastTimer, seconds) : 0;
        timeLabel?.SetActive(running);
        timeFillImage?.Fill = running ? seconds / lastTimer : 0;
        // The cast comes before the division, so 125.9 seconds become 125 and show as 02:05.
        if (game is null)
            timeText?.Text = "";
        else
            timeText?.Write($"{(int)seconds / 60:00}:{(int)seconds % 60:00}");
    }
}
