/*
 * Builds the arena from rings of 28 points that are joined into walls, roof and bowl. Build lays
 * out the car park in the caller's frame first, then moves to the arena's centre, about which Ring
 * gives its points. Outline gives the foot of the wall with the centre already added, so it
 * belongs to the outer frame.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The arena in the north-east bend, with its car park.</summary>
internal static class Stadium
{
    private const int Bays = 28;
    private const float Height = 20;

    private static readonly Vector3 Centre = new(326, CityPlan.KerbHeight, 392);
    private static readonly Vector2 Radii = new(58, 42);

    public static void Build(Site site, Chance chance)
    {
        Yards.DriftLot(site, CityPlaces.StadiumLot);
        using (site.At(new(266, CityPlan.KerbHeight, CityPlaces.StadiumLot.North + 7)))
            Yards.ParkingRow(site, 52, chance);

        using var frame = site.At(Centre);
        foreach (var ((left, right), (topLeft, topRight)) in Ring(0, 0).Sides().Zip(Ring(3, Height).Sides()))
            site.Draw(Batch.Skyline, Color.White, Pictures.Claddings.Arcade).Quad(left, topLeft, topRight, right);
        // Goes out to the rim, then up and inwards over the bowl; each ring is joined to the one
        // before it, point by point.
        Vector3[][] roof = [Ring(3, Height), Ring(7, Height + 1), Ring(2, Height + 6), Ring(-16, Height + 9)];
        for (var i = 1; i < roof.Length; i++)
            site.Draw(Batch.Skyline, Palette.Chalk, Pictures.Signs.Floodlit)
                .Strip(roof[i - 1].Closed(), roof[i].Closed());
        site.Draw(Batch.Skyline, Color.Hex(0x2F62A8))
            .Strip(Ring(-4, Height + 6).Closed(), Ring(-24, 1).Closed())
            .Tint(GroundColors.Lawn)
            .Floor(Ring(-24, 0), 1);
        site.Draw(Batch.Skyline, Color.White, Pictures.Signs.Arena).Board(new(0, 15, -Radii.Y - 3.4f), 30, 6);

        site.AddHull(hull => BlockGround.Slab(hull, Ring(0, 0), Ring(0, 0), Height));
        // Picks points 3, 10, 17 and 24 of the 28; the negated foot points back to the centre at
        // the origin.
        foreach (var foot in Ring(4, 0).Where((_, index) => index % 7 == 3))
            Yards.Floodlight(site, foot, (-foot).Heading(), 46);
        foreach (var foot in Ring(2, 8).Where((_, index) => index % 2 == 0))
            site.Light(foot, Color.Hex(0xFFE0B4), 18);
    }

    public static Vector3[] Outline => Ellipse(Centre, Radii.X, Radii.Y, Bays);

    /// <summary>
    /// A negative distance goes inwards: -24 leaves half-widths of 34 and 18 for the pitch.
    /// </summary>
    private static Vector3[] Ring(float outwards, float y) =>
        Ellipse(Up(y), Radii.X + outwards, Radii.Y + outwards, Bays);
}
