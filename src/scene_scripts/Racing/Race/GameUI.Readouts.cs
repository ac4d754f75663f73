namespace Kestrune.SceneScripts;

// The countdown, the instruments, the clocks and the warnings.
public sealed partial class GameUI
{
    /// <summary>The font size at which each word of the countdown appears, and which its text should be given.</summary>
    public const float CountdownSize = 200;

    public const string NoBestTime = "Best: --:--.--";

    public int gearst;

    /// <summary>Degrees clockwise.</summary>
    public float thisAngle = -150;

    /// <summary>Seconds left of the countdown's present word.</summary>
    public float startTimer = 1;
    public int startCont = 3;

    private float _countdownSize = CountdownSize;

    private void StartingGameTimer()
    {
        var text = panels.gameStart.startTimeUI;
        if (gameStarted && startTimer == 0)
        {
            text.Owner.SetActive(false);
            return;
        }
        startTimer = Ease.MoveTowards(startTimer, 0, Clock.FrameTime);
        if (startTimer != 0 || gameStarted)
            _countdownSize = Ease.Lerp(_countdownSize, 1, 2 * Clock.FrameTime);
        else
            CountDown(text);
        // Scaled, because every new font size would have its glyphs painted afresh.
        text.Transform.LocalScale = new(_countdownSize / CountdownSize);
    }

    private void CountDown(UiText text)
    {
        (startTimer, _countdownSize, gameStarted) = (1, CountdownSize, startCont <= 0);
        text.Text = gameStarted ? "START" : $"{startCont}";
        if (text.Get<AudioSource>() is { } beep)
        {
            beep.Clip = gameStarted ? sounds.countStart : sounds.countDown;
            beep.Play();
        }
        startCont--;
    }

    private void ShowCarUI(VehicleControl car)
    {
        gearst = car.currentGear;
        carUI.speedText.Write($"{(int)car.speed}");
        var moving = car.speed > 1;
        carUI.GearText.Color = moving && gearst == 0 ? Color.Red : Color.White;
        if (moving && gearst >= 1)
            carUI.GearText.Write($"{gearst}");
        else
            carUI.GearText.Text = moving ? "R" : "N";

        thisAngle = Ease.Clamp(car.motorRPM / 20 - 175, -180, 90);
        carUI.tachometerNeedle.Transform.LocalEulerAngles = new(0, 0, -thisAngle);
        carUI.barShiftGUI.Transform.LocalScale = new(car.powerShift / 100, 1, 1);
    }

    private void ShowWarnings()
    {
        var play = panels.gamePlay;
        play.penaltyText.Color = carPenalty ? Color.Red : Color.White;
        play.wrongWay.Owner.SetActive(carWrongWay);
        play.brakeWarning.Color = play.brakeWarning.Color.WithAlpha(carBrakeWarning ? 1 : 0.2f);
    }

    private void ShowTimes(AIVehicle follower)
    {
        var play = panels.gamePlay;
        play.currentTime.WriteTime("Time: ", follower.playerCurrentTime);
        ShowBestTime(play.bestTime);
        play.penaltyText.WriteTime("Penalty: ", penaltyTime);
        play.driftCoins.WriteAmount("Drift Coins: ", totalDriftCoins);
    }

    /// <summary>A track that has no best lap yet shows dashes rather than a time of nothing.</summary>
    private void ShowBestTime(UiText label)
    {
        var best = PreferenceStore.GetFloat(BestTimeKey);
        if (best > 0)
            label.WriteTime("Best: ", best);
        else
            label.Text = NoBestTime;
    }
}
