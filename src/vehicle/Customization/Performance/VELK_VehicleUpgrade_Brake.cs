/*
 * Scales brake torque with the level: the base class's SetLevel leads to TryUpdateStats, which
 * works out one torque and writes it to each axle.
 */
namespace Kestrune.Vehicle;

/// <summary>Raises the brake torque. Every axle gets the front axle's.</summary>
public sealed class VELK_VehicleUpgrade_Brake : UpgradeTrack
{
    public float defBrake = NotTaken;

    public int BrakeLevel
    {
        get => Level;
        set => Level = value;
    }

    protected override string MissingPart =>
        "Axles couldn't found in your vehicle. VELK_VehicleUpgrade_Brake needs it to upgrade the brake level.";

    protected override bool TryUpdateStats()
    {
        // The pattern also fails on an empty axle list, so first exists below.
        if (CarController.AxleManager?.Axles is not [var first, ..] axles)
            return false;
        var torque = Upgraded(ref defBrake, (CarController.FrontAxle ?? first).maxBrakeTorque, efficiency);
        foreach (var axle in axles)
            axle.maxBrakeTorque = torque;
        return true;
    }
}
