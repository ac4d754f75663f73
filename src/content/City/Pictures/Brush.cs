using SkiaSharp;

namespace Kestrune.Content.City;

/// <summary>The three pictures that one drawing yields.</summary>
internal enum Coat
{
    Colour,
    Gloss,
    Glow,
}

/// <summary>Draws one coat of a picture, in metres from its bottom left corner.</summary>
internal sealed class Brush(SKCanvas canvas, Coat coat, Vector2 size, int seed) : IDisposable
{
    private const float TypeSize = 64;

    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <summary>Runs alike for every coat.</summary>
    public Chance Chance { get; } = new(seed);

    public float Width => size.X;
    public float Height => size.Y;

    /// <summary>Covers the picture and its margin.</summary>
    public void Wash(Ink ink) => canvas.DrawPaint(Dip(ink));

    public void Fill(Ink ink, float x, float y, float width, float height, float rounding = 0) =>
        canvas.DrawRoundRect(SKRect.Create(x, -y - height, width, height), rounding, rounding, Dip(ink));

    /// <summary>A stripe across the picture and its margin.</summary>
    public void Band(Ink ink, float y, float height) => Fill(ink, -Width, y, 3 * Width, height);

    /// <summary>A stripe up the picture and its margin, centred on <paramref name="x"/>.</summary>
    public void Post(Ink ink, float x, float width) => Fill(ink, x - width / 2, -Height, width, 3 * Height);

    public void Oval(Ink ink, float x, float y, float radius, float? tall = null) =>
        canvas.DrawOval(x, -y, radius, tall ?? radius, Dip(ink));

    public void Shape(Ink ink, params Vector2[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, -corner.Y))]);
        using var path = outline.Detach();
        canvas.DrawPath(path, Dip(ink));
    }

    public void Line(Ink ink, Vector2 from, Vector2 to, float width)
    {
        _paint.StrokeWidth = width;
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Dip(ink));
    }

    /// <summary>Shades a rectangle with a translucent colour that thins out from its top to its bottom.</summary>
    public void Fade(Ink ink, float x, float y, float width, float height)
    {
        const int Steps = 6;
        var thin = ink.Color.WithAlpha(ink.Color.A / Steps);
        for (var step = 1; step <= Steps; step++)
            Fill(thin, x, y + height - height * step / Steps, width, height * step / Steps);
    }

    /// <summary>Letters <paramref name="height"/> tall, centred on a point and squeezed to fit <paramref name="room"/>.</summary>
    public void Text(
        Ink ink,
        string text,
        float x,
        float y,
        float height,
        float room,
        FontWeight weight = FontWeight.Bold
    )
    {
        using var font = Inter.Font(weight, TypeSize);
        var scale = height / font.Metrics.CapHeight;
        canvas.Save();
        canvas.Translate(x, -y + height / 2);
        canvas.Scale(Math.Min(scale, room / font.MeasureText(text)), scale);
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, Dip(ink));
        canvas.Restore();
    }

    /// <summary>Strews faint light and dark flecks, snapped to a bond of their own size, as bricks or stains.</summary>
    public void Mottle(float width, float height, float strength, int count)
    {
        // The flecks draw on a chance of their own, so that the other coats can skip them.
        var chance = new Chance(seed + count);
        for (var i = 0; i < count && coat == Coat.Colour; i++)
        {
            var row = (int)(chance.Range(0, Height) / height);
            var x = ((int)(chance.Range(0, Width) / width) - row % 2 * 0.5f) * width;
            var amount = chance.Range(0, strength);
            Fill(chance.OneIn(3) ? Ink.Highlight(amount) : Ink.Shadow(amount), x, row * height, width, height);
        }
    }

    public void Dispose() => _paint.Dispose();

    private SKPaint Dip(Ink ink)
    {
        var opaque = ink.Color.A >= 1;
        _paint.BlendMode = coat == Coat.Gloss && opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        _paint.Color = (
            coat switch
            {
                Coat.Colour => ink.Color,
                Coat.Gloss => Color.White.WithAlpha(ink.Gloss),
                _ => ink.Glow.WithAlpha(ink.Color.A),
            }
        ).ToSkia();
        return _paint;
    }
}
