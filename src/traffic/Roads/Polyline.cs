namespace Kestrune.Traffic;

/// <summary>A line over the ground made of straight pieces, addressed by the distance along it in metres.</summary>
public sealed class Polyline
{
    private const float ShortestPiece = 0.01f;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    /// <param name="points">At least one point. Repeated points are dropped.</param>
    public Polyline(IEnumerable<Vector3> points)
    {
        var kept = new List<Vector3>();
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector3.Distance(kept[^1], point) > ShortestPiece)
                kept.Add(point);
        }
        if (kept.Count == 1)
            kept.Add(kept[0] + Vector3.UnitZ * ShortestPiece);

        _points = [.. kept];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public IReadOnlyList<Vector3> Points => _points;
    public Vector3 Start => _points[0];
    public Vector3 End => _points[^1];
    public float Length => _distances[^1];

    /// <summary>The level direction to the right of someone heading along <paramref name="direction"/>.</summary>
    public static Vector3 RightOf(Vector3 direction) => new(direction.Z, 0, -direction.X);

    /// <summary>A curve that leaves <paramref name="from"/> towards <paramref name="corner"/> and arrives from it.</summary>
    public static IEnumerable<Vector3> Bend(Vector3 from, Vector3 corner, Vector3 to, int pieces = 8) =>
        Enumerable
            .Range(0, pieces + 1)
            .Select(i => (float)i / pieces)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));

    /// <summary>Distances beyond either end continue the end piece.</summary>
    public Vector3 At(float distance)
    {
        var i = PieceAt(distance);
        return _points[i] + Direction(i) * (distance - _distances[i]);
    }

    public Vector3 DirectionAt(float distance) => Direction(PieceAt(distance));

    /// <summary>The distance along the line of its point nearest to <paramref name="point"/>.</summary>
    public float Project(Vector3 point)
    {
        float best = 0,
            bestGap = float.MaxValue;
        for (var i = 0; i < _points.Length - 1; i++)
        {
            var direction = Direction(i);
            var along = Math.Clamp(Vector3.Dot(point - _points[i], direction), 0, _distances[i + 1] - _distances[i]);
            var gap = Vector3.DistanceSquared(_points[i] + direction * along, point);
            if (gap < bestGap)
                (best, bestGap) = (_distances[i] + along, gap);
        }
        return best;
    }

    /// <summary>The stretch between two distances; it runs backwards when <paramref name="to"/> is the smaller.</summary>
    public Polyline Slice(float from, float to)
    {
        if (to < from)
            return Slice(to, from).Reversed();
        return new([At(from), .. _points.Where((_, i) => _distances[i] > from && _distances[i] < to), At(to)]);
    }

    public Polyline Reversed() => new(Enumerable.Reverse(_points));

    /// <summary>The parallel line <paramref name="right"/> metres to the right (negative: to the left).</summary>
    public Polyline Offset(float right) =>
        new(
            _points.Select(
                (point, i) =>
                {
                    var before = RightOf(Direction(Math.Max(i - 1, 0)));
                    var after = RightOf(Direction(Math.Min(i, _points.Length - 2)));
                    return point + (before + after) * (right / Math.Max(1 + Vector3.Dot(before, after), 0.5f));
                }
            )
        );

    /// <summary>Replaces each sharp corner by a curve that begins up to <paramref name="reach"/> metres before it.</summary>
    public Polyline RoundCorners(float reach)
    {
        var rounded = new List<Vector3> { Start };
        for (var i = 1; i < _points.Length - 1; i++)
        {
            var room = Math.Min(_distances[i] - _distances[i - 1], _distances[i + 1] - _distances[i]) / 2;
            var cut = Math.Min(reach, room);
            if (Vector3.Dot(Direction(i - 1), Direction(i)) > 0.95f)
                rounded.Add(_points[i]);
            else
                rounded.AddRange(Bend(At(_distances[i] - cut), _points[i], At(_distances[i] + cut)));
        }
        return new([.. rounded, End]);
    }

    /// <summary>Evenly spread distances about <paramref name="spacing"/> apart, both ends included.</summary>
    public IEnumerable<float> Stations(float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / spacing));
        return Enumerable.Range(0, count + 1).Select(i => Length * i / count);
    }

    private Vector3 Direction(int piece) =>
        (_points[piece + 1] - _points[piece]) / (_distances[piece + 1] - _distances[piece]);

    private int PieceAt(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, _points.Length - 2);
    }
}
