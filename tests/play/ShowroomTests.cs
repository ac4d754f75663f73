/*
 * These tests check what the game keeps between runs by starting it as a separate process two or
 * more times on one data folder. One run plays through the menus by script, and a later run with
 * the same options finds only what the earlier one stored. Runs within a test must follow one
 * another, because they share that folder. The test runner builds a new instance for each test
 * row, so each row begins with an empty folder, which Dispose removes.
 */
using System.Globalization;

namespace Kestrune.Play.Tests;

/// <summary>What a player does in the showroom, as the next run of the game finds it.</summary>
public sealed class ShowroomTests : IDisposable
{
    /// <summary>
    /// Gets past the opening screens of a run that starts from an empty folder, without typing a
    /// name.
    /// </summary>
    private const string Arrive = """
        wait 1
        click "Accept"
        click "Continue"
        """;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kestrune-");

    private string[] Options => ["--data", _data.FullName];

    /// <summary>
    /// Buying the colour and the engine takes the money to 6000, and the mission must bring it back
    /// to at least 10000. The second vehicle is bought and then selected, which moves the stored
    /// index from 0 to 1.
    /// </summary>
    [Fact]
    public void A_first_evening_is_all_there_in_the_second_run()
    {
        using var first = GameProcess.Playtest(Options);
        first.Do(
            """
            wait 1
            click "Accept"
            click "PlayerName"
            type "Ada"
            click "Continue"
            click "Customise"
            click "Blue"
            click "Upgrades"
            click "Engine"
            click "PurchaseCart"
            expect MURA.GetMoney() == 6000
            click "Back"
            click "Play"
            click "Day"
            until car.canControl == true within 10
            expect Scene.Current.Name == "MURA_Gameplay_City_1"
            expect car.Customizer.PaintManager.color.B == 1
            expect car.Customizer.UpgradeManager.EngineLevel == 1
            place "Marker_Checkpoint_1"
            until MURA_GameplayManager.OnMission == true within 1
            autopilot 200
            wait 1
            click "Close"
            expect MURA.GetMoney() >= 10000
            place "Garage"
            until Scene.Current.BuildIndex == 0 within 5
            wait 6
            click "Close"
            call MURA_MainMenuManager.AddMoney_25000()
            click "NextVehicle"
            click "BuyVehicle"
            expect MURA.GetVehicle() == 0
            click "SelectVehicle"
            """
        );
        // The mission's pay is not a fixed figure, so the balance is read here, while the process
        // can still answer, and the second run must show this same amount.
        var money = first.Ask("MURA.GetMoney()");
        first.Send("click \"Quit\"").Succeed();

        GameProcess.Run(
            $"""
            wait 1
            expect MURA_UI_MainMenuManager.playerNameText.Text contains "Ada"
            expect MURA_UI_MainMenuManager.moneyText.Text == "$ {int.Parse(
                    money,
                    CultureInfo.InvariantCulture
                ).Amount()}"
            expect MURA_MainMenuManager.selectedVehicleIndex == 1
            expect MURA.IsOwnedVehicle(1) == true
            click "PreviousVehicle"
            expect car.Customizer.PaintManager.color.B == 1
            expect car.Customizer.UpgradeManager.EngineLevel == 1
            click "Customise"
            expect "Blue":MURA_UI_PurchaseItem.isPurchased == true
            """,
            Options
        );
    }

    [Fact]
    public void A_preview_left_unpaid_is_gone_after_a_restart()
    {
        // The script ends with the wheels on the car but without a click on "PurchaseCart".
        GameProcess.Run($"{Arrive}\nclick \"Customise\"\nclick \"Wheels\"\nclick \"Lattice\"\nwait 2", Options);

        Assert.Equal(("10000", "false", "-1"), WheelPurchase());
    }

    /// <summary>
    /// The rows kill the game right after the purchase, 0.02 seconds after a save is asked for, and
    /// 3 seconds after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("call PreferenceStore.SaveSoon()\nwait 0.02")]
    [InlineData("call PreferenceStore.SaveSoon()\nwait 3")]
    public void A_purchase_is_stored_whole_or_not_at_all_when_the_game_is_killed(string lastMoments)
    {
        using var game = GameProcess.Playtest(Options);
        game.Do($"{Arrive}\nclick \"Customise\"\nclick \"Wheels\"\nclick \"Lattice\"\nwait 2");
        game.Do($"click \"PurchaseCart\"\n{lastMoments}");
        game.Kill();

        // Both outcomes are accepted, since the kill may come before or after the write. The
        // wheels cost 2750, so a mix such as 7250 with "false" would mean money was taken for
        // nothing, and fails.
        Assert.Contains(WheelPurchase(), new[] { ("10000", "false", "-1"), ("7250", "true", "1") });
    }

    [Fact]
    public void A_stored_selection_outside_the_catalogue_shows_the_default_vehicle()
    {
        // The first run only stores the index 99; the second has to cope with it while starting.
        GameProcess.Run("call MURA.SetVehicle(99)", Options);

        GameProcess.Run("expect car.Name == MURA_MainMenuManager.allPlayerVehicles[0].Name", Options);
    }

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// Starts one more run on the same folder to see what was stored, so the earlier game must have
    /// ended. The answers are the text the game prints, which is why the callers compare with
    /// "false" and "-1" as strings.
    /// </summary>
    private (string Money, string Bought, string Fitted) WheelPurchase()
    {
        using var game = GameProcess.Playtest(Options).Send("wait 0.1");
        return (
            game.Ask("MURA.GetMoney()"),
            game.Ask("PreferenceStore.Has(\"Wheel_Lattice\")"),
            game.Ask("car.Customizer.WheelManager.wheelIndex")
        );
    }
}
