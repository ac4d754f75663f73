/*
 * These tests cover the stored colour of a car's rims, from its bytes up to the menu that applies
 * it, and the stored choice of car and level. Each one writes to the preference store, loads the
 * menu scene, lets it run two frames and looks at what the menu made of the values. The rim
 * material belongs to the list of cars and not to the scene, so tests give it a known colour
 * before the menu loads.
 */
using Kestrune.Content.Racing;

namespace Kestrune.Racing.Tests;

/// <summary>What the racing game keeps between runs: colour records, and the menu that reads them.</summary>
public sealed class StoreTests : RuntimeTest
{
    private const string Key = "VehicleWheelsColor0";

    private static MainMenu Menu => Scene.Find<MainMenu>()!;
    private static Material Rims => RaceCars.All[0].Rims;

    [Fact]
    public void A_colour_record_is_a_type_byte_and_four_little_endian_floats_in_Base64()
    {
        ArrayPreferences.SetColor(Key, new(0.25f, 0.5f, 1, 0.75f));

        // The first byte is the type, and each group of four after it is one float, lowest byte
        // first, in the order red, green, blue, alpha. 0.25 is 0x3E800000, so it is stored as 0,
        // 0, 0x80, 0x3E.
        byte[] expected = [0, 0, 0, 0x80, 0x3E, 0, 0, 0, 0x3F, 0, 0, 0x80, 0x3F, 0, 0, 0x40, 0x3F];
        Assert.Equal(expected, Convert.FromBase64String(PreferenceStore.GetString(Key)));
        Assert.Equal(new Color(0.25f, 0.5f, 1, 0.75f), ArrayPreferences.GetColor(Key));
    }

    /// <summary>
    /// The first text is not Base64, as it has an exclamation mark. The second holds only 6 bytes
    /// where a record needs 17. The third has the full length but is refused for its type.
    /// </summary>
    [Theory]
    [InlineData("not a record!", "Corrupt preference file for VehicleWheelsColor0")]
    [InlineData("AAAAgD4A", "Corrupt preference file for VehicleWheelsColor0")]
    [InlineData("BwAAgD4AAAA/AACAPwAAQD8=", "VehicleWheelsColor0 is not a Float array")]
    public void A_damaged_record_logs_why_and_the_menu_shows_the_default_rims(string stored, string error)
    {
        PreferenceStore.SetString(Key, stored);
        // Any colour but white will do here; it shows that the menu set the default itself.
        Rims.SetColor("_Color", Color.Hex(0x123456));

        SceneLoader.LoadNow(RacingScenes.All[0]);
        RunFrames(2);

        Assert.Contains(error, Messages(LogLevel.Error));
        Assert.Equal(Color.White, Rims.BaseColor);
    }

    [Fact]
    public void A_rim_colour_that_was_picked_shows_again_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("kestrune-racing-").FullName;
        try
        {
            PreferenceStore.Open(folder);
            SceneLoader.LoadNow(RacingScenes.All[0]);
            RunFrames(2);
            var swatch = new UiImage { Color = Color.Hex(0x3DB4FF) };
            // The rims are chosen as the part to colour before the swatch is applied.
            Menu.ActiveWheelColor(Menu.menuGUI.wheelColor);
            Menu.ActiveCurrentColor(swatch);

            Restart();
            // Wipes the picked colour from the material, so it can only come back from the folder.
            Rims.SetColor("_Color", Color.White);
            PreferenceStore.Open(folder);
            SceneLoader.LoadNow(RacingScenes.All[0]);
            RunFrames(2);

            Assert.Equal(Color.Hex(0x3DB4FF), Rims.BaseColor);
        }
        finally
        {
            // The store is closed before its folder is deleted.
            PreferenceStore.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The rows try a car index below the list and one past its end, each with a level that is also
    /// out of range.
    /// </summary>
    [Theory]
    [InlineData(-1, 9)]
    [InlineData(3, 3)]
    public void A_stored_car_or_level_outside_its_list_falls_back_to_the_first(int car, int level)
    {
        PreferenceStore.SetInt("CurrentVehicle", car);
        PreferenceStore.SetInt("CurrentLevelNumber", level);

        SceneLoader.LoadNow(RacingScenes.All[0]);
        RunFrames(2);

        Assert.Equal((0, 0), (Menu.currentVehicleNumber, Menu.currentLevelNumber));
        Assert.True(Menu.vehicleSetting[0].vehicle.ActiveSelf);
    }
}
