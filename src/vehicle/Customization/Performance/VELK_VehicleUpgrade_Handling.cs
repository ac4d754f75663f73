/*
 * Scales the traction helper's strength with the level and copies the result to the steering
 * helper; OnFrame disables the track when the stability part is missing.
 */
namespace Kestrune.Vehicle;

/// <summary>Strengthens the traction helper, and sets the steering helper to the same strength.</summary>
public sealed class VELK_VehicleUpgrade_Handling : UpgradeTrack
{
    public float defHandling = NotTaken;

    public int HandlingLevel
    {
        get => Level;
        set => Level = value;
    }

    protected override string MissingPart =>
        "Stability component couldn't found in the vehicle. VELK_VehicleUpgrade_Handling needs it to upgrade handling.";

    protected override void OnFrame() => Demand(CarController.Stability is not null);

    protected override bool TryUpdateStats()
    {
        if (CarController.Stability is not { } aids)
            return false;
        // Only the traction helper supplies the base: at 0.5 and an efficiency of 1.2, level 5
        // gives both helpers 0.6.
        aids.tractionHelperStrength = aids.steerHelperStrength = Upgraded(
            ref defHandling,
            aids.tractionHelperStrength,
            efficiency
        );
        return true;
    }
}
