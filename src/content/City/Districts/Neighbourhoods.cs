/*
 * Fills the blocks of towers, houses, warehouses and the plaza with free-standing buildings and
 * what surrounds them. Each public method does one kind of block and draws its variety from the
 * given Chance. Houses, Warehouses and Plaza work at kerb height through Raised, and mostly open a
 * frame on the site first, so that the positions after it are relative to a wall or to the middle
 * of the block.
 */
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The blocks whose buildings stand apart.</summary>
internal static class Neighbourhoods
{
    private static readonly Vector3 Raised = Up(CityPlan.KerbHeight);

    /// <summary>Metres between the towers of a block: wide enough to race through.</summary>
    private const float Passage = 11;

    /// <summary>The towers grow taller towards this point.</summary>
    private static readonly Vector3 Heart = new(50, 0, 70);

    public static void Towers(Site site, Block block, Chance chance)
    {
        var ground = block.Inner.Inset(1.5f);
        // Two towers and one passage share each direction. A ground 81 m wide gives towers of 35
        // m.
        var (width, depth) = ((ground.Width - Passage) / 2, (ground.Depth - Passage) / 2);
        foreach (var corner in ground.Corners)
        {
            // Its signs tell which corner this is, so that half a tower is always taken off
            // towards the middle. With 81 m, the corner at 40.5 gives a centre at 23 and an inner
            // wall at 5.5, half the passage.
            var outwards = corner - ground.Centre;
            var centre =
                corner - new Vector3(MathF.CopySign(width, outwards.X), 0, MathF.CopySign(depth, outwards.Z)) / 2;
            // From 36 floors at the heart down to 9 at 210 m. Halfway, at 105 m, the base is 22.5,
            // which the random factor turns into 14 to 25 whole floors.
            var floors = Ease.Lerp(36, 9, Vector3.Distance(centre, Heart) / 210) * chance.Range(0.65f, 1.15f);
            new Tower(site, Plot.Around(centre, width, depth), (int)floors, chance).Build();
        }
        site.Light(ground.Centre + Up(7), Color.Hex(0xCFE0FF), 24);
    }

    /// <summary>Three houses to a side, wound round the block so that no two share a corner, and trees behind them.</summary>
    public static void Houses(Site site, Block block, Chance chance)
    {
        const float CornerLot = 23;
        // Each side stops 23 m before its right corner, because the next side begins there with a
        // house of its own.
        foreach (var (left, right) in block.Inner.Corners.AtHeight(Raised.Y).Sides())
        foreach (var (from, to) in Walls.Units(left, Ease.MoveTowards(right, left, CornerLot), 23))
        {
            using var frame = site.AtWall(from, to);
            House.Build(site, chance);
            Trees.Broadleaf(
                site,
                new(chance.Range(-6f, 6), 0, chance.Range(23f, 27)),
                chance.Range(3.5f, 5),
                chance,
                chance.OneIn(8) ? Trees.Copper : null
            );
            if (chance.OneIn(2))
                Trees.Conifer(site, new(10.6f, 0, chance.Range(4f, 9)), chance.Range(7f, 11), chance);
        }
        // Only the block that holds the site gets the tower, which then stands in the middle of
        // the block and not at the site itself.
        if (block.Plot.Contains(SmallLandmarks.WaterTowerSite))
            SmallLandmarks.WaterTower(site, block.Inner.Centre);
    }

    /// <summary>Two sheds with a yard between them.</summary>
    public static void Warehouses(Site site, Block block, Chance chance)
    {
        // The whole layout is turned by a random quarter. All positions below are in this frame,
        // so things keep their distances whichever way the block faces.
        using var middle = site.At(block.Inner.Centre + Raised, chance.Pick(0, 90, 180, 270));
        using (site.At(new(0, 0, -28)))
            Industry.Shed(site, 72, 24, chance);
        using (site.At(new(-17, 0, 25), 180))
            Industry.Shed(site, 48, 28, chance);

        // The space beside the smaller shed holds either two tanks and a stack or two groups of
        // containers. Both use the same ground, so only one may be built.
        if (chance.OneIn(2))
        {
            foreach (var z in new[] { 14, 32 })
                using (site.At(new(32, 0, z)))
                    Industry.Tank(site, 7.5f, chance.Range(11f, 15));
            using (site.At(new(16, 0, 34)))
                Industry.Stack(site, chance.Range(42f, 58));
        }
        else
        {
            foreach (var z in new[] { 16, 33 })
                using (site.At(new(30, 0, z)))
                    Industry.Containers(site, 4, 3, chance);
        }
        Yards.CratePile(site, new(chance.Range(-30f, 0), 0, -4));
        foreach (var x in new[] { -18, 6, 30 })
            ParkedCars.PutLorry(site, new(x + chance.Range(-3f, 3), 0, -43), 90, chance);
        ParkedCars.PutLorry(site, new(-23, 0, 42), -90, chance);
        using (site.At(new(-42, 0, -26), 90))
            Industry.Containers(site, 1, 2, chance);
        using (site.At(new(18, 0, 43), 180))
        {
            Roofs.Hoarding(site, Batch.Shell, chance.Pick(Pictures.Signs.Posters), new(10, 5), 2.4f);
            // The posts of the hoarding, 3 m to either side of its middle, get thin obstacles.
            site.Obstruct(new(-3, 0, 0), new(0.4f, 7, 0.4f));
            site.Obstruct(new(3, 0, 0), new(0.4f, 7, 0.4f));
        }
        // The remainder moves the middle barrel 1 m along z, so the three do not stand in a
        // straight line.
        for (var i = 0; i < 3; i++)
            site.Put(Props.Barrel, new(38 + i * 0.8f, 0, -40 + i % 2));
    }

    /// <summary>An open square with the spire in its middle and pools, trees and benches about it.</summary>
    public static void Plaza(Site site, Block block, Chance chance)
    {
        using var middle = site.At(block.Inner.Centre + Raised);
        Spire.Build(site);
        // Two rings, each 1.2 m wide, lifted a little so that they do not coincide with the
        // paving.
        foreach (var radius in new[] { 17f, 27 })
        {
            site.Draw(Batch.Markings, Color.Hex(0xA9765A))
                .Strip(
                    Ellipse(Up(RoadMarkings.Lift), radius + 1.2f, radius + 1.2f, 32).Closed(),
                    Ellipse(Up(RoadMarkings.Lift), radius, radius, 32).Closed()
                );
        }
        // One side is described once and built four times, with the frame turned by 90 degrees
        // each time.
        for (var side = 0; side < 4; side++)
        {
            using var frame = site.At(default, side * 90);
            site.SolidBox(Batch.Trim, GroundColors.Kerb, new(0, 0, -37), new(26, 0.6f, 6));
            // The lawn is 1 m smaller than the box both ways, which leaves a rim of kerb 0.5 m
            // wide, and lies just above its top at 0.6 m. The trees start at that height too.
            site.Draw(Batch.Markings, GroundColors.Lawn).Patch(new(0, 0.6f + RoadMarkings.Lift, -37), 25, 5);
            for (var x = -9; x <= 9; x += 9)
            {
                Trees.Broadleaf(site, new(x, 0.6f, -37), 3.2f, chance, Trees.Blossom);
                site.Put(Props.Bench, new(x, 0, -33), 180);
            }
            StreetLamp.Lantern.Put(site, new(-12, 0, -28));
            StreetLamp.Lantern.Put(site, new(12, 0, -28));
        }
    }
}
