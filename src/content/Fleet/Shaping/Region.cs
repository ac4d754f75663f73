using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>A convex outline in a drawing: a cutter that is pushed through the skin.</summary>
internal sealed class Region
{
    private readonly Vector2[] _outline;
    private readonly Plane[] _planes;
    private readonly Vector2 _min;

    public Region(Drawing drawing, Vector2[] outline)
    {
        (Drawing, _outline) = (drawing, Outlines.Clockwise(outline));
        _min = outline.Aggregate(Vector2.Min);
        Size = outline.Aggregate(Vector2.Max) - _min;
        _planes = [drawing.Limit, .. _outline.Select((corner, i) => Wall(corner, _outline[(i + 1) % _outline.Length]))];
    }

    public Drawing Drawing { get; }

    public Vector2 Size { get; }

    public static Plane Opposite(Plane plane) => new(-plane.Normal, -plane.D);

    public Region Rounded(float size) => new(Drawing, Outlines.Chamfered(_outline, size));

    /// <summary>Centimetres from the outline's lowest coordinates.</summary>
    public Vector2 Locate(Vector3 point) => Drawing.Project(point) - _min;

    /// <summary>The piece of a facet that is inside, unless it is turned away from the viewer.</summary>
    public Facet? Inside(Facet facet)
    {
        foreach (var plane in _planes)
            if (!facet.ReachesBehind(plane))
                return null;
        if (
            Vector3.Dot(Vector3.Normalize(facet.AreaNormal), Drawing.Outward) < (Drawing == Drawing.Top ? 0.3f : -0.12f)
        )
            return null;

        var inside = facet;
        for (var i = 0; i < _planes.Length && inside is not null; i++)
            inside = inside.Behind(_planes[i]);
        return inside;
    }

    /// <summary>The convex pieces of a facet that are outside.</summary>
    public IEnumerable<Facet> Outside(Facet facet)
    {
        var rest = facet;
        for (var i = 0; i < _planes.Length && rest is not null; i++)
        {
            if (rest.Behind(Opposite(_planes[i])) is { } piece)
                yield return piece;
            rest = rest.Behind(_planes[i]);
        }
    }

    /// <summary>Those edges of a piece from inside that lie on the outline.</summary>
    public IEnumerable<(Corner From, Corner To)> Border(Facet inside) =>
        inside.Edges.Where(edge =>
            Array.Exists(_planes, plane => Touches(plane, edge.From) && Touches(plane, edge.To))
        );

    private static bool Touches(Plane plane, Corner corner) =>
        MathF.Abs(Plane.DotCoordinate(plane, corner.Position)) < 0.02f;

    private Plane Wall(Vector2 from, Vector2 to)
    {
        var outward = new Vector2(from.Y - to.Y, to.X - from.X);
        var plane = Drawing.Across * outward.X + Drawing.Up * outward.Y - Vector4.UnitW * Vector2.Dot(outward, from);
        return Plane.Normalize(new Plane(plane));
    }
}
