/*
 * Plays the racing game in two processes that share one data folder: the first wins a race, and
 * the second must find the money, time, stars and opened track on its menu. Run returns only after
 * its process has ended with success, so the second starts from what the first left on disk.
 */
namespace Kestrune.Play.Tests;

/// <summary>A first race of the racing game, as the next run of the game finds it.</summary>
public sealed class RacingTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kestrune-");

    private string[] Options => ["--app", "racing", "--data", _data.FullName];

    [Fact]
    public void A_won_race_pays_keeps_its_time_and_opens_the_next_track_for_the_next_run()
    {
        // The score starts at 999999, so a prize of 300 or more makes it at least 1000299. The
        // last steps check that the menu shows the next track open within the same run too.
        GameProcess.Run(
            """
            wait 1
            expect MainMenu.gameScore == 999999
            expect MainMenu.levelSetting[1].locked == true
            click "Race"
            click "Start"
            until Scene.Current.Name == "Track_1" within 5
            until GameUI.gameStarted == true within 6
            autopilot 120
            wait 0.1
            expect AIVehicle.Resets == 0
            expect PreferenceStore.GetInt("LevelStar1") >= 1
            expect PreferenceStore.GetFloat("BestTime1") == AIVehicle.playerBestTime
            expect GameUI.totalPrize >= 300
            expect PreferenceStore.GetInt("GameScore") >= 1000299
            expect PreferenceStore.GetInt("CurrentLevelUnlocked") == 1
            expect "Finish":SceneObject.IsActive == true

            # The car drives on by itself, along the path, and stays on it.
            wait 15
            expect VehicleControl.vehicleMode == AICar
            expect VehicleControl.speed > 20
            expect AIVehicle.Resets == 0
            click "Main Menu"
            until Scene.Current.Name == "Racing Menu" within 5
            wait 1
            expect MainMenu.levelSetting[1].locked == false
            """,
            Options
        );

        // One win opens one track: index 1 is open and index 2 still locked. Indexes count from 0,
        // so choosing Track_2 gives level number 1.
        GameProcess.Run(
            """
            wait 1
            expect MainMenu.gameScore > 999999
            expect MainMenu.levelSetting[1].locked == false
            expect MainMenu.levelSetting[2].locked == true
            expect MainMenu.levelSetting[0].bestTime.Text contains "BEST : 00:"
            expect MainMenu.levelSetting[0].stars.Star1.Color == Color.White
            click "Race"
            click "Track_2"
            expect MainMenu.currentLevelNumber == 1
            """,
            Options
        );
    }

    public void Dispose() => _data.Delete(recursive: true);
}
