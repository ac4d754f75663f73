namespace Kestrune.Engine;

/// <summary>
/// What the <see cref="Occluder"/>s hide from one eye. The compass is cut into sectors, and each keeps the nearest and
/// the steepest wall that spans it. It errs only towards drawing.
/// </summary>
internal sealed class Horizon
{
    private const int Sectors = 1024;
    private const float SectorsPerRadian = Sectors / MathF.Tau;

    private static readonly Vector2[] s_edges =
    [
        .. Enumerable
            .Range(0, Sectors)
            .Select(i => new Vector2(MathF.Sin(i / SectorsPerRadian), MathF.Cos(i / SectorsPerRadian))),
    ];

    private readonly (Wall Nearest, Wall Steepest)[] _sectors = new (Wall, Wall)[Sectors];
    private Vector3 _eye;
    private bool _hasWalls;

    public void Survey(Vector3 eye, ReadOnlySpan<Occluder> occluders)
    {
        (_eye, _hasWalls) = (eye, !occluders.IsEmpty);
        if (!_hasWalls)
            return;
        var none = new Wall(float.PositiveInfinity, 0);
        Array.Fill(_sectors, (none, none));
        foreach (var occluder in occluders)
            Raise(occluder.Bounds);
    }

    public bool Hides(in Bounds bounds)
    {
        if (!_hasWalls)
            return false;
        var (min, max, distance) = Plan(bounds);
        if (distance == 0)
            return false;
        var slope = (bounds.Max.Y - _eye.Y) / distance;
        var (from, to) = Bearings(min, max);
        for (var sector = (int)MathF.Floor(from); sector <= to; sector++)
        {
            var (nearest, steepest) = _sectors[sector & (Sectors - 1)];
            if (!nearest.Covers(distance, slope) && !steepest.Covers(distance, slope))
                return false;
        }
        return true;
    }

    private void Raise(in Bounds bounds)
    {
        var (min, max, distance) = Plan(bounds);
        var rise = bounds.Max.Y - _eye.Y;
        if (distance == 0 || rise <= 0)
            return;
        var (from, to) = Bearings(min, max);
        for (var sector = (int)MathF.Ceiling(from); sector + 1 <= to; sector++)
        {
            var reach = MathF.Max(Entry(sector), Entry(sector + 1));
            var wall = new Wall(reach, rise / reach);
            ref var kept = ref _sectors[sector & (Sectors - 1)];
            if (wall.Distance < kept.Nearest.Distance)
                kept.Nearest = wall;
            if (wall.Slope > kept.Steepest.Slope)
                kept.Steepest = wall;
        }

        float Entry(int edge)
        {
            var direction = s_edges[edge & (Sectors - 1)];
            var entries = Vector2.MinNumber(min / direction, max / direction);
            return MathF.Max(entries.X, entries.Y);
        }
    }

    /// <summary>A box seen from above, relative to the eye, and the distance to its nearest point.</summary>
    private (Vector2 Min, Vector2 Max, float Distance) Plan(in Bounds bounds)
    {
        var (low, high) = (bounds.Min - _eye, bounds.Max - _eye);
        var (min, max) = (new Vector2(low.X, low.Z), new Vector2(high.X, high.Z));
        return (min, max, Vector2.Max(Vector2.Max(min, -max), Vector2.Zero).Length());
    }

    /// <summary>The bearings, in sectors, between which a rectangle lies that the eye is outside of.</summary>
    private static (float From, float To) Bearings(Vector2 min, Vector2 max)
    {
        var middle = (min + max) / 2;
        var (left, right) = (0f, 0f);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var angle = MathF.Atan2(Vector2.Cross(corner, middle), Vector2.Dot(corner, middle));
            (left, right) = (MathF.Min(left, angle), MathF.Max(right, angle));
        }
        var bearing = MathF.Atan2(middle.X, middle.Y);
        return ((bearing + left) * SectorsPerRadian, (bearing + right) * SectorsPerRadian);
    }

    /// <param name="Distance">Metres over the ground to its furthest point within the sector.</param>
    /// <param name="Slope">Of the line from the eye to its top.</param>
    private readonly record struct Wall(float Distance, float Slope)
    {
        public bool Covers(float distance, float slope) => distance >= Distance && slope <= Slope;
    }
}
