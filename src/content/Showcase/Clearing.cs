/*
 * Builds the ground in two meshes of different scale. Meadow is made once in world units, with its
 * surface at height 0 and its scenery towards +Z, where the trees stand. Knoll is made for each
 * species in tree units and is scaled together with its tree. Both draw from a seeded Chance, so
 * adding, removing or reordering a draw changes whatever is placed after it.
 */
using Kestrune.Content.City;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Showcase;

/// <summary>The ground of the showcase: a meadow ringed by hills, and the knoll that turns with each tree.</summary>
internal static class Clearing
{
    private static readonly Color s_grass = Color.Hex(0x7FA24C);
    private static readonly Material s_turf = new(Surface.Matte) { DetailMap = GroundTextures.Grain, DetailSize = 90 };

    public static Model Meadow()
    {
        var chance = new Chance(3);
        var hills = new Material(Surface.Matte) { IsBackdrop = true };
        var builder = new MeshBuilder(s_turf)
            .Tint(s_grass)
            .Cylinder(new(0, -2, 0), Vector3.Zero, 2400, segments: 24)
            .Use(hills);
        for (var bearing = -100f; bearing <= 100; bearing += 7)
        {
            // One draw sets distance, height and colour together, so further hills are taller and
            // bluer. At 900 a hill's top is at 70 - 20 = 50; at 1700 it is at 230 - 20 = 210.
            var far = chance.Next();
            var place = Rotations.Yaw(bearing).Rotate(new(0, -20, Ease.Lerp(900, 1700, far)));
            builder
                .Tint(Color.Lerp(Color.Hex(0x5E8C48), Color.Hex(0x4C7A78), far))
                .Ellipsoid(place, new(chance.Range(260f, 420f), Ease.Lerp(70, 230, far), 240), 20, 12);
        }
        // Leaves the backdrop material before the cones of the distant wood are added.
        builder.Use(Palette.Matte);
        for (var i = 0; i < 260; i++)
        {
            var foot = new Vector3(chance.Range(-1300f, 1400f), 0, chance.Range(560f, 760f));
            builder
                .Tint(Color.Hex(0x3F6E44).Shade(chance.Range(0.8f, 1.25f)))
                .Cylinder(foot, foot + new Vector3(0, chance.Range(30f, 62f), 0), 13, 6, endRadius: 0, capped: false);
        }
        return builder.Build();
    }

    /// <summary>In the units of a tree that is one tall. It is darker under the crown, in place of a shadow.</summary>
    public static Model Knoll(Species species)
    {
        var chance = new Chance(species.Name.Length);
        // The widest crown radius sets the knoll's size, but never below 0.2: the juniper's 0.14
        // becomes 0.2, giving a rim at 0.26.
        var spread = MathF.Max(0.2f, species.Crown.Keys.Max(key => key.Value));
        var builder = new MeshBuilder(s_turf)
        {
            Shade = (position, _, color) =>
                color.Shade(Ease.SmoothStep(0.6f, 1, position.Flat().Length() / (spread * 1.25f))),
        };
        builder
            .Tint(s_grass)
            .Lathe(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector2(
                            spread * 1.3f * (1 - i / 8f),
                            Ease.SmoothStep(0.001f, 0.012f, i / 8f)
                        )),
                ],
                32,
                180
            );
        for (var i = 0; i < 7; i++)
            builder
                .Tint(Color.Hex(0xA9A69C))
                .Ellipsoid(
                    Spot(0.14f, 0.4f),
                    new Vector3(1.3f, 0.8f, 1) * chance.Range(0.01f, 0.028f),
                    6,
                    4,
                    crease: 20
                );
        for (var i = 0; i < 260; i++)
        {
            var foot = Spot(0.06f, 0.5f);
            builder
                .Tint(s_grass.Shade(chance.Range(0.85f, 1.25f)))
                .Cylinder(
                    foot,
                    foot + new Vector3(0, chance.Range(0.012f, 0.024f), 0),
                    0.003f,
                    3,
                    endRadius: 0,
                    capped: false
                );
            if (chance.OneIn(5))
                builder
                    .Tint(Color.Hex(chance.Pick(0xFFFFFFu, 0xFFD84Au, 0xD98CE8u)))
                    .Sphere(foot + new Vector3(0, 0.02f, 0), 0.004f, 4, 2);
        }
        return builder.Build();

        // Picks a point in a ring round the trunk. Each call takes two draws from the shared
        // chance.
        Vector3 Spot(float near, float far) =>
            Rotations.Yaw(chance.Range(0f, 360f)).Rotate(new(chance.Range(near, far), 0.002f, 0));
    }
}
