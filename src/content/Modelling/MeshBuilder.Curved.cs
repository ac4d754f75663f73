namespace Kestrune.Content.Modelling;

// Shapes skinned over rings of points. Faces that meet at less than the crease angle (degrees) are shaded as one
// smooth surface: 0 shades every face flat, 180 all smooth.
public sealed partial class MeshBuilder
{
    private const float DefaultCrease = 50;

    /// <summary>
    /// Skins rows of equally many points. The visible side is the one from which the rows follow each other upwards
    /// and each row's points run to the right. <paramref name="closed"/> joins each row's last point to its first.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rows, bool closed = false, float crease = DefaultCrease)
    {
        var grid = new LoftGrid(rows, closed, crease);
        var made = new Dictionary<(int Row, int Column, Vector3 Normal), int>();
        for (var row = 0; row < grid.Rows; row++)
        for (var column = 0; column < grid.Columns; column++)
        {
            var (a, b, c, d) = (Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            TriangleWithArea(a, b, c);
            TriangleWithArea(a, c, d);

            int Corner(int up, int right)
            {
                var (r, k) = (row + up, column + right);
                var normal = grid.Normal(r, k, row, column);
                if (!made.TryGetValue((r, k, normal), out var index))
                {
                    var uv = Picture.At((float)k / grid.Columns, 1 - (float)r / grid.Rows);
                    made[(r, k, normal)] = index = Vertex(grid.Point(r, k), normal, uv);
                }
                return index;
            }
        }
        return this;
    }

    /// <summary>Turns (radius, height) points around the y axis. Listed upwards, they face outwards.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int segments = 12, float crease = DefaultCrease)
    {
        var circle = Outlines.Circle(Vector2.Zero, 1, segments);
        return Loft(
            [.. profile.Select(point => Array.ConvertAll(circle, spoke => Raised(spoke * point.X, point.Y)))],
            closed: true,
            crease
        );
    }

    /// <summary>A cylinder, or with another <paramref name="endRadius"/> a cone, between two points.</summary>
    public MeshBuilder Cylinder(
        Vector3 start,
        Vector3 end,
        float radius,
        int segments = 10,
        float? endRadius = null,
        bool capped = true
    )
    {
        var (length, axis, lastRadius) = (Vector3.Distance(start, end), Direction(end - start), endRadius ?? radius);
        var circle = Outlines.Circle(Vector2.Zero, 1, segments);
        using (At(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateWorld(start, axis, Across(axis))))
        {
            Lathe([new(radius, 0), new(lastRadius, length)], segments, crease: 100);
            if (capped && radius > 0)
                Extrude([.. circle.Select(spoke => spoke * radius)], 0, 0, BoxSides.Bottom);
            if (capped && lastRadius > 0)
                Extrude([.. circle.Select(spoke => spoke * lastRadius)], 0, length, BoxSides.Top);
        }
        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int segments = 10, int rings = 6) =>
        Ellipsoid(centre, new Vector3(radius), segments, rings);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int segments = 10, int rings = 6, float crease = 180)
    {
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
            profile[i] = new(float.SinPi((float)i / rings), -float.CosPi((float)i / rings));
        using (At(centre, scale: radii))
            return Lathe(profile, segments, crease);
    }

    /// <summary>A pipe with open ends along a path; <paramref name="loop"/> joins the ends to a ring.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int segments = 6, bool loop = false)
    {
        var circle = Outlines.Circle(Vector2.Zero, radius, segments);
        var rings = new List<Vector3[]>();
        var side = Across(Direction(path[1] - path[0]));
        for (var i = 0; i < path.Count; i++)
        {
            var centre = path[i];
            var along = Direction(Step(i + 1) - Step(i - 1));
            side = Direction(side - along * Vector3.Dot(side, along));
            var other = Vector3.Cross(side, along);
            rings.Add(Array.ConvertAll(circle, spoke => centre + side * spoke.X + other * spoke.Y));
        }
        if (loop)
            rings.Add(rings[0]);
        return Loft(rings, closed: true, crease: 130);

        Vector3 Step(int i) => path[loop ? (i + path.Count) % path.Count : Math.Clamp(i, 0, path.Count - 1)];
    }

    private void TriangleWithArea(int a, int b, int c)
    {
        if (Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]).LengthSquared() > 1e-14f)
            Triangle(a, b, c);
    }

    private static Vector3 Across(Vector3 axis) =>
        Direction(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}
