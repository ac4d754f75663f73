namespace Kestrune.SceneScripts;

/// <summary>What the racing game keeps in the preference store. Tracks are numbered by their scene's build index.</summary>
public static class RacingPreferences
{
    public const string CurrentVehicle = "CurrentVehicle";
    public const string CurrentLevelNumber = "CurrentLevelNumber";
    public const string CurrentLevelUnlocked = "CurrentLevelUnlocked";
    public const string GameScore = "GameScore";
    public const string Sensitivity = "Sensitivity";

    /// <summary>The quality level, counted from 1.</summary>
    public const string QualitySettings = "QualitySettings";

    /// <summary>Holds <see cref="Buttons"/> or <see cref="Accel"/>.</summary>
    public const string ControlMode = "ControlMode";
    public const string Buttons = "Buttons";
    public const string Accel = "Accel";

    public static bool AudioActive
    {
        get => IsOn("AudioActive");
        set => Switch("AudioActive", value);
    }

    public static bool MusicActive
    {
        get => IsOn("MusicActive");
        set => Switch("MusicActive", value);
    }

    public static bool VibrationActive
    {
        get => IsOn("VibrationActive");
        set => Switch("VibrationActive", value);
    }

    /// <summary>Whether races are driven with the on-screen controls rather than the keyboard.</summary>
    public static bool OnScreenControls
    {
        get => PreferenceStore.GetInt("OnScreenControls") == 1;
        set => PreferenceStore.SetInt("OnScreenControls", value ? 1 : 0);
    }

    public static bool SteersByButtons => PreferenceStore.GetString(ControlMode) is "" or Buttons;

    public static bool SteersByTilt => PreferenceStore.GetString(ControlMode) == Accel;

    public static string BestTime(int track) => $"BestTime{track}";

    public static string LevelStar(int track) => $"LevelStar{track}";

    public static string BoughtVehicle(int car) => $"BoughtVehicle{car}";

    public static string VehicleWheelsColor(int car) => $"VehicleWheelsColor{car}";

    public static string VehicleSmokeColor(int car) => $"VehicleSmokeColor{car}";

    /// <summary>A stored position in a list; 0 when it lies outside.</summary>
    public static int Index(string key, int count) =>
        PreferenceStore.GetInt(key) is var index && index >= 0 && index < count ? index : 0;

    public static void ApplyVolume() => AudioListener.Volume = AudioActive ? 1 : 0;

    // 0 means on, so that a missing key does too.
    private static bool IsOn(string key) => PreferenceStore.GetInt(key) == 0;

    private static void Switch(string key, bool on) => PreferenceStore.SetInt(key, on ? 0 : 1);
}
