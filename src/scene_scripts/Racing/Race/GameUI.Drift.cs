namespace Kestrune.SceneScripts;

// The drift meter: a slide that lasts earns coins, and they are banked a second after it ends.
public sealed partial class GameUI
{
    /// <summary>The <see cref="driftAmount"/> at which the meter is full and coins begin.</summary>
    private const int FullMeter = 100;

    public int totalDriftCoins;

    /// <summary>Of the drift in progress.</summary>
    public int earnCoins;

    /// <summary><see cref="earnCoins"/> with the multiplier.</summary>
    public int totalEarnCoins;
    public bool canDrift;

    /// <summary>Counted up by the car's sliding wheels.</summary>
    public int driftAmount;

    /// <summary>Seconds until the next drift may begin.</summary>
    public float timerDrift = 1;

    private void RunDriftMeter()
    {
        if (timerDrift == 0)
            canDrift = true;
        else
            timerDrift = Ease.MoveTowards(timerDrift, 0, Clock.FrameTime);

        if (driftAmount > FullMeter)
            EarnCoins();
        else if (canDrift)
        {
            if (panels.gamePlay.driftWheel.Fill == 1)
                (totalDriftCoins, totalEarnCoins, earnCoins) = (totalDriftCoins + totalEarnCoins, 0, 0);
            ShowDriftBuildUp(driftAmount / (float)FullMeter);
        }
    }

    private void EarnCoins()
    {
        var play = panels.gamePlay;
        (timerDrift, earnCoins, play.driftWheel.Fill) = (1, driftAmount - FullMeter, 1);
        play.driftWheel.Transform.Turn(0, 0, -500 * Clock.FrameTime);
        play.driftText.Write($"{earnCoins}");
        play.driftXText.Owner.SetActive(true);

        var (multiplier, before, label) = earnCoins switch
        {
            > 300 => (3, "2X", "3X"),
            > 150 => (2, "1X", "2X"),
            _ => (1, null, "1X"),
        };
        totalEarnCoins = earnCoins * multiplier;
        if (before is not null && play.driftXText.Text != before)
            return;
        play.driftXText.Text = label;
        if (multiplier > 1)
            play.driftXText.Get<Animator>()?.Replay();
    }

    private void ShowDriftBuildUp(float share)
    {
        var play = panels.gamePlay;
        (play.driftWheel.Fill, play.driftText.Text) = (share, "");
        play.driftWheel.Transform.LocalRotation = Quaternion.Identity;
        play.driftXText.Owner.SetActive(false);
    }
}
