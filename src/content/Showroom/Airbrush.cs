using SkiaSharp;

namespace Kestrune.Content.Showroom;

/// <summary>Soft strokes, for painting light.</summary>
internal static class Airbrush
{
    /// <summary>An oval of colour that thins out to nothing at its radii.</summary>
    public static void Bloom(this SKCanvas canvas, Color color, Vector2 centre, Vector2 radii)
    {
        SKColor[] fade = [color.ToSkia(), color.WithAlpha(color.A * 0.45f).ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(default, 1, fade, SKShaderTileMode.Clamp);
        using var ink = new SKPaint { Shader = shader, IsDither = true };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radii.X, radii.Y);
        canvas.DrawCircle(0, 0, 1, ink);
    }

    /// <summary>Fills an area with colours that run evenly from its top to its bottom.</summary>
    public static void Wash(this SKCanvas canvas, SKRect area, params Color[] colors)
    {
        SKColor[] stops = [.. colors.Select(color => color.ToSkia())];
        using var shader = SKShader.CreateLinearGradient(
            new(0, area.Top),
            new(0, area.Bottom),
            stops,
            SKShaderTileMode.Clamp
        );
        using var ink = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, ink);
    }

    /// <summary>Paints a white icon in a colour.</summary>
    public static void Emblem(this SKCanvas canvas, UiPicture icon, Color color)
    {
        using var tint = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(ink);
        icon.Paint(canvas);
        canvas.Restore();
    }
}
