namespace Kestrune.Traffic;

/// <summary>The next few lanes that a driver means to take, and how far along the first it has come.</summary>
internal sealed class Itinerary(Chance chance)
{
    private const int LanesAhead = 4;

    /// <summary>How often a driver goes straight on without considering a turn.</summary>
    private const float StraightOnShare = 0.35f;

    private readonly List<Lane> _lanes = new(LanesAhead);

    public Lane Current => _lanes[0];
    public Lane Next => _lanes[1];

    /// <summary>Metres along <see cref="Current"/>.</summary>
    public float Distance { get; private set; }

    public float Remaining => Current.Path.Length - Distance;

    /// <summary>Metres covered since the start.</summary>
    public float Travelled { get; private set; }

    public void Start(Lane lane, float distance)
    {
        _lanes.Clear();
        _lanes.Add(lane);
        (Distance, Travelled) = (distance, 0);
        PlanAhead();
    }

    /// <summary>Catches up with where the vehicle really is.</summary>
    public void Follow(Vector3 position)
    {
        var reached = Current.Path.Project(position);
        Travelled += reached - Distance;
        Distance = reached;
        if (Remaining > 0.01f)
            return;

        _lanes.RemoveAt(0);
        PlanAhead();
        Distance = Current.Path.Project(position);
        Travelled += Distance;
    }

    /// <summary>The point <paramref name="ahead"/> metres further on and <paramref name="right"/> metres to its side.</summary>
    public Vector3 PointAt(float ahead, float right)
    {
        var (index, distance) = (0, Distance + ahead);
        while (index < _lanes.Count - 1 && distance > _lanes[index].Path.Length)
            distance -= _lanes[index++].Path.Length;
        var path = _lanes[index].Path;
        return right == 0
            ? path.At(distance)
            : path.At(distance) + Polyline.RightOf(path.DirectionAt(distance)) * right;
    }

    /// <summary>Metres that a position lies to the right of the lane.</summary>
    public float OffsetOf(Vector3 position) =>
        Vector3.Dot(position - Current.Path.At(Distance), Polyline.RightOf(Current.Path.DirectionAt(Distance)));

    private void PlanAhead()
    {
        while (_lanes.Count < LanesAhead)
            _lanes.Add(Choose(_lanes[^1].Next));
    }

    private Lane Choose(IReadOnlyList<Lane> options)
    {
        for (var i = 0; i < options.Count; i++)
        {
            if (options[i].Turn == 0 && chance.Next() < StraightOnShare)
                return options[i];
        }
        return options[chance.Range(0, options.Count)];
    }
}
