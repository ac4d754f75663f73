/*
 * Builds one house of a street front, drawing only what can be seen. Build asks isOpen about each
 * side of the plot, covers the sides with storeys and gathers those that face the street; Front
 * then gives these their shops, mouldings and balconies, and Roof closes the top. Heights inside
 * an AtWall frame count from the kerb, whereas Eaves already includes the kerb's height.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>One building in an unbroken street front. It has no collider: its whole block is one.</summary>
/// <param name="Floors">Above the ground floor.</param>
/// <param name="ShopShare">0 to 1: how much of the ground floor is shops.</param>
internal sealed record TownBuilding(Plot Plot, Facade Facade, int Floors, float ShopShare)
{
    /// <summary>
    /// Flat roofs only: the felt and the clutter on it lie this far above the eaves.
    /// </summary>
    private const float Parapet = 0.9f;

    private static readonly Color[] Washes =
    [
        Color.Hex(0xFFE2A8),
        Color.Hex(0xFFC4A8),
        Color.Hex(0xCFE4F2),
        Color.Hex(0xFFFFFF),
        Color.Hex(0xD4E6C4),
        Color.Hex(0xF6CCC6),
        Color.Hex(0xF5C77E),
    ];

    /// <summary>Metres up to the roof.</summary>
    private float Eaves => CityPlan.KerbHeight + ShopFronts.Height + Floors * Facade.FloorHeight;

    /// <param name="isOpen">Whether the ground at a point is open to the street, so that a wall there is a front.</param>
    public void Build(Site site, Func<Vector3, bool> isOpen, Chance chance)
    {
        var wash = Facade.TakesTint ? chance.Pick(Washes) : Color.White.Shade(chance.Range(0.88f, 1));
        var fronts = new List<(Vector3 Left, Vector3 Right)>();
        foreach (var (left, right) in Plot.Corners.AtHeight(CityPlan.KerbHeight).Sides())
        {
            // Tests a point one metre outside the middle of the wall; seen from outside, left to
            // right has the street on its right.
            var isFront = isOpen((left + right) / 2 + Traffic.Polyline.RightOf(Vector3.Normalize(right - left)));
            // The neighbours hide the lowest floors of the other walls.
            var hidden = isFront ? 0 : Math.Min(2, Floors);
            // With 5 floors a front gets all 5 and another wall the top 3, starting two floors
            // higher. The Min above keeps a one-floor house from asking for a negative count.
            var start = Up(ShopFronts.Height + hidden * Facade.FloorHeight);
            Walls.Storeys(
                site.Draw(Batch.Shell, wash, near: Plot.Centre),
                Facade,
                left + start,
                right + start,
                Floors - hidden,
                chance
            );
            if (isFront)
                fronts.Add((left, right));
        }
        foreach (var (left, right) in fronts)
            Front(site, left, right, chance);
        Roof(site, fronts, chance);
    }

    private void Front(Site site, Vector3 left, Vector3 right, Chance chance)
    {
        var shops = Pictures.ShopFronts.Shops;
        // Starts at random and steps by 3 for each shop, so with 8 pictures a start of 5 gives 0,
        // 3, 6. Entrances do not advance it.
        var next = chance.Range(0, shops.Length);
        Walls.GroundFloor(
            site,
            Batch.Shell,
            left,
            right,
            () => chance.Next() < ShopShare ? shops[(next += 3) % shops.Length] : Pictures.ShopFronts.Entrance
        );
        if (Pictures.Facades.Flats.Contains(Facade))
            Balconies(site, left, right);
        var belt = Up(ShopFronts.Height - 0.1f);
        // Runs from 0.1 m below the top of the shops to 0.2 m above, which covers the joint with
        // the storeys.
        Walls.Cornice(site, Facade.Trim, left + belt, right + belt, 0.3f, 0.25f);
        Walls.Cornice(site, Facade.Trim, left with { Y = Eaves - 0.15f }, right with { Y = Eaves - 0.15f }, 0.5f, 0.6f);
    }

    /// <summary>One above the other in front of the first bay.</summary>
    private void Balconies(Site site, Vector3 left, Vector3 right)
    {
        using var frame = site.AtWall(left, right);
        var width = Vector3.Distance(left, right);
        // The middle of the first bay, measured from the wall's middle and with bays rounded as in
        // Walls.Storeys: a 20 m wall of five bays gives (4 - 20) / 2 = -8.
        var x = (width / MathF.Round(width / Facade.BayWidth) - width) / 2;
        // Starts at 1, so the floor right above the shops has no balcony.
        for (var floor = 1; floor < Floors; floor++)
        {
            var foot = new Vector3(x, ShopFronts.Height + floor * Facade.FloorHeight, -0.6f);
            site.Draw(Batch.Detail, Facade.Trim)
                .Standing(foot, new(2.8f, 1.1f, 1.2f), BoxSides.All & ~BoxSides.Front & ~BoxSides.Top);
        }
    }

    private void Roof(Site site, List<(Vector3 Left, Vector3 Right)> fronts, Chance chance)
    {
        // Two in three houses of up to four floors get tiles; taller ones skip the draw and are
        // flat.
        if (Floors <= 4 && !chance.OneIn(3))
        {
            Roofs.Hipped(site.Draw(Batch.Shell, chance.Pick(Roofs.Tiles), near: Plot.Centre), Plot, Eaves, 2.6f, 3.6f);
            Roofs.Chimney(site, Plot.At(0.14f, chance.Range(0.2f, 0.8f)) + Up(Eaves), 5);
            Roofs.Chimney(site, Plot.At(chance.Range(0.3f, 0.8f), 0.86f) + Up(Eaves), 5);
            return;
        }

        site.Draw(Batch.Shell, Facade.Trim.Shade(0.92f), near: Plot.Centre)
            .Standing(Plot.Centre + Up(Eaves), new(Plot.Width, Parapet, Plot.Depth), BoxSides.Walls)
            .Tint(Roofs.Felt)
            .Floor(Plot.Corners, Eaves + Parapet);
        Roofs.Clutter(site, Plot, Eaves + Parapet, chance);
        // Only a house with two or more open sides can carry a hoarding, and half of those do.
        if (fronts.Count < 2 || !chance.OneIn(2))
            return;
        var (left, right) = chance.Pick(fronts);
        using (site.AtWall(left, right))
        using (site.At(new(0, Eaves + Parapet - CityPlan.KerbHeight, 1)))
            Roofs.Hoarding(site, Batch.Shell, chance.Pick(Pictures.Signs.Posters), new(11, 5.5f), 1.2f);
    }
}
