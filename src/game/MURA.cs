using Kestrune.Traffic;

namespace Kestrune.Game;

/// <summary>The game's front door: the player's stored progress and options, the pause, and changes of scene.</summary>
public static class MURA
{
    private const float NotCaptured = -1;

    /// <summary>The speed of time before the first pause or resume, which every resume goes back to.</summary>
    private static float defaultTimeScale = NotCaptured;

    static MURA() => Statics.OnReset(() => defaultTimeScale = NotCaptured);

    private static MURA_Settings Settings => MURA_Settings.Instance;
    private static MURA_PlayerVehicles.PlayerVehicle?[] Catalogue => MURA_PlayerVehicles.Instance.playerVehicles;

    public static void SetPlayerName(string playerName) =>
        PreferenceStore.SetString(Settings.prefsPlayerName, playerName);

    public static string GetPlayerName() =>
        PreferenceStore.GetString(Settings.prefsPlayerName, Settings.defaultPlayerName);

    /// <summary>True until the player has chosen a name.</summary>
    public static bool IsFirstGameplay() => !PreferenceStore.Has(Settings.prefsPlayerName);

    public static int GetMoney() => PreferenceStore.GetInt(Settings.prefsPlayerMoney, Settings.defaultMoney);

    /// <summary>The balance may go below zero: whoever sells something checks it first.</summary>
    public static void ChangeMoney(int amount) =>
        PreferenceStore.SetInt(Settings.prefsPlayerMoney, int.CreateSaturating((long)GetMoney() + amount));

    /// <summary>The selected catalogue index. Asking makes sure that the player owns the default vehicle.</summary>
    public static int GetVehicle()
    {
        UnlockVehicle(Settings.defaultSelectedVehicleIndex);
        var stored = PreferenceStore.GetInt(Settings.prefsPlayerVehicle, Settings.defaultSelectedVehicleIndex);
        return OwnershipKey(stored) is null ? Settings.defaultSelectedVehicleIndex : stored;
    }

    public static void SetVehicle(int vehicleIndex) =>
        PreferenceStore.SetInt(Settings.prefsPlayerVehicle, vehicleIndex);

    public static void UnlockVehicle(int vehicleIndex)
    {
        if (OwnershipKey(vehicleIndex) is { } key)
            PreferenceStore.SetInt(key, 1);
    }

    public static void LockVehicle(int vehicleIndex)
    {
        if (OwnershipKey(vehicleIndex) is { } key)
            PreferenceStore.Delete(key);
    }

    public static void UnlockAllVehicles()
    {
        for (var i = 0; i < Catalogue.Length; i++)
            UnlockVehicle(i);
    }

    public static void LockAllVehicles()
    {
        for (var i = 0; i < Catalogue.Length; i++)
            LockVehicle(i);
    }

    public static bool IsOwnedVehicle(int vehicleIndex) =>
        OwnershipKey(vehicleIndex) is { } key && PreferenceStore.Has(key);

    /// <summary>Chooses, by build index, the scene that <see cref="StartGameplayScene"/> loads.</summary>
    public static void SetScene(int sceneIndex) => PreferenceStore.SetInt(Settings.prefsSelectedScene, sceneIndex);

    public static int GetScene()
    {
        var stored = PreferenceStore.GetInt(Settings.prefsSelectedScene, Settings.mainMenuSceneIndex);
        return stored >= 0 && stored < SceneLoader.Scenes.Count ? stored : Settings.mainMenuSceneIndex;
    }

    public static void StartGameplayScene() => SceneLoader.Load(GetScene());

    public static void PauseGame()
    {
        CaptureTimeScale();
        (Clock.Scale, AudioListener.Paused) = (0, true);
        MURA_Events.Event_OnPaused();
    }

    public static void ResumeGame()
    {
        CaptureTimeScale();
        (Clock.Scale, AudioListener.Paused, AudioListener.Volume) = (defaultTimeScale, false, GetAudioVolume());
        MURA_Events.Event_OnResumed();
    }

    public static void RestartGame() => SceneLoader.Load(Scene.Current.BuildIndex);

    public static void MainMenu()
    {
        SceneLoader.Load(0);
        MURA_Events.Event_OnMainMenu();
    }

    public static float GetAudioVolume() =>
        PreferenceStore.GetFloat(Settings.prefsAudioVolume, Settings.defaultAudioVolume);

    public static void SetAudioVolume(float volume)
    {
        AudioListener.Volume = volume;
        PreferenceStore.SetFloat(Settings.prefsAudioVolume, volume);
    }

    public static float GetMusicVolume() =>
        PreferenceStore.GetFloat(Settings.prefsMusicVolume, Settings.defaultMusicVolume);

    /// <summary>Only stores it; the soundtrack applies it on <see cref="MURA_Events.OnAudioChanged"/>.</summary>
    public static void SetMusicVolume(float volume) => PreferenceStore.SetFloat(Settings.prefsMusicVolume, volume);

    /// <summary>Clears the roads until the next scene is loaded.</summary>
    public static void DisableTrafficForAWhile()
    {
        if (ZENT_SceneManager.Instance.OrNull() is not { } traffic)
        {
            Log.Error("ZENT_SceneManager couldn't found in the scene to enable or disable the traffic.");
            return;
        }
        foreach (var vehicle in traffic.allVehicles)
            vehicle.OrNull()?.Owner.SetActive(false);
    }

    /// <summary>Forgets everything that any part of the program has stored, and starts the scene again.</summary>
    public static void ResetGame()
    {
        PreferenceStore.DeleteAll();
        RestartGame();
    }

    private static void CaptureTimeScale()
    {
        if (defaultTimeScale == NotCaptured)
            defaultTimeScale = Clock.Scale;
    }

    /// <summary>Null when the catalogue has no vehicle at the index.</summary>
    private static string? OwnershipKey(int vehicleIndex) =>
        Catalogue.ElementAtOrDefault(vehicleIndex)?.vehicle?.Get<MURA_Player>()?.vehicleSaveName;
}
