/*
 * Builds the two kinds of open ground for driving, the freight yard and the drift lot, and the
 * pieces that other places reuse: parking rows, floodlights, ramps and crate piles. FreightYard
 * starts with DriftLot and surrounds it with containers and a shed. The reusable pieces draw in
 * whatever frame the caller has open on the site, so the caller sets their ground height.
 */
using Kestrune.Content.Modelling;
using Kestrune.Traffic;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The open lots for drifting, and what is put on them and on the quay to play with.</summary>
internal static class Yards
{
    private static readonly Vector3 Raised = Up(CityPlan.KerbHeight);

    public static void FreightYard(Site site, Chance chance)
    {
        var lot = CityPlaces.FreightLot;
        // DriftLot raises its own frame, so it has to come before the one below, or its markings
        // would be lifted twice.
        DriftLot(site, lot);
        using var raised = site.At(Raised);
        // Five stacks, at 14, 29, 44, 59 and 74 m from the north edge, 22 m outside the lot.
        for (var z = lot.North - 14; z > lot.North - 75; z -= 15)
            using (site.At(new(lot.East + 22, 0, z), 90))
                Industry.Containers(site, 5, 4, chance);
        for (var x = lot.West + 14; x < lot.West + 85; x += 15)
            using (site.At(new(x, 0, lot.South - 20)))
                Industry.Containers(site, 4, 3, chance);
        using (site.At(new(lot.West + 35, 0, lot.South - 48)))
            Industry.Shed(site, 48, 24, chance);
        using (site.At(new(lot.West + 16, 0, lot.South + 40)))
            Ramp(site, 12, 1.8f);
    }

    /// <summary>Two rings to slide round, each with cones in its middle, under floodlights.</summary>
    public static void DriftLot(Site site, Plot lot)
    {
        using var raised = site.At(Raised);
        // The rings must fit side by side in the width and also within the depth. A lot of 120 by
        // 60 m gives min(30, 30) * 0.6 = 18 m, with the centres 48 m apart.
        var radius = Math.Min(lot.Width / 4, lot.Depth / 2) * 0.6f;
        foreach (var centre in new[] { lot.At(0.3f, 0.5f), lot.At(0.7f, 0.5f) })
        {
            RoadMarkings.Paint(site, new(Ellipse(centre, radius, radius, 32).Closed()), GroundColors.WhiteLine, 0.7f);
            RoadMarkings.Paint(
                site,
                new(Ellipse(centre, radius + 2, radius + 2, 32).Closed()),
                Color.Hex(0x3E74A8),
                3.2f
            );
            site.Put(Props.Tyres, centre);
            RoadMarkings.Paint(site, new(Ellipse(centre, 4, 4, 16).Closed()), GroundColors.YellowLine, 0.5f);
            foreach (var spot in Ellipse(centre, 3, 3, 6))
                site.Put(Props.Cone, spot);
            // Four tyre marks, each an ellipse of a different size and a little off the centre.
            // Taking 20 points, from a later start each time, leaves them open arcs instead of
            // full rings.
            for (var i = 0; i < 4; i++)
            {
                var rubber = Ellipse(
                    centre + new Vector3(i - 1.5f, 0, i % 2 * 2 - 1),
                    radius * (0.5f + 0.09f * i),
                    radius * (0.55f + 0.08f * i),
                    28
                );
                RoadMarkings.Paint(
                    site,
                    new(rubber.Closed().Skip(i * 3).Take(20)),
                    GroundColors.Lot.Shade(0.68f),
                    0.28f
                );
            }
            site.Light(centre + Up(9), Color.Hex(0xFFF0DC), 48, 1.1f);
        }
        var edge = lot.Inset(3);
        foreach (var (left, right) in edge.Corners.Sides())
        foreach (var (index, (from, to)) in Walls.Units(left, right, 4).Index())
            RoadMarkings.Paint(
                site,
                new([from, to]),
                index % 2 == 0 ? Color.Hex(0xC8483A) : GroundColors.WhiteLine,
                1.2f
            );
        // The negative inset puts the masts 1.5 m outside the lot, and each is turned towards its
        // middle.
        foreach (var corner in lot.Inset(-1.5f).Corners)
            Floodlight(site, corner, (lot.Centre - corner).Heading(), 20);
        foreach (var (left, right) in lot.Corners.Sides())
        foreach (var (index, (from, _)) in Walls.Units(left, right, 18).Index().Skip(1))
            site.Put(index % 2 == 0 ? Props.Tyres : Props.Flag, from, (right - left).Heading() + 30);
    }

    /// <summary>A row of parking bays along the x of the frame, some of them taken.</summary>
    public static void ParkingRow(Site site, int bays, Chance chance)
    {
        const float Bay = 3;
        // One line more than there are bays, to close the last one. The test for i < bays keeps a
        // car from being parked beyond it.
        for (var i = 0; i <= bays; i++)
        {
            RoadMarkings.Paint(
                site,
                new Polyline([new(i * Bay, 0, -2.7f), new(i * Bay, 0, 2.7f)]),
                GroundColors.WhiteLine,
                0.14f
            );
            if (i < bays && chance.OneIn(4))
                ParkedCars.Put(site, new((i + 0.5f) * Bay, 0, 0), chance.Pick(0, 180), chance);
        }
    }

    /// <summary>A mast with a bank of lamps that faces along <paramref name="yaw"/>.</summary>
    public static void Floodlight(Site site, Vector3 foot, float yaw, float height)
    {
        using var frame = site.At(foot, yaw);
        var bank = new Vector3(height / 6, height / 12, 0.5f);
        // The lamp bank is drawn in two steps, so that only its front shows the light picture and
        // the other sides stay steel.
        site.Draw(Batch.Shell, Palette.Steel)
            .Strut(default, Up(height), height / 32, height / 60)
            .Box(Up(height), bank, BoxSides.All & ~BoxSides.Front)
            .Tint(Color.White)
            .Showing(Pictures.Signs.WarmLight)
            .Box(Up(height), bank, BoxSides.Front);
        site.Obstruct(default, new(0.6f, height, 0.6f));
        // The light sits 9 m up and 14 m ahead whatever the height of the mast, so it falls on the
        // ground in front. The halo marks the lamps themselves.
        site.Light(new(0, 9, 14), Color.Hex(0xDCE8FF), 44, 0.9f);
        LampHalo.Put(site, Up(height), Color.White, height / 6);
    }

    /// <summary>A wedge that starts at the frame's origin and rises along its z.</summary>
    public static void Ramp(Site site, float length, float height, float width = 9)
    {
        // Half the width as a vector, and the middle of the upper edge. The slope runs straight
        // from the origin to top, so any fraction of top lies on it.
        var (x, top) = (Vector3.UnitX * width / 2, new Vector3(0, height, length));
        // The profile is distance along z, then height. Its base lies 2 cm below the ground, so
        // that the two surfaces do not coincide.
        Vector2[] side = [new(0, -0.02f), new(length, height), new(length, -0.02f)];
        site.AddHull(hull => hull.ExtrudeSideways(side, -x.X, x.X));
        site.Draw(Batch.Shell, Color.Hex(0x59626C)).ExtrudeSideways(side, -x.X, x.X);

        // The hazard stripes cover the last 8 percent of the slope, 3 cm above it.
        var (lift, lip) = (Up(0.03f), top * 0.92f);
        site.Draw(Batch.Trim, Color.White, Pictures.Signs.Hazard)
            .Quad(lip - x + lift, top - x + lift, top + x + lift, lip + x + lift);
        // The corners go round the same way as those of the hazard stripes, only from a different
        // start. Reversing them would turn the face downwards.
        site.Draw(Batch.Trim, Color.White, Pictures.Signs.Chevrons)
            .Quad(
                top * 0.15f + x / 2 + lift,
                top * 0.15f - x / 2 + lift,
                top * 0.8f - x / 2 + lift,
                top * 0.8f + x / 2 + lift
            );
        site.Light(top / 2 + Up(6), Color.Hex(0xFFE0B4), 18);
    }

    /// <summary>A pyramid of crates that asks to be driven through.</summary>
    public static void CratePile(Site site, Vector3 foot, float yaw = 0)
    {
        const int Rows = 3;
        using var frame = site.At(foot, yaw);
        for (var row = 0; row < Rows; row++)
        for (var i = 0; i < Rows - row; i++)
            site.Put(Props.Crate, new((i + row / 2f - 1) * 1.2f, row * 1.1f, 0));
    }
}
