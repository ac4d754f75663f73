/*
 * Lays out the quay, from its concrete floor to the stunt run, the stacks of containers, the
 * cranes and the ship. Build calls Apron for the floor and its lines, then StuntRun, and then
 * places the rest at offsets from the edges of the Quay plot. StuntRun works in a frame of its own
 * at CityPlaces.Docks, so its distances count along the run and not across the city.
 */
using Kestrune.Content.Modelling;
using Kestrune.Traffic;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The quay: a run of stunt ramps down its middle, containers beside it, cranes and a ship at the water.</summary>
internal static class Docks
{
    private static readonly Plot Quay = CityPlaces.Quay;

    public static void Build(Site site, Chance chance)
    {
        Apron(site);
        StuntRun(site, chance);
        // Places lie 14 m apart, and about one in four stays empty, which leaves gaps in the row.
        for (var x = Quay.West + 50; x < Quay.East - 20; x += 14)
        {
            if (chance.OneIn(4))
                continue;
            using (site.At(new(x, 0, Quay.South + 42)))
                Industry.Containers(site, 4, 4, chance);
        }
        foreach (var x in new[] { 62, 132, 202 })
        {
            using (site.At(new(x, 0, Quay.South + 15)))
                Harbour.Crane(site);
            // The mast stands near the north edge and is turned by 180 degrees, so that it faces
            // the water.
            Yards.Floodlight(site, new(x + 20, 0, Quay.North - 16), 180, 22);
        }
        foreach (var x in new[] { 56, 70, 168, 182, 196 })
            using (site.At(new(x, 0, Quay.North - 30)))
                Industry.Containers(site, 2, 2, chance);
        for (var i = 0; i < 3; i++)
            ParkedCars.PutLorry(site, new(Quay.West + 8 + i * 5, 0, Quay.South + 22), 0, chance);
        using (site.At(new(135, Outskirts.SeaLevel, Quay.South - 18), 90))
            Harbour.Ship(site, chance);
        using (site.At(new(30, 0, Quay.North - 12), 180))
            Roofs.Hoarding(site, Batch.Shell, Pictures.Signs.Port, new(22, 4.4f), 6);
        // The posts of the sign need obstacles of their own. They stand 6.6 m to either side of
        // its middle at x 30.
        foreach (var x in new[] { 23.4f, 36.6f })
            site.Obstruct(new(x, 0, Quay.North - 12), new(0.4f, 6, 0.4f));
    }

    private static void Apron(Site site)
    {
        // The floor reaches 1 m beyond the plot on three sides, while Math.Min pulls the northern
        // corners back to the plot's edge.
        site.Draw(Batch.Asphalt, GroundColors.Concrete, near: Quay.Centre)
            .Floor(Quay.Inset(-1).Corners.Select(corner => corner with { Z = Math.Min(corner.Z, Quay.North) }), 0);
        var joint = GroundColors.Concrete.Shade(0.72f);
        for (var x = Quay.West + 10; x < Quay.East; x += 10)
            RoadMarkings.Paint(site, new([new(x, 0, Quay.South), new(x, 0, Quay.North)]), joint, 0.14f);
        for (var z = Quay.South + 11; z < Quay.North; z += 10)
            foreach (var (from, to) in Walls.Units(new(Quay.West, 0, z), new(Quay.East, 0, z), 100))
                RoadMarkings.Paint(site, new([from, to]), joint, 0.14f);
        foreach (var z in new[] { -8, 8 })
        {
            var side = CityPlaces.Docks.Position.Z + z;
            for (var x = Quay.West + 10; x < Quay.East - 15; x += 12)
                RoadMarkings.Paint(
                    site,
                    new Polyline([new(x, 0, side), new(x + 7, 0, side)]),
                    GroundColors.YellowLine,
                    0.35f
                );
        }
    }

    /// <summary>A kicker, then a gap jump over containers with a slope to land on, and crates at the end.</summary>
    private static void StuntRun(Site site, Chance chance)
    {
        // This frame lasts to the end of the method, and the frames opened below lie within it.
        using var run = site.At(CityPlaces.Docks.Position, CityPlaces.Docks.Yaw);
        using (site.At(new(0, 0, 62)))
            Yards.Ramp(site, 10, 1.3f);
        using (site.At(new(0, 0, 140)))
            Yards.Ramp(site, 20, 3.4f);
        using (site.At(new(0, 0, 166)))
            Industry.Containers(site, 4, 1, chance);
        // Turned round, this wedge starts at 198 and rises back to 172. The ramp before it ends at
        // 160, so the jump is 12 m long, from a lip 3.4 m high to one of 2.6 m.
        using (site.At(new(0, 0, 198), 180))
            Yards.Ramp(site, 26, 2.6f, 12);
        Yards.CratePile(site, new(0, 0, 245));
        for (var z = 15; z < 280; z += 50)
            site.Light(new(0, 9, z), Color.Hex(0xFFD9A8), 42, 0.9f);
        // Five pairs of cones, 11 m apart, lead up to the kicker at 62.
        for (var z = 20; z < 60; z += 8)
        {
            site.Put(Props.Cone, new(-5.5f, 0, z));
            site.Put(Props.Cone, new(5.5f, 0, z));
        }
        for (var x = -18; x < -10; x += 3)
            site.Put(Props.Barrier, new(x, 0, 110));
    }
}
