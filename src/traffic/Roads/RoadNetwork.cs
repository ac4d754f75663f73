namespace Kestrune.Traffic;

/// <summary>The roads of a place as a graph, with their lanes. It never changes once it is made.</summary>
public sealed class RoadNetwork : Asset
{
    private readonly List<Junction> _junctions = [];
    private readonly List<Road> _roads = [];

    /// <param name="roads">Centre lines; those whose ends coincide meet in a junction. No road may be a dead end.</param>
    /// <param name="hasSignals">Whether the junction at a position has traffic signals.</param>
    public RoadNetwork(IEnumerable<(RoadKind Kind, Polyline Centre)> roads, Func<Vector3, bool> hasSignals)
    {
        foreach (var (kind, centre) in roads)
        {
            var road = new Road(kind, centre, JunctionAt(centre.Start), JunctionAt(centre.End));
            road.From.Attach(road);
            road.To.Attach(road);
            _roads.Add(road);
        }
        Lanes = LaneLayout.Of(_roads, _junctions);

        Junction JunctionAt(Vector3 position)
        {
            if (_junctions.Find(junction => Vector3.Distance(junction.Position, position) < 1) is { } known)
                return known;
            _junctions.Add(new(position, hasSignals(position)));
            return _junctions[^1];
        }
    }

    public IReadOnlyList<Junction> Junctions => _junctions;
    public IReadOnlyList<Road> Roads => _roads;
    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>The point on any centre line that is nearest to <paramref name="position"/>.</summary>
    public RoadPoint Nearest(Vector3 position)
    {
        var (best, bestGap) = (default(RoadPoint), float.MaxValue);
        foreach (var road in _roads)
        {
            var point = new RoadPoint(road, road.Centre.Project(position));
            var gap = Vector3.DistanceSquared(point.Position, position);
            if (gap < bestGap)
                (best, bestGap) = (point, gap);
        }
        return best;
    }

    /// <summary>
    /// The shortest way along centre lines that visits the road points nearest to the stops, in order. For a line to
    /// drive, follow it with <see cref="Polyline.Offset"/> and <see cref="Polyline.RoundCorners"/>.
    /// </summary>
    public Polyline Route(params Vector3[] stops) =>
        new(stops.Zip(stops.Skip(1), (from, to) => Router.Find(Nearest(from), Nearest(to))).SelectMany(leg => leg));

    /// <summary>The shortest way for a vehicle that faces along <paramref name="heading"/> and would rather not turn round.</summary>
    public Polyline RouteAhead(Vector3 from, Vector3 heading, Vector3 to) =>
        new(Router.Find(Nearest(from), Nearest(to), heading));
}
