/*
 * Turns a terrain's height samples into triangles, two for each square of the grid, with columns
 * along X and rows along Z.
 */
namespace Kestrune.Engine;

/// <summary>The ground of the <see cref="Terrain"/> on the same object.</summary>
public sealed class TerrainCollider : Collider
{
    private protected override ColliderShape BuildShape(Vector3 scale)
    {
        if (Get<Terrain>()?.Data is not { } data)
            return new(new TriangleSet([], []));

        var (rows, columns) = (data.Heights.GetLength(0), data.Heights.GetLength(1));
        // Five columns enclose four squares, so a width of 100 gives cells of 25.
        var cell = data.Size / new Vector3(columns - 1, 1, rows - 1);
        var vertices = new Vector3[rows * columns];
        var indices = new List<int>(vertices.Length * 6);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            vertices[i] = new Vector3(column, data.Heights[row, column], row) * cell;
            // Each vertex closes the square behind it: with 4 columns, vertex 5 adds 0, 4, 5 and
            // 0, 5, 1.
            if (row > 0 && column > 0)
                indices.AddRange(i - columns - 1, i - 1, i, i - columns - 1, i, i - columns);
        }
        return new(new TriangleSet(vertices, indices));
    }
}
