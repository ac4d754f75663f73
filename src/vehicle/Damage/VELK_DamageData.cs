namespace Kestrune.Vehicle;

/// <summary>Stores a vehicle's damage in the preference store and puts it back.</summary>
public static class VELK_DamageData
{
    public static string KeyOf(string saveName) => $"{saveName}_DamageData";

    public static void SaveDamageRaw(VELK_CarController carController, string saveName)
    {
        if (DamageOf(carController) is not { } damage)
            return;
        damage.Saving.Drop();
        Store(carController, saveName, RecordJson.Write(Capture(damage)));
    }

    /// <summary>Returns at once. The damage as it is now is stored when a worker has written its text.</summary>
    public static void SaveDamage(VELK_CarController carController, string saveName)
    {
        if (DamageOf(carController) is not { } damage)
            return;
        var snapshot = Capture(damage).Snapshot();
        damage.Saving.Run(() => RecordJson.Write(snapshot), text => Store(carController, saveName, text));
    }

    public static void LoadDamageRaw(VELK_CarController carController, string saveName)
    {
        if (DamageOf(carController) is not { } damage || Fetch(damage, saveName) is not { } record)
            return;
        damage.Adopt(record);
        damage.CheckDamageRaw();
        LogLoaded(carController);
    }

    /// <summary>
    /// Returns at once. The damage shows later; a blow that comes first lands on it, and a repair that comes first
    /// calls the load off.
    /// </summary>
    public static void LoadDamage(VELK_CarController carController, string saveName)
    {
        if (DamageOf(carController) is { } damage && Fetch(damage, saveName) is { } record)
            damage.LoadInBackground(record);
    }

    private static VELK_Damage? DamageOf(VELK_CarController carController)
    {
        var damage = carController.Damage;
        if (damage is null)
            Log.Error($"Damage component couldn't found on the vehicle named: {carController.Name}!");
        damage?.Install();
        return damage;
    }

    private static VELK_Damage.DamageData Capture(VELK_Damage damage)
    {
        var record = damage.damageData ??= new();
        record.Initialize(damage);
        return record;
    }

    private static void Store(VELK_CarController carController, string saveName, string text)
    {
        PreferenceStore.SetString(KeyOf(saveName), text);
        Log.Info($"Damage Saved For {carController.Transform.Root.Owner.Name}");
    }

    private static VELK_Damage.DamageData? Fetch(VELK_Damage damage, string saveName)
    {
        var record = RecordJson.Read<VELK_Damage.DamageData>(PreferenceStore.GetString(KeyOf(saveName)));
        if (record is not null && record.Fits(damage))
            return record;
        var fault = record is null ? "couldn't found on" : "doesn't fit";
        Log.Error($"Damage data {fault} the vehicle named: {damage.CarController.Name}!");
        return null;
    }

    internal static void LogLoaded(VELK_CarController carController) =>
        Log.Info($"Damage data loaded on vehicle named: {carController.Name}");
}
