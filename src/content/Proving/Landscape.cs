/*
 * Lays the land around the proving ground's tracks: flat tiles inside the boundary, a ring of
 * hills outside it, then trees and wind turbines. Ground and hills get their colours from
 * functions of position, set as Shade before the shapes are drawn. The woods and the turbines draw
 * from one Chance in turn, so an added or moved draw changes which values all later ones receive.
 */
using Kestrune.Content.City;
using static Kestrune.Content.Proving.ProvingPlan;

namespace Kestrune.Content.Proving;

/// <summary>The proving ground's fields and asphalt, its woods, and the hills around it.</summary>
internal static class Landscape
{
    /// <summary>
    /// The longest side of a ground tile. Shade colours vertices only, so patches of colour cannot
    /// be finer than this; a smaller value shows more of them at the cost of more triangles.
    /// </summary>
    private const float TileSize = 60;

    /// <summary>Metres outside the boundary of the rings that the hills are stretched over.</summary>
    private static readonly float[] HillRings = [0, 40, 120, 260, 450, 700, 1000, 1400];

    public static void Build(Site site, Chance chance)
    {
        LayGround(site);
        RaiseHills(site);
        PlantWoods(site, chance);
        // Each turbine stands 170 to 330 to the left or right of the middle line, and 250 to 700
        // beyond the one before.
        for (var z = 500f; z < Land.North; z += chance.Range(250f, 700))
            WindTurbine.Build(site, new(chance.Pick(-1, 1) * chance.Range(170f, 330), 0, z), chance);
    }

    /// <summary>One grid for everything, cut along every plot's edges, so that no ground is drawn twice.</summary>
    private static void LayGround(Site site)
    {
        // Every edge of every plot becomes a cut, so a tile lies wholly inside or wholly outside
        // each plot, and testing its centre is enough. Tiles in Country are skipped, as the rough
        // country has ground of its own.
        Plot[] plots = [Land, Country, .. Asphalt];
        var columns = Cuts(plots.SelectMany(plot => (float[])[plot.West, plot.East]));
        var rows = Cuts(plots.SelectMany(plot => (float[])[plot.South, plot.North]));
        foreach (var (south, north) in rows.Zip(rows.Skip(1)))
        foreach (var (west, east) in columns.Zip(columns.Skip(1)))
        {
            var tile = new Plot(west, south, east, north);
            if (Country.Contains(tile.Centre))
                continue;
            var isAsphalt = Asphalt.Any(plot => plot.Contains(tile.Centre));
            var ground = site.Draw(
                isAsphalt ? Batch.Asphalt : Batch.Grass,
                isAsphalt ? GroundColors.Road : GroundColors.Lawn,
                near: tile.Centre
            );
            ground.Shade = isAsphalt ? Weathered : Mottled;
            ground.Floor(tile.Corners, 0);
        }
    }

    private static float[] Cuts(IEnumerable<float> edges)
    {
        // Distinct keeps out spans of no length. Steps leaves out the end of each span because the
        // next one starts there, so only the last edge is added by hand. Edges 0, 150 and 200 give
        // 0, 50, 100, 150, 200.
        float[] sorted = [.. edges.Distinct().Order()];
        return [.. sorted.Zip(sorted.Skip(1)).SelectMany(span => Steps(span.First, span.Second, TileSize)), sorted[^1]];
    }

    /// <summary>Even steps of at most <paramref name="longest"/>, without the end.</summary>
    private static IEnumerable<float> Steps(float from, float to, float longest)
    {
        // Rounding up keeps each step within the limit: 150 at a longest of 60 is 2.5, so 3 steps
        // of 50. An empty span gives no steps.
        var count = (int)MathF.Ceiling((to - from) / longest);
        return Enumerable.Range(0, count).Select(step => float.Lerp(from, to, (float)step / count));
    }

    private static Color Weathered(Vector3 point, Vector3 normal, Color color) =>
        color.Shade(0.92f + 0.2f * Noise.Swell(point, 90));

    /// <summary>Plain next to the rough country, whose own grass is.</summary>
    private static Color Mottled(Vector3 point, Vector3 normal, Color color) =>
        Country.Inset(-1).Contains(point)
            ? color
            : Color.Lerp(color.Shade(0.86f), Color.Hex(0x93A650), Noise.Swell(point, 130) * 1.8f - 0.5f);

    private static void RaiseHills(Site site)
    {
        // Each spoke is a point on the boundary and the way outwards from it. They follow the
        // boundary in order, since the loft joins neighbours, and every ring is made from the same
        // spokes, so the rings match point for point.
        List<(Vector3 Foot, Vector3 Outwards)> spokes = [];
        foreach (var (side, (from, to)) in Land.Corners.Closed().Zip(Land.Corners.Closed().Skip(1)).Index())
        {
            // Side 0 faces yaw -90 and each next side 90 more, which relies on the order of
            // Land.Corners. Before each side, a fan turns around its first corner to close the gap
            // between two directions: for side 0 at -180, -157.5, -135 and -112.5. The side's own
            // yaw is left to the first spoke along it.
            var yaw = side * 90 - 90;
            spokes.AddRange(Steps(yaw - 90, yaw, 22.5f).Select(angle => (from, Facing(angle))));
            var length = Vector3.Distance(from, to);
            spokes.AddRange(
                Steps(0, length, 150).Select(along => (Vector3.Lerp(from, to, along / length), Facing(yaw)))
            );
        }

        var hills = site.Draw(Batch.Hills, Color.White);
        hills.Shade = HillCover;
        hills.Loft(
            [
                .. HillRings.Select(ring =>
                    spokes.Select(spoke => OnHills(spoke.Foot + spoke.Outwards * ring, ring)).ToArray()
                ),
            ],
            closed: true,
            crease: 180
        );

        static Vector3 Facing(float yaw) => Rotations.Yaw(yaw).Rotate(Vector3.UnitZ);
    }

    private static Vector3 OnHills(Vector3 point, float outwards)
    {
        // Foothills rise over the first 240 metres and mountains between 300 and 1200, each scaled
        // by noise. At 0 both are 0, so the innermost ring meets the flat ground without a step.
        // At 120 the foothills are halfway, 35 times the noise term.
        var foothills = Ease.SmoothStep(0, 70, outwards / 240) * (0.3f + Noise.Swell(point, 260));
        var mountains = Ease.SmoothStep(0, 620, (outwards - 300) / 900) * MathF.Pow(Noise.Swell(point, 520), 1.5f);
        return point with { Y = foothills + mountains };
    }

    private static Color HillCover(Vector3 point, Vector3 normal, Color tint)
    {
        // Green deepens with height, unevenly through the noise, and then gives way to grey from
        // 180 up to 320; at 250 the two are mixed half and half. The incoming tint is not used.
        var green = Color.Lerp(GroundColors.Lawn, Color.Hex(0x47744A), point.Y / 50 * Noise.Swell(point, 170) * 1.6f);
        return Color.Lerp(green, Color.Hex(0x8790A0), (point.Y - 180) / 140);
    }

    /// <summary>
    /// The number beside each belt counts tries, not trees, as a spot that fails a test is dropped
    /// and not drawn again.
    /// </summary>
    private static void PlantWoods(Site site, Chance chance)
    {
        (Plot Belt, int Trees)[] belts =
        [
            (new(-130, 30, -34, Strip.North), 1500),
            (new(34, Country.North, 130, Strip.North), 1500),
            (new(Yard.East + 12, Yard.South, Yard.East + 90, -10), 130),
            (new(Yard.West + 12, Yard.South - 130, Yard.East + 90, Yard.South - 45), 200),
            (new(Skidpad.West, 12, -130, 70), 260),
            (new(Land.West + 4, Land.South, Skidpad.West - 10, 0), 200),
            (new(Skidpad.West, Land.South + 4, Skidpad.East, Skidpad.South - 10), 200),
            (Country, 130),
        ];
        foreach (var (belt, trees) in belts)
            for (var i = 0; i < trees; i++)
            {
                var spot = belt.At(chance.Next(), chance.Next());
                // The noise test makes groves with clearings between them, and the other two keep
                // trees off the paddock and the track. The foot then takes its height from
                // RoughCountry, because the ground in the Country belt is not the flat grid.
                if (
                    Noise.Swell(spot, 90) > 0.42f
                    && !Paddock.Grounds.Contains(spot)
                    && RoughCountry.IsClearOfTrack(spot)
                )
                    Plant(site, spot with { Y = RoughCountry.HeightAt(spot) }, chance);
            }
    }

    private static void Plant(Site site, Vector3 foot, Chance chance)
    {
        // Broad noise divides the woods into regions of conifers and of broadleaves, with one tree
        // in five in a conifer region broadleaved all the same. OneIn(5) is drawn only where the
        // noise passes, so changing 0.45 also shifts the later draws.
        if (Noise.Swell(foot, 330) > 0.45f && !chance.OneIn(5))
            Trees.Conifer(site, foot, chance.Range(11f, 19), chance);
        else
            Trees.Broadleaf(site, foot, chance.Range(3.6f, 6), chance, chance.OneIn(9) ? Trees.Copper : null);
    }
}
