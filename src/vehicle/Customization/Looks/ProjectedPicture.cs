namespace Kestrune.Vehicle;

/// <summary>A part that shows a material through the decal projector on or below its object.</summary>
public abstract class ProjectedPicture : VELK_Component
{
    protected DecalProjector? Projector =>
        field = field.OrNull() ?? FindInChildren<DecalProjector>(includeInactive: true);

    /// <summary>Centres a projector that its author has left as it came.</summary>
    protected override void OnValidate()
    {
        if (
            Projector
            is not { ScaleMode: DecalScaleMode.Unscaled, Pivot: { X: 0, Y: 0, Z: 0.5f }, DrawDistance: 1000 } projector
        )
            return;
        projector.ScaleMode = DecalScaleMode.InheritedFromHierarchy;
        projector.Pivot = Vector3.Zero;
        projector.DrawDistance = 500;
    }
}

/// <summary>One place for a decal on the body.</summary>
public sealed class VELK_VehicleUpgrade_Decal : ProjectedPicture
{
    public DecalProjector? decalRenderer => Projector;

    public void SetDecal(Material? material) => decalRenderer?.Material = material;
}

/// <summary>The glow under the vehicle.</summary>
public sealed class VELK_VehicleUpgrade_Neon : ProjectedPicture
{
    public DecalProjector? neonRenderer => Projector;

    public void SetNeonMaterial(Material? material) => neonRenderer?.Material = material;
}
