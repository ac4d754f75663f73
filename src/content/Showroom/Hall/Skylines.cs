/*
 * Paints backdrops onto a canvas of a given size, from back to front: first a vertical wash over
 * the whole frame, then clouds or a glowing orb, then the towers or the ramp. Positions are shares
 * of the size, and details are multiples of a scale taken from the height. Towers draws its rows
 * from far to near, so that nearer ones cover those behind, and calls Windows for each tower in
 * front of the farthest row. Random numbers start from a fixed seed, so the skyline keeps its
 * shape from one painting to the next.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;
using SkiaSharp;

namespace Kestrune.Content.Showroom;

/// <summary>Painted views of the city: rows of towers that fade into the sky, the far ones first.</summary>
internal static class Skylines
{
    /// <summary>
    /// Dusk and Towers each start their own sequence from it, so a change to the clouds does not
    /// move the towers.
    /// </summary>
    private const int Seed = 7;

    public static void Dusk(SKCanvas canvas, Vector2 size)
    {
        // Wash spreads the tones evenly, so the repeated last one keeps the lowest sixth of the
        // sky flat.
        canvas.Wash(Frame(size), Tones(0x101633, 0x1F2550, 0x4A3768, 0xB0546A, 0xFF9A52, 0xFFC27A, 0xFFC27A));
        var chance = new Chance(Seed);
        // Thin clouds: on a 2048 by 512 canvas their radii are about 61 to 164 pixels across and 6
        // pixels high.
        for (var i = 0; i < 36; i++)
            canvas.Bloom(
                Color.Hex(0xFFB08A, 0.22f),
                size * new Vector2(chance.Next(), chance.Range(0.28f, 0.55f)),
                size * new Vector2(chance.Range(0.03f, 0.08f), 0.012f)
            );
        Towers(canvas, size, Color.Hex(0xC0686E), Color.Hex(0x171A30), foot: 0.72f, scale: size.Y / 512, lit: true);
    }

    public static void Day(SKCanvas canvas, Vector2 size)
    {
        canvas.Wash(Frame(size), Tones(0x2B78DC, 0x78B8F4, 0xFFE9C4));
        Orb(canvas, size, Color.Hex(0xFFF6D8));
        Towers(canvas, size, Color.Hex(0xA9C8E8), Color.Hex(0x2F4F7C), foot: 0.85f, scale: size.Y / 190, lit: false);
    }

    public static void Night(SKCanvas canvas, Vector2 size)
    {
        canvas.Wash(Frame(size), Tones(0x090D26, 0x1C2458, 0x5A4490));
        Orb(canvas, size, Color.Hex(0xD8E2FF));
        Towers(canvas, size, Color.Hex(0x3C3A78), Color.Hex(0x0C1026), foot: 0.85f, scale: size.Y / 190, lit: true);
    }

    /// <summary>A ramp that climbs into an evening sky.</summary>
    public static void Ramp(SKCanvas canvas, Vector2 size)
    {
        canvas.Wash(Frame(size), Tones(0x3A2C6E, 0xD0586A, 0xFFB868));
        Orb(canvas, size, Color.Hex(0xFFE6B0));
        canvas.Scale(size.Y / 100);
        // The canvas is now 100 units high, and this puts unit 170 at its right edge: a 2:1 canvas
        // shifts by 30. The ground starts at -120, so it reaches the left edge on canvases up to
        // 290 units wide. These transforms remain on the canvas after the return.
        canvas.Translate(size.X / size.Y * 100 - 170, 0);
        canvas.Figure(0x1B1830, "M-120 100V94H0Q70 94 108 50V100z");
        canvas.Figure(0xFF7A1A, "M-120 94H0Q70 94 108 50", stroke: 3);
        canvas.Translate(108, 28);
        canvas.RotateDegrees(-32);
        canvas.Scale(1.3f);
        canvas.Emblem(Icons.Car, Color.Hex(0x1B1830));
    }

    private static void Orb(SKCanvas canvas, Vector2 size, Color color)
    {
        // The place follows both sides of the canvas, but the radii follow the height alone, which
        // keeps the orb round on a wide one.
        var centre = size * new Vector2(0.68f, 0.27f);
        canvas.Bloom(color.WithAlpha(0.5f), centre, new(size.Y * 0.5f));
        using var ink = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawCircle(centre.X, centre.Y, size.Y * 0.1f, ink);
    }

    /// <param name="foot">The share of the height at which the farthest row stands.</param>
    private static void Towers(SKCanvas canvas, Vector2 size, Color far, Color near, float foot, float scale, bool lit)
    {
        const int Rows = 4;
        var chance = new Chance(Seed);
        using var ink = new SKPaint { IsAntialias = true };
        for (var row = 0; row < Rows; row++)
        {
            // Gives 0, 0.46, 0.75 and 1 for the four rows. The power below 1 sets the farthest row
            // apart from the rest. Rows must be at least 2, or the division is by zero.
            var nearness = MathF.Pow(row / (Rows - 1f), 0.7f);
            for (var x = 0f; x < size.X; )
            {
                var width = chance.Range(12, 24) * (1 + nearness) * scale;
                var height = (chance.OneIn(5) ? chance.Range(55, 105) : chance.Range(14, 50)) * scale;
                // Each row stands 15 units lower than the one behind. The rectangle runs on to the
                // bottom of the canvas, so no sky shows under a tower.
                var tower = new SKRect(x, size.Y * foot + row * 15 * scale - height, x + width, size.Y);
                ink.Color = Color.Lerp(far, near, nearness).Shade(chance.Range(0.92f, 1.05f)).ToSkia();
                canvas.DrawRect(tower, ink);
                canvas.DrawRect(tower.Left + width / 4, tower.Top - 3 * scale, width / 2, 4 * scale, ink);
                // Ordinary towers end at 50 units, so a mast appears just on some of the tall
                // ones.
                if (height > 80 * scale)
                    canvas.DrawRect(tower.MidX, tower.Top - 16 * scale, 1.2f * scale, 16 * scale, ink);
                if (row > 0)
                    Windows(
                        canvas,
                        tower,
                        scale,
                        Color.Hex(lit ? 0xFFD08Au : 0xCFE4FAu, 0.3f + 0.5f * nearness),
                        chance
                    );
                // A negative gap lets neighbours overlap. The width is at least 12 units, so x
                // still advances by 10 or more, and the loop ends as long as scale is above zero.
                x += width + chance.Range(-2, 5) * scale;
            }
        }
    }

    private static void Windows(SKCanvas canvas, SKRect tower, float scale, Color color, Chance chance)
    {
        using var ink = new SKPaint { IsAntialias = true };
        for (var y = tower.Top + 4 * scale; y < tower.Bottom; y += 5 * scale)
        for (var x = tower.Left + 3 * scale; x < tower.Right - 4 * scale; x += 4 * scale)
        {
            // Windows shares its sequence with Towers, so another draw here, or another grid,
            // changes the towers that follow.
            if (!chance.OneIn(4))
                continue;
            ink.Color = color.WithAlpha(color.A * chance.Range(0.3f, 1)).ToSkia();
            canvas.DrawRect(x, y, 2.4f * scale, 2 * scale, ink);
        }
    }

    private static SKRect Frame(Vector2 size) => SKRect.Create(size.X, size.Y);

    private static Color[] Tones(params uint[] rgbs) => [.. rgbs.Select(rgb => Color.Hex(rgb))];
}
