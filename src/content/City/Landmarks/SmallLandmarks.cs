/*
 * Builds a water tower, a pavilion and a gate, each together with its obstacles. The water tower
 * moves to the foot it is given, while the pavilion and the gate build about the origin of
 * whatever frame the caller has set. Frames opened here close with their scope, so the caller's
 * frame is back in force on return.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

internal static class SmallLandmarks
{
    public static readonly Vector3 WaterTowerSite = new(-300, 0, 180);

    public static void WaterTower(Site site, Vector3 foot)
    {
        using var frame = site.At(foot);
        // The blue band comes last because the tint holds from there on; it fills the gap between
        // 35 and 37.5 at the same radius of 8.6.
        site.Draw(Batch.Skyline, Color.Hex(0xDDEAF0), Pictures.Signs.Floodlit)
            .Lathe([new(3.4f, 0), new(1.9f, 5), new(1.9f, 27), new(7, 32), new(8.6f, 35)], 14)
            .Lathe([new(8.6f, 37.5f), new(6, 41), new(0, 42.5f)], 14)
            .Tint(Color.Hex(0x2F7FC0))
            .Lathe([new(8.6f, 35), new(8.6f, 37.5f)], 14);
        site.ObstructRound(3.2f, 10);
    }

    /// <summary>A dome on eight columns.</summary>
    public static void Pavilion(Site site)
    {
        var builder = site.Draw(Batch.Shell, Palette.Chalk, Pictures.Signs.Floodlit)
            .Lathe([new(6.4f, -1.5f), new(6.4f, 0.7f), new(0, 0.7f)], 16)
            .Lathe([new(0, 5.6f), new(5.8f, 5.6f), new(6.2f, 6.6f), new(5.3f, 6.6f)], 16);
        foreach (var column in Ellipse(default, 5.1f, 5.1f, 8))
            builder.Cylinder(column, column + Up(5.6f), 0.36f, 6, capped: false);
        builder
            .Tint(Color.Hex(0x5FB09A))
            .Lathe([new(5.3f, 6.6f), new(4.6f, 8.6f), new(2.7f, 10.2f), new(0.3f, 10.9f), new(0, 12.8f)], 16);
        // Lowers the obstacle to the bottom of the base, and closes the frame so that the light
        // below is measured from the origin again.
        using (site.At(Up(-1.5f)))
            site.ObstructRound(6.4f, 8);
        site.Light(Up(6), Color.Hex(0xFFD9A8), 26, 1.2f);
    }

    /// <summary>Two stone piers with lanterns, wide enough apart to drive between.</summary>
    public static void Gate(Site site)
    {
        foreach (var x in new[] { -7, 7 })
        {
            site.SolidBox(Batch.Shell, Color.Hex(0xD8CDB8), new(x, 0, 0), new(1.4f, 4, 1.4f));
            site.Draw(Batch.Shell, Palette.Chalk)
                .Standing(new(x, 4, 0), new(1.8f, 0.3f, 1.8f), BoxSides.All)
                .Showing(Pictures.Signs.WarmLight)
                .Sphere(new(x, 4.8f, 0), 0.55f, 8, 5);
            site.Light(new(x, 6, 0), Color.Hex(0xFFD9A8), 14);
            // The sign of x sends each hedge outwards, from 7.7, the outer face of the pier, to
            // 14.
            Trees.Hedge(site, new(x * 1.1f, 0, 0), new(x * 2, 0, 3));
        }
    }
}
