/*
 * Builds the one-way lanes in two passes over a shared list and a lookup by road and end. The
 * first pass lays both directions of each road; the second adds lanes across each junction,
 * linking them through Next. The second needs the first complete, since it looks up lanes of every
 * road at the junction. Finally each junction's crossings are compared to fill Conflicts, which
 * TrafficFlow reads to grant the right of way.
 */
namespace Kestrune.Traffic;

/// <summary>Lays the lanes along the roads of a network and joins them across its junctions.</summary>
internal sealed class LaneLayout
{
    /// <summary>m/s through a turn.</summary>
    private const float TurnSpeed = 6.5f;

    /// <summary>Metres between two lanes below which vehicles on them could touch.</summary>
    private const float Clearance = 3.8f;

    private readonly List<Lane> _lanes = [];

    /// <summary>The lanes of each road that run away from one of its ends, innermost first.</summary>
    private readonly Dictionary<(Road, Junction), Lane[]> _leaving = [];

    public static List<Lane> Of(IEnumerable<Road> roads, IEnumerable<Junction> junctions)
    {
        var layout = new LaneLayout();
        foreach (var road in roads)
        {
            layout.LayAlong(road, road.From);
            layout.LayAlong(road, road.To);
        }
        foreach (var junction in junctions)
            layout.JoinAcross(junction);
        return layout._lanes;
    }

    private void LayAlong(Road road, Junction start)
    {
        var stretch = road.OpenStretch(start);
        // The limit is divided by 3.6 to turn km/h into m/s, so 50 becomes about 13.9.
        _leaving[(road, start)] =
        [
            .. Enumerable
                .Range(0, road.Kind.Lanes)
                .Select(i => Add(stretch.Offset(RoadKind.LaneOffset(i)), road.Kind.SpeedLimit / 3.6f)),
        ];
    }

    private void JoinAcross(Junction junction)
    {
        var first = _lanes.Count;
        foreach (var road in junction.Roads)
        {
            // Lanes that leave the road's far end are the ones that arrive here.
            var arriving = _leaving[(road, road.OtherEnd(junction))];
            foreach (var exit in junction.Roads.Where(other => other != road))
                Join(junction, arriving, _leaving[(exit, junction)]);
        }

        // Crossings are appended, so everything from first onwards belongs to this junction.
        var crossings = _lanes[first..].Select(lane => (lane, points: Sample(lane.Path))).ToList();
        foreach (var (lane, points) in crossings)
        {
            // Lanes with the same start are left out, which also keeps a lane from conflicting
            // with itself.
            lane.Conflicts =
            [
                .. crossings
                    .Where(other => other.lane.Path.Start != lane.Path.Start && ComeClose(points, other.points))
                    .Select(other => other.lane),
            ];
        }
    }

    /// <summary>Every lane goes straight on; only the innermost turns left and only the outermost right.</summary>
    private void Join(Junction junction, Lane[] arriving, Lane[] leaving)
    {
        var heading = arriving[0].Path.DirectionAt(float.MaxValue);
        // The dot product is the sine of the angle to the right: 80° gives 0.98, so 1, while a 20°
        // bend gives 0.34 and counts as straight on.
        var turn = (int)MathF.Round(Vector3.Dot(Polyline.RightOf(heading), leaving[0].Path.DirectionAt(0)));
        if (turn != 0)
        {
            var side = turn < 0 ? 0 : ^1;
            Connect(arriving[side], leaving[side]);
            return;
        }
        // With three lanes into two, the outer two share the last: 0 to 0, 1 to 1, 2 to 1.
        for (var i = 0; i < arriving.Length; i++)
            Connect(arriving[i], leaving[Math.Min(i, leaving.Length - 1)]);

        void Connect(Lane from, Lane to)
        {
            var (start, end) = (from.Path.End, to.Path.Start);
            // The point straight ahead of the start that is level with the end, where the bend
            // turns.
            var corner = start + heading * Vector3.Dot(end - start, heading);
            var crossing =
                turn == 0
                    ? Add(new([start, end]), Math.Min(from.Speed, to.Speed), junction)
                    : Add(new(Polyline.Bend(start, corner, end)), TurnSpeed, junction, turn);
            // Next grows with each exit joined, whereas a crossing has exactly one successor,
            // which HasRoom reads as Next[0].
            from.Next = [.. from.Next, crossing];
            crossing.Next = [to];
        }
    }

    private Lane Add(Polyline path, float speed, Junction? crosses = null, int turn = 0)
    {
        _lanes.Add(new(path, speed, crosses, turn));
        return _lanes[^1];
    }

    private static Vector3[] Sample(Polyline path) => [.. path.Stations(2.5f).Select(path.At)];

    /// <summary>
    /// Only sampled points are compared, so their spacing must stay well below Clearance or
    /// crossing paths could be missed.
    /// </summary>
    private static bool ComeClose(Vector3[] first, Vector3[] second)
    {
        foreach (var a in first)
        foreach (var b in second)
        {
            if (Vector3.DistanceSquared(a, b) < Clearance * Clearance)
                return true;
        }
        return false;
    }
}
