using SkiaSharp;

namespace Kestrune.Content.Fleet;

/// <summary>Short strokes for painting the fleet's textures. Colours are 0xRRGGBB and lengths pixels.</summary>
internal static class Artwork
{
    public static void Rectangle(this SKCanvas canvas, uint rgb, float left, float top, float width, float height)
    {
        using var ink = Ink(rgb);
        canvas.DrawRect(left, top, width, height, ink);
    }

    /// <param name="stroke">The width of a ring; 0 fills the disc.</param>
    public static void Disc(this SKCanvas canvas, uint rgb, float x, float y, float radius, float stroke = 0)
    {
        using var ink = Ink(rgb, stroke);
        canvas.DrawCircle(x, y, radius, ink);
    }

    /// <summary>Fills, or with a <paramref name="stroke"/> outlines, a figure given as SVG path data.</summary>
    public static void Figure(this SKCanvas canvas, uint rgb, string pathData, float stroke = 0)
    {
        using var ink = Ink(rgb, stroke);
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, ink);
    }

    /// <summary>Bold text, centred on a point.</summary>
    public static void Lettering(
        this SKCanvas canvas,
        uint rgb,
        string text,
        float x,
        float y,
        float size,
        float slant = 0
    )
    {
        using var ink = Ink(rgb);
        using var font = Inter.Font(FontWeight.Bold, size);
        font.SkewX = -slant;
        canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, ink);
    }

    /// <summary>Paints the same thing a number of times, turned about the origin by <paramref name="step"/> degrees each time.</summary>
    public static void Around(this SKCanvas canvas, int count, float step, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        for (var i = 0; i < count; i++)
        {
            paint();
            canvas.RotateDegrees(step);
        }
    }

    private static SKPaint Ink(uint rgb, float stroke = 0) =>
        new()
        {
            Color = new SKColor(rgb | 0xFF000000),
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
