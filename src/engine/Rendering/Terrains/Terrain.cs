/*
 * Turns a height grid into patches of ground and offers the visible ones to each view. The first
 * Submit that finds data builds everything and keeps it in _built: one material, whose base map is
 * computed from the splat weights, and for each patch a full mesh and a coarse one. Later calls
 * only test each patch's bounds and choose between its two meshes. Vertices are relative to the
 * terrain's corner, so the matrix only adds the object's position.
 */
namespace Kestrune.Engine;

/// <summary>Draws rolling ground. Its object, which must not move, turn or scale, is the corner with the least x and z.</summary>
public sealed class Terrain : Drawable
{
    /// <summary>Height cells along each side of a patch, the unit that is culled and simplified.</summary>
    private const int PatchCells = 32;

    /// <summary>A far patch keeps every so many samples.</summary>
    private const int FarStride = 4;

    private const float FarDistance = 120;

    /// <summary>Metres that the rim of a patch hangs down, to hide the gaps between a near and a far one.</summary>
    private const float SkirtDepth = 2;

    /// <summary>
    /// Belongs to the Data it was made from, and is replaced when Submit meets another asset.
    /// Heights or weights edited in place within the same asset do not show.
    /// </summary>
    private (TerrainData Data, Material Material, (Mesh Near, Mesh Far)[] Patches)? _built;

    public TerrainData? Data { get; set; }

    public override void Submit(View view)
    {
        if (Data is not { } data)
            return;
        if (_built is not { } built || built.Data != data)
            _built = built = (data, MaterialOf(data), [.. PatchesOf(data)]);
        var matrix = Matrix4x4.CreateTranslation(Transform.Position);
        foreach (var (near, far) in built.Patches)
        {
            // The near mesh's box serves both, since the far vertices are a subset of the near
            // ones, skirt included.
            var bounds = near.Bounds.Transformed(matrix);
            if (view.Sees(bounds))
                view.Add(
                    new(view.DetailDistance(bounds) > FarDistance ? far : near, 0, built.Material, matrix, bounds)
                );
        }
    }

    private static Material MaterialOf(TerrainData data)
    {
        var cover = Texture.Compute(data.Splat.GetLength(1), data.Splat.GetLength(0), CoverAt, repeats: false);
        return new(Surface.Matte)
        {
            BaseMap = cover,
            DetailMap = data.Grain,
            TwoSided = true,
        };

        // Each pixel's centre falls in the middle of one splat cell: with 4 columns, pixel 1 has u
        // = 0.375, and 0.375 × 4 = 1.5 picks column 1.
        Color CoverAt(Vector2 uv)
        {
            var sum = Vector3.Zero;
            foreach (var (layer, color) in data.LayerColors.Index())
                sum +=
                    new Vector3(color.R, color.G, color.B)
                    * data.WeightAt(uv.X * data.Size.X, uv.Y * data.Size.Z, layer);
            return new(sum.X, sum.Y, sum.Z);
        }
    }

    private static IEnumerable<(Mesh, Mesh)> PatchesOf(TerrainData data)
    {
        for (var row = 0; row < data.Heights.GetLength(0) - 1; row += PatchCells)
        for (var column = 0; column < data.Heights.GetLength(1) - 1; column += PatchCells)
            yield return (Patch(data, new(column, row), 1), Patch(data, new(column, row), FarStride));
    }

    /// <summary>
    /// The stride must divide PatchCells, or the patch would stop short of its neighbour. Stride 1
    /// gives 35 vertices a side, stride 4 gives 11.
    /// </summary>
    private static Mesh Patch(TerrainData data, Vector2 firstSample, int stride)
    {
        var size = new Vector2(data.Size.X, data.Size.Z);
        var cell = size / new Vector2(data.Heights.GetLength(1) - 1, data.Heights.GetLength(0) - 1);
        // One more vertex on each side makes the skirt.
        var side = PatchCells / stride + 3;
        var (positions, normals, uvs) = (new Vector3[side * side], new Vector3[side * side], new Vector2[side * side]);
        var triangles = new List<int>();
        for (var i = 0; i < positions.Length; i++)
        {
            // Steps run from -1 to side - 2; those of the outer ring clamp to the nearest edge
            // vertex and hang below it.
            var step = new Vector2(i % side - 1, i / side - 1);
            var inside = Vector2.Clamp(step, Vector2.Zero, new(side - 3));
            var (x, z) = (
                MathF.Min((firstSample.X + inside.X * stride) * cell.X, size.X),
                MathF.Min((firstSample.Y + inside.Y * stride) * cell.Y, size.Y)
            );
            positions[i] = new(x, data.HeightAt(x, z) - (step == inside ? 0 : SkirtDepth), z);
            // Measured over single height cells whatever the stride, so that both meshes have the
            // same normals where they share a vertex.
            var slopeX = (data.HeightAt(x + cell.X, z) - data.HeightAt(x - cell.X, z)) / (2 * cell.X);
            var slopeZ = (data.HeightAt(x, z + cell.Y) - data.HeightAt(x, z - cell.Y)) / (2 * cell.Y);
            normals[i] = Vector3.Normalize(new(-slopeX, 1, -slopeZ));
            uvs[i] = new Vector2(x, z) / size;
            if (i % side > 0 && i >= side)
                triangles.AddRange(i - side - 1, i - 1, i, i - side - 1, i, i - side);
        }
        return new()
        {
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            Triangles = [.. triangles],
        };
    }
}
