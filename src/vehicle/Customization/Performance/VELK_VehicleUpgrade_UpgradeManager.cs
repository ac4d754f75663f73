/*
 * Holds the four upgrade tracks of a vehicle and moves their levels. The player's upgrades go
 * through Raise, which adds one level and writes back, while the WithoutSave methods go through
 * Preview, which leaves out the write. Apply copies the loadout's levels into the tracks, and
 * Restore sets them to 0; the tracks themselves work out the new values.
 */
namespace Kestrune.Vehicle;

/// <summary>Raises a vehicle's engine, brakes, handling and top speed, each through levels 0 to 5.</summary>
public sealed class VELK_VehicleUpgrade_UpgradeManager : VELK_UpgradeComponent
{
    private VELK_VehicleUpgrade_Engine? engine;
    private VELK_VehicleUpgrade_Brake? brake;
    private VELK_VehicleUpgrade_Handling? handling;
    private VELK_VehicleUpgrade_Speed? speed;

    public VELK_VehicleUpgrade_Engine Engine => PartOrNew(ref engine, "Engine");
    public VELK_VehicleUpgrade_Brake Brake => PartOrNew(ref brake, "Brake");
    public VELK_VehicleUpgrade_Handling Handling => PartOrNew(ref handling, "Handling");
    public VELK_VehicleUpgrade_Speed Speed => PartOrNew(ref speed, "Speed");

    public int EngineLevel => Engine.EngineLevel;
    public int BrakeLevel => Brake.BrakeLevel;
    public int HandlingLevel => Handling.HandlingLevel;
    public int SpeedLevel => Speed.SpeedLevel;

    public void UpgradeEngine() => Raise(Engine);

    public void UpgradeBrake() => Raise(Brake);

    public void UpgradeHandling() => Raise(Handling);

    public void UpgradeSpeed() => Raise(Speed);

    public void UpgradeEngineWithoutSave(int level) => Preview(Engine, level);

    public void UpgradeBrakeWithoutSave(int level) => Preview(Brake, level);

    public void UpgradeHandlingWithoutSave(int level) => Preview(Handling, level);

    public void UpgradeSpeedWithoutSave(int level) => Preview(Speed, level);

    public override void Restore()
    {
        Engine.Restore();
        Brake.Restore();
        Handling.Restore();
        Speed.Restore();
    }

    /// <summary>
    /// SetLevel is used directly, since the levels come from the loadout and need no writing back.
    /// </summary>
    protected override void Apply(VELK_CustomizationLoadout loadout)
    {
        Engine.SetLevel(loadout.engineLevel);
        Brake.SetLevel(loadout.brakeLevel);
        Handling.SetLevel(loadout.handlingLevel);
        Speed.SetLevel(loadout.speedLevel);
    }

    /// <summary>
    /// From level 4 a call gives 5; at 5 it returns early, so nothing is written back.
    /// </summary>
    private void Raise(UpgradeTrack track)
    {
        if (track.Level >= UpgradeTrack.TopLevel)
            return;
        track.SetLevel(track.Level + 1);
        WriteBack();
    }

    /// <summary>
    /// The level stays in the track, so a later Raise counts on from it: a preview of 2 is raised
    /// to 3.
    /// </summary>
    private static void Preview(UpgradeTrack track, int level)
    {
        if (level < UpgradeTrack.TopLevel)
            track.SetLevel(level);
    }
}
