namespace Kestrune.Engine;

/// <summary>A* over the cells, then a funnel through their gates. It reuses its memory from search to search.</summary>
internal sealed class PathSearch
{
    private readonly PriorityQueue<NavigationCell, float> _open = new(1024);
    private readonly List<NavigationCell.Gate> _gates = new(256);
    private int _search;

    /// <summary>Replaces <paramref name="corners"/> with the way between two places of one region, both included.</summary>
    public void Find(MapPlace start, MapPlace goal, List<MapPlace> corners)
    {
        corners.Clear();
        corners.Add(start);
        if (NavigationMesh.Walk(start, goal.Point) is null)
        {
            Explore(start, goal);
            TraceGates(goal);
            PullTaut(corners);
        }
        corners.Add(goal);
        CutCorners(corners);
    }

    /// <summary>The cells found are not always those of the straightest line, which leaves kinks on open ground.</summary>
    private static void CutCorners(List<MapPlace> corners)
    {
        for (var i = 0; i + 2 < corners.Count; )
        {
            if (NavigationMesh.Walk(corners[i], corners[i + 2].Point) is null)
                i++;
            else
                corners.RemoveAt(i + 1);
        }
    }

    /// <summary>The point of a gate through which the way from one point to another is shortest.</summary>
    private static Vector2 Crossing(in NavigationCell.Gate gate, Vector2 from, Vector2 to)
    {
        var (before, after) = (
            MathF.Abs(from.LeftOf(gate.Left, gate.Right)),
            MathF.Abs(to.LeftOf(gate.Left, gate.Right))
        );
        var aim = Vector2.Lerp(from, to, before / MathF.Max(before + after, 1e-6f));
        return aim.NearestOnSegment(gate.Left, gate.Right);
    }

    private void Explore(MapPlace start, MapPlace goal)
    {
        _search++;
        _open.Clear();
        start.Cell.Visit = new(_search, null, default, start.Point, 0);
        _open.Enqueue(start.Cell, 0);
        while (_open.TryDequeue(out var cell, out _) && cell != goal.Cell)
        {
            var visit = cell.Visit;
            if (visit.Done)
                continue;
            cell.Visit = visit with { Done = true };
            foreach (var gate in cell.Gates)
            {
                var entry = Crossing(gate, visit.Entry, goal.Point);
                var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                var (known, estimate) = (gate.To.Visit, cost + Vector2.Distance(entry, goal.Point));
                if (
                    known.Search == _search
                    && (known.Done || known.Cost + Vector2.Distance(known.Entry, goal.Point) <= estimate)
                )
                    continue;
                gate.To.Visit = new(_search, cell, gate, entry, cost);
                _open.Enqueue(gate.To, estimate);
            }
        }
    }

    private void TraceGates(MapPlace goal)
    {
        _gates.Clear();
        _gates.Add(new(goal.Cell, goal.Point, goal.Point));
        for (var visit = goal.Cell.Visit; visit.From is { } from; visit = from.Visit)
            _gates.Add(visit.Gate);
        _gates.Reverse();
    }

    /// <summary>Adds the gate ends that a string through all the gates would bend around.</summary>
    private void PullTaut(List<MapPlace> corners)
    {
        var apex = corners[0].Point;
        var (left, right, leftGate, rightGate) = (apex, apex, 0, 0);
        for (var i = 0; i < _gates.Count; i++)
        {
            var gate = _gates[i];
            var crossesLeft = gate.Right.LeftOf(apex, left) > 0;
            if (crossesLeft || gate.Left.LeftOf(apex, right) < 0)
            {
                (apex, i) = crossesLeft ? (left, leftGate) : (right, rightGate);
                corners.Add(new(apex, _gates[i].To));
                left = right = apex;
                continue;
            }
            if (gate.Right.LeftOf(apex, right) >= 0)
                (right, rightGate) = (gate.Right, i);
            if (gate.Left.LeftOf(apex, left) <= 0)
                (left, leftGate) = (gate.Left, i);
        }
    }

    /// <param name="Search">Which search this is from; notes of earlier ones mean nothing.</param>
    /// <param name="Cost">Metres from the start to <paramref name="Entry"/>.</param>
    public readonly record struct Visit(
        int Search,
        NavigationCell? From,
        NavigationCell.Gate Gate,
        Vector2 Entry,
        float Cost,
        bool Done = false
    );
}
