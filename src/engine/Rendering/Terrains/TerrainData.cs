namespace Kestrune.Engine;

/// <summary>The shape and the ground cover of a terrain. Its points are metres from the corner with the least x and z.</summary>
public sealed class TerrainData : Asset
{
    /// <summary>Metres along x, of height, and along z.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>By [z, x], from edge to edge; 0 to 1 of the terrain's height.</summary>
    public required float[,] Heights { get; init; }

    /// <summary>By [z, x, layer]: how much of each cell each layer covers. A cell's weights add up to 1.</summary>
    public required float[,,] Splat { get; init; }

    /// <summary>The colour of each splat layer.</summary>
    public required Color[] LayerColors { get; init; }

    /// <summary>Fine grain laid over all layers; see <see cref="Material.DetailMap"/>.</summary>
    public Texture? Grain { get; init; }

    /// <summary>Metres above the terrain's object, interpolated between samples and held beyond the edges.</summary>
    public float HeightAt(float x, float z)
    {
        var (lastRow, lastColumn) = (Heights.GetLength(0) - 1, Heights.GetLength(1) - 1);
        var (u, v) = (Math.Clamp(x / Size.X, 0, 1) * lastColumn, Math.Clamp(z / Size.Z, 0, 1) * lastRow);
        var (column, row) = (Math.Min((int)u, lastColumn - 1), Math.Min((int)v, lastRow - 1));
        var near = float.Lerp(Heights[row, column], Heights[row, column + 1], u - column);
        var far = float.Lerp(Heights[row + 1, column], Heights[row + 1, column + 1], u - column);
        return float.Lerp(near, far, v - row) * Size.Y;
    }

    /// <summary>How much of the splat cell at a point a layer covers.</summary>
    public float WeightAt(float x, float z, int layer)
    {
        var (rows, columns) = (Splat.GetLength(0), Splat.GetLength(1));
        var row = Math.Clamp((int)(z / Size.Z * rows), 0, rows - 1);
        return Splat[row, Math.Clamp((int)(x / Size.X * columns), 0, columns - 1), layer];
    }
}
