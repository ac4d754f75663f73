/*
 * Builds the sticker materials once, in a static initialiser, by handing each painter method to
 * Sticker, which has it run on a canvas whose origin was moved to the middle. Painters therefore
 * work in x from -256 to 256 and y from -128 at the top to 128. They lay shapes from back to
 * front, since later paint covers earlier. BothWays serves the symmetrical pictures by running a
 * half's painter twice, once mirrored.
 */
using SkiaSharp;

namespace Kestrune.Content.Fleet;

/// <summary>Stickers for bodywork. Each material is named, and its base map is the picture, twice as wide as high.</summary>
public static class Decals
{
    private const uint White = 0xFAFAF6;
    private const uint Black = 0x121317;

    public static IReadOnlyList<Material> All { get; } =
    [
        Sticker("Flames", Flames),
        Sticker("Roundel", Roundel),
        Sticker("Chequers", Chequers),
        Sticker("Kestrel", Kestrel),
        Sticker("Bolt", Bolt),
        Sticker("Sunset", Sunset),
        Sticker("Claws", Claws),
        Sticker("Works team", WorksTeam),
    ];

    /// <summary>Pictures are painted about their middle, 512 by 256 pixels.</summary>
    private static Material Sticker(string name, Action<SKCanvas> paint) =>
        new(Surface.Transparent)
        {
            Name = name,
            BaseMap = Texture.Paint(
                512,
                256,
                canvas =>
                {
                    canvas.Translate(256, 128);
                    paint(canvas);
                },
                repeats: false
            ),
        };

    private static void Flames(SKCanvas canvas)
    {
        // The half starts at x = -1 rather than 0, so the two halves overlap by two pixels and
        // leave no seam down the middle.
        const string Half =
            "M-1 84Q70 90 120 66Q170 44 240 62Q180 20 118 40Q150 -4 232 -14Q150 -40 92 8Q110 -50 186 -84Q90 -74 52 -16Q48 -66 74 -104Q14 -74 -1 -20z";
        foreach (var (rgb, scale) in new[] { (0xC81410u, 1f), (0xFF7A14u, 0.78f), (0xFFDC3Cu, 0.5f) })
            BothWays(
                canvas,
                () =>
                {
                    // Shrinks towards (0, 76), near the foot of the flames: at 0.5 the tip at
                    // (240, 62) lands on (120, 69). The largest must come first, or it would hide
                    // the smaller ones.
                    canvas.Scale(scale, scale, 0, 76);
                    canvas.Figure(rgb, Half);
                }
            );
    }

    private static void Roundel(SKCanvas canvas)
    {
        foreach (var y in new[] { -34, 10 })
            canvas.Figure(White, $"M-230 {y}h474l-14 24h-474z");
        canvas.Disc(Black, 0, 0, 116);
        canvas.Disc(White, 0, 0, 106);
        canvas.Lettering(Black, "27", 0, 0, 136);
    }

    private static void Chequers(SKCanvas canvas)
    {
        canvas.Skew(-0.3f, 0);
        for (var column = -6; column < 6; column++)
        for (var row = -2; row < 2; row++)
        {
            // The six inner columns keep the full 38; beyond them the squares shrink. For column 5
            // the factor is 1.65 - 5.5 / 4.6 = 0.454, a square of about 17.
            var size = 38 * MathF.Min(1, 1.65f - MathF.Abs(column + 0.5f) / 4.6f);
            canvas.Rectangle(
                (column + row) % 2 == 0 ? White : Black,
                (column + 0.5f) * 38 - size / 2,
                (row + 0.5f) * 38 - size / 2,
                size,
                size
            );
        }
    }

    private static void Kestrel(SKCanvas canvas)
    {
        const string Half =
            "M-1 -74L16 -58L20 -30L84 -72L244 -96L196 -58L112 -44L190 -40L150 -10L92 -10L138 4L100 28L30 22L22 50L46 104L-1 88z";
        // Both outlines go down before either fill; otherwise the second half's outline would
        // cross the first half's fill at the middle.
        BothWays(canvas, () => canvas.Figure(Black, Half, stroke: 12));
        BothWays(canvas, () => canvas.Figure(0xF2C14A, Half));
    }

    private static void Bolt(SKCanvas canvas)
    {
        const string Figure = "M-240 52L-52 -76L-34 -22L78 -86L92 -34L242 -58L48 78L32 22L-80 88L-94 30z";
        canvas.Figure(Black, Figure, stroke: 14);
        canvas.Figure(0xFFE024, Figure);
    }

    private static void Sunset(SKCanvas canvas)
    {
        // Bands are 80 wide and start 86 apart, which leaves a gap of 6 between neighbours.
        foreach (var (rgb, x) in new[] { (White, -236), (0xFFC830u, -150), (0xFF6A1Au, -64), (0xA01868u, 22) })
            canvas.Figure(rgb, $"M{x} 112l130 -224h80l-130 224z");
    }

    private static void Claws(SKCanvas canvas)
    {
        foreach (var x in new[] { -210, -120, -30, 60 })
        {
            var slash = $"M{x} 110l30 -70l10 6l24 -62l12 6l76 -100l-36 98l-12 -4l-26 66l-12 -6z";
            canvas.Figure(White, slash, stroke: 9);
            canvas.Figure(Black, slash);
        }
    }

    private static void WorksTeam(SKCanvas canvas)
    {
        canvas.Figure(Black, "M-222 -62h470l-26 96h-470z");
        canvas.Lettering(White, "KESTRUNE", 0, -14, 80, slant: 0.25f);
        canvas.Figure(0xFF7A1A, "M-90 40h310l-10 38h-310z");
        canvas.Lettering(Black, "M O T O R S P O R T", 60, 59, 26, slant: 0.25f);
    }

    private static void BothWays(SKCanvas canvas, Action paintHalf)
    {
        foreach (var side in new[] { 1, -1 })
        {
            // Undoes the mirroring, and whatever scaling paintHalf adds, at the end of each pass,
            // so the second pass starts from the same canvas state as the first.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side, 1);
            paintHalf();
        }
    }
}
