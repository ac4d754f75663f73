namespace Kestrune.Game;

/// <summary>
/// The game's front door. This part keeps the player's stored progress; the sound options, the pause and the changes
/// of scene have files of their own.
/// </summary>
public static partial class MURA
{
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

    /// <summary>Forgets everything that any part of the program has stored, and starts the scene again.</summary>
    public static void ResetGame()
    {
        PreferenceStore.DeleteAll();
        RestartGame();
    }

    /// <summary>Null when the catalogue has no vehicle at the index.</summary>
    private static string? OwnershipKey(int vehicleIndex) =>
        Catalogue.ElementAtOrDefault(vehicleIndex)?.vehicle?.Get<MURA_Player>()?.vehicleSaveName;
}
