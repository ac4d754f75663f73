namespace Kestrune.Engine;

/// <summary>One triangle of free ground, its corners anticlockwise on the map.</summary>
internal sealed class NavigationCell
{
    private readonly Vector2[] _corners;

    public NavigationCell(Vector2 a, Vector2 b, Vector2 c, MapTile tile) =>
        (_corners, Tile) = (c.LeftOf(a, b) > 0 ? [a, b, c] : [a, c, b], tile);

    public MapTile Tile { get; }

    public List<Gate> Gates { get; } = new(3);

    /// <summary>Cells that can be reached from each other have the same number, from 1.</summary>
    public int Region { get; set; }

    /// <summary>What the search that came by last noted here.</summary>
    public PathSearch.Visit Visit { get; set; }

    /// <summary>Counts on round the triangle.</summary>
    public Vector2 this[int corner] => _corners[corner % 3];

    public bool Contains(Vector2 point) =>
        point.LeftOf(_corners[0], _corners[1]) >= 0
        && point.LeftOf(_corners[1], _corners[2]) >= 0
        && point.LeftOf(_corners[2], _corners[0]) >= 0;

    public Vector2 NearestOnRim(Vector2 point)
    {
        var nearest = _corners[0];
        for (var i = 0; i < 3; i++)
        {
            var onSide = point.NearestOnSegment(this[i], this[i + 1]);
            if (Vector2.DistanceSquared(onSide, point) < Vector2.DistanceSquared(nearest, point))
                nearest = onSide;
        }
        return nearest;
    }

    /// <summary>The way into a neighbouring cell, its ends as seen on the way out.</summary>
    public readonly record struct Gate(NavigationCell To, Vector2 Left, Vector2 Right);
}

/// <summary>A point of the free ground, and the cell it lies in.</summary>
internal readonly record struct MapPlace(Vector2 Point, NavigationCell Cell);
