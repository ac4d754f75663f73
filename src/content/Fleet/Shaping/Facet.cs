namespace Kestrune.Content.Fleet.Shaping;

internal readonly record struct Corner(Vector3 Position, Vector3 Normal)
{
    public Corner Lifted(float height) => this with { Position = Position + Normal * height };

    public static Corner Lerp(Corner a, Corner b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)));
}

/// <summary>A flat convex face of the right half of a body.</summary>
/// <param name="Panel">The loose panel it belongs to, if any.</param>
/// <param name="Frame">The region that its finish's picture is fitted to.</param>
internal sealed record Facet(Corner[] Corners, Finish Finish, PanelKind? Panel = null, Region? Frame = null)
{
    private const float OnPlane = 0.005f;

    /// <summary>Perpendicular to the face and twice as long as its area.</summary>
    public Vector3 AreaNormal
    {
        get
        {
            var (sum, first) = (Vector3.Zero, Corners[0].Position);
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum;
        }
    }

    public Vector3 Middle => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public IEnumerable<(Corner From, Corner To)> Edges =>
        Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

    /// <summary>A face shaded flat.</summary>
    public static Facet Flat(Finish finish, PanelKind? panel, params Vector3[] points)
    {
        var facet = new Facet(Array.ConvertAll(points, point => new Corner(point, default)), finish, panel);
        var normal = facet.AreaNormal;
        return facet.With(corner => corner with { Normal = normal / MathF.Max(normal.Length(), 1e-6f) });
    }

    public Facet With(Converter<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, change) };

    /// <summary>The same face, seen from its other side.</summary>
    public Facet Reversed() =>
        this with
        {
            Corners = [.. Enumerable.Reverse(Corners).Select(corner => corner with { Normal = -corner.Normal })],
        };

    public bool ReachesBehind(Plane plane)
    {
        foreach (var corner in Corners)
            if (Plane.DotCoordinate(plane, corner.Position) < -OnPlane)
                return true;
        return false;
    }

    /// <summary>The piece of this face that lies behind a plane.</summary>
    public Facet? Behind(Plane plane)
    {
        if (!ReachesBehind(plane))
            return null;
        if (!ReachesBehind(Region.Opposite(plane)))
            return this;

        var kept = new List<Corner>(Corners.Length + 1);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (a, b) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (a <= OnPlane)
                kept.Add(from);
            if (MathF.Min(a, b) < -OnPlane && MathF.Max(a, b) > OnPlane)
                kept.Add(Corner.Lerp(from, to, a / (a - b)));
        }
        return this with { Corners = [.. kept] };
    }
}
