/*
 * Stacks a tower on an ordinary town building. Stands picks the lot, and Build raises the hall
 * first, then works in a frame at the tower's foot, where heights count from the hall.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The town hall and its clock tower, which take the place of a corner building on the avenue.</summary>
internal static class ClockTower
{
    private const int HallFloors = 3;
    private const int TowerFloors = 5;
    private const float Side = 9.6f;

    /// <summary>
    /// Whichever lot contains this point gets the town hall.
    /// </summary>
    private static readonly Vector3 Corner = new(-22, 0, -222);

    public static bool Stands(Plot lot) => lot.Contains(Corner);

    public static void Build(Site site, Plot lot)
    {
        // A fixed seed keeps the building the same each time.
        var (chance, facade) = (new Chance(7), Pictures.Facades.Town[^1]);
        new TownBuilding(lot, facade, HallFloors + 2, 0).Build(site, _ => true, chance);

        using var frame = site.At(lot.Centre + Up(ShopFronts.Height + HallFloors * Facade.FloorHeight));
        var shaft = Plot.Around(default, Side, Side);
        var top = TowerFloors * Facade.FloorHeight;
        foreach (var (left, right) in shaft.Corners.Sides())
        {
            Walls.Storeys(site.Draw(Batch.Skyline, Color.White), facade, left, right, TowerFloors, chance);
            // The clock stands 0.5 m out from the wall, because the crown built below juts out by
            // 0.3 m and would otherwise cover it.
            using (site.AtWall(left, right))
                site.Draw(Batch.Skyline, Color.White, Pictures.Signs.Clock).Board(new(0, top + 5, -0.5f), 7, 7);
        }
        var builder = site.Draw(Batch.Skyline, facade.Trim, Pictures.Signs.Floodlit)
            .Standing(Up(top), new(Side + 0.6f, 9.4f, Side + 0.6f), BoxSides.All)
            .Standing(Up(top + 9.4f), new(Side + 2, 0.7f, Side + 2), BoxSides.All)
            .Strut(Up(top + 22), Up(top + 28), 0.4f, 0.1f);
        // The roof starts on the slab, at 9.4 + 0.7 above the shaft, and its rise of 13 takes it
        // to 23.1, so the mast from 22 grows out of its tip.
        Roofs.Hipped(builder.Tint(Color.Hex(0x5FB09A)), shaft, top + 10.1f, Side / 2, 13);
    }
}
