namespace Kestrune.Traffic;

/// <summary>A place where roads meet, at about right angles.</summary>
public sealed class Junction
{
    /// <summary>Metres between the kerb of the crossing road and the stop line: room for the corner and a crossing.</summary>
    public const float StopMargin = 11;

    private readonly List<Road> _roads = [];

    internal Junction(Vector3 position, bool hasSignals) => (Position, HasSignals) = (position, hasSignals);

    public Vector3 Position { get; }

    /// <summary>Without signals, traffic crosses in the order in which it arrives.</summary>
    public bool HasSignals { get; }

    public IReadOnlyList<Road> Roads => _roads;

    /// <summary>The direction in which a road leaves the junction.</summary>
    public Vector3 DirectionOf(Road road) =>
        road.From == this ? road.Centre.DirectionAt(0) : -road.Centre.DirectionAt(road.Centre.Length);

    /// <summary>Half the width of the widest road that lies across <paramref name="direction"/>.</summary>
    public float HalfSizeAlong(Vector3 direction) =>
        _roads
            .Where(road => Math.Abs(Vector3.Dot(DirectionOf(road), direction)) < 0.5f)
            .Select(road => road.Kind.HalfWidth)
            .DefaultIfEmpty()
            .Max();

    /// <summary>Metres from the middle of the junction to the stop line of one of its roads.</summary>
    public float StopDistance(Road road) => HalfSizeAlong(DirectionOf(road)) + StopMargin;

    internal void Attach(Road road) => _roads.Add(road);
}
