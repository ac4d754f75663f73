namespace Kestrune.Content.Modelling;

/// <summary>The faces between rows of points, and the normals that shade them smooth up to a crease angle.</summary>
internal sealed class LoftGrid
{
    private readonly IReadOnlyList<Vector3[]> _points;
    private readonly bool _closed;
    private readonly float _smoothAbove;
    private readonly Vector3[,] _faceNormals;

    public LoftGrid(IReadOnlyList<Vector3[]> points, bool closed, float creaseDegrees)
    {
        (_points, _closed) = (points, closed);
        _smoothAbove = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-4f;
        Rows = points.Count - 1;
        Columns = points[0].Length - (closed ? 0 : 1);
        _faceNormals = new Vector3[Rows, Columns];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var rising = Point(row + 1, column + 1) - Point(row, column);
            var normal = Vector3.Cross(rising, Point(row, column + 1) - Point(row + 1, column));
            _faceNormals[row, column] = normal.LengthSquared() > 1e-16f ? Vector3.Normalize(normal) : Vector3.Zero;
        }
    }

    /// <summary>Rows of faces.</summary>
    public int Rows { get; }

    /// <summary>Columns of faces.</summary>
    public int Columns { get; }

    public Vector3 Point(int row, int column) => _points[row][column % _points[row].Length];

    /// <summary>The normal, not of unit length, that one face has at one of its corners.</summary>
    public Vector3 Normal(int row, int column, int faceRow, int faceColumn)
    {
        var sum = Vector3.Zero;
        for (var r = Math.Max(row - 1, 0); r <= Math.Min(row, Rows - 1); r++)
        for (var c = column - 1; c <= column; c++)
        {
            if (!_closed && (c < 0 || c >= Columns))
                continue;
            var neighbour = _faceNormals[r, (c + Columns) % Columns];
            if (Vector3.Dot(neighbour, _faceNormals[faceRow, faceColumn]) >= _smoothAbove)
                sum += neighbour;
        }
        return sum;
    }
}
