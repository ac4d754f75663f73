/*
 * Stacks the tower from turned profiles, going up from the podium to the mast. The local function
 * Turn draws each piece with its own colour and picture about the same axis, and Buttresses adds
 * six fins around the foot. Nothing links the pieces: from the first blue band upwards, each
 * begins at the radius and height where the one below ends, so a change to such a point must be
 * made in both.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The television tower on the plaza, the tallest thing in the city.</summary>
internal static class Spire
{
    private const int Segments = 16;

    public static void Build(Site site)
    {
        var (signs, concrete) = (Pictures.Signs, Color.Hex(0xEEEBE4));
        Turn(concrete, signs.Plain, new(12, 0), new(12, 0.7f), new(11.3f, 0.7f), new(11.3f, 0.5f));
        Turn(Color.Hex(0x3FA0C8), signs.Glass, new(11.3f, 0.5f), new(0, 0.5f));
        Turn(Color.Hex(0x2F5F8A), signs.BlueLight, new(6.2f, 0.5f), new(6.2f, 5));
        Buttresses(site, concrete);
        Turn(
            concrete,
            signs.Floodlit,
            new(6.2f, 5),
            new(7, 5),
            new(7, 6),
            new(5.9f, 6),
            new(5.4f, 12),
            new(4.2f, 45),
            new(3.2f, 132),
            new(13, 143),
            new(15, 144)
        );
        Turn(Color.Hex(0x2F5F8A), signs.BlueLight, new(15, 144), new(16, 149));
        Turn(Palette.Orange, signs.Floodlit, new(16, 149), new(16.6f, 149), new(16.6f, 151), new(13, 152));
        Turn(Color.Hex(0x2F5F8A), signs.PinkLight, new(13, 152), new(12, 156));
        Turn(
            concrete,
            signs.Floodlit,
            new(12, 156),
            new(12.5f, 156.5f),
            new(2.6f, 161),
            new(2, 184),
            new(4, 186),
            new(4, 188),
            new(1.1f, 190)
        );
        // Each band ends at the radius where the next begins: band 0 goes from 1.1 at 190 to 0.96
        // at 198, and band 4 reaches 0.4 at 230.
        for (var band = 0; band < 5; band++)
        {
            var red = band % 2 == 0;
            Turn(
                Color.White,
                red ? signs.RedLight : signs.Floodlit,
                new(1.1f - band * 0.14f, 190 + band * 8),
                new(0.96f - band * 0.14f, 198 + band * 8)
            );
        }
        site.ObstructRound(12, 20);
        site.Light(Up(9), Color.Hex(0xC8DCFF), 34);

        void Turn(Color color, UvArea picture, params Vector2[] profile) =>
            site.Draw(Batch.Skyline, color, picture).Lathe(profile, Segments, 35);
    }

    private static void Buttresses(Site site, Color color)
    {
        for (var fin = 0; fin < 6; fin++)
        {
            // Disposed at the end of each pass, so the turns do not add up: 15, 75 and so on to
            // 315 degrees.
            using var frame = site.At(default, fin * 60 + 15);
            // The inner edge at 4 lies inside the shaft, whose radius is still about 4.19 at
            // height 46, so no gap shows.
            site.Draw(Batch.Skyline, color, Pictures.Signs.Floodlit)
                .ExtrudeSideways([new(4, 0), new(4, 46), new(7.4f, 14), new(11, 0)], -0.5f, 0.5f);
        }
    }
}
