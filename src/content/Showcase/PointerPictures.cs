/*
 * Paints three cursor textures from SVG path data on a 32 by 32 canvas. The pictures share one
 * palm and differ in their finger strokes, which start inside the palm or at its edge so that the
 * shapes join. Each read of a property paints a new texture.
 */
using SkiaSharp;

namespace Kestrune.Content.Showcase;

/// <summary>The showcase's three hands. Each reaches into its picture's top left corner, where the pointer is.</summary>
internal static class PointerPictures
{
    private const string Palm = "M7 15h16v5c0 5-3 8-8 8c-4 0-6-2-8-5z";

    public static Texture Hand => Draw("M9 16V6M13 15V4M17 15V5M21 16V8M9 23L3 15");
    public static Texture Grab => Draw("M9 16V12M13 15V10.5M17 15V11M21 16V13M9 23L5 17");
    public static Texture Click => Draw("M9 17L3 3M13 15V11M17 15V11.5M21 16V13M9 24L4 18");

    private static Texture Draw(string fingers) =>
        Texture.Paint(
            32,
            32,
            canvas =>
            {
                using var digits = SKPath.ParseSvgPathData(fingers);
                using var palm = SKPath.ParseSvgPathData(Palm);
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                // Black goes first and white over it. Fingers are stroked 5.6 wide and then 3,
                // which leaves a 1.3 outline on either side; finishing both shapes in black first
                // keeps outlines from crossing the white hand.
                foreach (
                    var (color, rim) in (ReadOnlySpan<(SKColor, float)>)[(SKColors.Black, 2.6f), (SKColors.White, 0)]
                )
                {
                    (paint.Color, paint.Style, paint.StrokeWidth) = (color, SKPaintStyle.Stroke, 3 + rim);
                    canvas.DrawPath(digits, paint);
                    (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, rim);
                    canvas.DrawPath(palm, paint);
                }
            },
            repeats: false
        );
}
