/*
 * Stretches one mesh of land over rings round the city and places scenery on it and on the sea.
 * Row turns each distance in Rings into a loop of points with heights from HeightAt, and CoverAt
 * colours the land by position. Build lofts the rows together, then reuses the same points for
 * trees and wind turbines, so these stand on the surface. Rows must keep equal point counts,
 * because the loft and Plant pair them by index.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>What lies beyond the boundary: wooded hills and mountains on three sides, a beach and the sea on the fourth.</summary>
internal static class Outskirts
{
    public const float SeaLevel = -2;

    /// <summary>South of this z the boundary runs along the beach.</summary>
    public const float Shore = -400;

    /// <summary>
    /// A target for the points in a row. The true count differs, since edges are cut into whole
    /// pieces and some corners are dropped.
    /// </summary>
    private const int Spokes = 96;

    /// <summary>Metres outside the ring road of the rings that the land is stretched over.</summary>
    private static readonly float[] Rings =
    [
        Boundary.Distance + 0.3f,
        26,
        48,
        80,
        130,
        200,
        300,
        430,
        600,
        820,
        1100,
        1500,
    ];

    private static readonly Color Woods = Color.Hex(0x2C5A3C);
    private static readonly Color Rock = Color.Hex(0x4A5878);

    public static void Build(Site site, Chance chance)
    {
        var rows = Array.ConvertAll(Rings, Row);
        var land = site.Draw(Batch.Hills, Color.White);
        land.Shade = CoverAt;
        // Row leaves out the point that would repeat its start, so closed has to join the ends.
        land.Loft([.. rows.Select(row => Enumerable.Reverse(row).ToArray()).Reverse()], closed: true, crease: 180);
        // The water runs 60 m north of Shore beneath the land, so the waterline is wherever the
        // beach dips below SeaLevel.
        site.Draw(Batch.Sea, Color.White).Floor(new Plot(-4000, -4000, 4000, Shore + 60).Corners, SeaLevel);

        Plant(site, rows, chance);
        using (site.At(new(-330, SeaLevel, -660)))
            Harbour.Lighthouse(site);
        // The lighthouse's frame has ended by now, so the halo repeats its position, 39 m higher.
        LampHalo.Put(site, new(-330, SeaLevel + 39, -660), Color.Hex(0xFFF0C8), 9);
        // Steps of 75 m with up to 20 m of drift keep neighbouring boats at least 35 m apart in x.
        for (var x = -460; x < -60; x += 75)
            using (
                site.At(new(x + chance.Range(-20f, 20), SeaLevel, chance.Range(-620f, -570)), chance.Range(50f, 130))
            )
                Harbour.SailingBoat(site, Color.Hsv(chance.Next(), 0.6f, 0.95f));
        for (var x = -250; x < CityPlaces.Quay.West - 10; x += 14)
            Parasol(
                site,
                new(x + chance.Range(-4f, 4), -0.9f, chance.Range(-512f, -502)),
                Color.Hsv(chance.Next(), 0.7f, 1)
            );
        // Row 6 is the ring 300 m out; every fourth of its points is tried, and only those far
        // enough north get a turbine.
        foreach (var spot in rows[6].Where((spot, index) => index % 4 == 0 && spot.Z > 300))
            WindTurbine.Build(site, spot, chance);
    }

    private static void Parasol(Site site, Vector3 foot, Color color)
    {
        using var frame = site.At(foot);
        site.Draw(Batch.Trim, Palette.Chalk)
            .Strut(Up(-0.5f), Up(2.8f), 0.08f)
            .Tint(color)
            .Lathe([new(0, 2.7f), new(1.7f, 2.4f), new(0, 3.1f)], 7, crease: 0);
    }

    /// <summary>The innermost row hugs the wall, so every row takes its points at the same shares of the same line.</summary>
    private static Vector3[] Row(float outwards)
    {
        var (reference, ring) = (CityPlan.Ring, CityPlan.RingLine(outwards).Points);
        var points = new List<Vector3>();
        for (var i = 1; i < ring.Count; i++)
        {
            // Pieces are counted on the reference ring, not on this one, so every row gets the
            // same number whatever its offset. An edge that is a quarter of the reference's length
            // gets 24.
            var pieces = Math.Max(
                1,
                (int)(Vector3.Distance(reference.Points[i - 1], reference.Points[i]) * Spokes / reference.Length)
            );
            // Every other corner of a bend is enough.
            if (pieces > 1 || i % 2 == 0)
                points.AddRange(
                    Enumerable
                        .Range(0, pieces)
                        .Select(piece => Vector3.Lerp(ring[i - 1], ring[i], (float)piece / pieces))
                );
        }
        // Heights count from the innermost ring, which therefore gets zero and stays just below
        // ground level: -0.05 inland and -0.5 on the beach.
        return [.. points.Select(point => point with { Y = HeightAt(point, outwards - Rings[0]) })];
    }

    private static float HeightAt(Vector3 point, float outwards)
    {
        // Full height comes 260 m out: with a swell of 0.5 that is 85 * 0.75 + 4 = 67.75 m. The
        // second term is a quick rise of 4 m behind the wall.
        var foothills =
            Ease.SmoothStep(0, 85, outwards / 260) * (0.25f + Noise.Swell(point, 210))
            + Ease.SmoothStep(0, 4, outwards / 40);
        // Mountains start 350 m out and are complete at 1250 m. The power lowers middling swells
        // more than high ones, which sharpens the peaks.
        var mountains = Ease.SmoothStep(0, 520, (outwards - 350) / 900) * MathF.Pow(Noise.Swell(point, 420), 1.4f);
        var beach = -Ease.Lerp(0.5f, 7, outwards / 130);
        // The coast bends south with distance, so that headlands frame the bay.
        var inland = Ease.SmoothStep(
            0,
            1,
            (point.Z - Shore + 30 + 0.3f * Math.Max(outwards - 150, 0)) / (170 + outwards / 2)
        );
        // At the innermost ring, the blend goes from pure beach at z -430 to pure hills at z -260.
        return float.Lerp(beach, foothills + mountains - 0.05f, inland);
    }

    private static Color CoverAt(Vector3 point, Vector3 normal, Color tint)
    {
        var green = Color.Lerp(
            GroundColors.Lawn,
            Woods,
            (Noise.Swell(point, 110) - 0.3f) * 3 * Ease.Clamp01(point.Y / 25) + point.Y / 260
        );
        // The share of rock goes from 0 at a height of 110 m to 1 at 230 m.
        var land = Color.Lerp(green, Rock, (point.Y - 110) / 120);
        return Color.Lerp(GroundColors.Sand, land, point.Y > 3 ? 1 : (point.Z - Shore) / 70);
    }

    /// <summary>Trees stand on the spokes and rings of the land, where its height is known exactly.</summary>
    private static void Plant(Site site, Vector3[][] rows, Chance chance)
    {
        for (var ring = 0; ring < 5; ring++)
        for (var spoke = 0; spoke < rows[ring].Length; spoke++)
        for (var i = 0; i < 3; i++)
        {
            var corner = rows[ring + 1][spoke];
            // The first tree lies on the spoke, at most 0.6 of the way in, which keeps it off the
            // wall. The other two lie on the outer ring's edge towards the next spoke, wrapping at
            // the end.
            var neighbour = i == 0 ? rows[ring][spoke] : rows[ring + 1][(spoke + 1) % rows[ring].Length];
            var spot = Vector3.Lerp(corner, neighbour, chance.Range(0, i == 0 ? 0.6f : 1));
            // This is the swell that darkens the grass in CoverAt, so trees gather on the dark
            // patches. The limit climbs from 0.3 to 0.46 with the ring, which thins them outwards.
            if (spot.Z < Shore + 50 || Noise.Swell(spot, 110) < 0.3f + ring * 0.04f)
                continue;
            if (ring > 1 || chance.OneIn(2))
                Trees.Conifer(site, spot, chance.Range(11f, 17) + ring, chance, reachable: false);
            else
                Trees.Broadleaf(site, spot, chance.Range(3.6f, 5.5f), chance, reachable: false);
        }
    }
}
