/*
 * Paints the ground floors of buildings, all at one size in metres, and pairs each picture with an
 * optional awning colour. For a shop, a closure carries the name, the colours and a method for the
 * goods into DrawShop, which calls that method once per window; the lobby, entrance and workshop
 * have drawing methods of their own. Strokes go from back to front: wall, glass, things inside,
 * then frames, shadows and lettering. Inside gives whatever stands behind the glass its glow at
 * night.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>The picture of a ground floor, and the colour of the awning that it may have.</summary>
internal sealed record ShopFront(UvArea Picture, Color? Awning = null);

/// <summary>The ground floors along the streets.</summary>
internal sealed class ShopFronts(Atlas atlas)
{
    /// <summary>Metres.</summary>
    public const float Width = 8.4f,
        Height = 4.4f;

    /// <summary>Metres up to the bottom of the name board, where an awning hangs.</summary>
    public const float BoardLevel = 3.2f;

    private static readonly Color Stone = Color.Hex(0xB9B2A6);
    /// <summary>
    /// Tints the glow of things indoors by multiplication, and serves directly as the glow of door
    /// glass.
    /// </summary>
    private static readonly Color ShopLight = Color.Hex(0xFFD9A0);

    /// <summary>
    /// Shared by the goods on shelves, the pictures over tables, the clothes on dummies and the
    /// display stands.
    /// </summary>
    private static readonly Color[] Wares =
    [
        Color.Hex(0xD9573F),
        Color.Hex(0xE8B84A),
        Color.Hex(0x5FA06A),
        Color.Hex(0x5B8CC7),
        Color.Hex(0xEFE6D6),
        Color.Hex(0xB8709F),
    ];

    /// <summary>
    /// Each entry takes a further 292 by 160 area of the atlas, so a longer list needs room there.
    /// </summary>
    public ShopFront[] Shops { get; } =
    [
        Shop(atlas, "Bramblo Bakery", 0x7A3E22, 0xFFE2B0, Shelves, awning: true),
        Shop(atlas, "VELLUCCO PIZZA", 0xB52A25, 0xFFF4DC, Tables, awning: true),
        Shop(atlas, "Quillet Books", 0x1F4D3C, 0xF0D48A, Shelves),
        Shop(atlas, "ozmiq mobile", 0x20242C, 0x4FE0FF, Displays),
        Shop(atlas, "+ Nuvarra Pharmacy", 0xE9F0EC, 0x12995C, Shelves),
        Shop(atlas, "Café Kettlo", 0x27575F, 0xFFE9C4, Tables, awning: true),
        Shop(atlas, "FENNIC & DRAYE", 0x1B1B20, 0xF3E9D8, Dummies),
        Shop(atlas, "Zestrel Juice", 0xE8862A, 0xFFFFFF, Tables, awning: true),
        Shop(atlas, "MARLUNE BANK", 0x1D3461, 0xEAF1FF, Displays),
        Shop(atlas, "Pimmet's Flowers", 0x9C4670, 0xFFE8F2, Shelves, awning: true),
        Shop(atlas, "NOODLE ORBO", 0x2A1820, 0xFF5470, Tables),
        Shop(atlas, "Greelo Market", 0x3F8A3A, 0xFFFBD8, Shelves, awning: true),
        Shop(atlas, "STRYDA SPORT", 0x1660B8, 0xFFE14A, Dummies),
        Shop(atlas, "Wobbly Disc Records", 0x3C2466, 0xFF8AE6, Displays),
    ];

    /// <summary>The glazed entrance hall of an office.</summary>
    public ShopFront Lobby { get; } = new(Add(atlas, DrawLobby));

    /// <summary>A front door between two windows.</summary>
    public ShopFront Entrance { get; } = new(Add(atlas, DrawEntrance));

    /// <summary>Two open bays with a lit workshop behind.</summary>
    public ShopFront Workshop { get; } = new(Add(atlas, DrawWorkshop));

    /// <summary>
    /// About 35 texels per metre across and 36 up, so a detail of 0.06 metres is only two texels
    /// wide.
    /// </summary>
    private static UvArea Add(Atlas atlas, Action<Brush> draw) => atlas.Add(292, 160, new(Width, Height), draw);

    /// <summary>
    /// The paint colour is used twice, for the front and for the awning, so the two match. Without
    /// an awning the colour is null.
    /// </summary>
    private static ShopFront Shop(
        Atlas atlas,
        string name,
        uint paint,
        uint letters,
        Action<Brush, float, float> show,
        bool awning = false
    ) =>
        new(
            Add(atlas, brush => DrawShop(brush, name, Color.Hex(paint), Color.Hex(letters), show)),
            awning ? Color.Hex(paint) : null
        );

    /// <summary>Something seen through a shop window: it is lit at night.</summary>
    private static Ink Inside(Color color) => new(color, 0.15f, (color * ShopLight).Shade(0.75f));

    private static void DrawShop(Brush brush, string name, Color paint, Color letters, Action<Brush, float, float> show)
    {
        Masonry(brush);
        // Leaves 0.35 metres of masonry bare at either side and ends where the name board begins.
        brush.Fill(paint.Shade(0.8f), 0.35f, 0, Width - 0.7f, BoardLevel);
        // The left edge of a door bay 1.2 metres wide. The windows are then placed around it: a
        // door at 3.6 fills 3.6 to 4.8, between panes that end at 3.45 and start at 4.95. A new
        // door position needs its own pair of panes.
        var door = brush.Chance.Pick(0.55f, 3.6f, 6.65f);
        (float Left, float Width)[] panes =
            door < 1 ? [(1.95f, 2.9f), (4.95f, 2.9f)]
            : door > 6 ? [(0.55f, 2.9f), (3.55f, 2.9f)]
            : [(0.55f, 2.9f), (4.95f, 2.9f)];
        foreach (var (left, width) in panes)
        {
            brush.Fill(new(Color.Hex(0x40382F), 0.4f, Color.Hex(0x9A6C3C)), left, 0.6f, width, 2.45f);
            // A brighter patch, inset by 0.2 at the sides, makes the back of the room look lit
            // from within.
            brush.Fill(new(Color.Hex(0x6E5C48), 0.4f, Color.Hex(0xC8965A)), left + 0.2f, 1.3f, width - 0.4f, 1.3f);
            // Goods must follow the two fills that form the room, or these would hide them.
            show(brush, left, width);
            brush.Oval(Ink.Lit(Color.Hex(0xFFF0CE)), left + width / 2, 2.72f, 0.22f, 0.07f);
        }
        brush.Fill(new(Color.Hex(0x2C343E), 0.7f, ShopLight.Shade(0.6f)), door + 0.08f, 0.25f, 1.04f, 2.2f);
        // The light over the door ends at 3.05, level with the tops of the windows; the gap of
        // 0.15 below it shows the paint as a crossbar.
        brush.Fill(new(Color.Hex(0x2C343E), 0.7f, ShopLight.Shade(0.7f)), door + 0.08f, 2.6f, 1.04f, 0.45f);
        brush.Fill(0xD8D8D0, door + 0.18f, 1, 0.06f, 0.5f);
        // Falls across panes and door alike, from 2.8 up to the board at 3.2, and so has to come
        // after both.
        brush.Fade(Ink.Shadow(0.5f), 0.35f, 2.8f, Width - 0.7f, 0.4f);
        // The board is 0.1 wider than the painted front at either side and glows at 0.4 of its
        // colour, which lets the fully lit letters stand out.
        brush.Fill(Ink.Lit(paint, 0.4f), 0.25f, BoardLevel, Width - 0.5f, 0.98f);
        brush.Fill(Ink.Highlight(0.25f), 0.25f, 4.12f, Width - 0.5f, 0.06f);
        brush.Text(Ink.Lit(letters), name, Width / 2, 3.7f, 0.5f, Width - 1.2f);
    }

    private static void Masonry(Brush brush)
    {
        brush.Wash(Stone);
        brush.Mottle(0.84f, 0.44f, 0.12f, 120);
        // Starts below the picture so that only the part up to 0.45 shows, as a darker plinth.
        brush.Band(Stone.Shade(0.62f), -1, 1.45f);
    }

    private static void Shelves(Brush brush, float left, float width)
    {
        // Gives three shelves, at 0.7, 1.28 and 1.86. Goods are at most 0.42 high, which clears
        // the underside of the next board, 0.52 above.
        for (var y = 0.7f; y < 2.2f; y += 0.58f)
        {
            brush.Fill(Inside(Color.Hex(0x8A6A48)), left, y - 0.06f, width, 0.06f);
            // Stopping 0.3 before the edge keeps the last item, 0.23 wide, within the pane. A pane
            // of 2.9 gets nine items, the last ending at 2.73.
            for (var x = left + 0.1f; x < left + width - 0.3f; x += 0.3f)
                brush.Fill(Inside(brush.Chance.Pick(Wares)), x, y, 0.23f, brush.Chance.Range(0.18f, 0.42f), 0.04f);
        }
    }

    private static void Tables(Brush brush, float left, float width)
    {
        var wood = Inside(Color.Hex(0x6A4630));
        // Chairs reach 0.6 to either side of a table. In a pane of 2.9 the two groups cover 0.15
        // to 1.35 and 1.55 to 2.75, so they stay apart; a much narrower pane would make them
        // collide.
        foreach (var x in new[] { left + width * 0.26f, left + width * 0.74f })
        {
            brush.Fill(Inside(brush.Chance.Pick(Wares)), x - 0.3f, 1.8f, 0.6f, 0.5f);
            brush.Fill(Inside(Color.White), x - 0.36f, 1.1f, 0.72f, 0.16f);
            brush.Fill(wood, x - 0.04f, 0.6f, 0.08f, 0.5f);
            brush.Fill(wood, x - 0.6f, 0.6f, 0.1f, 0.85f);
            brush.Fill(wood, x + 0.5f, 0.6f, 0.1f, 0.85f);
        }
    }

    private static void Dummies(Brush brush, float left, float width)
    {
        // Three dummies fit a pane of 2.9, at 0.55, 1.45 and 2.35.
        for (var x = left + 0.55f; x < left + width - 0.3f; x += 0.9f)
        {
            brush.Oval(Inside(Color.White), x, 2.2f, 0.11f, 0.14f);
            brush.Fill(Inside(brush.Chance.Pick(Wares).Shade(0.6f)), x - 0.16f, 0.62f, 0.32f, 0.85f);
            // Painted after the legs, which rise to 1.47, so that the top, starting at 1.35, hides
            // the join.
            brush.Fill(Inside(brush.Chance.Pick(Wares)), x - 0.25f, 1.35f, 0.5f, 0.68f, 0.12f);
        }
    }

    private static void Displays(Brush brush, float left, float width)
    {
        // A pane of 2.9 holds two stands, at 0.25 and 1.55, the second ending at 2.65.
        for (var x = left + 0.25f; x < left + width - 0.9f; x += 1.3f)
        {
            brush.Fill(Inside(brush.Chance.Pick(Wares)), x, 1.15f, 1.1f, 1.3f);
            brush.Oval(Inside(Color.White), x + 0.55f, 1.95f, 0.28f);
            brush.Fill(Inside(Color.White), x + 0.2f, 1.35f, 0.7f, 0.1f);
        }
    }

    private static void DrawLobby(Brush brush)
    {
        brush.Wash(0x8E9298);
        brush.Fill(new(Color.Hex(0x33495C), 0.9f, Color.Hex(0x94805C)), 0.45f, 0.15f, Width - 0.9f, 3.7f);
        brush.Fill(Inside(Color.Hex(0x7A5C40)), 4.9f, 0.15f, 2.4f, 1);
        brush.Fill(new(Color.Hex(0x4A5C6C), 0.7f, Color.Hex(0xC0A878)), 2.4f, 0.15f, 2, 2.3f);
        brush.Fill(Inside(Color.Hex(0x9A9A96)), 1, 0.15f, 0.5f, 0.5f);
        // Seven leaves fan out from the pot. Squaring the index bends the outline into an arch:
        // the middle tip is at 1.9, the outermost at 1.9 - 9 * 0.07 = 1.27.
        for (var leaf = -3; leaf <= 3; leaf++)
            brush.Line(
                Inside(Color.Hex(0x3C6A38)),
                new(1.25f, 0.6f),
                new(1.25f + leaf * 0.16f, 1.9f - leaf * leaf * 0.07f),
                0.12f
            );
        // Posts run from 0.45 to 7.95, the two edges of the glass. The lamp after the last post
        // would lie at 8.7, beyond the picture, so its width is set to zero.
        for (var x = 0.45f; x < Width; x += 1.5f)
        {
            brush.Fill(0x24292F, x - 0.05f, 0.15f, 0.1f, 3.7f);
            brush.Oval(Ink.Lit(Color.Hex(0xFFF0CE)), x + 0.75f, 3.45f, x < 7 ? 0.25f : 0, 0.06f);
        }
        brush.Fill(0x24292F, 0.45f, 2.7f, Width - 0.9f, 0.1f);
        brush.Fade(Ink.Shadow(0.5f), 0.45f, 3.35f, Width - 0.9f, 0.5f);
    }

    private static void DrawEntrance(Brush brush)
    {
        Masonry(brush);
        // The window middles lie 2.5 metres to either side of the door's, at 4.2.
        brush.Framed(0xF4F1EA, 1.7f, 1.4f, 1.5f, 1.9f);
        brush.Framed(0xF4F1EA, 6.7f, 1.4f, 1.5f, 1.9f);
        brush.Fill(0xE4DAC6, 3.15f, 0, 2.1f, 3.6f);
        brush.Fill(0x2F4A5C, 3.4f, 0.15f, 1.6f, 2.5f);
        // A dark slit down the middle of the door divides it into two leaves.
        brush.Fill(Ink.Shadow(0.5f), 4.18f, 0.15f, 0.04f, 2.5f);
        brush.Fill(new(Color.Hex(0x31465A), 0.8f, ShopLight), 3.4f, 2.75f, 1.6f, 0.6f);
    }

    private static void DrawWorkshop(Brush brush)
    {
        brush.Wash(0xE6E7E8);
        // Bays are 3.55 wide, which leaves a pillar of 0.5 between them and 0.4 of wall at both
        // ends.
        foreach (var left in new[] { 0.4f, 4.45f })
        {
            brush.Fill(new(Color.Hex(0x3B4048), 0, Color.Hex(0x7C8894)), left, 0, 3.55f, 3.7f);
            brush.Fill(Inside(Color.Hex(0xD0382C)), left + 0.3f, 0, 1.2f, 1.1f);
            brush.Fill(Inside(Color.Hex(0x8C97A0)), left + 0.3f, 1.4f, 1.7f, 0.8f);
            // Steps of 0.28 for tyres 0.25 high leave a thin gap, which keeps the stack readable
            // as five.
            for (var tyre = 0; tyre < 5; tyre++)
                brush.Fill(0x16181C, left + 2.4f, tyre * 0.28f, 0.8f, 0.25f, 0.1f);
            // Slats alternate between shades 0.9 and 1, and fill the bay from 2.7 to its top at
            // 3.7, like a shutter rolled partly up.
            for (var slat = 0; slat < 5; slat++)
                brush.Fill(Color.Hex(0xB8BEC4).Shade(slat % 2 * 0.1f + 0.9f), left, 2.7f + slat * 0.2f, 3.55f, 0.2f);
        }
    }
}
