/*
 * Switches siren objects on and off by index. Upgrade, Restore and Apply all go through
 * UpgradeWithoutSave, which hides every siren before it shows the chosen one; Upgrade alone then
 * stores the choice.
 */
namespace Kestrune.Vehicle;

/// <summary>Shows one of the vehicle's sirens, or none.</summary>
public sealed class VELK_VehicleUpgrade_SirenManager : VELK_UpgradeComponent
{
    public SceneObject[] sirens = [];
    public int sirenIndex = VELK_CustomizationLoadout.None;

    public void Upgrade(int index)
    {
        UpgradeWithoutSave(index);
        WriteBack();
    }

    public void UpgradeWithoutSave(int index)
    {
        sirenIndex = Within(sirens, index);
        DisableAll();
        // Within has turned an index outside the array into None, for which ElementAtOrDefault
        // gives null, so no siren is shown.
        sirens.ElementAtOrDefault(sirenIndex)?.SetActive(true);
    }

    public override void Restore() => UpgradeWithoutSave(VELK_CustomizationLoadout.None);

    public void DisableAll() => Array.ForEach(sirens, siren => siren.SetActive(false));

    public void EnableAll() => Array.ForEach(sirens, siren => siren.SetActive(true));

    protected override void Apply(VELK_CustomizationLoadout loadout) => UpgradeWithoutSave(loadout.siren);
}
