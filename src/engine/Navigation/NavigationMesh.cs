/*
 * Joins loose triangles into a graph that can be searched, and answers where a point lies and
 * whether a straight line stays on free ground. The constructor indexes the cells by tile, then
 * adds the gates, then numbers regions by flooding through those gates, so the order matters.
 * Locate yields the places from which Walk and the path search set out. The search keeps its notes
 * in the cells themselves, so two searches over one mesh must not overlap.
 */
namespace Kestrune.Engine;

/// <summary>The cells of a <see cref="NavigationArea"/>, joined by gates.</summary>
internal sealed class NavigationMesh
{
    /// <summary>
    /// Used as a plain distance, except in Walk, which also multiplies it by the length of the
    /// line.
    /// </summary>
    private const float Tolerance = 0.002f;

    private readonly Dictionary<MapTile, NavigationCell[]> _tiles;

    public NavigationMesh(List<NavigationCell> cells)
    {
        Cells = cells;
        _tiles = cells.GroupBy(cell => cell.Tile).ToDictionary(tile => tile.Key, tile => tile.ToArray());
        JoinCells();
        NumberRegions();
    }

    public IReadOnlyList<NavigationCell> Cells { get; }

    public PathSearch Search { get; } = new();

    /// <summary>The nearest free ground within <paramref name="reach"/>, of one region when that is given.</summary>
    public MapPlace? Locate(Vector2 point, float reach, int? region = null)
    {
        foreach (var cell in CellsOf(MapTile.At(point)))
        {
            // With no region given, the cell's number is compared with itself and passes.
            if (cell.Contains(point) && cell.Region == (region ?? cell.Region))
                return new(point, cell);
        }

        MapPlace? nearest = null;
        var home = MapTile.At(point);
        // Ring by ring, for as long as a farther tile could still hold something nearer.
        for (var ring = 0; (ring - 1) * MapTile.Size < reach; ring++)
        for (var y = -ring; y <= ring; y++)
        for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
        {
            var tile = new MapTile(home.X + x, home.Y + y);
            if (Vector2.Distance(point, Vector2.Clamp(point, tile.Min, tile.Max)) > reach)
                continue;
            foreach (var cell in CellsOf(tile))
            {
                var onRim = cell.NearestOnRim(point);
                if (Vector2.Distance(onRim, point) < reach && cell.Region == (region ?? cell.Region))
                    (nearest, reach) = (new(onRim, cell), Vector2.Distance(onRim, point));
            }
        }
        return nearest;
    }

    /// <summary>Follows a straight line; the place it arrives at, or none when it leaves the free ground.</summary>
    public static MapPlace? Walk(MapPlace from, Vector2 to)
    {
        // Bounds the loop; a line that needs more cells counts as blocked.
        const int MostCells = 1000;
        var slack = Tolerance * Vector2.Distance(from.Point, to);
        var (cell, last) = (from.Cell, from.Cell);
        for (var i = 0; i < MostCells; i++)
        {
            // A target a hair outside the rim still counts as reached, and is returned unmoved.
            if (cell.Contains(to) || Vector2.Distance(cell.NearestOnRim(to), to) < Tolerance)
                return new(to, cell);
            var next = cell;
            foreach (var (neighbour, left, right) in cell.Gates)
            {
                // The line must pass between the gate's ends; the slack lets it through when it
                // grazes a corner.
                var between = left.LeftOf(from.Point, to) >= -slack && right.LeftOf(from.Point, to) <= slack;
                // The target must lie beyond the gate, and the walk may not turn straight back.
                if (between && neighbour != last && to.LeftOf(left, right) > 0)
                    next = neighbour;
            }
            if (next == cell)
                break;
            (cell, last) = (next, cell);
        }
        return null;
    }

    private static void Join(NavigationCell from, NavigationCell to, Vector2 left, Vector2 right)
    {
        // What is left on the way out is right on the way back, so the ends swap.
        from.Gates.Add(new(to, left, right));
        to.Gates.Add(new(from, right, left));
    }

    /// <summary>Joins two sides that lie along the same tile border, as far as they overlap.</summary>
    private static void JoinAcrossBorder(Side own, Side other)
    {
        // Neighbours run along the border in opposite directions, so the other's start is the left
        // end. Own 0 to 4 and other 6 to 1 give left 4 and right 1.
        var (left, right) = (
            other.From.NearestOnSegment(own.From, own.To),
            other.To.NearestOnSegment(own.From, own.To)
        );
        // Sides running the same way, or meeting in a point only, get no gate.
        if (Vector2.Dot(left - right, own.To - own.From) > 0 && Vector2.Distance(left, right) > Tolerance)
            Join(own.Cell, other.Cell, left, right);
    }

    private NavigationCell[] CellsOf(MapTile tile) => _tiles.GetValueOrDefault(tile, []);

    private void JoinCells()
    {
        var unmatched = new Dictionary<(Vector2, Vector2), Side>();
        foreach (var cell in Cells)
        {
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (cell[i], cell[i + 1]);
                // Corners run anticlockwise in each cell, so a neighbour stored the shared side
                // reversed. The ends must match exactly.
                if (unmatched.Remove((to, from), out var other))
                    Join(cell, other.Cell, to, from);
                else
                    unmatched[(from, to)] = new(cell, from, to);
            }
        }

        // Two tiles need not have cut their common border at the same points.
        foreach (var border in unmatched.Values.Where(side => side.Border is not null).GroupBy(side => side.Border))
        {
            var sides = border.ToArray();
            for (var i = 0; i < sides.Length; i++)
            for (var k = 0; k < i; k++)
                JoinAcrossBorder(sides[i], sides[k]);
        }
    }

    private void NumberRegions()
    {
        var (region, open) = (0, new Stack<NavigationCell>());
        // The filter runs lazily, so cells numbered by an earlier flood are no longer seeds; a
        // list made beforehand would renumber them.
        foreach (var seed in Cells.Where(cell => cell.Region == 0))
        {
            region++;
            open.Push(seed);
            while (open.TryPop(out var cell))
            {
                cell.Region = region;
                foreach (var gate in cell.Gates.Where(gate => gate.To.Region == 0))
                    open.Push(gate.To);
            }
        }
    }

    private readonly record struct Side(NavigationCell Cell, Vector2 From, Vector2 To)
    {
        /// <summary>The middle of the tile border that the side lies on, if it does.</summary>
        public Vector2? Border
        {
            get
            {
                var (min, max) = (Cell.Tile.Min, Cell.Tile.Max);
                var middle = (min + max) / 2;
                // Tiles on both sides of a border work out the same middle, which makes it a key
                // for grouping.
                if (From.X == To.X && (From.X == min.X || From.X == max.X))
                    return middle with { X = From.X };
                return From.Y == To.Y && (From.Y == min.Y || From.Y == max.Y) ? middle with { Y = From.Y } : null;
            }
        }
    }
}
