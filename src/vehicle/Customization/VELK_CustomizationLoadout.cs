namespace Kestrune.Vehicle;

/// <summary>Every customisation and upgrade choice of one vehicle. The order of its fields is the order of the stored text.</summary>
public sealed class VELK_CustomizationLoadout : IVELK_LoadoutComponent
{
    /// <summary>The index that chooses nothing.</summary>
    public const int None = -1;

    /// <summary>The paint that leaves the template's own colours.</summary>
    public static readonly Color Unpainted = new(1, 1, 1, 0);

    public Color paint = Unpainted;
    public int spoiler = None;
    public int siren = None;
    public int wheel = None;
    public int engineLevel;
    public int handlingLevel;
    public int brakeLevel;
    public int speedLevel;
    public int decalIndexFront = None;
    public int decalIndexBack = None;
    public int decalIndexLeft = None;
    public int decalIndexRight = None;
    public int neonIndex = None;
    public VELK_CustomizationData customizationData = new();

    /// <summary>The decal index at one of the decal manager's locations.</summary>
    public int DecalAt(int location) =>
        location switch
        {
            0 => decalIndexFront,
            1 => decalIndexBack,
            2 => decalIndexLeft,
            _ => decalIndexRight,
        };

    /// <summary>Copies one manager's state into the record.</summary>
    public void UpdateLoadout(Component component)
    {
        switch (component)
        {
            case VELK_VehicleUpgrade_WheelManager wheels:
                wheel = wheels.wheelIndex;
                break;
            case VELK_VehicleUpgrade_UpgradeManager upgrades:
                (engineLevel, brakeLevel) = (upgrades.EngineLevel, upgrades.BrakeLevel);
                (handlingLevel, speedLevel) = (upgrades.HandlingLevel, upgrades.SpeedLevel);
                break;
            case VELK_VehicleUpgrade_PaintManager paints:
                paint = paints.color;
                break;
            case VELK_VehicleUpgrade_SpoilerManager spoilers:
                spoiler = spoilers.spoilerIndex;
                break;
            case VELK_VehicleUpgrade_SirenManager sirens:
                siren = sirens.sirenIndex;
                break;
            case VELK_VehicleUpgrade_CustomizationManager setUp:
                customizationData = setUp.customizationData;
                break;
            case VELK_VehicleUpgrade_DecalManager decals:
                (decalIndexFront, decalIndexBack) = (decals.index_decalFront, decals.index_decalBack);
                (decalIndexLeft, decalIndexRight) = (decals.index_decalLeft, decals.index_decalRight);
                break;
            case VELK_VehicleUpgrade_NeonManager neon:
                neonIndex = neon.index;
                break;
        }
    }
}
