namespace Kestrune.Vehicle;

/// <summary>Raises the top speed by lengthening the final drive.</summary>
public sealed class VELK_VehicleUpgrade_Speed : UpgradeTrack
{
    /// <summary>The share of the ratio that is left at the top level with an efficiency of 2.</summary>
    private const float LongestDrive = 0.6f;

    public float defRatio = NotTaken;

    public int SpeedLevel
    {
        get => Level;
        set => Level = value;
    }

    /// <summary>The share of <see cref="defRatio"/> that is left at the top level.</summary>
    public float TopFactor => Ease.Lerp(1, LongestDrive, efficiency - 1);

    protected override string MissingPart =>
        "Differential couldn't found in the vehicle. VELK_VehicleUpgrade_Speed needs it to upgrade the speed level";

    protected override bool TryUpdateStats()
    {
        if (CarController.Differential is not { } differential)
            return false;
        var ratio = Upgraded(ref defRatio, differential.finalDriveRatio, TopFactor);
        // With all-wheel drive the axles would otherwise get different torques.
        foreach (var each in CarController.FindAllInChildren<VELK_Differential>(includeInactive: true))
            each.finalDriveRatio = ratio;
        return true;
    }
}
