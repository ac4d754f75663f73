namespace Kestrune.Vehicle;

/// <summary>Lays a neon glow on the road under the vehicle.</summary>
public sealed class VELK_VehicleUpgrade_NeonManager : VELK_UpgradeComponent
{
    public int index = VELK_CustomizationLoadout.None;
    public Material[] neons = [];

    /// <summary>What the projector holds while no neon is chosen.</summary>
    public Material? neon_Null;

    private VELK_VehicleUpgrade_Neon? _neon;

    public VELK_VehicleUpgrade_Neon Neon => PartOrNew(ref _neon, "Neon");

    public void Upgrade(Material? material)
    {
        UpgradeWithoutSave(material);
        WriteBack();
    }

    /// <summary>A material that is not listed shows, but cannot be stored.</summary>
    public void UpgradeWithoutSave(Material? material)
    {
        Project(material, shown: true);
        index = Array.LastIndexOf(neons, material);
    }

    public override void Restore()
    {
        if (neon_Null is not null)
            DisableAll();
    }

    public void DisableAll() => Project(neon_Null, shown: false);

    public void EnableAll() => Project(neon_Null, shown: true);

    protected override void Apply(VELK_CustomizationLoadout loadout)
    {
        Neon.SetNeonMaterial(neon_Null);
        index = Within(neons, loadout.neonIndex);
        if (index != VELK_CustomizationLoadout.None)
            Project(neons[index], shown: true);
    }

    private void Project(Material? material, bool shown)
    {
        Neon.SetNeonMaterial(material);
        Neon.Owner.SetActive(shown);
    }
}
