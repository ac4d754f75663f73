/*
 * Paints the text into a texture, white letters over a dark outline, and shows it on one quad in
 * the object's own space. Submit repaints only when the text differs from the one last painted.
 * The quad is rebuilt on each call, so size and colour change without repainting.
 */
using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>One line of outlined text in the world, centred on its object and read when looking along its forward axis.</summary>
public sealed class Text3D : Drawable
{
    private const int PictureHeight = 64;
    private const int WidestPicture = 2048;
    private const float EmPixels = 44;
    private const float OutlinePixels = 3;

    private readonly QuadBatch _quad = new();
    private readonly Material _lettering = new(Surface.UnlitTransparent);
    private string? _painted;

    public string Text { get; set; } = "";

    /// <summary>The em, in tenths of the object's unit of length.</summary>
    public float FontSize { get; set; } = 10;

    public Color Color { get; set; } = Color.White;

    public override void Submit(View view)
    {
        if (Text.Length == 0)
            return;
        if (_lettering.BaseMap is not { } picture || _painted != Text)
            _lettering.BaseMap = picture = Paint(_painted = Text);
        // Pixels over EmPixels gives ems, each FontSize / 10 units long. At size 10, 64 pixels
        // make 64 / 44, about 1.45 units, so half.Y is about 0.73.
        var half = new Vector2(picture.Width, picture.Height) / EmPixels * FontSize / 10 / 2;
        _quad.Clear();
        _quad.Add(Vector3.Zero, Vector3.UnitX * half.X, Vector3.UnitY * half.Y, Color);
        var bounds = _quad.Mesh.Bounds.Transformed(Transform.LocalToWorld);
        if (view.Sees(bounds))
            view.Add(new(_quad.Mesh, 0, _lettering, Transform.LocalToWorld, bounds));
    }

    private static Texture Paint(string text)
    {
        using var font = Inter.Font(FontWeight.Bold, EmPixels);
        // Text wider than the cap loses both ends, since it is drawn centred.
        var width = Math.Min((int)(font.MeasureText(text) + 4 * OutlinePixels), WidestPicture);
        // Y grows downwards, so this centres the height of a capital in the picture.
        var baseline = new SKPoint(width / 2f, (PictureHeight + font.Metrics.CapHeight) / 2);
        return Texture.Paint(width, PictureHeight, Write, repeats: false);

        void Write(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 2 * OutlinePixels,
                StrokeJoin = SKStrokeJoin.Round,
            };
            (paint.IsStroke, paint.Color) = (true, SKColors.Black.WithAlpha(170));
            // The stroke straddles the letters' edges; the fill must follow to cover its inner
            // half.
            canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
            (paint.IsStroke, paint.Color) = (false, SKColors.White);
            canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
