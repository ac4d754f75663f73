/*
 * Breaks images into the quads and convex polygons that a painter takes. NineSlice asks the
 * painter's atlas for a picture at the pixel size it needs, then cuts the area and its place in
 * the atlas alike into a grid that Slice indexes. RoundedTexture draws a texture directly, as a
 * fan with a soft rim. Both work in canvas units and use the painter's scale to reach pixels.
 */
namespace Kestrune.Engine;

/// <summary>The shapes of images that take more than one quad.</summary>
internal static class UiShapes
{
    private const int StepsPerCorner = 12;

    public static void NineSlice(this UiPainter painter, UiPicture picture, Area area)
    {
        if (area.IsEmpty)
            return;

        // Corners are whole pixels, and shrink where the area is too small for them.
        area = area.Grown(MathF.Round(picture.Bleed * painter.Scale) / painter.Scale);
        var room = Math.Min(area.Size.X, area.Size.Y) / 2;
        var cornerPixels = Math.Max(1, MathF.Round(Math.Min(picture.Corner, room) * painter.Scale));
        // Rounding may have pushed the corner past half the shorter side, so it is capped again to
        // keep the cuts from crossing.
        var corner = Math.Min(cornerPixels / painter.Scale, room);
        // The middle keeps its proportion to the corner: a size of 18 with corners of 8 leaves
        // 0.25 of a corner, so 16-pixel corners get 4 middle pixels, 36 in all.
        var middlePixels = (picture.Size / picture.Corner - new Vector2(2)) * cornerPixels;
        var pixels = new Vector2(2 * cornerPixels) + Vector2.Max(Vector2.Round(middlePixels), Vector2.One);

        var uv = painter.Atlas.Picture(picture, pixels);
        var uvCorner = uv.Size * cornerPixels / pixels;
        ReadOnlySpan<Vector2> cuts =
        [
            area.Min,
            area.Min + new Vector2(corner),
            area.Max - new Vector2(corner),
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvCorner, uv.Max - uvCorner, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            // Slice 4 is row 1, column 1: the middle.
            if (slice != 4 || !picture.Hollow)
                painter.Quad(Slice(cuts, slice), Slice(uvCuts, slice));
        }
    }

    /// <summary>Draws the part <paramref name="shown"/> of a texture that spans <paramref name="whole"/>.</summary>
    public static void RoundedTexture(this UiPainter painter, Texture texture, Area whole, Area shown, float radius)
    {
        painter.Texture = texture;
        radius = Math.Min(radius, Math.Min(shown.Size.X, shown.Size.Y) / 2);
        if (radius <= 0)
        {
            painter.Quad(shown, new(Uv(shown.Min), Uv(shown.Max)));
            return;
        }

        // A fan, edged with a rim one pixel wide that fades out.
        var core = shown.Grown(-radius);
        var center = painter.At(shown.Center, Uv(shown.Center));
        // Starts at the last point of the bottom right corner, so the first step closes the right
        // side. Each corner has 13 points, both ends included; the step from one corner to the
        // next makes a straight side.
        var previous = Rim(3, StepsPerCorner);
        for (var i = 0; i < 4 * (StepsPerCorner + 1); i++)
        {
            var next = Rim(i / (StepsPerCorner + 1), i % (StepsPerCorner + 1));
            painter.Convex([center, previous.Inner, next.Inner]);
            painter.Convex([previous.Inner, previous.Outer, next.Outer, next.Inner]);
            previous = next;
        }

        (Corner Inner, Corner Outer) Rim(int quadrant, int step)
        {
            var (sin, cos) = float.SinCosPi((quadrant + (float)step / StepsPerCorner) / 2);
            var hub = core.At(new(quadrant is 0 or 3 ? 1 : 0, quadrant < 2 ? 1 : 0));
            var outer = hub + new Vector2(cos, sin) * radius;
            var inner = outer - new Vector2(cos, sin) / painter.Scale;
            return (painter.At(inner, Uv(inner)), painter.At(outer, Uv(outer), 0));
        }

        // Flips y: the top of the whole area gets 0 and its bottom 1.
        Vector2 Uv(Vector2 point) => new Vector2(point.X - whole.Min.X, whole.Max.Y - point.Y) / whole.Size;
    }

    private static Area Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
