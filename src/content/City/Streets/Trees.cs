/*
 * Draws plants into the site's shared batches, each within a frame opened at its foot. Crossed
 * makes a shape from upright cards through one centre, and Card lays out a single card with
 * normals that spread from a given point. Broadleaf adds tufts, a round trunk and solids where
 * vehicles can come. The caller's Chance supplies the variety, so adding or removing a draw
 * changes whatever is drawn from it afterwards.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>Trees and shrubs, made of cut-out cards that are lit as if they lay on a ball.</summary>
internal static class Trees
{
    private static readonly Color Bark = Color.Hex(0x6B5642);

    /// <summary>
    /// The first green is listed again at the end, so an even pick gives it two times in five.
    /// </summary>
    private static readonly Color[] Greens =
    [
        Color.Hex(0x7CB04A),
        Color.Hex(0x64A048),
        Color.Hex(0x93BA4C),
        Color.Hex(0x5C9452),
        Color.Hex(0x7CB04A),
    ];

    public static Color Blossom => Color.Hex(0xFFB4D8);
    public static Color Copper => Color.Hex(0xE89A40);

    /// <param name="radius">Metres, of the crown.</param>
    /// <param name="reachable">False where no vehicle can come, which spares the collider and the near detail.</param>
    public static void Broadleaf(
        Site site,
        Vector3 foot,
        float radius,
        Chance chance,
        Color? leaves = null,
        bool reachable = true
    )
    {
        using var frame = site.At(foot, chance.Range(0f, 360));
        // A colour passed in also skips a draw from chance.
        var color = leaves ?? chance.Pick(Greens);
        // Keeps the bottom of the crown at 2.3 m whatever its size: a radius of 2 puts the centre
        // at 4.3 and the top at 6.3.
        var centre = Up(2.3f + radius);
        var far = site.Draw(Batch.Canopy, color, Pictures.Foliage.Crown);
        Crossed(far, centre, new(radius), 3);
        // Reaches from 0.2 m below the ground to 3.2 m up, well into the crown, so no gap shows at
        // either end.
        Crossed(far.Tint(Bark).Showing(Pictures.Foliage.Wood), Up(1.5f), new(0.13f, 1.7f), 2);
        if (!reachable)
            return;

        var near = site.Draw(Batch.Leaves, color, Pictures.Foliage.Tuft);
        // The first tuft has a fixed tilt of 50 degrees, and the other six go round the crown in
        // steps of 60.
        for (var i = 0; i < 7; i++)
        {
            var outwards = Rotations.Euler(i == 0 ? 50 : chance.Range(-40f, 35), i * 60, chance.Range(-40f, 40));
            var size = radius * chance.Range(0.6f, 0.8f);
            // Passes the crown's centre as the heart, not the tuft's own, so that all seven are
            // shaded as one mass.
            Card(
                near,
                centre + outwards.Rotate(Vector3.UnitZ) * radius * 0.58f,
                outwards.Rotate(Vector3.UnitX) * size,
                outwards.Rotate(Vector3.UnitY) * size,
                centre
            );
        }
        // Needs no caps, as one end is in the ground and the other is in the middle of the crown.
        site.Draw(Batch.Detail, Bark).Cylinder(Up(-0.3f), centre, 0.27f, 5, 0.14f, capped: false);
        site.Obstruct(Up(-0.3f), new(0.4f, 4, 0.4f));
        // The leafy heart of the crown, which a camera would otherwise look out of.
        site.Overhang(Up(2.3f + radius * 0.3f), new Vector3(radius * 1.2f, radius * 1.4f, radius * 1.2f));
    }

    /// <param name="reachable">As for <see cref="Broadleaf"/>.</param>
    public static void Conifer(Site site, Vector3 foot, float height, Chance chance, bool reachable = true)
    {
        using var frame = site.At(foot, chance.Range(0f, 360));
        var color = Color.Hex(0x55905A).Shade(chance.Range(0.8f, 1.1f));
        // The card is as tall as the tree but sunk by 0.3 m, so a height of 10 spans -0.3 to 9.7.
        Crossed(
            site.Draw(Batch.Canopy, color, Pictures.Foliage.Conifer),
            Up(height / 2 - 0.3f),
            new(height * 0.27f, height / 2),
            reachable ? 3 : 2
        );
        if (reachable)
            site.Obstruct(Up(-0.3f), new(0.5f, 4, 0.5f));
    }

    public static void Palm(Site site, Vector3 foot, Chance chance)
    {
        const int Fronds = 9;
        using var frame = site.At(foot, chance.Range(0f, 360));
        var top = new Vector3(chance.Range(0.4f, 1.1f), chance.Range(7.5f, 10), 0);
        // Halfway up, the trunk has taken only a fifth of its lean, which makes it curve. A top at
        // (1, 8) gives a knee at (0.2, 4).
        var knee = new Vector3(top.X * 0.2f, top.Y / 2, 0);
        var builder = site.Draw(Batch.Canopy, Color.Hex(0xA08868), Pictures.Foliage.Wood)
            .Strut(default, knee, 0.5f, 0.36f)
            .Strut(knee, top, 0.36f, 0.28f);
        builder.Showing(Pictures.Foliage.Frond);
        for (var i = 0; i < Fronds; i++)
        {
            // Fronds stand 40 degrees apart and cycle through pitches of -28, -8 and 12, each tier
            // a shade darker than the one before. The frame closes at the end of each pass, so
            // turns do not add up.
            using var turned = builder.At(top, i * 360f / Fronds, pitch: i % 3 * 20 - 28);
            // The frond climbs 0.75 by 2 m out, then falls to 0.35 below its root at 3.9 m.
            Vector3[][] rows = [Rib(0, 0), Rib(2, 0.75f), Rib(3.9f, -0.35f)];
            builder.Tint(Color.Hex(0x6CA844).Shade(1.1f - i % 3 * 0.12f)).Loft(rows, crease: 180);
        }
        site.Obstruct(default, new(0.4f, 4, 0.4f));

        static Vector3[] Rib(float along, float rise) => [new(-0.8f, rise, along), new(0.8f, rise, along)];
    }

    /// <summary>Soft enough to drive through.</summary>
    public static void Bush(Site site, Vector3 foot, Chance chance, Color? flowers = null)
    {
        using var frame = site.At(foot, chance.Range(0f, 360));
        var radius = chance.Range(0.8f, 1.25f);
        // The centre is at 0.55 of the radius, so the lowest part of the cards is buried.
        Crossed(
            site.Draw(
                Batch.Canopy,
                flowers ?? (chance.OneIn(5) ? Blossom : chance.Pick(Greens)),
                Pictures.Foliage.Crown
            ),
            Up(radius * 0.55f),
            new(radius),
            3
        );
    }

    /// <summary>
    /// Solid, unlike Bush.
    /// </summary>
    public static void Hedge(Site site, Vector3 from, Vector3 to)
    {
        using var frame = site.AtWall(from, to);
        site.SolidBox(
            Batch.Trim,
            Color.White,
            default,
            new(Vector3.Distance(from, to), 1.1f, 0.8f),
            Pictures.Claddings.Hedge
        );
    }

    /// <summary>
    /// Spread over half a turn, since a card turned by 180 degrees lies in the same plane again.
    /// Three cards stand at 0, 60 and 120 degrees.
    /// </summary>
    private static void Crossed(MeshBuilder builder, Vector3 centre, Vector2 halfSize, int cards)
    {
        for (var i = 0; i < cards; i++)
            Card(
                builder,
                centre,
                Rotations.Yaw(i * 180f / cards).Rotate(Vector3.UnitX) * halfSize.X,
                Up(halfSize.Y),
                centre
            );
    }

    /// <summary>
    /// Both right and up are half extents, measured from the centre. The heart is where the normals
    /// spread from, and may lie off the card.
    /// </summary>
    private static void Card(MeshBuilder builder, Vector3 centre, Vector3 right, Vector3 up, Vector3 heart)
    {
        var (a, b, c, d) = (Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));
        builder.Triangle(a, b, c);
        builder.Triangle(a, c, d);

        int Corner(float across, float down)
        {
            // Maps 0 and 1 to -1 and 1, with down counted from the top as in the picture:
            // Corner(0, 1) is centre - right - up.
            var point = centre + right * (2 * across - 1) + up * (1 - 2 * down);
            // The added 0.8 tips normals upwards, so the sides of a plant catch light from above.
            return builder.Vertex(point, (point - heart).Normalized() + Up(0.8f), builder.Picture.At(across, down));
        }
    }
}
