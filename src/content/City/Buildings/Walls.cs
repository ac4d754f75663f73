using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>Covers walls with whole bays and floors. A wall's ends are given as someone outside sees them.</summary>
internal static class Walls
{
    public static void Storeys(
        MeshBuilder builder,
        Facade facade,
        Vector3 left,
        Vector3 right,
        int floors,
        Chance chance
    )
    {
        var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(left, right) / Facade.BayWidth));
        for (var floor = 0; floor < floors; floor += facade.Floors)
        for (var bay = 0; bay < bays; bay += facade.Bays)
        {
            var (wide, high) = (Math.Min(facade.Bays, bays - bay), Math.Min(facade.Floors, floors - floor));
            var part = facade.Part(
                chance.Range(0, facade.Bays - wide + 1),
                wide,
                chance.Range(0, facade.Floors - high + 1),
                high
            );
            builder
                .Showing(chance.OneIn(2) ? part : part.Flipped)
                .Wall(Corner(bay), Corner(bay + wide), high * Facade.FloorHeight);

            Vector3 Corner(int at) => Vector3.Lerp(left, right, (float)at / bays) + Up(floor * Facade.FloorHeight);
        }
    }

    /// <summary>Divides a wall into equal lengths of about <paramref name="width"/> metres.</summary>
    public static IEnumerable<(Vector3 Left, Vector3 Right)> Units(Vector3 left, Vector3 right, float width)
    {
        var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(left, right) / width));
        return Enumerable
            .Range(0, count)
            .Select(i => (Vector3.Lerp(left, right, (float)i / count), Vector3.Lerp(left, right, (i + 1f) / count)));
    }

    /// <summary>The frame in the middle of a wall's foot whose front is the wall's outside.</summary>
    public static Site.Frame AtWall(this Site site, Vector3 left, Vector3 right) =>
        site.At((left + right) / 2, (right - left).Heading() - 90);

    /// <summary>A row of ground floors, with their awnings and the light that they throw on the pavement.</summary>
    public static void GroundFloor(Site site, Batch batch, Vector3 left, Vector3 right, Func<ShopFront> pick)
    {
        foreach (var (from, to) in Units(left, right, ShopFronts.Width))
        {
            var (front, width) = (pick(), Vector3.Distance(from, to));
            site.Draw(batch, Color.White, front.Picture, from).Wall(from, to, ShopFronts.Height);
            using var frame = site.AtWall(from, to);
            if (front.Awning is { } cloth)
                Awning(site, cloth, width * 0.9f);
            if (front != Pictures.ShopFronts.Entrance)
                site.Light(new(0, 6, -1.5f), Color.Hex(0xFFD6A0), 7, 0.4f);
        }
    }

    /// <summary>A moulding that stands out from a wall; <paramref name="left"/> and <paramref name="right"/> are at its underside.</summary>
    public static void Cornice(Site site, Color color, Vector3 left, Vector3 right, float height, float reach)
    {
        using var frame = site.AtWall(left, right);
        var size = new Vector3(Vector3.Distance(left, right), height, reach);
        site.Draw(Batch.Trim, color).Standing(new(0, 0, -reach / 2), size, BoxSides.All & ~BoxSides.Front);
    }

    private static void Awning(Site site, Color cloth, float width)
    {
        var (top, edge) = (Up(ShopFronts.BoardLevel), new Vector3(0, ShopFronts.BoardLevel - 0.6f, -1.5f));
        var half = Vector3.UnitX * width / 2;
        site.Draw(Batch.Trim, Color.Lerp(cloth, Color.White, 0.12f).Shade(1.15f), Pictures.Claddings.Stripes)
            .Quad(edge - half, top - half, top + half, edge + half)
            .Wall(edge - half - Up(0.28f), edge + half - Up(0.28f), 0.28f)
            .Tint(cloth.Shade(0.7f))
            .Quad(edge + half, top + half, top - half, edge - half);
        var valance = edge.Y - 0.28f;
        site.Overhang(new(0, valance, edge.Z / 2), new(width, top.Y - valance, -edge.Z));
    }
}
