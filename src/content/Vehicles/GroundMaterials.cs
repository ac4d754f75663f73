/*
 * Holds the physics materials that mark a surface, and builds the table that says how tyres grip,
 * slow down, sound and leave marks on each. Colliders elsewhere carry these same material objects,
 * and the table's rows refer to them. A plain collider leads to a row by its material; a terrain
 * has one material for several grounds, so its painted layers lead to rows by number. Bodywork has
 * no row, as it only lowers friction.
 */
using Kestrune.Content.Effects;
using Kestrune.Content.Sounds;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>The grounds that tyres tell apart. A collider without a material is asphalt.</summary>
public static class GroundMaterials
{
    /// <summary>
    /// These numbers are positions in the frictions list of CreateTable. Whoever moves or inserts a
    /// row there must change them as well, or terrain layers take on another ground's grip.
    /// </summary>
    private const int AsphaltRow = 0;
    private const int GrassRow = 1;
    private const int SandRow = 2;

    /// <summary>
    /// Created once and then shared, so a row and a collider that name the same ground hold the
    /// same object.
    /// </summary>
    public static PhysicsMaterial Asphalt { get; } = new() { Name = "Asphalt" };
    public static PhysicsMaterial Grass { get; } = new() { Name = "Grass" };
    public static PhysicsMaterial Sand { get; } = new() { Name = "Sand" };

    /// <summary>For a terrain's collider. Its layers are grass, sand and asphalt, in this order.</summary>
    public static PhysicsMaterial Terrain { get; } = new() { Name = "Terrain" };

    /// <summary>For bodywork, which should slide along a wall rather than catch on it.</summary>
    public static PhysicsMaterial Bodywork { get; } = new() { Name = "Bodywork", Friction = 0.12f };

    /// <summary>
    /// Each call builds a new table around the same materials. In the terrain's entry the position
    /// is the layer and the value is the row: layer 1, sand, holds 2 and so gets a forward
    /// stiffness of 0.75.
    /// </summary>
    public static VELK_GroundMaterials CreateTable() =>
        new()
        {
            frictions =
            [
                new()
                {
                    // From asphalt through grass to sand, stiffness and slip fall while damping
                    // rises, from 0.25 to 3.5.
                    groundMaterial = Asphalt,
                    forwardStiffness = 1.25f,
                    sidewaysStiffness = 1.25f,
                    slip = 0.115f,
                    damp = 0.25f,
                    volume = 1,
                    groundSound = TyreSounds.AsphaltSkid,
                    groundParticles = TyreEffects.RubberSmoke(),
                    skidmark = TyreEffects.Marks(darkness: 2.4f),
                },
                new()
                {
                    groundMaterial = Grass,
                    forwardStiffness = 0.85f,
                    sidewaysStiffness = 0.85f,
                    slip = 0.05f,
                    damp = 1.6f,
                    volume = 0.7f,
                    groundSound = TyreSounds.GrassSkid,
                    groundParticles = TyreEffects.Dust(Color.Hex(0x857550)),
                    skidmark = TyreEffects.Marks(darkness: 0.9f),
                },
                new()
                {
                    groundMaterial = Sand,
                    forwardStiffness = 0.75f,
                    sidewaysStiffness = 0.7f,
                    slip = 0.03f,
                    damp = 3.5f,
                    volume = 0.7f,
                    groundSound = TyreSounds.SandSkid,
                    groundParticles = TyreEffects.Dust(Color.Hex(0xE2C894)),
                    skidmark = TyreEffects.Marks(darkness: 0.55f),
                },
            ],
            terrainFrictions =
            [
                new() { groundMaterial = Terrain, splatmapIndexes = [new(GrassRow), new(SandRow), new(AsphaltRow)] },
            ],
        };
}
