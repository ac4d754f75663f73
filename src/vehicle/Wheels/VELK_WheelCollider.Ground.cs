namespace Kestrune.Vehicle;

// What the wheel stands on.
public sealed partial class VELK_WheelCollider
{
    [Transient]
    public WheelContact wheelHit;

    public bool isGrounded;

    /// <summary>The row of <see cref="VELK_GroundMaterials.frictions"/>.</summary>
    public int groundIndex;

    /// <summary>The change of the load since the last step, in newtons.</summary>
    public float bumpForce;

    public float oldForce;

    private void ReadGround()
    {
        (isGrounded, wheelHit) = (WheelCollider.IsGrounded, WheelCollider.Ground);
        // A collider without a material is the default ground, whatever the wheel stood on before.
        groundIndex = isGrounded && wheelHit.Collider?.Material is { } material ? RowFor(material) : 0;
    }

    private int RowFor(PhysicsMaterial material)
    {
        var rows = VELKGroundMaterials.frictions;
        for (var row = rows.Length - 1; row >= 0; row--)
        {
            if (rows[row].groundMaterial == material)
                return row;
        }
        return VELK_SceneManager.Instance is { terrainsInitialized: true } registry
            ? RowOnTerrain(material, registry)
            : 0;
    }

    /// <summary>A material that no terrain has leaves the row as it was.</summary>
    private int RowOnTerrain(PhysicsMaterial material, VELK_SceneManager registry)
    {
        var row = groundIndex;
        foreach (var entry in VELKGroundMaterials.terrainFrictions)
        {
            if (entry.groundMaterial != material || registry.TerrainWith(material) is not { } terrain)
                continue;
            var layer = terrain.TopLayerAt(Transform.Position);
            row = layer < entry.splatmapIndexes.Length ? entry.splatmapIndexes[layer].index : 0;
        }
        return row;
    }
}
