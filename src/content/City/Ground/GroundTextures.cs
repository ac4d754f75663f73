/*
 * Computes grey textures on first use and keeps them. Each is a base brightness plus layers of
 * noise that repeat a whole number of times across the tile, so opposite edges meet without a
 * seam.
 */
namespace Kestrune.Content.City;

/// <summary>Pale tiles for the ground, which take their colour from the vertices.</summary>
public static class GroundTextures
{
    /// <summary>Metres that one repeat covers.</summary>
    public const float AsphaltTile = 14,
        PavingTile = 5;

    /// <summary>
    /// Over a 5 m tile, this makes slabs of 1.25 m.
    /// </summary>
    private const int SlabsPerTile = 4;

    private static readonly Lazy<Texture> LazyAsphalt = new(() =>
        Grey(
            256,
            uv => 0.86f + Layer(uv, 3, 0.07f) + Layer(uv, 11, 0.05f) + Layer(uv, 47, 0.04f) + Layer(uv, 256, 0.13f)
        )
    );

    private static readonly Lazy<Texture> LazyPaving = new(() => Grey(256, Slabs));

    private static readonly Lazy<Texture> LazyGrain = new(() =>
        Grey(128, uv => 0.5f + Layer(uv, 4, 0.06f) + Layer(uv, 19, 0.06f) + Layer(uv, 128, 0.12f))
    );

    public static Texture Asphalt => LazyAsphalt.Value;
    public static Texture Paving => LazyPaving.Value;

    /// <summary>A detail map for grass and sand.</summary>
    public static Texture Grain => LazyGrain.Value;

    private static Texture Grey(int side, Func<Vector2, float> brightness) =>
        Texture.Compute(side, side, uv => Color.White.Shade(brightness(uv)));

    /// <summary>
    /// Noise is centred on zero, so a layer shifts brightness by at most half its strength either
    /// way.
    /// </summary>
    private static float Layer(Vector2 uv, int cells, float strength) =>
        (Noise.At(uv * cells, cells) - 0.5f) * strength;

    private static float Slabs(Vector2 uv)
    {
        // The whole part names the slab and gives it one even brightness. The rest finds the
        // joint, drawn on the low edges only because the next slab supplies the other side.
        var slab = Vector2.Truncate(uv * SlabsPerTile);
        var inside = uv * SlabsPerTile - slab;
        var joint = Math.Min(inside.X, inside.Y) < 0.03f ? 0.2f : 0;
        return 0.9f - joint + Layer(slab / SlabsPerTile, SlabsPerTile, 0.09f) + Layer(uv, 128, 0.05f);
    }
}
