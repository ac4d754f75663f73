using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>
/// A vector drawing for a <see cref="UiImage"/>. It is painted at the pixel size it is shown at, so it is sharp on
/// every screen. Paint in white what the image's colour should tint.
/// </summary>
/// <param name="size">The natural size in canvas units, and the space that <paramref name="paint"/> draws in (y down).</param>
public sealed class UiPicture(Vector2 size, Action<SKCanvas> paint) : Asset
{
    private static readonly Dictionary<(float Radius, float Stroke, float Blur), UiPicture> s_boxes = [];

    public Vector2 Size { get; } = size;

    /// <summary>
    /// Above 0 the picture is nine-sliced: corners of this size keep their shape and the rest stretches. Otherwise it
    /// keeps its proportions inside the image's rectangle.
    /// </summary>
    public float Corner { get; init; }

    /// <summary>How far a nine-sliced picture reaches beyond the image's rectangle.</summary>
    public float Bleed { get; init; }

    /// <summary>The middle slice is empty, and need not be drawn.</summary>
    public bool Hollow { get; init; }

    /// <summary>A filled rounded rectangle. A radius too large for the image makes a pill or a disc.</summary>
    public static UiPicture Rounded(float radius) => Box(radius, 0, 0);

    /// <summary>The inner edge of <see cref="Rounded"/>.</summary>
    public static UiPicture Outline(float radius, float width) => Box(radius, width, 0);

    /// <summary>A soft halo or shadow that lies wholly outside a rounded rectangle.</summary>
    public static UiPicture Halo(float radius, float reach) => Box(radius, 0, reach);

    /// <summary>Draws it at its natural size, for pictures that are made of other pictures.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    private static UiPicture Box(float radius, float stroke, float reach)
    {
        lock (s_boxes)
        {
            if (s_boxes.TryGetValue((radius, stroke, reach), out var known))
                return known;

            var corner = Math.Max(radius, stroke) + reach;
            var side = 2 * corner + 2;
            return s_boxes[(radius, stroke, reach)] = new(new(side), c => PaintBox(c, side, radius, stroke, reach))
            {
                Corner = corner,
                Bleed = reach,
                Hollow = stroke > 0 || reach > 0,
            };
        }
    }

    private static void PaintBox(SKCanvas canvas, float side, float radius, float stroke, float reach)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var box = new SKRoundRect(new SKRect(reach, reach, side - reach, side - reach), radius);
        if (reach > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, reach / 2.8f);
            paint.MaskFilter = blur;
        }
        else if (stroke > 0)
        {
            box.Deflate(stroke / 2, stroke / 2);
            (paint.IsStroke, paint.StrokeWidth) = (true, stroke);
        }
        canvas.DrawRoundRect(box, paint);
    }
}
