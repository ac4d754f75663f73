using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>A drawing of the car's right half from one direction, in which regions of the skin are outlined.</summary>
/// <param name="Across">With <paramref name="Up"/>, turns (x, y, z, 1) into the drawing's two coordinates.</param>
/// <param name="Outward">From the car towards the viewer.</param>
/// <param name="Limit">Only what lies behind this plane is in the drawing.</param>
internal sealed record Drawing(Vector4 Across, Vector4 Up, Vector3 Outward, Plane Limit)
{
    /// <summary>Coordinates (z, y).</summary>
    public static readonly Drawing Side = new(Vector4.UnitZ, Vector4.UnitY, Vector3.UnitX, new Plane(-1, 0, 0, 30));

    /// <summary>Coordinates (x, z).</summary>
    public static readonly Drawing Top = new(Vector4.UnitX, Vector4.UnitZ, Vector3.UnitY, new Plane(0, -1, 0, 45));

    /// <summary>
    /// The nose (<paramref name="sign"/> 1) or the tail (-1), in coordinates (x, y). With a <paramref name="wrap"/>, the first also grows by that share
    /// of the distance from the end, so that a shape can go on round the corner.
    /// </summary>
    public static Drawing Of(Hull.End end, int sign, float wrap = 0)
    {
        var across = new Vector4(1, 0, -sign * wrap, sign * end.Z * wrap);
        return new Drawing(
            across,
            Vector4.UnitY,
            sign * Vector3.UnitZ,
            new Plane(0, 0, -sign, sign * end.Z - end.Depth - 25)
        );
    }

    public Vector2 Project(Vector3 point) =>
        new(Vector4.Dot(Across, new Vector4(point, 1)), Vector4.Dot(Up, new Vector4(point, 1)));

    /// <summary>A convex outline. One that crosses the centre line should go on a little beyond it.</summary>
    public Region Shape(params (float A, float B)[] corners) =>
        new(this, Array.ConvertAll(corners, corner => new Vector2(corner.A, corner.B)));

    public Region Box(float left, float bottom, float right, float top) =>
        Shape((left, bottom), (left, top), (right, top), (right, bottom));

    public Region Circle(float a, float b, float radius) => new(this, Outlines.Circle(new Vector2(a, b), radius, 12));

    /// <summary>A line of the given width, as one region for each stretch.</summary>
    public IEnumerable<Region> Line(float width, params (float A, float B)[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (new Vector2(points[i - 1].A, points[i - 1].B), new Vector2(points[i].A, points[i].B));
            var along = Vector2.Normalize(to - from) * width / 2;
            var aside = new Vector2(along.Y, -along.X);
            (from, to) = (from - along * 0.6f, to + along * 0.6f);
            yield return new Region(this, [from - aside, to - aside, to + aside, from + aside]);
        }
    }
}
