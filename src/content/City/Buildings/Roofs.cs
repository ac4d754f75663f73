using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>Roofs, and what stands on them.</summary>
internal static class Roofs
{
    public static readonly Color Felt = Color.Hex(0x77767A);

    public static readonly Color[] Tiles =
    [
        Color.Hex(0xB85C40),
        Color.Hex(0x5C6470),
        Color.Hex(0x9A5240),
        Color.Hex(0x6F5C52),
    ];

    /// <summary>Four tiled slopes that rise to a ridge, or to a flat top when <paramref name="inset"/> leaves one.</summary>
    public static void Hipped(MeshBuilder builder, Plot eaves, float y, float inset, float rise)
    {
        var (low, high) = (eaves.Corners.AtHeight(y), eaves.Inset(inset).Corners.AtHeight(y + rise));
        builder.Showing(Pictures.Claddings.RoofTiles);
        foreach (var ((left, right), (topLeft, topRight)) in low.Sides().Zip(high.Sides()))
            builder.Quad(left, topLeft, topRight, right);
        if (inset < Math.Min(eaves.Width, eaves.Depth) / 2)
            builder.Plain(Felt).Polygon(high);
    }

    /// <summary>Two slopes in the builder's colour under a ridge along x, with a triangle of wall at each end.</summary>
    public static void Gable(MeshBuilder builder, Vector3 size, Color wall, UvArea covering)
    {
        var (roof, x, z) = (builder.Color, size.X / 2, size.Z / 2);
        for (var side = -1; side <= 1; side += 2)
        {
            builder
                .Showing(covering)
                .Tint(roof)
                .Quad(
                    new(side * x, 0, side * z),
                    new(side * x, size.Y, 0),
                    new(-side * x, size.Y, 0),
                    new(-side * x, 0, side * z)
                );
            builder
                .Plain(wall)
                .Polygon(new(side * x, 0, -side * z), new(side * x, size.Y, 0), new(side * x, 0, side * z));
        }
    }

    /// <summary>A stair head, vents, and now and then a water tank or an aerial.</summary>
    public static void Clutter(Site site, Plot roof, float y, Chance chance)
    {
        var builder = site.Draw(Batch.Trim, Color.Hex(0xB5B1A8), near: roof.Centre);
        builder.Standing(Somewhere(), new(chance.Range(3, 5f), 2.8f, chance.Range(3, 4f)));
        builder.Tint(Color.Hex(0x9FA6AC)).Standing(Somewhere(), new(2.2f, 1.7f, 1.5f));
        var spot = Somewhere();
        if (chance.OneIn(4))
        {
            using (builder.At(spot))
                builder
                    .Tint(Color.Hex(0x8A6848))
                    .Lathe([new(0.7f, 0), new(1.5f, 2), new(1.5f, 4.6f), new(0, 5.6f)], 7, crease: 55);
        }
        else if (chance.OneIn(3))
            builder.Tint(Color.Hex(0x50555C)).Strut(spot, spot + Up(7), 0.2f, 0.06f);

        Vector3 Somewhere() => roof.At(chance.Range(0.22f, 0.78f), chance.Range(0.22f, 0.78f)) + Up(y);
    }

    public static void Chimney(Site site, Vector3 foot, float height) =>
        site.Draw(Batch.Trim, Color.Hex(0x9C6450), near: foot).Standing(foot, new(0.9f, height, 0.9f));

    /// <summary>A poster or a name on two legs, standing in the current frame, to be read from front and back.</summary>
    public static void Hoarding(Site site, Batch batch, UvArea picture, Vector2 size, float legs)
    {
        var builder = site.Draw(batch, Color.White, picture).Board(new(0, legs + size.Y / 2, -0.25f), size.X, size.Y);
        builder.Panel(new(0, legs + size.Y / 2, 0.25f), -Vector3.UnitX * size.X, Up(size.Y));
        builder.Plain(Color.Hex(0x40454C)).Box(Up(legs + size.Y / 2), new(size.X + 0.3f, size.Y + 0.3f, 0.3f));
        foreach (var x in new[] { -0.3f * size.X, 0.3f * size.X })
            builder.Standing(new(x, 0, 0), new(0.35f, legs, 0.28f), BoxSides.Walls);
    }
}
