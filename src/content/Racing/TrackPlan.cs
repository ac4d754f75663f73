namespace Kestrune.Content.Racing;

/// <summary>A place on a track's centre line, with the way along it and the way to its right, both level.</summary>
/// <param name="Bend">Degrees that the track turns per metre here; positive to the right.</param>
internal readonly record struct Station(Vector3 Position, Vector3 Forward, float Bend)
{
    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z));

    public Vector3 At(float right, float up = 0) => Position + Right * right + Vector3.UnitY * up;
}

/// <summary>
/// A closed circuit on level ground: a smooth curve through its corners, walked in the order given, from the start
/// line at the first corner.
/// </summary>
/// <param name="Corners">Metres, as (x, z).</param>
/// <param name="StarTimes">The lap times, in seconds, under which one, two and three stars are earned.</param>
internal sealed record TrackPlan(
    string Name,
    string Title,
    Vector2[] Corners,
    float Width,
    (float One, float Two, float Three) StarTimes
)
{
    /// <summary>Metres between two stations.</summary>
    public const float Spacing = 3;

    public Station[] Stations => field ??= Trace();

    public float Length => Stations.Length * Spacing;

    /// <summary>The station nearest a point, by its index.</summary>
    public int Nearest(Vector3 point)
    {
        var (best, distance) = (0, float.MaxValue);
        for (var i = 0; i < Stations.Length; i++)
        {
            var d = Vector3.DistanceSquared(Stations[i].Position, point);
            if (d < distance)
                (best, distance) = (i, d);
        }
        return best;
    }

    public Station this[int index] => Stations[((index % Stations.Length) + Stations.Length) % Stations.Length];

    /// <summary>Samples the curve finely and then lays stations along it at even spacing.</summary>
    private Station[] Trace()
    {
        const int Pieces = 40;
        var fine = new List<Vector3>();
        for (var i = 0; i < Corners.Length; i++)
        for (var step = 0; step < Pieces; step++)
            fine.Add(CatmullRom(i, step / (float)Pieces));

        var even = new List<Vector3> { fine[0] };
        var (left, j) = (Spacing, 0);
        while (j < fine.Count)
        {
            var (from, to) = (fine[j], fine[(j + 1) % fine.Count]);
            var piece = Vector3.Distance(from, to);
            if (piece >= left)
            {
                var point = Vector3.Lerp(from, to, left / piece);
                even.Add(point);
                fine[j] = point;
                left = Spacing;
                continue;
            }
            left -= piece;
            j++;
        }
        // The last station would crowd the first.
        if (Vector3.Distance(even[^1], even[0]) < Spacing / 2)
            even.RemoveAt(even.Count - 1);

        var count = even.Count;
        var stations = new Station[count];
        for (var i = 0; i < count; i++)
        {
            var forward = Vector3.Normalize(even[(i + 1) % count] - even[(i + count - 1) % count]);
            var ahead = Vector3.Normalize(even[(i + 3) % count] - even[(i + 1) % count]);
            var behind = Vector3.Normalize(even[(i + count - 1) % count] - even[(i + count - 3) % count]);
            var turn = float.RadiansToDegrees(MathF.Atan2(Cross(behind, ahead), Vector3.Dot(behind, ahead)));
            stations[i] = new(even[i], forward, turn / (3 * Spacing));
        }
        return stations;
    }

    /// <summary>Positive when <paramref name="to"/> lies to the right of <paramref name="from"/>.</summary>
    private static float Cross(Vector3 from, Vector3 to) => from.Z * to.X - from.X * to.Z;

    private Vector3 CatmullRom(int segment, float t)
    {
        var n = Corners.Length;
        Vector2 P(int i) => Corners[((i % n) + n) % n];
        var (p0, p1, p2, p3) = (P(segment - 1), P(segment), P(segment + 1), P(segment + 2));
        var point =
            0.5f
            * (
                2 * p1
                + (p2 - p0) * t
                + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t
            );
        return new(point.X, 0, point.Y);
    }
}
