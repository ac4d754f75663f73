/*
 * Traces the wall once, as a slice of the ring road's offset line closed round the quay's outer
 * corners, and then dresses it. Build lays the concrete verge, cuts the line into wall sections,
 * furnishes a second line just behind it and sets gantries across the road. Section and Furnish
 * both choose their form from where they stand: inland or south of Outskirts.Shore, on a straight
 * or in a bend. Positions are local to nested frames of the site, each of which lasts for its
 * using scope.
 */
using Kestrune.Content.Modelling;
using Kestrune.Traffic;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The wall round everything that can be driven on: outside the ring road, and along the water at the quay.</summary>
internal static class Boundary
{
    /// <summary>Metres from the ring road's centre line to the face of the wall.</summary>
    public const float Distance = 14;

    public const float WallHeight = 0.9f;
    private const float Thickness = 0.5f;

    /// <summary>The face of the wall, clockwise and closed.</summary>
    public static Polyline Line { get; } = Trace();

    /// <summary>The part of <see cref="Line"/> that runs round the ring road, from the quay's west side to its east.</summary>
    private static Polyline AlongRing(float outwards)
    {
        var ring = CityPlan.RingLine(outwards);
        var quay = CityPlaces.Quay;
        var (east, west) = (ring.Project(quay.At(1, 1)), ring.Project(quay.At(0, 1)));
        // The ring's own start lies within the stretch to keep, so two slices are joined: west
        // corner to the ring's end, then its start to the east corner. This needs the east corner
        // to come before the west one along the ring.
        return new([.. ring.Slice(west, ring.Length).Points, .. ring.Slice(0, east).Points]);
    }

    public static void Build(Site site, Chance chance)
    {
        var shoulder = CityPlan.RingRoad.HalfWidth;
        site.Draw(Batch.Asphalt, GroundColors.Concrete, near: CityPlaces.Quay.Centre)
            .Strip(AlongRing(Distance).Points.AtHeight(0.01f), AlongRing(shoulder).Points.AtHeight(0.01f));
        foreach (var (from, to) in Line.Points.Zip(Line.Points.Skip(1)))
        foreach (var (left, right) in Walls.Units(from, to, 6))
            Section(site, left, right);
        // At 1.6 m behind the wall's face, this line is 1.1 m clear of its back.
        Furnish(site, AlongRing(Distance + 1.6f), chance);
        for (var side = 0; side < 4; side++)
            foreach (var along in new[] { -180, 180 })
            {
                using (site.At(default, side * 90))
                using (site.At(new(along, 0, CityPlan.RingDistance), 90))
                {
                    // The quay is given in world space, so the point at the wall on the frame's
                    // negative x side is converted first. Where the quay covers it, no gantry is
                    // built.
                    if (!CityPlaces.Quay.Contains(site.ToWorld(new(-Distance, 0, 0))))
                        Gantry(site);
                }
            }
    }

    private static Polyline Trace()
    {
        var (ring, quay) = (AlongRing(Distance), CityPlaces.Quay);
        return new([.. ring.Points, quay.At(1, 0), quay.At(0, 0), ring.Start]);
    }

    /// <summary>A length of concrete wall, red and white in the bends, with a railing where the sea is behind it.</summary>
    private static void Section(Site site, Vector3 left, Vector3 right)
    {
        using var frame = site.AtWall(left, right);
        var length = Vector3.Distance(left, right) + 0.04f;
        // A unit that changes in both x and z runs along neither axis, which happens only in the
        // bends.
        var inBend = Math.Min(Math.Abs(right.X - left.X), Math.Abs(right.Z - left.Z)) > 0.01f;
        // Stripes follow the distance along the whole wall, so neighbouring sections alternate.
        // With a length of 6.04, a middle at 15 m gives 2, which is striped, and one at 21 m gives
        // 3, which is not.
        var striped = (int)MathF.Floor(Line.Project((left + right) / 2) / length) % 2 == 0;
        var color = inBend && striped ? Color.Hex(0xD8483A) : Palette.Chalk.Shade(inBend || striped ? 1 : 0.93f);
        var builder = site.Draw(Batch.Shell, color.Shade(1.2f))
            .Standing(new(0, 0, Thickness / 2), new(length, WallHeight, Thickness), BoxSides.Back | BoxSides.Top);
        // Inland sections end here with a back and a top. Those by the sea also get a front that
        // reaches down to the water, 0.9 + 2 = 2.9 m high.
        if (left.Z > Outskirts.Shore)
            return;
        builder
            .Tint(GroundColors.Concrete)
            .Standing(
                new(0, Outskirts.SeaLevel, Thickness / 2),
                new(length, WallHeight - Outskirts.SeaLevel, Thickness),
                BoxSides.Front
            );
        site.Draw(Batch.Leaves, Color.Hex(0x3F7FB0), Pictures.Foliage.Railing)
            .Board(new(0, WallHeight + 0.3f, Thickness / 2), length, 0.6f);
    }

    /// <summary>A sign bridge over the ring road, which runs along the frame's z.</summary>
    private static void Gantry(Site site)
    {
        // The posts stand a metre beyond the wall's face, which clears its thickness of 0.5 m.
        const float Height = 8,
            Span = Distance + 1;
        foreach (var yaw in new[] { 0, 180 })
        {
            using var frame = site.At(default, yaw);
            site.SolidBox(Batch.Shell, Palette.Steel, new(Span, 0, 0), new(0.5f, Height + 0.8f, 0.5f));
            var builder = site.Draw(Batch.Shell, Palette.Steel).Box(new(Span / 2, Height, 0), new(Span, 0.7f, 0.4f));
            foreach (var (index, board) in Pictures.Signs.Directions.Index())
            {
                // Boards 5.7 m wide at steps of 6 m leave gaps of 0.3 m, and their z puts them
                // just in front of the beam.
                var centre = new Vector3(3.2f + index * 6, Height, -0.3f);
                builder
                    .Plain(Palette.Steel)
                    .Box(centre, new(5.7f, 1.9f, 0.1f), BoxSides.Front)
                    .Tint(Color.White)
                    .Showing(board)
                    .Box(centre, new(5.7f, 1.9f, 0.1f), BoxSides.Back);
            }
        }
    }

    private static void Furnish(Site site, Polyline verge, Chance chance)
    {
        // The order of the tests matters: even stations take lamps, and of the odd ones the shore
        // takes palms even in a bend. On inland straights, stations 1, 11, 21 and so on get a
        // poster, one every 170 m.
        foreach (var (index, along) in verge.Stations(17).Index())
        {
            var (spot, direction) = (verge.At(along), verge.DirectionAt(along));
            using var frame = site.At(spot, direction.Heading() - 90);
            var inBend = Math.Min(Math.Abs(direction.X), Math.Abs(direction.Z)) > 0.01f;
            if (index % 2 == 0)
                StreetLamp.Arm.Plant(site, new(0, 0, -0.7f));
            else if (spot.Z < Outskirts.Shore)
                Trees.Palm(site, new(0, -0.6f, 1.5f), chance);
            else if (inBend)
                Roofs.Hoarding(site, Batch.Trim, Pictures.Signs.Chevrons, new(3.3f, 1.1f), 1.3f);
            else if (index % 10 == 1)
            {
                using (site.At(new(0, 0, 6), chance.Pick(-30, 30)))
                    Roofs.Hoarding(site, Batch.Shell, chance.Pick(Pictures.Signs.Posters), new(12, 6), 4.5f);
            }
        }
    }
}
