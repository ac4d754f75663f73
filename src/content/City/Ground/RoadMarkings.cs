/*
 * Paints each road in two steps: lines along its length, then an approach at either end.
 * Lengthwise paint follows offsets of the road's centre line, while crossings, stop lines and
 * arrows are laid in a frame at the junction. Everything is raised by Lift, either by Paint or by
 * the frame, to stay clear of the asphalt.
 */
using Kestrune.Traffic;

namespace Kestrune.Content.City;

/// <summary>The paint on roads and car parks.</summary>
internal static class RoadMarkings
{
    /// <summary>Metres above the surface that it is painted on.</summary>
    public const float Lift = 0.012f;

    private const float LineWidth = 0.18f;

    public static void Build(Site site)
    {
        foreach (var road in CityPlan.Roads.Roads)
        {
            Lines(site, road);
            Approach(site, road, road.From);
            Approach(site, road, road.To);
        }
    }

    /// <summary>A solid line along <paramref name="line"/>, at its height.</summary>
    public static void Paint(Site site, Polyline line, Color color, float width = LineWidth) =>
        site.Draw(Batch.Markings, color, near: line.At(line.Length / 2))
            .Strip(
                line.Offset(-width / 2).Points.AtHeight(line.Start.Y + Lift),
                line.Offset(width / 2).Points.AtHeight(line.Start.Y + Lift)
            );

    private static void Lines(Site site, Road road)
    {
        var open = road.OpenStretch(road.From);
        var isRing = road.Kind == CityPlan.RingRoad;
        // The ring road's lines carry on past its junctions, while other roads are painted only on
        // their open stretch.
        var line = isRing ? road.Centre : open;
        if (road.Kind.Lanes == 1)
            Dashes(site, line, 3, 8);
        foreach (var side in new[] { -1, 1 })
        {
            if (road.Kind.Lanes > 1)
            {
                Paint(site, line.Offset(side * 0.2f), GroundColors.YellowLine, 0.15f);
                // These dashes separate the two lanes on each side, one lane's width from the
                // centre.
                Dashes(site, line.Offset(side * RoadKind.LaneWidth), isRing ? 5 : 3, isRing ? 15 : 9);
            }
            var edge = side * (road.Kind.Lanes * RoadKind.LaneWidth + 0.5f);
            // A negative depth means the edge lies outside the ring, where the line can run
            // unbroken. The inner edge keeps to the open stretch, leaving gaps for joining roads.
            var outermost = isRing && CityPlan.DepthInsideRing(line.Offset(edge).Start) < 0;
            Paint(site, (outermost ? line : open).Offset(edge), GroundColors.WhiteLine);
        }
        Covers(site, open);
    }

    private static void Dashes(Site site, Polyline line, float length, float spacing)
    {
        var stations = line.Stations(spacing).ToArray();
        // Dashes are centred between stations, so they keep clear of the line's ends. Stations at
        // 0 and 8 with a length of 3 give a dash from 2.5 to 5.5; fewer than two stations give
        // none.
        foreach (var middle in stations.Zip(stations.Skip(1), (a, b) => (a + b) / 2))
            Paint(site, new([line.At(middle - length / 2), line.At(middle + length / 2)]), GroundColors.WhiteLine);
    }

    /// <summary>A manhole cover and a patch of newer asphalt.</summary>
    private static void Covers(Site site, Polyline line)
    {
        // Seeding from the line's start gives a road the same cover and patch on every build.
        var chance = new Chance((int)(line.Start.X * 7 + line.Start.Z * 13));
        var along = line.Length * chance.Range(0.25f, 0.75f);
        // The half turn decides which side of the road gets the cover, as it always lies at
        // positive x and the patch at negative x.
        using var frame = site.At(
            line.At(along) + CityShapes.Up(Lift),
            line.DirectionAt(along).Heading() + chance.Pick(0, 180)
        );
        site.Draw(Batch.Markings, Color.Hex(0x3E3F44))
            .Floor(CityShapes.Ellipse(new(2.2f, 0, 0), 0.45f, 0.45f, 8), 0)
            .Tint(Color.Hex(0x4C4E54))
            .Patch(new(-chance.Range(1.6f, 3), 0, chance.Range(-9f, 9)), chance.Range(1, 2f), chance.Range(2, 6f));
    }

    /// <summary>The crossing, stop line and arrows where a road arrives at a junction; the frame looks into the junction.</summary>
    private static void Approach(Site site, Road road, Junction junction)
    {
        if (road.Kind == CityPlan.RingRoad)
            return;
        var away = junction.DirectionOf(road);
        // Positive z leads into the junction from the stop line, and negative z back along the
        // road.
        using var frame = site.At(
            junction.Position + away * junction.StopDistance(road) + CityShapes.Up(Lift),
            (-away).Heading()
        );
        var paint = site.Draw(Batch.Markings, GroundColors.WhiteLine);
        var lanesWidth = road.Kind.Lanes * RoadKind.LaneWidth;
        // The stop line spans only the arriving lanes, from the centre to 0.6 m past the last one.
        paint.Patch(new(lanesWidth / 2 + 0.3f, 0, 0.25f), lanesWidth + 0.6f, 0.5f);
        // Bars of 0.6 m at steps of 1.18 m cross the full road, beyond the stop line.
        for (var x = 0.9f - road.Kind.HalfWidth; x < road.Kind.HalfWidth - 0.6f; x += 1.18f)
            paint.Patch(new(x, 0, 3.4f), 0.6f, 3.6f);
        // The signal test sits in the loop's condition, so junctions without signals get no
        // arrows.
        for (var lane = 0; lane < road.Kind.Lanes && junction.HasSignals; lane++)
        {
            var x = RoadKind.LaneOffset(lane);
            paint
                .Patch(new(x, 0, -9), 0.22f, 3)
                .Polygon(new(x - 0.55f, 0, -7.5f), new(x, 0, -5.5f), new(x + 0.55f, 0, -7.5f));
        }
    }
}
