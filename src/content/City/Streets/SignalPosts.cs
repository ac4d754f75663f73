/*
 * Draws a mast, an arm and signal heads for each road of a junction, and notes where each head
 * ends up in the world. One SignalLamps object then takes the whole list, so the lamps are
 * separate from the drawn housings.
 */
using Kestrune.Content.Modelling;
using Kestrune.Traffic;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The masts that hang traffic signals over the lanes that arrive at a junction.</summary>
internal static class SignalPosts
{
    private const float ArmHeight = 6.4f;

    public static void Build(Site site, Junction junction)
    {
        var heads = new List<(Vector3, Vector3)>();
        foreach (var road in junction.Roads)
        {
            // Turned round to point along the road towards the junction. The frame's origin lies 6
            // m nearer the junction than the stop distance.
            var heading = -junction.DirectionOf(road);
            using var frame = site.At(
                junction.Position - heading * (junction.StopDistance(road) - 6),
                heading.Heading()
            );
            var foot = new Vector3(road.Kind.HalfWidth + 2.2f, 0, 0);
            site.Draw(Batch.Trim, Color.Hex(0x3A4249), near: foot)
                .Strut(foot, foot + Up(ArmHeight + 0.3f), 0.26f, 0.18f)
                .Strut(foot + Up(ArmHeight), new(RoadKind.LaneOffset(0), ArmHeight, 0), 0.16f, 0.1f);
            site.Obstruct(foot, new(0.28f, ArmHeight, 0.28f));

            // One head over each lane, to which the loop adds a lower one on the mast itself.
            var overhead = Enumerable
                .Range(0, road.Kind.Lanes)
                .Select(lane => new Vector3(RoadKind.LaneOffset(lane), ArmHeight - 0.2f, -0.2f));
            foreach (var head in overhead.Append(foot + new Vector3(0, 3.2f, -0.3f)))
            {
                site.Draw(Batch.Trim, Color.White, Pictures.Signs.SignalHead, foot)
                    .Box(head, HeadSize, BoxSides.Back)
                    .Plain(Palette.Charcoal)
                    .Box(head, HeadSize, BoxSides.Walls & ~BoxSides.Back | BoxSides.Bottom);
                // Converted while this road's frame is still open. A head is 0.3 deep, so 0.25
                // from its centre puts the lamps 0.1 m clear of its face.
                heads.Add((site.ToWorld(head - Vector3.UnitZ * 0.25f), heading));
            }
        }

        site.Light(junction.Position + Up(8), Color.Hex(0xFFE8CC), 26, 0.8f);
        site.Put(_ =>
            new SceneObject("Signals")
                .Add(
                    new SignalLamps
                    {
                        Junction = junction,
                        Glow = LampHalo.Glow,
                        Heads = [.. heads],
                    }
                )
                .Owner
        );
    }

    /// <summary>
    /// Room for three lamps, with 0.16 to spare in height.
    /// </summary>
    private static Vector3 HeadSize => new(0.56f, 3 * SignalLamps.LampSpacing + 0.16f, 0.3f);
}
