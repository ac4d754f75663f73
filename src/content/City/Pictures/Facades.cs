/*
 * Paints repeating walls for towers, flats and town houses and wraps each one as a Facade. Tall
 * and Low reserve a cell in the atlas when the object is built, and the atlas calls the painter
 * later for each coat. Painters take their heights from Floors or Cells and lay later strokes over
 * earlier ones. Bands and posts run on into the margin, so that copies side by side join up. A
 * picture's chance depends on its place in the atlas, so reordering the arrays changes the
 * details.
 */
namespace Kestrune.Content.City;

/// <summary>The upper floors of towers, blocks of flats and town houses.</summary>
internal sealed class Facades(Atlas atlas)
{
    /// <summary>
    /// Loggias places its windows and balconies by hand for four bays, so it must change along with
    /// this number.
    /// </summary>
    private const int Bays = 4;
    private const float Bay = Facade.BayWidth;
    private const float Floor = Facade.FloorHeight;

    private static readonly Color Limestone = Color.Hex(0xE4DAC6);
    private static readonly Color Paintwork = Color.Hex(0xF4F1EA);

    /// <summary>
    /// Callers pick by index, so the order counts; the ship's deckhouse, for one, takes the third.
    /// </summary>
    public Facade[] Offices { get; } =
    [
        Tall(atlas, 0x9AA7B3, brush => CurtainWall(brush, Color.Hex(0x3F7CB0), Color.Hex(0x27506F), 0xA9B8C6)),
        Tall(atlas, 0x4A5560, brush => CurtainWall(brush, Color.Hex(0x3D8C90), Color.Hex(0x2A6468), 0x2C3A40)),
        Tall(atlas, 0xE8E6E0, brush => Ribbons(brush, Color.Hex(0xE8E6E0), Color.Hex(0x2F5675))),
        Tall(atlas, 0xD9C7A5, brush => Piers(brush, Color.Hex(0xD9C7A5), Color.Hex(0x35485C))),
        Tall(atlas, 0x3C3F47, brush => Piers(brush, Color.Hex(0x484A52), Color.Hex(0x56738F))),
    ];

    public Facade[] Flats { get; } =
    [
        Tall(atlas, 0xEDE9E0, brush => Loggias(brush, Color.Hex(0xEDE9E0), Color.Hex(0xD9763A))) with
        {
            TakesTint = true,
        },
        Tall(atlas, 0xD8D2C6, brush => Loggias(brush, Color.Hex(0xB4694C), Color.Hex(0xE6E1D6))),
        Tall(atlas, 0xE6E6E2, brush => Loggias(brush, Color.Hex(0xD5D9DA), Color.Hex(0x3F7F95))),
    ];

    public Facade[] Town { get; } =
    [
        Low(atlas, brush => Brick(brush, Color.Hex(0xA9553F))),
        Low(atlas, brush => Brick(brush, Color.Hex(0x86604C))),
        Low(atlas, brush => Shuttered(brush, Color.Hex(0x4F7F68))) with
        {
            TakesTint = true,
        },
        Low(atlas, brush => Shuttered(brush, Color.Hex(0x8A5A44))) with
        {
            TakesTint = true,
        },
        Low(atlas, brush => Classical(brush, Paintwork)) with
        {
            TakesTint = true,
        },
        Low(atlas, brush => Classical(brush, Color.Hex(0xD8C5A0))),
    ];

    /// <summary>
    /// The 8 floors are given twice, as metres for the painter and as a count for Facade.Part, and
    /// the two must agree.
    /// </summary>
    private static Facade Tall(Atlas atlas, uint trim, Action<Brush> draw) =>
        new(atlas.Add(256, 512, new(Bays * Bay, 8 * Floor), draw), Bays, 8, Color.Hex(trim));

    private static Facade Low(Atlas atlas, Action<Brush> draw) =>
        new(atlas.Add(340, 352, new(Bays * Bay, 4 * Floor), draw), Bays, 4, Limestone);

    /// <summary>
    /// Rounded rather than cut off, since a quotient such as 27.2 / 3.4 may come out just under 8
    /// in floats and would lose the top floor.
    /// </summary>
    private static IEnumerable<float> Floors(Brush brush) =>
        Enumerable.Range(0, (int)MathF.Round(brush.Height / Floor)).Select(floor => floor * Floor);

    /// <summary>The middle of each bay at the level of its floor.</summary>
    private static IEnumerable<(float X, float Y)> Cells(Brush brush) =>
        from y in Floors(brush)
        from bay in Enumerable.Range(0, Bays)
        select ((bay + 0.5f) * Bay, y);

    private static void CurtainWall(Brush brush, Color glass, Color spandrel, Ink mullion)
    {
        brush.Wash(new(spandrel, 0.8f));
        foreach (var y in Floors(brush))
        {
            brush.OfficeFloor(glass, y + 0.8f, Floor - 0.8f, Bay / 2);
            // Covers the joint at 0.8 between spandrel and glass, so it comes after the glass.
            brush.Band(mullion, y + 0.76f, 0.07f);
        }
        // Nine posts for four bays: the first and last lie on the edges and show half, which a
        // neighbouring copy completes. Even ones mark the bays and are wider.
        for (var i = 0; i <= 2 * Bays; i++)
            brush.Post(mullion, i * Bay / 2, i % 2 == 0 ? 0.14f : 0.06f);
    }

    private static void Ribbons(Brush brush, Color wall, Color glass)
    {
        brush.Wash(wall);
        brush.Mottle(Bay, Floor / 2, 0.05f, 60);
        foreach (var y in Floors(brush))
        {
            brush.OfficeFloor(glass, y + 1.1f, 2, Bay / 2);
            for (var i = 0; i <= 2 * Bays; i++)
                brush.Fill(0x2A323A, i * Bay / 2 - 0.04f, y + 1.1f, 0.08f, 2);
        }
    }

    private static void Piers(Brush brush, Color stone, Color glass)
    {
        brush.Wash(stone.Shade(0.72f));
        foreach (var y in Floors(brush))
            brush.OfficeFloor(glass, y + 0.9f, 2.3f, Bay);
        for (var i = 0; i <= 2 * Bays; i++)
        {
            var width = i % 2 == 0 ? 0.9f : 0.16f;
            // Wider than the pier by 0.16 and moved 0.06 to the right, so 0.14 of shadow shows on
            // its right and 0.02 on its left.
            brush.Post(Ink.Shadow(0.35f), i * Bay / 2 + 0.06f, width + 0.16f);
            brush.Post(stone, i * Bay / 2, width);
        }
    }

    /// <summary>Windows in the outer bays, recessed balconies in the two middle ones.</summary>
    private static void Loggias(Brush brush, Color wall, Color parapet)
    {
        brush.Wash(wall);
        brush.Mottle(0.8f, 0.34f, 0.06f, 500);
        foreach (var y in Floors(brush))
        {
            brush.Band(Ink.Shadow(0.12f), y - 0.04f, 0.1f);
            brush.Framed(Paintwork, 0.5f * Bay, y + 1.1f, 1.7f, 1.6f);
            brush.Framed(Paintwork, 3.5f * Bay, y + 1.1f, 1.7f, 1.6f);
            foreach (var left in new[] { Bay + 0.15f, 2 * Bay + 0.15f })
            {
                // Painted from back to front: wall, rooms, shade, parapet. The parapet hides the
                // rooms up to 1.15, and the shade ends at 3.05, the top of the recess.
                brush.Fill(wall.Shade(0.62f), left, y + 0.2f, Bay - 0.3f, 2.85f);
                brush.Room(left + 0.3f, y + 0.3f, 1.1f, 2.3f);
                brush.Room(left + 1.5f, y + 0.3f, 1.1f, 2.3f);
                brush.Fade(Ink.Shadow(0.6f), left, y + 2.05f, Bay - 0.3f, 1);
                brush.Fill(parapet, left, y + 0.2f, Bay - 0.3f, 0.95f);
                brush.Fill(Paintwork, left, y + 1.15f, Bay - 0.3f, 0.08f);
                // Each coat draws the same chances in the same order, so a plant lands on the same
                // spot in all of them.
                if (brush.Chance.OneIn(3))
                    brush.Oval(0x4C7A3A, left + brush.Chance.Range(0.5f, 2.3f), y + 1.3f, 0.45f, 0.22f);
            }
        }
    }

    private static void Brick(Brush brush, Color brick)
    {
        brush.Wash(brick);
        // Flecks the size of a brick, shifted by half a length in every other row.
        brush.Mottle(0.4f, 0.14f, 0.16f, 2200);
        foreach (var y in Floors(brush))
            brush.Band(Limestone.WithAlpha(0.55f), y + 0.05f, 0.12f);
        foreach (var (x, y) in Cells(brush))
        {
            brush.Fill(Limestone, x - 0.92f, y + 2.86f, 1.84f, 0.28f);
            brush.Framed(Paintwork, x, y + 0.95f, 1.4f, 1.85f);
        }
    }

    private static void Shuttered(Brush brush, Color shutter)
    {
        brush.Wash(Color.Hex(0xF2EDE2));
        brush.Mottle(1.3f, 0.6f, 0.035f, 260);
        foreach (var (x, y) in Cells(brush))
        {
            brush.Framed(Color.White, x, y + 0.9f, 1.15f, 1.9f);
            foreach (var left in new[] { x - 1.2f, x + 0.68f })
            {
                brush.Fill(Ink.Shadow(0.25f), left - 0.03f, y + 0.8f, 0.6f, 2);
                brush.Fill(shutter, left, y + 0.88f, 0.52f, 1.95f);
                for (var slat = 0; slat < 8; slat++)
                    brush.Fill(Ink.Shadow(0.25f), left + 0.07f, y + 1 + slat * 0.22f, 0.38f, 0.07f);
            }
            // Windows without a flower box take no further chances, so the number drawn varies
            // from wall to wall but not from coat to coat.
            if (!brush.Chance.OneIn(3))
                continue;
            brush.Fill(0x4A7338, x - 0.6f, y + 0.8f, 1.2f, 0.32f, 0.15f);
            for (var flower = 0; flower < 6; flower++)
                brush.Oval(0xD8434F, x - 0.5f + flower * 0.2f, y + brush.Chance.Range(0.9f, 1.15f), 0.07f);
        }
    }

    private static void Classical(Brush brush, Color wall)
    {
        brush.Wash(wall.Shade(0.93f));
        brush.Mottle(1.06f, 0.42f, 0.07f, 420);
        foreach (var y in Floors(brush))
        {
            // Lies just under the band of the next floor, darkest at the top; on the top floor,
            // that band is the lowest one of the copy above.
            brush.Fade(Ink.Shadow(0.3f), -1, y + Floor - 0.25f, brush.Width + 2, 0.25f);
            brush.Band(wall, y, 0.22f);
        }
        foreach (var (x, y) in Cells(brush))
        {
            brush.Fill(Ink.Highlight(0.45f), x - 0.9f, y + 0.22f, 1.8f, 2.7f);
            brush.Framed(Color.White, x, y + 0.6f, 1.3f, 2.1f);
            brush.Fill(Ink.Shadow(0.3f), x - 0.95f, y + 2.82f, 1.9f, 0.08f);
            brush.Fill(Color.White, x - 1, y + 2.9f, 2, 0.14f);
            brush.Fill(0x23262B, x - 0.8f, y + 1.2f, 1.6f, 0.06f);
            // Nine bars; the last ends at 8 * 0.195 + 0.04 = 1.6, flush with the rail.
            for (var bar = 0; bar <= 8; bar++)
                brush.Fill(0x23262B, x - 0.8f + bar * 0.195f, y + 0.5f, 0.04f, 0.7f);
        }
    }
}
