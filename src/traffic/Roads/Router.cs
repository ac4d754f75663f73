namespace Kestrune.Traffic;

/// <summary>Shortest ways through a road network.</summary>
internal static class Router
{
    /// <summary>Metres of detour that are preferred to turning round.</summary>
    private const float TurnRoundCost = 600;

    /// <summary>Metres of detour that are preferred to a corner, so that a way across a grid is no staircase.</summary>
    private const float CornerCost = 20;

    /// <summary>A junction as reached by one road, and how the way got there.</summary>
    private sealed record Arrival(Junction At, Road By, Arrival? Previous);

    /// <param name="heading">The direction faced at the start; zero when either will do.</param>
    public static IEnumerable<Vector3> Find(RoadPoint start, RoadPoint goal, Vector3 heading = default)
    {
        var facing = Vector3.Dot(heading, start.Direction);
        var (best, bestCost) = (default(Arrival), float.MaxValue);
        if (start.Road == goal.Road)
            bestCost = Math.Abs(goal.Distance - start.Distance) + SettingOff(goal.Distance - start.Distance);

        var open = new PriorityQueue<Arrival, float>();
        open.Enqueue(new(start.Road.To, start.Road, null), start.DistanceTo(start.Road.To) + SettingOff(1));
        open.Enqueue(new(start.Road.From, start.Road, null), start.DistanceTo(start.Road.From) + SettingOff(-1));
        var seen = new HashSet<(Junction, Road)>();
        while (open.TryDequeue(out var arrival, out var cost) && cost < bestCost)
        {
            if (!seen.Add((arrival.At, arrival.By)))
                continue;
            foreach (var road in arrival.At.Roads.Where(road => road != arrival.By))
            {
                var straight = Vector3.Dot(arrival.At.DirectionOf(road), arrival.At.DirectionOf(arrival.By)) < -0.5f;
                var entered = cost + (straight ? 0 : CornerCost);
                if (road == goal.Road && entered + goal.DistanceTo(arrival.At) < bestCost)
                    (best, bestCost) = (arrival, entered + goal.DistanceTo(arrival.At));
                open.Enqueue(new(road.OtherEnd(arrival.At), road, arrival), entered + road.Centre.Length);
            }
        }

        return best is null
            ? start.Road.Centre.Slice(start.Distance, goal.Distance).Points
            : Trace(start, best)
                .Concat(goal.Towards(best.At).Reversed().Points.Where(_ => goal.DistanceTo(best.At) > 0.1f));

        float SettingOff(float along) => along * facing < 0 ? TurnRoundCost : 0;
    }

    private static IEnumerable<Vector3> Trace(RoadPoint start, Arrival arrival)
    {
        if (arrival.Previous is { } previous)
            return Trace(start, previous).Concat(arrival.By.Leaving(previous.At).Points);
        return start.DistanceTo(arrival.At) > 0.1f ? start.Towards(arrival.At).Points : [arrival.At.Position];
    }
}
