/*
 * Gathers everything the city consists of into lists that hold no scene objects. Describe passes
 * one Site through the builders of roads, blocks and edges, and the constructor takes over what
 * the site has collected. CityBuilder turns the lists into renderers, colliders and lights, and
 * CityMap paints the obstacles marked for the map. As scenes share the result, treat it as
 * read-only.
 */
namespace Kestrune.Content.City;

/// <summary>The whole city as plain data, the same by day and by night. It is made once and shared by every scene.</summary>
internal sealed class CityModel
{
    /// <summary>
    /// Lazy lets one thread run Describe while others wait, which matters because
    /// CityBuilder.Prepare works in parallel. Nothing called from Describe may read Shared, or the
    /// Lazy would throw.
    /// </summary>
    private static readonly Lazy<CityModel> Lazy = new(() => new(Describe()));

    /// <summary>Other places that are built from the city's pieces have a model of their own.</summary>
    public CityModel(Site site)
    {
        (Meshes, Occluders) = ([.. site.Meshes()], site.Occluders);
        (Obstacles, Hulls, Glows, Fixtures) = (site.Obstacles, site.Hulls, site.Glows, site.Fixtures);
    }

    public static CityModel Shared => Lazy.Value;

    public IReadOnlyList<(Batch Batch, Mesh Mesh)> Meshes { get; }
    public IReadOnlyList<Obstacle> Obstacles { get; }
    public IReadOnlyList<Bounds> Occluders { get; }
    public IReadOnlyList<Hull> Hulls { get; }
    public IReadOnlyList<Glow> Glows { get; }
    /// <summary>
    /// Each is made per scene for its time of day, and may come out as null and be left out.
    /// </summary>
    public IReadOnlyList<Fixture> Fixtures { get; }

    private static Site Describe()
    {
        var site = new Site();
        RoadSurfaces.Build(site);
        RoadMarkings.Build(site);
        foreach (var block in CityPlan.Blocks)
        {
            BlockGround.Build(site, block);
            // A generator per block, so a change to the draws in one block leaves the others as
            // they were.
            BuildOn(site, block, new(block.Seed));
        }
        Kerbside.Build(site);
        Docks.Build(site, new(1));
        Boundary.Build(site, new(2));
        Outskirts.Build(site, new(3));
        return site;
    }

    private static void BuildOn(Site site, Block block, Chance chance)
    {
        // The last four cases take no block: those builders know their own place.
        switch (block.District)
        {
            case District.Towers:
                Neighbourhoods.Towers(site, block, chance);
                break;
            case District.Plaza:
                Neighbourhoods.Plaza(site, block, chance);
                break;
            case District.Shops or District.Flats:
                StreetFront.Build(site, block, chance);
                break;
            case District.Houses:
                Neighbourhoods.Houses(site, block, chance);
                break;
            case District.Warehouses:
                Neighbourhoods.Warehouses(site, block, chance);
                break;
            case District.Park:
                CityPark.Build(site, chance);
                break;
            case District.Stadium:
                Stadium.Build(site, chance);
                break;
            case District.Fair:
                Fairground.Build(site, chance);
                break;
            case District.FreightYard:
                Yards.FreightYard(site, chance);
                break;
        }
    }
}
