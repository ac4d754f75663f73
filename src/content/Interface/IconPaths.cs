using SkiaSharp;

namespace Kestrune.Content.Interface;

/// <summary>Makes white icons from SVG path data on a 24-unit square.</summary>
internal static class IconPaths
{
    private const float Side = 24;
    private const float Pen = 2;

    /// <param name="lines">Stroked with a round pen.</param>
    /// <param name="solid">Filled; a shape inside another is a hole.</param>
    /// <param name="soft">Filled and stroked, which rounds its corners.</param>
    /// <param name="cut">Stroked out of everything else.</param>
    public static UiPicture Draw(string lines = "", string solid = "", string soft = "", string cut = "") =>
        new(
            new(Side),
            canvas =>
            {
                Trace(canvas, lines, SKPaintStyle.Stroke);
                Trace(canvas, solid, SKPaintStyle.Fill);
                Trace(canvas, soft, SKPaintStyle.StrokeAndFill);
                Trace(canvas, cut, SKPaintStyle.Stroke, SKBlendMode.DstOut);
            }
        );

    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z";
    }

    /// <summary>Evenly spaced spokes about the centre, the first pointing up.</summary>
    public static string Rays(int count, float from, float to) =>
        string.Concat(
            Enumerable.Range(0, count).Select(i => $"M{Polar(i / (float)count, from)}L{Polar(i / (float)count, to)}")
        );

    /// <summary>A closed outline about the centre that repeats its (fraction of a period, radius) corners.</summary>
    public static string Rosette(int count, params (float Phase, float Radius)[] corners) =>
        "M"
        + string.Join(
            'L',
            Enumerable.Range(0, count).SelectMany(i => corners.Select(c => Polar((i + c.Phase) / count, c.Radius)))
        )
        + "z";

    private static string Polar(float turns, float radius) =>
        $"{Side / 2 + radius * float.SinPi(2 * turns):F3} {Side / 2 - radius * float.CosPi(2 * turns):F3}";

    private static void Trace(SKCanvas canvas, string data, SKPaintStyle style, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (data == "")
            return;

        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        path.FillType = style == SKPaintStyle.Fill ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = style,
            BlendMode = blend,
            StrokeWidth = Pen,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
