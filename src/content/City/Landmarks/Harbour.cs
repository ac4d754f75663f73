/*
 * Models a gantry crane, a container ship, a lighthouse and a sailing boat from simple solids.
 * Each method asks the site for a builder by batch and colour and chains shapes onto it in the
 * coordinates of the current frame, so the caller must set that frame first. A tint or picture set
 * in a chain holds for the shapes after it, which makes the order of calls matter. The ship also
 * hands its chance on to the walls and containers it places.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>What stands in and over the water. Each is built about the origin of the current frame.</summary>
internal static class Harbour
{
    /// <summary>A gantry crane that cars can drive under; its boom reaches to the front.</summary>
    public static void Crane(Site site)
    {
        // The legs, cross beams and boom follow this height, but the apex at 54 and the lifting
        // beam at 21 are fixed and must be moved by hand.
        const float Deck = 32;
        var builder = site.Draw(Batch.Skyline, Color.White, Pictures.Signs.FloodlitOrange);
        var apex = new Vector3(0, 54, -8);
        foreach (var x in new[] { -8, 8 })
        {
            foreach (var z in new[] { -9, 9 })
            {
                builder.Standing(new(x, 0, z), new(1.5f, Deck, 1.5f), BoxSides.Walls);
                // Obstacles stand only at the legs, a little wider than drawn; with legs 1.5 wide
                // at x -8 and 8, a gap of 14.5 is drawn between them.
                site.Obstruct(new(x, 0, z), new(1.6f, Deck, 1.6f));
            }
            builder
                .Box(new(x, 13, 0), new(1.2f, 1.6f, 17))
                .Strut(new(x, 13, -9), new(x, Deck, 9), 0.8f)
                .Strut(new(x, Deck, -9), apex, 1);
        }
        builder
            .Box(new(0, Deck, -9), new(17.6f, 2, 1.7f))
            .Box(new(0, Deck, 9), new(17.6f, 2, 1.7f))
            .Box(new(0, Deck + 2, -14), new(4.5f, 2.2f, 80));
        builder
            .Tint(Palette.Chalk)
            .Showing(Pictures.Signs.Floodlit)
            .Standing(new(0, Deck + 3.1f, 15), new(8, 5, 13), BoxSides.All)
            .Box(new(0, Deck - 0.8f, -24), new(3.4f, 3.2f, 4.5f));
        foreach (var z in new[] { -50, -30, 24 })
            builder.Strut(apex, new(0, Deck + 3, z), 0.45f);
        builder
            .Plain(Palette.Charcoal)
            .Strut(new(-1, Deck, -29), new(-3, 21, -29), 0.2f)
            .Strut(new(1, Deck, -29), new(3, 21, -29), 0.2f);
        builder.Tint(Color.Hex(0xF2BE22)).Box(new(0, 21, -29), new(12, 0.7f, 2.4f));
        builder.Tint(Color.White).Showing(Pictures.Signs.RedLight).Standing(apex, new(1.2f));
        site.Light(Up(9), Color.Hex(0xFFC888), 42, 1.1f);
    }

    /// <summary>A container ship at its waterline, bow along z.</summary>
    public static void Ship(Site site, Chance chance)
    {
        const float Deck = 10;
        site.Draw(Batch.Skyline, Color.Hex(0xA8382C)).Strip(Hull(0.86f, 0), Hull(0.9f, 2.4f));
        // Starts from the same ring that ends the red strip, so no gap opens at 2.4. Hull repeats
        // its first point at the end for Strip, and the floor drops that repeat.
        site.Draw(Batch.Skyline, Color.Hex(0x25456E))
            .Strip(Hull(0.9f, 2.4f), Hull(1, Deck))
            .Tint(Color.Hex(0x6E5A50))
            .Floor(Hull(1, Deck).SkipLast(1), Deck);
        // The sides are whole bays of the facade, 22.4 / 3.2 = 7 and 12.8 / 3.2 = 4, and five
        // storeys of 3.4 make the 17 at which the roof below is set.
        foreach (var (left, right) in Plot.Around(new(0, 0, -68), 22.4f, 12.8f).Corners.AtHeight(Deck).Sides())
            Walls.Storeys(site.Draw(Batch.Skyline, Color.White), Pictures.Facades.Offices[2], left, right, 5, chance);
        site.Draw(Batch.Skyline, Palette.Chalk, Pictures.Signs.Floodlit)
            .Standing(new(0, Deck + 17, -68), new(27, 0.8f, 14), BoxSides.All)
            .Strut(new(0, Deck + 17, -66), new(0, Deck + 27, -66), 0.6f, 0.2f)
            .Tint(Palette.Orange)
            .Standing(new(0, Deck, -79), new(6, 22, 6));
        for (var z = -50; z < 55; z += 14)
            using (site.At(new(0, Deck, z), 90))
                Industry.Containers(site, 8, 3, chance);

        static Vector3[] Hull(float scale, float y)
        {
            Vector3[] starboard = [new(6, y, 84), new(13, y, 62), new(13, y, -80), new(9, y, -90)];
            // Goes down one side and back up the other, so the mirrored points must be reversed or
            // the outline would cross itself.
            Vector3[] outline =
            [
                new(0, y, 98),
                .. starboard,
                .. Enumerable.Reverse(starboard).Select(point => point with { X = -point.X }),
            ];
            return outline.Select(point => point * new Vector3(scale, 1, scale)).Closed();
        }
    }

    /// <summary>A striped lighthouse on its rock.</summary>
    public static void Lighthouse(Site site)
    {
        site.Draw(Batch.Skyline, Color.Hex(0x8A857C))
            .Lathe([new(26, -1), new(17, 3.5f), new(9, 6), new(0, 6.5f)], 7, crease: 0);
        // Each band's top radius is the foot of the next: band 0 narrows from 4.6 to 4.24, and
        // band 4 ends at 2.8 and height 36, where the gallery starts.
        for (var band = 0; band < 5; band++)
        {
            site.Draw(Batch.Skyline, band % 2 == 0 ? Palette.Chalk : Color.Hex(0xD0382C), Pictures.Signs.Floodlit)
                .Lathe([new(4.6f - band * 0.36f, 6 + band * 6), new(4.24f - band * 0.36f, 12 + band * 6)], 12);
        }
        site.Draw(Batch.Skyline, Palette.Charcoal)
            .Lathe([new(2.8f, 36), new(4.2f, 36.5f), new(4.2f, 37.3f), new(0, 37.3f)], 12)
            .Lathe([new(3, 40.5f), new(0, 43.5f)], 12)
            .Tint(Color.White)
            .Showing(Pictures.Signs.WarmLight)
            .Lathe([new(2.4f, 37.3f), new(2.4f, 40.5f)], 12);
    }

    public static void SailingBoat(Site site, Color sail)
    {
        Vector3[] deck = [new(0, 1, 6), new(1.7f, 1, 1), new(1.4f, 1, -5), new(-1.4f, 1, -5), new(-1.7f, 1, 1)];
        // The first sail is drawn before the tint and stays chalk; only the second takes the sail
        // colour.
        site.Draw(Batch.Shell, Palette.Chalk)
            .Strip(deck.Select(point => point.Flat() * 0.8f).Closed(), deck.Closed())
            .Polygon(deck)
            .ExtrudeSideways([new(0.6f, 2), new(0.6f, 15), new(-4.6f, 2)], -0.05f, 0.05f)
            .Tint(sail)
            .ExtrudeSideways([new(1, 1.6f), new(0.9f, 13), new(5.6f, 1.6f)], -0.05f, 0.05f);
    }
}
