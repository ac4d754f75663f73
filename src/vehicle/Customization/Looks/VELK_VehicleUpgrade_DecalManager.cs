namespace Kestrune.Vehicle;

/// <summary>Puts decals on the body. Its locations are 0 front, 1 back, 2 left and 3 right.</summary>
public sealed class VELK_VehicleUpgrade_DecalManager : VELK_UpgradeComponent
{
    public const int Locations = 4;

    public VELK_VehicleUpgrade_Decal? decalFront;
    public VELK_VehicleUpgrade_Decal? decalBack;
    public VELK_VehicleUpgrade_Decal? decalLeft;
    public VELK_VehicleUpgrade_Decal? decalRight;
    public int index_decalFront = VELK_CustomizationLoadout.None;
    public int index_decalBack = VELK_CustomizationLoadout.None;
    public int index_decalLeft = VELK_CustomizationLoadout.None;
    public int index_decalRight = VELK_CustomizationLoadout.None;
    public Material[] decals = [];

    /// <summary>What a slot holds while no decal is chosen.</summary>
    public Material? decal_Null;

    private VELK_VehicleUpgrade_Decal?[] Slots => [decalFront, decalBack, decalLeft, decalRight];

    public void Upgrade(int location, Material? material)
    {
        UpgradeWithoutSave(location, material);
        WriteBack();
    }

    /// <summary>A material that is not listed shows, but cannot be stored.</summary>
    public void UpgradeWithoutSave(int location, Material? material)
    {
        if (location is < 0 or >= Locations)
            return;
        Slots[location]?.Owner.SetActive(true);
        Slots[location]?.SetDecal(material);
        IndexAt(location) = Array.LastIndexOf(decals, material);
    }

    /// <summary>Forgets the choices too, or the next decal would store the deleted ones again.</summary>
    public override void Restore() => Apply(new());

    public void DisableAll() => Blank(shown: false);

    public void EnableAll() => Blank(shown: true);

    protected override void Apply(VELK_CustomizationLoadout loadout)
    {
        DisableAll();
        for (var location = 0; location < Locations; location++)
        {
            if (decals.ElementAtOrDefault(loadout.DecalAt(location)) is { } decal)
                UpgradeWithoutSave(location, decal);
            IndexAt(location) = Within(decals, loadout.DecalAt(location));
        }
    }

    private void Blank(bool shown)
    {
        foreach (var slot in Slots)
        {
            if (decal_Null is not null)
                slot?.SetDecal(decal_Null);
            slot?.Owner.SetActive(shown);
        }
    }

    private ref int IndexAt(int location) =>
        ref location == 0
            ? ref index_decalFront
            : ref location == 1 ? ref index_decalBack : ref location == 2 ? ref index_decalLeft : ref index_decalRight;
}
