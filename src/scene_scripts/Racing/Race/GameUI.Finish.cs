/*
 * Closes a race. Finish turns the follower's best lap and the penalty into stars, prizes and the
 * result panel. StoreResult keeps the records, unlocked level and money that the menu reads later,
 * and needs totalPrize worked out beforehand.
 */
namespace Kestrune.SceneScripts;

public sealed partial class GameUI
{
    /// <summary>By stars earned, on the fifth track. Other tracks pay in proportion to their number.</summary>
    private static readonly int[] s_prizes = [1000, 1500, 2000, 3000];

    public int racePrize;
    public int totalPrize;
    public AIVehicle? AIVehicleScript;

    private void Finish(AIVehicle follower)
    {
        AIVehicleScript = follower;
        var (result, time) = (panels.gameFinish, follower.playerBestTime);
        var stars = result.stars.EarnedBy(time, penaltyTime);
        // The star count indexes the table, so it must lie from 0 to 3. Track 2 with 3 stars pays
        // 2 * 3000 / 5 = 1200.
        racePrize = Track * s_prizes[stars] / 5;
        totalPrize = racePrize + totalDriftCoins;
        // Runs before ShowBestTime, which reads the store and so shows a new record at once.
        StoreResult(time, stars);

        result.yourTime.WriteTime("Current: ", time);
        result.penaltyTime.WriteTime("Penalty: ", penaltyTime);
        ShowBestTime(result.bestTime);
        result.stars.Light(stars);
        result.racePrize.Text = $"Track: {racePrize.Amount()}";
        result.driftPrize.Text = $"Drift Coins: {totalDriftCoins.Amount()}";
        result.totalPrize.Text = $"Total: {totalPrize.Amount()}";
        panels.gamePlay.root.SetActive(false);
        panels.gamePuased.root.SetActive(false);
        result.root.SetActive(true);
    }

    private void StoreResult(float time, int stars)
    {
        var best = PreferenceStore.GetFloat(BestTimeKey);
        if (best == 0 || time < best)
            PreferenceStore.SetFloat(BestTimeKey, time);
        // Replaying a track can raise its stars but not lower them, nor lock later levels again.
        RaiseTo(RacingPreferences.LevelStar(Track), stars);
        RaiseTo(RacingPreferences.CurrentLevelUnlocked, Track);
        PreferenceStore.SetInt(
            RacingPreferences.GameScore,
            PreferenceStore.GetInt(RacingPreferences.GameScore) + totalPrize
        );

        static void RaiseTo(string key, int value) =>
            PreferenceStore.SetInt(key, Math.Max(value, PreferenceStore.GetInt(key)));
    }
}
