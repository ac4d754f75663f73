/*
 * Paints lettered signs, road furniture and single-colour swatches into an atlas, and keeps the
 * area of each. Small factories serve the families that differ only in words and colours, passing
 * a closure as the painter; one-off signs have a drawing method. Coordinates are in each picture's
 * own units from the lower left, so a mesh should keep the same proportions to show it
 * undistorted. Most of the inks glow, with grounds dimmer than their lettering so that the words
 * stay readable at night.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>Posters, name boards and road signs.</summary>
internal sealed class Signs(Atlas atlas)
{
    /// <summary>Twice as wide as high.</summary>
    public UvArea[] Posters { get; } =
    [
        Poster(atlas, "FIZZARO", "Taste the spark", 0xD92B3A, 0xFFD23F),
        Poster(atlas, "Aerolune", "Wake up elsewhere", 0x1B6FD0, 0x9FE0FF),
        Poster(atlas, "GRIPPEX", "Tyres that hold on", 0x1C1E24, 0xFF8A1E),
        Poster(atlas, "Kestrune FM", "104.6  Drive time", 0x5A2A9C, 0xFF7AD0),
    ];

    /// <summary>Five times as wide as high, as are the other name boards.</summary>
    public UvArea[] Companies { get; } =
    [
        Board(atlas, "MARLUNE", 0x14264A, 0xFFFFFF),
        Board(atlas, "ozmiq", 0x14181F, 0x4FE0FF),
        Board(atlas, "HALDRIX", 0xB3202A, 0xFFFFFF),
        Board(atlas, "TORVANE", 0x0F4F4A, 0xFFE9A8),
    ];

    /// <summary>
    /// These go through Board and so share its proportions of five to one; a different name needs
    /// no new mesh.
    /// </summary>
    public UvArea Garage { get; } = Board(atlas, "GARAGE", 0xF07A1C, 0xFFFFFF);
    public UvArea Repair { get; } = Board(atlas, "REPAIR", 0x1E9A58, 0xFFFFFF);
    public UvArea Arena { get; } = Board(atlas, "KESTRUNE ARENA", 0x1A2A44, 0xFFFFFF);
    public UvArea Fair { get; } = Board(atlas, "SEASIDE FAIR", 0xC22A55, 0xFFE98A);
    public UvArea Port { get; } = Board(atlas, "PORT KESTRUNE", 0x15467A, 0xFFFFFF);

    /// <summary>Direction boards for the ring road, three times as wide as high.</summary>
    public UvArea[] Directions { get; } =
    [Direction(atlas, "City centre", "Old Town"), Direction(atlas, "Ring road", "Port  ·  Arena")];

    /// <summary>Three arrowheads that point right.</summary>
    public UvArea Chevrons { get; } = atlas.Add(160, 64, new(3, 1), DrawChevrons);

    /// <summary>
    /// The pattern repeats every unit and the picture is eight units wide, so copies placed end to
    /// end continue the stripes.
    /// </summary>
    public UvArea Hazard { get; } = atlas.Add(160, 32, new(8, 1), DrawHazard);
    public UvArea Clock { get; } = atlas.Add(96, 96, new(2, 2), DrawClock);
    public UvArea SpeedLimit { get; } = atlas.Add(64, 64, new(1, 1), DrawSpeedLimit);
    /// <summary>
    /// The size of 0.56 by 1.42 is also the coordinate space of DrawSignalHead, so the two must
    /// change together.
    /// </summary>
    public UvArea SignalHead { get; } = atlas.Add(36, 64, new(0.56f, 1.42f), DrawSignalHead);
    public UvArea Parking { get; } = Plate(atlas, "P");
    public UvArea BusStop { get; } = Plate(atlas, "BUS");

    /// <summary>Plain white, for whatever has only its vertex colour.</summary>
    public UvArea Plain { get; } = Swatch(atlas, Color.White);

    /// <summary>
    /// White like Plain but with full gloss, so it mirrors the sky while the vertex colour tints
    /// it.
    /// </summary>
    public UvArea Glass { get; } = Swatch(atlas, new(Color.White, 1));

    /// <summary>Swatches that shine at night.</summary>
    public UvArea WarmLight { get; } = Swatch(atlas, Ink.Lit(Color.Hex(0xFFF0D0)));
    /// <summary>
    /// Lit makes this red by day as well, whereas the blue and pink swatches are white by day and
    /// take their colour only from the glow.
    /// </summary>
    public UvArea RedLight { get; } = Swatch(atlas, Ink.Lit(Color.Hex(0xFF3A30)));
    public UvArea BlueLight { get; } = Swatch(atlas, new(Color.White, 0, Color.Hex(0x58C8FF)));
    public UvArea PinkLight { get; } = Swatch(atlas, new(Color.White, 0, Color.Hex(0xFF68C0)));

    /// <summary>A pale surface under floodlights.</summary>
    public UvArea Floodlit { get; } = Swatch(atlas, new(Color.White, 0, Color.Hex(0x4C4C58)));

    /// <summary>Orange paint under floodlights.</summary>
    public UvArea FloodlitOrange { get; } = Swatch(atlas, Ink.Lit(Color.Hex(0xE8702A), 0.5f));

    /// <summary>
    /// The area is a single point in the middle with no extent, so whatever UV a vertex has, it
    /// reads the same colour, away from the neighbouring pictures at the edges.
    /// </summary>
    private static UvArea Swatch(Atlas atlas, Ink ink) =>
        new(atlas.Add(24, 24, Vector2.One, brush => brush.Wash(ink)).At(0.5f, 0.5f), Vector2.Zero);

    private static UvArea Poster(Atlas atlas, string brand, string slogan, uint ground, uint accent) =>
        atlas.Add(
            292,
            160,
            new(8, 4),
            brush =>
            {
                var (back, bright) = (Color.Hex(ground), Color.Hex(accent));
                brush.Wash(Ink.Lit(back, 0.8f));
                // A wide disc, 30% of the way from ground to accent, makes a halo around the
                // brighter one. Both share a centre near the lower right corner and run off the
                // picture.
                brush.Oval(Ink.Lit(Color.Lerp(back, bright, 0.3f), 0.8f), 7.2f, 0.8f, 2.7f);
                brush.Oval(Ink.Lit(bright, 0.9f), 7.2f, 0.8f, 1.6f);
                // Lettering goes on last, to lie over the discs wherever they meet.
                brush.Text(Ink.Lit(Color.White), brand, 3.3f, 2.6f, 1, 5.8f);
                brush.Text(Ink.Lit(bright), slogan, 2.7f, 1.2f, 0.4f, 4.4f, FontWeight.SemiBold);
            }
        );

    /// <summary>
    /// Texels are not square here, about 51 per unit across and 64 up. The letters still look right
    /// on a mesh of five to one, as they are laid out in units.
    /// </summary>
    private static UvArea Board(Atlas atlas, string name, uint ground, uint letters) =>
        atlas.Add(
            256,
            64,
            new(5, 1),
            brush =>
            {
                brush.Wash(Ink.Lit(Color.Hex(ground), 0.7f));
                brush.Text(Ink.Lit(Color.Hex(letters)), name, 2.5f, 0.5f, 0.6f, 4.5f);
            }
        );

    private static UvArea Direction(Atlas atlas, string main, string lesser) =>
        atlas.Add(
            256,
            96,
            new(6, 2),
            brush =>
            {
                brush.Wash(Ink.Lit(Color.White, 0.6f));
                // Inset by 0.08 on all sides, so the white wash beneath remains as a border.
                brush.Fill(Ink.Lit(Color.Hex(0x17744A), 0.55f), 0.08f, 0.08f, 5.84f, 1.84f, 0.15f);
                brush.Text(Ink.Lit(Color.White, 0.8f), main, 3, 1.32f, 0.56f, 5.2f, FontWeight.SemiBold);
                brush.Text(Ink.Lit(Color.White, 0.8f), lesser, 3, 0.55f, 0.38f, 5.2f, FontWeight.Medium);
            }
        );

    private static UvArea Plate(Atlas atlas, string text) =>
        atlas.Add(
            64,
            64,
            new(1, 1),
            brush =>
            {
                brush.Wash(Color.White);
                // The inset of 0.05 leaves a white rim, and the rounded corners show white too.
                brush.Fill(0x1C5CB8, 0.05f, 0.05f, 0.9f, 0.9f, 0.1f);
                brush.Text(Color.White, text, 0.5f, 0.5f, 0.5f, 0.75f);
            }
        );

    private static void DrawChevrons(Brush brush)
    {
        brush.Wash(Ink.Lit(Color.Hex(0xC8281E), 0.5f));
        // Gives three arrowheads, at 0.15, 1.15 and 2.15. Each is 0.75 wide, so 0.25 stays free
        // between them and the last ends at 2.9.
        for (var x = 0.15f; x < 3; x++)
        {
            // The corners follow the outline in order, from the lower left over the notch at 0.4
            // and round by the tip at 0.75. Another order would make the edges cross.
            Vector2[] arrowhead =
            [
                new(0, 0),
                new(0.4f, 0.5f),
                new(0, 1),
                new(0.35f, 1),
                new(0.75f, 0.5f),
                new(0.35f, 0),
            ];
            brush.Shape(Ink.Lit(Color.White, 0.8f), [.. arrowhead.Select(corner => corner + new Vector2(x, 0))]);
        }
    }

    private static void DrawHazard(Brush brush)
    {
        brush.Wash(Ink.Lit(Color.Hex(0xF2BE22), 0.4f));
        // Stripes start below the picture and end above it, which hides their ends; inside, each
        // moves half a unit to the right from bottom to top.
        for (var x = -1f; x < 9; x++)
            brush.Line(0x1E2024, new(x, -0.5f), new(x + 1, 1.5f), 0.42f);
    }

    private static void DrawClock(Brush brush)
    {
        var middle = Vector2.One;
        brush.Wash(0x3A3F46);
        brush.Oval(Ink.Lit(Color.Hex(0xFFF4D8)), 1, 1, 0.92f);
        // Unit directions, scaled twice to get both ends of an hour mark. The marks end at 0.84,
        // inside the face of radius 0.92.
        foreach (var spoke in Outlines.Circle(Vector2.Zero, 1, 12))
            brush.Line(0x22252A, middle + spoke * 0.68f, middle + spoke * 0.84f, 0.06f);
        // The thick hand is about 0.46 long and the thin one about 0.66, so both stop short of the
        // marks at 0.68.
        brush.Line(0x22252A, middle, new(1.36f, 0.72f), 0.1f);
        brush.Line(0x22252A, middle, new(0.66f, 1.56f), 0.07f);
    }

    private static void DrawSignalHead(Brush brush)
    {
        brush.Wash(0xD8B030);
        brush.Fill(0x191B1F, 0.04f, 0.04f, 0.48f, 1.34f, 0.08f);
        // Counts from the bottom: green at 0.29, amber at 0.71 and red at 1.13. The lenses are
        // dark and have no glow, so the picture shows a head with every lamp off.
        foreach (var (index, lens) in new uint[] { 0x16382A, 0x443614, 0x461A18 }.Index())
            brush.Oval(lens, 0.28f, 0.29f + index * 0.42f, 0.16f);
    }

    private static void DrawSpeedLimit(Brush brush)
    {
        brush.Wash(Color.White);
        // The smaller white disc on top turns this one into a ring 0.11 wide.
        brush.Oval(0xD02A22, 0.5f, 0.5f, 0.47f);
        brush.Oval(Color.White, 0.5f, 0.5f, 0.36f);
        brush.Text(0x1A1C20, "50", 0.5f, 0.5f, 0.34f, 0.55f);
    }
}
