using Kestrune.Traffic;

namespace Kestrune.Content.City;

/// <summary>Strings of pennants and light bulbs across the streets of the old town.</summary>
internal static class Bunting
{
    private const int Pennants = 26;

    /// <summary>Metres up at the walls, and how far the middle hangs below that.</summary>
    private const float Height = 9.6f,
        Sag = 2.2f;

    private static readonly Color[] Colors =
    [
        Color.Hex(0xF0483C),
        Color.Hex(0xFFD040),
        Color.Hex(0x3AA8F0),
        Color.White,
        Color.Hex(0x4CC870),
    ];

    /// <summary>Hangs them wherever a street has shops on both sides.</summary>
    public static void Build(Site site, Road road)
    {
        var reach = road.Kind.HalfWidth + Block.PavementWidth;
        foreach (var share in new[] { 0.3f, 0.5f, 0.7f })
        {
            var along = road.Centre.Length * share;
            using var frame = site.At(road.Centre.At(along), road.Centre.DirectionAt(along).Heading());
            if (HasShop(site.ToWorld(new(-reach - 1, 0, 0))) && HasShop(site.ToWorld(new(reach + 1, 0, 0))))
                Hang(site, reach);
        }
    }

    private static bool HasShop(Vector3 spot) =>
        CityPlan.BlockAt(spot)?.District == District.Shops
        && !ServiceStation.All.Any(station => station.Forecourt.Contains(spot));

    private static void Hang(Site site, float reach)
    {
        for (var i = 0; i < Pennants; i++)
        {
            var (left, right) = (At(i), At(i + 1));
            var tip = (left + right) / 2 - CityShapes.Up(0.8f);
            site.Draw(Batch.Detail, Colors[i % Colors.Length]).Polygon(left, right, tip).Polygon(right, left, tip);
            if (i % 2 == 1)
                LampHalo.Put(site, left, Color.Hex(0xFFD890), 0.36f);
        }

        Vector3 At(int index)
        {
            var across = 2f * index / Pennants - 1;
            return new(across * reach, Height - Sag * (1 - across * across), 0);
        }
    }
}
