/*
 * Shows the chosen spoiler and keeps its colour in step with the body. Upgrade, Restore and Apply
 * all go through UpgradeWithoutSave, which hides every spoiler, shows one and colours it from the
 * loadout's paint or the paint manager's first default colour. The paint manager also calls Paint
 * when the body changes colour.
 */
namespace Kestrune.Vehicle;

/// <summary>Shows one of the vehicle's spoilers, or none, in the body's colour.</summary>
public sealed class VELK_VehicleUpgrade_SpoilerManager : VELK_UpgradeComponent
{
    public VELK_VehicleUpgrade_Spoiler[] spoilers = [];
    public int spoilerIndex = VELK_CustomizationLoadout.None;
    public bool paintSpoilers = true;

    public void Upgrade(int index)
    {
        // A vehicle without spoilers leaves the stored choice alone; going on would store None
        // over it.
        if (spoilers.Length == 0)
            return;
        UpgradeWithoutSave(index);
        WriteBack();
    }

    public void UpgradeWithoutSave(int index)
    {
        spoilerIndex = Within(spoilers, index);
        DisableAll();
        if (spoilers.ElementAtOrDefault(spoilerIndex) is not { } shown)
            return;
        shown.Owner.SetActive(true);
        // Without a loadout the body's paint is unknown, so the spoiler is shown in the colour it
        // already has.
        if (!shown.bodyRenderer.Exists() || Loadout is not { } loadout)
            return;
        if (loadout.paint != VELK_CustomizationLoadout.Unpainted)
            Paint(loadout.paint);
        // It may still wear a paint that has since been taken off the body.
        else if (CarController.Customizer?.PaintManager?.defaultColors is [var original, ..])
            Paint(original);
    }

    public void Paint(Color color)
    {
        // Paints hidden spoilers along with the shown one, but does nothing while none is chosen.
        // UpgradeWithoutSave therefore has to set spoilerIndex before it calls this.
        if (spoilerIndex != VELK_CustomizationLoadout.None)
            Array.ForEach(spoilers, spoiler => spoiler.UpdatePaint(color));
    }

    public override void Restore() => UpgradeWithoutSave(VELK_CustomizationLoadout.None);

    public void DisableAll() => Array.ForEach(spoilers, spoiler => spoiler.Owner.SetActive(false));

    public void EnableAll() => Array.ForEach(spoilers, spoiler => spoiler.Owner.SetActive(true));

    protected override void Apply(VELK_CustomizationLoadout loadout) => UpgradeWithoutSave(loadout.spoiler);
}
