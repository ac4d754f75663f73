/*
 * Paints the walls, doors and roofs of small buildings, along with containers, crates, hedges and
 * awnings. Building the object only reserves a cell in the atlas for each picture and keeps its
 * painter; the atlas runs the painters later, once for each coat it draws. It seeds each brush
 * with the drawing's place in its list, so adding or moving a property here changes the chance of
 * those after it. Painters work in metres from the bottom left and lay later strokes over earlier
 * ones.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>The walls and roofs of houses, sheds and containers. Most are painted pale, to be tinted.</summary>
internal sealed class Claddings(Atlas atlas)
{
    private static readonly Color Pale = Color.Hex(0xF1EEE8);

    /// <summary>Two floors with a door, in boards and in render.</summary>
    public UvArea[] HouseFronts { get; } =
    [
        atlas.Add(340, 192, new(11, 6), brush => House(brush, boards: true, door: true)),
        atlas.Add(340, 192, new(11, 6), brush => House(brush, boards: false, door: true)),
    ];

    /// <summary>
    /// Boards come first and render second, as in the fronts, so one index picks a matching pair.
    /// </summary>
    public UvArea[] HouseSides { get; } =
    [
        atlas.Add(240, 192, new(8, 6), brush => House(brush, boards: true, door: false)),
        atlas.Add(240, 192, new(8, 6), brush => House(brush, boards: false, door: false)),
    ];

    public UvArea RoofTiles { get; } = atlas.Add(256, 192, new(12, 6), DrawTiles);
    public UvArea ShedWall { get; } = atlas.Add(256, 192, new(12, 9), brush => Shed(brush, door: false));
    public UvArea ShedDoor { get; } = atlas.Add(256, 192, new(12, 9), brush => Shed(brush, door: true));

    /// <summary>One bay of the stadium's outer wall.</summary>
    public UvArea Arcade { get; } = atlas.Add(120, 192, new(12, 20), DrawArcade);

    public UvArea[] ContainerSides { get; } =
    [
        atlas.Add(340, 96, new(12, 2.6f), brush => Container(brush, "TORVANE")),
        atlas.Add(340, 96, new(12, 2.6f), brush => Container(brush, "okeyo line")),
    ];

    public UvArea ContainerEnd { get; } = atlas.Add(96, 96, new(2.4f, 2.6f), DrawContainerEnd);
    public UvArea GarageDoor { get; } = atlas.Add(96, 96, new(4, 3), DrawGarageDoor);
    public UvArea Crate { get; } = atlas.Add(96, 96, new(1, 1), DrawCrate);
    public UvArea Hedge { get; } = atlas.Add(292, 64, new(8, 1.4f), DrawHedge);

    /// <summary>Pale and full-colour stripes side by side, for awnings and tents.</summary>
    public UvArea Stripes { get; } = atlas.Add(160, 32, new(13, 1), DrawStripes);

    private static void House(Brush brush, bool boards, bool door)
    {
        brush.Wash(Pale);
        brush.Mottle(1.5f, 0.25f, 0.04f, 120);
        // A rendered wall stops before the first pass; boards start at 0.5, just above the plinth,
        // which ends at 0.45.
        for (var y = 0.5f; boards && y < 6; y += 0.25f)
            brush.Band(Ink.Shadow(0.14f), y, 0.04f);
        brush.Band(0x8F8A82, -1, 1.45f);
        brush.Post(Color.White, 0, 0.4f);
        brush.Post(Color.White, brush.Width, 0.4f);
        float[] bays = door ? [2, 5.5f, 9] : [2.2f, 5.8f];
        foreach (var x in bays)
        {
            brush.Framed(Color.White, x, 3.75f, 1.3f, 1.35f);
            // The door takes the ground floor of the middle bay. The exact comparison holds
            // because both values are the same literal.
            if (x != 5.5f)
                brush.Framed(Color.White, x, 1.1f, door ? 2 : 1.3f, 1.4f, door ? 3 : 2);
        }
        // Reaches past both sides and the top, so that the margin is shaded like the picture.
        brush.Fade(Ink.Shadow(0.45f), -1, 5.3f, 13, 0.8f);
        if (!door)
            return;
        brush.Fill(Color.White, 4.8f, 0.2f, 1.4f, 2.4f);
        brush.Fill(boards ? 0x9C2F2Au : 0x27465Eu, 4.98f, 0.2f, 1.04f, 2.22f);
        brush.Fill(new(Color.Hex(0x50677A), 0.8f, Color.Hex(0xFFD08A)), 5.2f, 1.55f, 0.6f, 0.6f);
        brush.Oval(Ink.Lit(Color.Hex(0xFFEFC8)), 6.55f, 2.2f, 0.13f);
    }

    private static void DrawTiles(Brush brush)
    {
        brush.Wash(Pale);
        // Flecks are as high as a row of tiles, so they line up with the courses drawn next.
        brush.Mottle(0.4f, 0.375f, 0.2f, 600);
        for (var y = 0f; y < brush.Height; y += 0.375f)
            brush.Band(Ink.Shadow(0.28f), y, 0.07f);
    }

    /// <summary>
    /// Shades what is already painted, so it has to follow the base coat and whatever else the ribs
    /// are to cross.
    /// </summary>
    private static void Ribs(Brush brush, float spacing)
    {
        for (var x = 0f; x < brush.Width; x += spacing)
            brush.Post(Ink.Shadow(0.17f), x + spacing / 2, spacing * 0.35f);
    }

    private static void Shed(Brush brush, bool door)
    {
        brush.Wash(Pale);
        brush.Mottle(1.2f, 3, 0.07f, 30);
        Ribs(brush, 0.4f);
        brush.Band(0x9A968F, -1, 2.5f);
        brush.Band(Color.White, 8.5f, 1);
        for (var x = 1f; x < 11; x += 1.25f)
            brush.Fill(
                new(Color.Hex(0x46596A), 0.8f, Color.Hex(0x9DB8C8).Shade(brush.Chance.Range(0.2f, 0.8f))),
                x,
                6.6f,
                1.15f,
                1.1f
            );
        if (!door)
            return;
        // Leaves 0.3 of yellow around the dark opening, on both sides and above.
        brush.Fill(0xE8B62A, 2.7f, 0, 6.6f, 5.3f);
        brush.Fill(new(Color.Hex(0x7C848C), 0, Color.Hex(0x40382A)), 3, 0, 6, 5);
        for (var y = 0.3f; y < 5; y += 0.4f)
            brush.Fill(Ink.Shadow(0.3f), 3, y, 6, 0.08f);
        brush.Fade(Ink.Shadow(0.6f), 3, 4.2f, 6, 0.8f);
        brush.Fill(Ink.Lit(Color.Hex(0xFFF0CE)), 5.5f, 5.6f, 1, 0.22f);
        brush.Fill(0x33414D, 10.1f, 0, 1, 2.2f);
    }

    private static void DrawArcade(Brush brush)
    {
        brush.Wash(0xE9E7E2);
        // Starts at -2 so that the lower rounded corners fall below the picture and only the upper
        // ones show.
        brush.Fill(new(Color.Hex(0x2B323B), 0, Color.Hex(0xD8B070)), 1.5f, -2, 9, 7, 1.5f);
        brush.Fill(new(Color.Hex(0x4A6A84), 0.8f, Color.Hex(0xE0BC80)), 2.2f, -1, 7.6f, 4);
        for (var x = 2.2f; x < 10; x += 1.9f)
            brush.Fill(0xC8CCD0, x - 0.1f, -1, 0.2f, 4);
        brush.Fill(Ink.Lit(Color.Hex(0xE8762A)), 4.5f, 3.4f, 3, 1);
        brush.Band(new(Color.Hex(0x356C98), 1, Color.Hex(0x6FA8E0)), 7, 4);
        brush.Band(Ink.Lit(Color.Hex(0xE8762A), 0.9f), 12.5f, 1.4f);
        // Steps of 1.5 reach 12 exactly, so posts stand on both edges and neighbouring bays each
        // show half of one.
        for (var x = 0f; x <= 12; x += 1.5f)
        {
            brush.Fill(0xE9E7E2, x - 0.1f, 7, 0.2f, 4);
            brush.Fill(0x8C939B, x - 0.25f, 15, 0.5f, 4.2f);
        }
    }

    private static void Container(Brush brush, string line)
    {
        brush.Wash(Pale.Shade(0.6f));
        brush.Fill(Pale.Shade(0.82f), 0.15f, 0.15f, 11.7f, 2.3f);
        brush.Mottle(0.6f, 1.3f, 0.1f, 30);
        // Lettered before the ribs, so that their shadows run across the name as well.
        brush.Text(Color.White, line, 6, 1.35f, 0.95f, 8);
        Ribs(brush, 0.3f);
    }

    private static void DrawContainerEnd(Brush brush)
    {
        brush.Wash(Pale.Shade(0.6f));
        // Two leaves with a gap of 0.06 between them, through which the darker wash shows.
        brush.Fill(Pale.Shade(0.8f), 0.12f, 0.15f, 1.05f, 2.3f);
        brush.Fill(Pale.Shade(0.8f), 1.23f, 0.15f, 1.05f, 2.3f);
        foreach (var x in new[] { 0.45f, 0.95f, 1.45f, 1.95f })
            brush.Post(Color.White, x, 0.05f);
    }

    private static void DrawGarageDoor(Brush brush)
    {
        brush.Wash(Pale);
        brush.Fill(Ink.Shadow(0.4f), 0.35f, 0, 3.3f, 2.45f);
        for (var panel = 0; panel < 4; panel++)
            brush.Fill(Color.White, 0.45f, panel * 0.58f, 3.1f, 0.53f);
    }

    private static void DrawCrate(Brush brush)
    {
        brush.Wash(0xC79F66);
        brush.Fill(0x9C7846, 0.12f, 0.12f, 0.76f, 0.76f);
        Ribs(brush, 0.19f);
        brush.Line(0xC79F66, new(0.1f, 0.1f), new(0.9f, 0.9f), 0.13f);
    }

    private static void DrawHedge(Brush brush)
    {
        var (leaf, chance) = (Color.Hex(0x4C7A36), brush.Chance);
        brush.Wash(leaf.Shade(0.7f));
        // Each leaf draws its chances in a fixed order: shade, x, then height. Every coat repeats
        // the same run, so the leaves land in the same places.
        for (var i = 0; i < 700; i++)
            brush.Oval(leaf.Shade(chance.Range(0.65f, 1.3f)), chance.Range(0f, 8), chance.Range(0, 1.4f), 0.09f);
    }

    private static void DrawStripes(Brush brush)
    {
        brush.Wash(Color.White);
        // Six grey stripes between 1 and 12, so that both ends of the 13 metres are white like the
        // margin.
        for (var x = 1.5f; x < brush.Width; x += 2)
            brush.Post(Color.Hex(0xB0B0B0), x, 1);
    }
}
