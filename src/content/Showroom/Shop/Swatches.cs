/*
 * Makes the small samples shown on the shop's paint, neon and decal tiles. Paint and Neon draw on
 * a canvas in fixed units, where later calls cover earlier ones, so their order matters; Decal
 * lays the material's own texture on a grey panel.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;
using SkiaSharp;

namespace Kestrune.Content.Showroom;

/// <summary>Painted samples of the shop's flat goods.</summary>
internal static class Swatches
{
    /// <summary>A grey on which both black and white show.</summary>
    public static readonly Color Backing = Color.Hex(0x66708A);

    /// <summary>A glossy ball.</summary>
    public static UiImage Paint(Color color) =>
        Ui.Picture(
            new(
                new(52),
                canvas =>
                {
                    // Full opacity, whatever alpha the paint's colour carries, keeps the ball
                    // solid.
                    var paint = color.WithAlpha(1);
                    // A square of 52 with corners of 26 is a circle, and the clip keeps the wash
                    // and both highlights inside it.
                    using var ball = new SKRoundRect(SKRect.Create(52, 52), 26);
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.ClipRoundRect(ball, antialias: true);
                    canvas.Wash(ball.Rect, paint, paint.Shade(0.85f), paint.Shade(0.4f));
                    canvas.Bloom(Color.White.WithAlpha(0.25f), new(32, 52), new(26, 12));
                    canvas.Bloom(Color.White.WithAlpha(0.9f), new(18, 13), new(13, 9));
                }
            )
        );

    /// <summary>A car's dark shape over its glow.</summary>
    public static UiImage Neon(Color color) =>
        Ui.Picture(
            new(
                new(112, 64),
                canvas =>
                {
                    // Drawn from back to front: the glow, its pale core, the body, the windows and
                    // then the wheels. A wheel centred at 42 with a radius of 8 reaches down to
                    // 50, which is 7 below the body's edge at 43.
                    canvas.Bloom(color.WithAlpha(0.6f), new(56, 38), new(56, 26));
                    canvas.Bloom(color, new(56, 48), new(56, 12));
                    canvas.Bloom(Color.Lerp(color, Color.White, 0.6f), new(56, 46), new(40, 4));
                    canvas.Figure(0x0A0D14, "M12 43V36Q13 31 22 30L38 27Q48 17 58 17H68Q80 18 90 27L100 29V43z");
                    canvas.Figure(0x465068, "M44 27Q51 20 58 20H68Q76 21 83 27z");
                    foreach (var x in (ReadOnlySpan<float>)[30, 83])
                    {
                        canvas.Disc(0x0A0D14, x, 42, 8);
                        canvas.Disc(0x8D949E, x, 42, 4, stroke: 1.5f);
                    }
                }
            )
        );

    /// <summary>The sticker on a panel.</summary>
    public static UiImage Decal(Material decal)
    {
        var panel = Ui.Block(Backing, 6).Size(76, 56);
        // A material without a base map shows the bare panel. The sticker, 72 by 36, leaves 4
        // units of the panel's width and 20 of its height uncovered.
        return decal.BaseMap is { } sticker ? panel.Containing(Ui.Image(sticker, 72, 36, rounding: 0)) : panel;
    }
}
