/*
 * Paints the textures that TreeModel wraps round its wood and lays on its ribbons. Twig centres
 * the origin, then draws either a flat spray for tiered conifers or a round bunch of leaves or
 * needles. Helpers move the canvas and restore it after each leaf or shoot, so that one doesn't
 * shift the next. Seeds are fixed by leaf shape, and are constant for bark, so the same input
 * repeats the same layout.
 */
using SkiaSharp;

namespace Kestrune.Content.Showcase;

/// <summary>Twigs, in greys for the foliage's colour to tint, and bark.</summary>
internal static class TreePictures
{
    private const int Side = 256;

    // Each leaf has its stalk at the origin and is 10 units long, pointing up.
    private const string Oval = "M0 0C5-2 4-7 0-10C-4-7-5-2 0 0z";
    private const string Lobed = "M0 0Q3-1 1.5-3Q5.5-4 2-6Q5-8 1.4-8.2Q0-12-1.4-8.2Q-5-8-2-6Q-5.5-4-1.5-3Q-3-1 0 0z";
    private const string Palmate = "M0-1L4 0L3-2.5L6.5-6L3-6L2-5L2.5-8L0-11L-2.5-8L-2-5L-3-6L-6.5-6L-3-2.5L-4 0z";

    public static Texture Twig(LeafShape leaf) =>
        Texture.Paint(
            Side,
            Side,
            canvas =>
            {
                var chance = new Chance((int)leaf);
                canvas.Translate(Side / 2f, Side / 2f);
                if (leaf == LeafShape.Spray)
                    PaintSpray(canvas, chance);
                else
                    PaintBunch(canvas, chance, leaf);
            },
            repeats: false
        );

    public static Texture Bark(Species species) =>
        Texture.Paint(
            128,
            1024,
            canvas =>
            {
                var chance = new Chance(1);
                canvas.Clear(species.Bark.ToSkia());
                using var paint = new SKPaint { IsAntialias = true };
                // Plain bark gets 900 thin upright streaks in shades of its own colour. Marked
                // bark gets 150 ovals in the mark colour, wider than they are tall.
                for (var i = 0; i < (species.BarkMarks is null ? 900 : 150); i++)
                {
                    paint.Color = (species.BarkMarks ?? species.Bark.Shade(chance.Range(0.6f, 1.2f))).ToSkia();
                    var radii = species.BarkMarks is null
                        ? new SKSize(1.5f, chance.Range(8f, 30f))
                        : new(chance.Range(6f, 22f), chance.Range(1f, 5f));
                    canvas.DrawOval(new(chance.Range(0f, 128f), chance.Range(0f, 1024f)), radii, paint);
                }
            }
        );

    private static void PaintBunch(SKCanvas canvas, Chance chance, LeafShape leaf)
    {
        const int Leaves = 30;
        using var outline = SKPath.ParseSvgPathData(
            leaf switch
            {
                LeafShape.Lobed => Lobed,
                LeafShape.Palmate => Palmate,
                _ => Oval,
            }
        );
        for (var i = 0; i < Leaves; i++)
        {
            using var paint = Grey(chance);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(i * 137.5f);
            // Leaves go from the rim inwards, at 78 for the first and about 14 for the last, so
            // inner ones cover the outer stalks. The longest leaf ends at 78 + 11 * 4.4 = 126.4,
            // just inside the half side of 128.
            canvas.Translate(0, -78 * MathF.Sqrt(1 - (float)i / Leaves));
            canvas.RotateDegrees(chance.Range(-40f, 40f));
            // Scaling comes after the move, so it enlarges the leaf and not its distance from the
            // centre.
            canvas.Scale(chance.Range(3.4f, 4.4f));
            if (leaf == LeafShape.Tuft)
                PaintNeedles(canvas, paint, length: 6, needle: 4.5f, width: 0.6f, pairs: 4);
            else if (leaf == LeafShape.Feathery)
                PaintNeedles(canvas, paint, length: 9, needle: 2.4f, width: 0.9f, pairs: 6);
            else
                canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>A bough seen from above: side shoots that shorten towards its tip.</summary>
    private static void PaintSpray(SKCanvas canvas, Chance chance)
    {
        // Gives eight stations, from t = 0.08 near the bottom edge to 0.78, each with a left
        // shoot, a stem piece and a right shoot.
        for (var t = 0.08f; t < 0.86f; t += 0.1f)
            foreach (var side in (ReadOnlySpan<int>)[-1, 0, 1])
            {
                using var paint = Grey(chance);
                using var restore = new SKAutoCanvasRestore(canvas);
                // Height on the canvas grows downwards, so the stem starts at the bottom edge, the
                // end that AddRibbon puts at the trunk.
                canvas.Translate(0, Side * (0.5f - t));
                canvas.RotateDegrees(side * chance.Range(52f, 66f));
                PaintNeedles(
                    canvas,
                    paint,
                    side == 0 ? 32 : 124 * MathF.Min(0.4f + 2.4f * t, 1.6f * (0.96f - t)) / 1.1f,
                    needle: 9,
                    width: 3,
                    pairs: 15
                );
            }
    }

    /// <summary>
    /// Draws upwards from the current origin and sets the width on the caller's paint. Sizes are in
    /// canvas units, so a bunch's scale enlarges them while a spray uses them as pixels.
    /// </summary>
    private static void PaintNeedles(SKCanvas canvas, SKPaint paint, float length, float needle, float width, int pairs)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(0, 0, 0, -length - needle / 2, paint);
        for (var i = 0; i < pairs; i++)
        {
            var y = -length * (i + 0.5f) / pairs;
            canvas.DrawLine(0, y, needle * 0.75f, y - needle * 0.65f, paint);
            canvas.DrawLine(0, y, -needle * 0.75f, y - needle * 0.65f, paint);
        }
    }

    /// <summary>
    /// The caller owns the paint and must dispose of it.
    /// </summary>
    private static SKPaint Grey(Chance chance) =>
        new() { IsAntialias = true, Color = Color.White.Shade(chance.Range(0.76f, 1f)).ToSkia() };
}
