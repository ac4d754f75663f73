using Kestrune.Content.Vehicles;

namespace Kestrune.Content.City;

/// <summary>Rolling terrain of grass, layer 0, and sand, layer 1.</summary>
internal static class Meadows
{
    private const int HeightCells = 64;
    private const int CoverCells = 256;

    /// <param name="relief">Metres that no height exceeds.</param>
    /// <param name="heightAt">Metres above the terrain's corner, by world position.</param>
    /// <param name="sandAt">0 to 1, by world position.</param>
    public static TerrainData Shape(Plot plot, float relief, Func<Vector3, float> heightAt, Func<Vector3, float> sandAt)
    {
        var heights = new float[HeightCells + 1, HeightCells + 1];
        for (var z = 0; z <= HeightCells; z++)
        for (var x = 0; x <= HeightCells; x++)
            heights[z, x] = heightAt(plot.At((float)x / HeightCells, (float)z / HeightCells)) / relief;

        var cover = new float[CoverCells, CoverCells, 2];
        for (var z = 0; z < CoverCells; z++)
        for (var x = 0; x < CoverCells; x++)
        {
            var sand = sandAt(plot.At((x + 0.5f) / CoverCells, (z + 0.5f) / CoverCells));
            (cover[z, x, 0], cover[z, x, 1]) = (1 - sand, sand);
        }
        return new()
        {
            Size = new(plot.Width, relief, plot.Depth),
            Heights = heights,
            Splat = cover,
            LayerColors = [GroundColors.Lawn, GroundColors.Sand.Shade(0.92f)],
            Grain = GroundTextures.Grain,
        };
    }

    /// <summary>Makes an object, at the terrain's south-west corner, show it and carry vehicles.</summary>
    public static void Lay(SceneObject corner, TerrainData terrain)
    {
        corner.Add<Terrain>().Data = terrain;
        corner.Add<TerrainCollider>().Material = GroundMaterials.Terrain;
    }
}
