/*
 * Paints the strip, start line, skidpad and lanes as thin patches on the Site, and sets out cones
 * and signs along them. Build runs one method for each area; most paint goes through Paint, which
 * lifts it off the asphalt, so callers pass a height of 0. Positions come from ProvingPlan, but
 * many offsets are plain numbers that fit its present sizes.
 */
using Kestrune.Content.City;
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;
using static Kestrune.Content.Proving.ProvingPlan;

namespace Kestrune.Content.Proving;

/// <summary>The paint on the asphalt, and the signs and cones that go with it.</summary>
internal static class TrackMarkings
{
    /// <summary>
    /// Keeps paint from lying in the same plane as the asphalt, where the two would flicker.
    /// </summary>
    private const float Lift = 0.01f;
    private const float DashPeriod = 16;

    public static void Build(Site site)
    {
        MarkStrip(site);
        MarkStartLine(site);
        MarkSkidpad(site);
        foreach (var lane in Lanes)
            MarkLane(site, lane);
        for (var z = LaneStart + 20; z < -40; z += 18)
            site.Put(Props.Cone, new(8, 0, z));
    }

    private static void MarkStrip(Site site)
    {
        // Each pass covers 16 metres around z. The edge lines are that long and join up, while the
        // dashes are 6 long and leave gaps of 10.
        for (var z = Strip.South + DashPeriod / 2; z < Strip.North; z += DashPeriod)
            foreach (var side in (float[])[-1, 1])
            {
                Paint(site, GroundColors.WhiteLine, new(side * 4, 0, z), 0.18f, 6);
                Paint(site, GroundColors.WhiteLine, new(side * 11.6f, 0, z), 0.25f, DashPeriod);
                // The offsets -6, -2, 2 and 6 tile the period with blocks of 4. Their number must
                // stay even for the colours to alternate across periods.
                for (var block = 0; block < 4; block++)
                    Paint(
                        site,
                        block % 2 == 0 ? Trials.Signal : Palette.Chalk,
                        new(side * 12.5f, 0, z + block * 4 - 6),
                        1,
                        4
                    );
            }

        // Signs stand at 250, 500, 750 and 1000, then at each 500 up to 6000, counted from the
        // start place and not from the strip's end.
        for (var metres = 250; metres <= 6000; metres += metres < 1000 ? 250 : 500)
            using (site.At(StripStart.Position + new Vector3(18, 0, metres), 12))
                Paddock.Signboard(site, $"{metres} m", 6);
    }

    private static void MarkStartLine(Site site)
    {
        for (var column = 0; column < 29; column++)
        for (var row = 0; row < 3; row++)
        {
            // 29 squares of 0.8 span 23.2, so the chequers reach x = 11.6 on both sides, the
            // middle of the edge lines.
            var square = StripStart.Position + new Vector3((column - 14) * 0.8f, 0, 7 + row * 0.8f);
            Paint(site, (column + row) % 2 == 0 ? Palette.Chalk : Palette.Rubber, square, 0.8f, 0.8f);
        }
    }

    private static void MarkSkidpad(Site site)
    {
        foreach (var radius in (float[])[12, 25, 50, 80, 120, 170, 230, 300])
        {
            // Larger rings get more corners to stay round: 40 at a radius of 12, 136 at 300.
            var corners = 36 + (int)radius / 3;
            var outer = Ellipse(Skidpad.Centre + Up(Lift), radius + 0.25f, radius + 0.25f, corners).Closed();
            var inner = Ellipse(Skidpad.Centre + Up(Lift), radius - 0.25f, radius - 0.25f, corners).Closed();
            site.Draw(Batch.Markings, radius == 50 ? Palette.Orange : GroundColors.WhiteLine, near: Skidpad.Centre)
                .Strip(outer, inner);
        }
        foreach (var spot in Ellipse(Skidpad.Centre + new Vector3(170, 0, 200), 14, 14, 12))
            site.Put(Props.Cone, spot);
    }

    private static void MarkLane(Site site, Place lane)
    {
        using var frame = site.At(lane.Position, lane.Yaw);
        foreach (var side in (float[])[-1, 1])
        {
            Paint(site, GroundColors.YellowLine, new(side * 4.5f, 0, RunUp / 2 - 3), 0.2f, RunUp + 2);
            for (var z = 8f; z < RunUp; z += 16)
                site.Put(Props.Cone, new(side * 5.2f, 0, z));
        }
        Paint(site, GroundColors.WhiteLine, new(0, 0, 4), 8.8f, 0.5f);
        // The wall's lane is named "WallRun", so its sign needs a text of its own.
        using (site.At(new(-10, 0, 22), -15))
            Paddock.Signboard(site, lane == WallLane ? "WALL" : lane.Name.ToUpperInvariant(), 5);
    }

    private static void Paint(Site site, Color color, Vector3 centre, float width, float length) =>
        site.Draw(Batch.Markings, color, near: centre).Patch(centre + Up(Lift), width, length);
}
