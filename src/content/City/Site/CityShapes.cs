using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>Shapes that scenery needs again and again. A frame's front is its -z side, where its viewer stands.</summary>
internal static class CityShapes
{
    public static Vector3 Up(float metres) => new(0, metres, 0);

    extension(MeshBuilder builder)
    {
        public MeshBuilder Showing(UvArea picture)
        {
            builder.Picture = picture;
            return builder;
        }

        public MeshBuilder Plain(Color color) => builder.Showing(Pictures.Signs.Plain).Tint(color);

        /// <summary>A box without a bottom that stands on <paramref name="foot"/>.</summary>
        public MeshBuilder Standing(Vector3 foot, Vector3 size, BoxSides sides = BoxSides.NoBottom) =>
            builder.Box(foot + Up(size.Y / 2), size, sides);

        /// <summary>An upright face over the line from <paramref name="left"/> to <paramref name="right"/>, as its viewer sees them.</summary>
        public MeshBuilder Wall(Vector3 left, Vector3 right, float height) =>
            builder.Quad(left, left + Up(height), right + Up(height), right);

        /// <summary>An upright picture that faces the front.</summary>
        public MeshBuilder Board(Vector3 centre, float width, float height) =>
            builder.Panel(centre, Vector3.UnitX * width, Up(height));

        /// <summary>A level rectangle.</summary>
        public MeshBuilder Patch(Vector3 centre, float width, float depth) =>
            builder.Panel(centre, Vector3.UnitX * width, Vector3.UnitZ * depth);

        /// <summary>A level convex face from its outline, clockwise seen from above.</summary>
        public MeshBuilder Floor(IEnumerable<Vector3> outline, float y) =>
            builder.Polygon([.. outline.Select(point => point with { Y = y })]);

        /// <summary>A square bar with open ends.</summary>
        public MeshBuilder Strut(Vector3 from, Vector3 to, float thickness, float? endThickness = null) =>
            builder.Cylinder(from, to, thickness * 0.6f, 4, endThickness * 0.6f, capped: false);

        /// <summary>
        /// The faces between two lines of equally many points, seen from the side on which the first is the left one.
        /// Its colour runs from the current one on the left to <paramref name="rightColor"/>.
        /// </summary>
        public MeshBuilder Strip(IReadOnlyList<Vector3> left, IReadOnlyList<Vector3> right, Color? rightColor = null)
        {
            var leftColor = builder.Color;
            for (var i = 1; i < left.Count; i++)
            {
                var normal = Vector3.Cross(right[i] - left[i - 1], right[i - 1] - left[i]);
                var (a, b) = (Corner(left[i - 1], leftColor), Corner(left[i], leftColor));
                var (c, d) = (Corner(right[i], rightColor ?? leftColor), Corner(right[i - 1], rightColor ?? leftColor));
                builder.Triangle(a, b, c);
                builder.Triangle(a, c, d);

                int Corner(Vector3 point, Color color)
                {
                    var tiled = new Vector2(point.X, -point.Z) / builder.TileSize;
                    return builder
                        .Tint(color)
                        .Vertex(point, normal, builder.TileSize > 0 ? tiled : builder.Picture.At(0.5f, 0.5f));
                }
            }
            return builder.Tint(leftColor);
        }
    }

    extension(IEnumerable<Vector3> line)
    {
        public Vector3[] AtHeight(float y) => [.. line.Select(point => point with { Y = y })];

        /// <summary>With its first point repeated at the end.</summary>
        public Vector3[] Closed() => [.. line, line.First()];

        /// <summary>Each side of a closed outline that runs clockwise, as someone outside sees its ends.</summary>
        public IEnumerable<(Vector3 Left, Vector3 Right)> Sides() => line.Closed().Skip(1).Zip(line);
    }

    /// <summary>A level ellipse, clockwise seen from above.</summary>
    public static Vector3[] Ellipse(Vector3 centre, float radiusX, float radiusZ, int corners) =>
        [
            .. Outlines
                .Circle(Vector2.Zero, 1, corners)
                .Select(spoke => centre + new Vector3(spoke.Y * radiusX, 0, spoke.X * radiusZ)),
        ];
}
