/*
 * These tests load the first track as the game does and watch its screen and stored results.
 * Stored values are set before LoadTrack, so that the race starts up with them. A finish is
 * brought about by setting the lap time and the finished flag, which saves driving the lap.
 * Afterwards the tests compare the texts on the screen, the prize and the stored values.
 */
using Kestrune.Content.Racing;

namespace Kestrune.Racing.Tests;

/// <summary>The first track, raced with its real car, screen and stored results.</summary>
public sealed class RaceTests : RuntimeTest
{
    public RaceTests() => Kestrune.Content.GameAssets.Register();

    private static GameUI Screen => GameUI.manage!;
    private static AIVehicle Follower => AIControl.CurrentVehicle!.AIVehicle;

    /// <summary>
    /// Steps of 0.05 seconds keep the races short to run. The two frames at the end let the scene
    /// start, after which Screen and Follower can be used.
    /// </summary>
    private void LoadTrack()
    {
        FrameTime = 0.05f;
        SceneLoader.Scenes = RacingScenes.All;
        SceneLoader.LoadNow(RacingScenes.All[1]);
        RunFrames(2);
    }

    [Fact]
    public void The_countdown_says_three_two_one_a_second_apart_and_then_starts_the_race()
    {
        LoadTrack();
        var words = new List<string>();
        // The condition doubles as a recorder: it looks at the text each time it is tried and adds
        // a word only when it differs from the last.
        RunUntil(
            () =>
            {
                var word = Screen.panels.gameStart.startTimeUI.Text;
                if (words.LastOrDefault() != word)
                    words.Add(word);
                return Screen.gameStarted;
            },
            within: 5
        );

        // Whatever the label held before the count began is dropped. Had "3" never shown, the list
        // would be empty and the test would fail.
        Assert.Equal(["3", "2", "1", "START"], words.SkipWhile(word => word != "3"));
    }

    /// <summary>
    /// A stored 0 means that there is no best time yet. 93.456 seconds is 1 minute and 33.456
    /// seconds, and the hundredths are cut, not rounded, to 45.
    /// </summary>
    [Theory]
    [InlineData(0f, "Best: --:--.--")]
    [InlineData(93.456f, "Best: 01:33.45")]
    public void The_best_time_shows_only_once_there_is_one(float storedBest, string shown)
    {
        PreferenceStore.SetFloat("BestTime1", storedBest);
        LoadTrack();
        RunFrames(2);

        Assert.Equal(shown, Screen.panels.gamePlay.bestTime.Text);
    }

    /// <summary>
    /// The second row is a run worse than the record: 80 seconds leaves the 30 seconds and three
    /// stars in place, yet still pays 200. The third beats 40 seconds with 36, so both the time and
    /// the stars go up.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 33f, 3, 33f, 600)]
    [InlineData(30f, 3, 80f, 3, 30f, 200)]
    [InlineData(40f, 1, 36f, 2, 36f, 400)]
    public void A_finish_keeps_the_best_time_and_stars_that_were_stored_and_pays_for_the_run(
        float storedBest,
        int storedStars,
        float lap,
        int stars,
        float best,
        int prize
    )
    {
        PreferenceStore.SetFloat("BestTime1", storedBest);
        PreferenceStore.SetInt("LevelStar1", storedStars);
        PreferenceStore.SetInt("GameScore", 1000);
        LoadTrack();

        (Follower.playerBestTime, Screen.gameFinished) = (lap, true);
        RunFrames(2);

        Assert.Equal((stars, best), (PreferenceStore.GetInt("LevelStar1"), PreferenceStore.GetFloat("BestTime1")));
        // The prize is added to the 1000 already stored, so the first row ends at 1600.
        Assert.Equal((prize, 1000 + prize), (Screen.racePrize, PreferenceStore.GetInt("GameScore")));
        Assert.Equal(1, PreferenceStore.GetInt("CurrentLevelUnlocked"));
        Assert.True(Screen.panels.gameFinish.root.ActiveSelf);
    }

    [Fact]
    public void A_stored_car_outside_the_list_races_the_first_car()
    {
        // The count is the first index past the end of the list.
        PreferenceStore.SetInt("CurrentVehicle", RaceCars.All.Count);
        LoadTrack();

        Assert.Equal(RaceCars.All[0].Name, AIControl.CurrentVehicle!.Owner.Name);
    }
}
