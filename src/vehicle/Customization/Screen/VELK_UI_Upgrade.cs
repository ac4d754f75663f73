/*
 * Connects a button to the upgrade track chosen by upgradeClass: TrackOf gives its level and the
 * method that raises it, OnClick runs that method, and Refresh writes the level.
 */
namespace Kestrune.Vehicle;

/// <summary>Raises one upgrade by a level, and shows that level.</summary>
public sealed class VELK_UI_Upgrade : CustomizationControl
{
    public UpgradeClass upgradeClass;
    public UiText? levelText;

    public enum UpgradeClass
    {
        Engine,
        Handling,
        Brake,
        Speed,
    }

    public void OnClick()
    {
        if (Customizer?.UpgradeManager is { } manager)
            TrackOf(manager).Raise();
        // Reads the level anew, since TrackOf's Level was taken before the raise: from 2, it now
        // shows 3.
        Refresh();
    }

    public void Refresh()
    {
        if (Customizer?.UpgradeManager is { } manager)
            levelText?.Write($"{TrackOf(manager).Level}");
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Speed and values outside the enum share the last arm.
    /// </summary>
    private (int Level, Action Raise) TrackOf(VELK_VehicleUpgrade_UpgradeManager manager) =>
        upgradeClass switch
        {
            UpgradeClass.Engine => (manager.EngineLevel, manager.UpgradeEngine),
            UpgradeClass.Handling => (manager.HandlingLevel, manager.UpgradeHandling),
            UpgradeClass.Brake => (manager.BrakeLevel, manager.UpgradeBrake),
            _ => (manager.SpeedLevel, manager.UpgradeSpeed),
        };
}
