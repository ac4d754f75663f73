/*
 * Scales the engine's peak torque with the level, from the base kept in defEngine, and switches
 * itself off once OnFrame finds no engine.
 */
namespace Kestrune.Vehicle;

/// <summary>Raises the engine's peak torque.</summary>
public sealed class VELK_VehicleUpgrade_Engine : UpgradeTrack
{
    public float defEngine = NotTaken;

    public int EngineLevel
    {
        get => Level;
        set => Level = value;
    }

    protected override string MissingPart =>
        "Engine couldn't found in the vehicle. VELK_VehicleUpgrade_Engine needs it to upgrade the engine level";

    protected override void OnFrame() => Demand(CarController.Engine is not null);

    protected override bool TryUpdateStats()
    {
        if (CarController.Engine is not { } engine)
            return false;
        // The engine's present torque counts only until defEngine holds a positive base, so
        // repeated updates do not compound.
        engine.maximumTorqueAsNM = Upgraded(ref defEngine, engine.maximumTorqueAsNM, efficiency);
        return true;
    }
}
