/*
 * Covers the carriageways in three passes: strips along each road, a flat box for each junction,
 * and triangles at the blocks' rounded corners. A road is trimmed to the edges of its junction
 * boxes, so the pieces meet without lying on top of each other.
 */
using Kestrune.Traffic;

namespace Kestrune.Content.City;

/// <summary>The asphalt of roads and junctions.</summary>
internal static class RoadSurfaces
{
    /// <summary>Metres that the asphalt reaches under the kerb, so that no crack shows.</summary>
    private const float Overlap = 0.3f;

    public static void Build(Site site)
    {
        foreach (var road in CityPlan.Roads.Roads)
            Surface(site, road);
        foreach (var junction in CityPlan.Roads.Junctions)
        {
            var box = Plot.Around(
                junction.Position,
                2 * junction.HalfSizeAlong(Vector3.UnitX),
                2 * junction.HalfSizeAlong(Vector3.UnitZ)
            );
            site.Draw(Batch.Asphalt, GroundColors.Road.Shade(0.96f), near: junction.Position).Floor(box.Corners, 0);
        }
        foreach (var block in CityPlan.Blocks)
            FillCorners(site, block);
    }

    /// <summary>Darker in the gutters and down the middle of each lane, where the oil drips.</summary>
    private static void Surface(Site site, Road road)
    {
        // Each end is cut by the junction's half size along this road, where its box takes over.
        var line = road.Centre.Slice(Inside(road.From), road.Centre.Length - Inside(road.To));
        List<(float Offset, float Shade)> half = [];
        // Each lane adds a dark middle and a light edge. Two lanes give four points and the gutter
        // a fifth; mirrored about the centre, that makes eleven points and ten strips.
        for (var lane = 0; lane < road.Kind.Lanes; lane++)
            half.AddRange((RoadKind.LaneOffset(lane), 0.9f), ((lane + 1) * RoadKind.LaneWidth, 1.04f));
        half.Add((road.Kind.HalfWidth + Overlap, 0.84f));
        (float Offset, float Shade)[] section =
        [
            .. half.Select(at => (-at.Offset, at.Shade)).Reverse(),
            (0, 1.04f),
            .. half,
        ];

        // Each strip blends from its left shade to its right one, and neighbours share the shade
        // at their common edge, so no step shows.
        foreach (var (left, right) in section.Zip(section.Skip(1)))
        {
            site.Draw(Batch.Asphalt, GroundColors.Road.Shade(left.Shade), near: line.At(line.Length / 2))
                .Strip(
                    line.Offset(left.Offset).Points,
                    line.Offset(right.Offset).Points,
                    GroundColors.Road.Shade(right.Shade)
                );
        }

        float Inside(Junction end) => end.HalfSizeAlong(end.DirectionOf(road));
    }

    /// <summary>The road that shows where a block's corners are rounded off.</summary>
    private static void FillCorners(Site site, Block block)
    {
        var corners = block.Plot.Corners;
        for (var i = 0; i < corners.Length; i++)
        {
            // The corner at index Bend is left out.
            if (i != block.Bend)
                site.Draw(Batch.Asphalt, GroundColors.Road.Shade(0.88f), near: corners[i])
                    .Polygon(Towards(3), corners[i], Towards(1));

            // Step 1 leads to the next corner and step 3, modulo 4, to the previous one. The
            // triangle joins the corner to the points one kerb radius along both sides.
            Vector3 Towards(int step) => Ease.MoveTowards(corners[i], corners[(i + step) % 4], Block.KerbRadius);
        }
    }
}
