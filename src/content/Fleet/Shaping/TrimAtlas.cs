/*
 * Paints a single square texture once, when the type is initialised, and shares it with all users
 * of the trim. Paint walks through the cells that TrimPicture lays out; for each, Cell clips,
 * fills the background, moves the origin to the middle and calls a painter. Painters therefore
 * work in coordinates around zero, with y growing downwards, and may draw past their cell. Later
 * shapes cover earlier ones, so the order of calls within a painter matters.
 */
using SkiaSharp;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The one texture that holds every grille, lens, dial, plate and livery of the fleet.</summary>
internal static class TrimAtlas
{
    public const int Size = 1024;

    public static Texture Texture { get; } = Texture.Paint(Size, Size, Paint, repeats: false);

    private static void Paint(SKCanvas canvas)
    {
        Cell(TrimPicture.Blank, 0xFFFFFF, _ => { });
        Cell(TrimPicture.Honeycomb, 0x8A8A8A, Honeycomb);
        // The ranges here may be larger than the cell, as the clip trims what sticks out.
        Cell(TrimPicture.Slats, 0x101010, c => Repeat(-192, 192, 20, y => c.Rectangle(0xB8BCC4, -256, y, 512, 6)));
        Cell(TrimPicture.Shutter, 0xD0D4DA, c => Repeat(-192, 192, 32, y => c.Rectangle(0x787E88, -64, y, 128, 4)));
        Cell(TrimPicture.Bars, 0x08080A, c => Repeat(-256, 256, 22, x => c.Rectangle(0xC4C8D0, x + 12, -64, 6, 128)));
        Cell(TrimPicture.Reflector, 0xFFFFFF, Reflector);
        Cell(TrimPicture.HeadCluster, 0x303844, HeadCluster);
        Cell(TrimPicture.TailCluster, 0x70080C, TailCluster);
        Cell(TrimPicture.Ring, 0xFFFFFF, c => c.Disc(0x484848, 0, 0, 33));
        Cell(TrimPicture.RpmDial, 0x000000, c => Dial(c, marks: 9, step: 1));
        Cell(TrimPicture.SpeedDial, 0x000000, c => Dial(c, marks: 4, step: 80));
        Cell(TrimPicture.MapScreen, 0x141C2A, MapScreen);
        Cell(TrimPicture.Wheel, 0x16171A, Wheel);
        Cell(TrimPicture.Badge, 0xFFFFFF, Badge);
        // Zip stops at the shorter list, so a plate cell without a registration would stay
        // unpainted.
        foreach (var (cell, registration) in TrimPicture.Plates.Zip(TrimPicture.Registrations))
            Cell(cell, 0xF0F0EA, c => Plate(c, registration));
        Cell(TrimPicture.TaxiSign, 0xFFF2B0, c => c.Lettering(0x141414, "TAXI", 0, 0, 60));
        // Each figure is two 16 wide squares that touch at a corner, one above the middle line on
        // the left and one below it on the right, so steps of 32 make a two-row pattern.
        Cell(
            TrimPicture.Chequers,
            0xF4F4F4,
            c => Repeat(-256, 256, 32, x => c.Figure(0x141414, $"M{x} -16h16v32h16v-16h-32z"))
        );
        Cell(TrimPicture.Destination, 0x0C0C0E, c => c.Lettering(0xFFB020, "12  HARBOUR", 0, 0, 52));
        Cell(TrimPicture.PoliceDoor, 0xFFFFFF, PoliceDoor);
        Cell(TrimPicture.Parcels, 0xFFFFFF, Parcels);
        Cell(TrimPicture.Freight, 0xF4F4F0, Freight);

        // Each picture is painted about the middle of its cell.
        void Cell(TrimPicture cell, uint background, Action<SKCanvas> paint)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Clipping comes first because Clear fills the whole clip; without it each cell would
            // wipe those painted before. The restore then drops clip and origin for the next cell.
            canvas.ClipRect(SKRect.Create(cell.Left, cell.Top, cell.Width, cell.Height));
            // Colours are written without alpha, so the top byte is set to make them opaque.
            canvas.Clear(new SKColor(background | 0xFF000000));
            canvas.Translate(cell.Left + cell.Width / 2f, cell.Top + cell.Height / 2f);
            paint(canvas);
        }
    }

    /// <summary>
    /// Rows are 12 apart and every other one is shifted by half the spacing of 40, so the cells
    /// interlock: y -128 gives a shift of 0, -116 gives 20 and -104 gives 0 again.
    /// </summary>
    private static void Honeycomb(SKCanvas canvas) =>
        Repeat(
            -128,
            140,
            12,
            y =>
                Repeat(
                    -276 + (y + 128) % 24 * 20 / 12,
                    280,
                    40,
                    x => canvas.Figure(0x0C0C0C, $"M{x} {y}l8 -9h10l8 9l-8 9h-10z")
                )
        );

    private static void Reflector(SKCanvas canvas)
    {
        // Largest first, as each disc leaves only a rim of the one before.
        canvas.Disc(0x30343C, 0, 0, 50);
        canvas.Disc(0xB8C8DC, 0, 0, 40);
        canvas.Disc(0xFFFFFF, 0, 0, 26);
    }

    private static void HeadCluster(SKCanvas canvas)
    {
        canvas.Rectangle(0xFFFFFF, -54, 15, 104, 7);
        canvas.Rectangle(0xF09020, 38, -20, 16, 28);
        foreach (var x in new[] { -26, 12 })
        {
            canvas.Disc(0xA8B8CC, x, -6, 17);
            canvas.Disc(0xFFFFFF, x, -6, 12);
        }
    }

    private static void TailCluster(SKCanvas canvas)
    {
        canvas.Rectangle(0xFF2028, -58, -25, 116, 22);
        // Overlaps the right end of the strip above, so that both form one bent lamp.
        canvas.Rectangle(0xFF2028, 22, -25, 36, 48);
        canvas.Rectangle(0xD8D8DC, -48, 3, 28, 11);
        canvas.Rectangle(0xF08818, -16, 3, 32, 11);
    }

    private static void Dial(SKCanvas canvas, int marks, int step)
    {
        canvas.Disc(0x9096A0, 0, 0, 59, stroke: 3);
        for (var mark = 0; mark <= marks; mark++)
        {
            // SinCosPi counts in half turns, hence the division by 180. Sine as x and cosine as y
            // put angle 0 at the top, and y is negated because the canvas grows downwards. Mark 2
            // of 4 has angle 0, so it lands at the top, labelled 160 for a step of 80.
            var (x, y) = float.SinCosPi(Cockpit.DialDegrees * ((float)mark / marks - 0.5f) / 180);
            // Affects only the dial with 9 marks, where 7, 8 and 9 turn red; the other stops at 4.
            var colour = mark >= 7 ? 0xFF4030u : 0xFFFFFFu;
            canvas.Disc(colour, x * 52, y * -52, 2.5f);
            canvas.Lettering(colour, $"{mark * step}", x * 37, y * -38, 15);
        }
    }

    private static void MapScreen(SKCanvas canvas)
    {
        canvas.Figure(0x3A4860, "M-128 -26h256M-128 22h256M-110 64l50 -128M0 64v-128M110 64l-50 -128", stroke: 7);
        // The route goes over the roads, and the arrow after it covers the route's start.
        canvas.Figure(0xFF7A1A, "M0 40v-66h75l-15 -38", stroke: 7);
        canvas.Figure(0xFFFFFF, "M0 28l12 26l-12 -7l-12 7z");
    }

    /// <summary>Many fine spokes, so that a wheel which does not turn is not caught out.</summary>
    private static void Wheel(SKCanvas canvas)
    {
        canvas.Disc(0x3A3D44, 0, 0, 41);
        // Spokes start at the centre, so the hub discs must follow to cover their crowded inner
        // ends.
        canvas.Around(14, 360f / 14, () => canvas.Rectangle(0xC8CCD4, -2.5f, 0, 5, 40));
        canvas.Disc(0xD8DCE2, 0, 0, 40, stroke: 4);
        canvas.Disc(0xC8CCD4, 0, 0, 14);
        canvas.Disc(0x30333A, 0, 0, 6);
    }

    private static void Badge(SKCanvas canvas)
    {
        canvas.Disc(0x181A20, 0, 0, 50);
        canvas.Figure(0xFFFFFF, "M-42 -22L0 -4L42 -22L0 38z");
    }

    /// <summary>Drawn at the scale of a 256 by 64 cell and shrunk to fit its own.</summary>
    private static void Plate(SKCanvas canvas, string registration)
    {
        // Applies to everything after it: the 252 wide frame ends up 126 wide.
        canvas.Scale(0.5f);
        canvas.Rectangle(0xFF7A1A, -128, -32, 26, 64);
        canvas.Lettering(0x16181C, registration, 12, 0, 41);
        canvas.Figure(0x16181C, "M-126 -30h252v60h-252z", stroke: 4);
    }

    private static void PoliceDoor(SKCanvas canvas)
    {
        canvas.Lettering(0x10182C, "POLICE", 44, -6, 96, slant: 0.16f);
        canvas.Rectangle(0x1C4CD8, -256, 42, 512, 12);
        canvas.Figure(0xD8A828, "M-226 -38l36 -10l36 10v34q-4 26 -36 36q-32 -10 -36 -36z");
        canvas.Disc(0x10182C, -190, -10, 15);
    }

    private static void Parcels(SKCanvas canvas)
    {
        canvas.Figure(0xFF7A1A, "M-240 -40h50l40 40l-40 40h-50l40 -40z");
        canvas.Lettering(0x1C2A48, "Swiftlet", 50, -10, 84, slant: 0.16f);
        canvas.Lettering(0x5A6478, "SAME DAY PARCELS", 44, 42, 24);
    }

    private static void Freight(SKCanvas canvas)
    {
        canvas.Figure(0x173A6A, "M-512 128V40Q-200 150 512 60V128z");
        // Follows the upper edge of the blue field with a band 12 thick on the left and 10 on the
        // right.
        canvas.Figure(0xFF7A1A, "M-512 22Q-200 136 512 44V54Q-200 144 -512 34z");
        canvas.Lettering(0x173A6A, "NORTHQUAY", 0, -44, 120, slant: 0.16f);
        canvas.Lettering(0xFF7A1A, "F R E I G H T   L I N E S", 0, 40, 38);
    }

    /// <summary>
    /// The end is excluded: -192 to 192 in steps of 32 gives 12 calls, the last at 160. The step
    /// must be positive, or the loop would not advance.
    /// </summary>
    private static void Repeat(int from, int to, int step, Action<int> paint)
    {
        for (var at = from; at < to; at += step)
            paint(at);
    }
}
