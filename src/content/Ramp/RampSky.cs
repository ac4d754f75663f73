/*
 * Dresses the air around the course by sampling RampPlan's stations, so the scenery follows the
 * road if its pieces change. AddTo adjusts a day atmosphere, builds the balloons into one mesh and
 * gives each cloud an object of its own. One Chance runs through both loops, so an extra draw
 * early on alters what comes later.
 */
using Kestrune.Content.Lighting;
using Kestrune.Content.Modelling;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Ramp;

/// <summary>What surrounds the course: a turning sky, banks of cloud below it and balloons beside it.</summary>
internal static class RampSky
{
    private const float CloudLevel = -60;

    public static void AddTo(Scene scene)
    {
        var sky = Atmospheres.Day(scene);
        (sky.HazeDistance, sky.HorizonColor, sky.GroundLight) = (3000, Color.Hex(0xB9D8F2), Color.Hex(0xB8C2D4));
        sky.Owner.Author<SkyRotate>();

        var chance = new Chance(11);
        var stations = RampPlan.Stretches.SelectMany(stretch => stretch).ToArray();
        var builder = new MeshBuilder();
        // The balloons are spread evenly along the course, even ones to the left and odd ones to
        // the right. With 415 stations the last index is 380 + 24 = 404; a course of fewer than
        // 289 stations would run past the end.
        for (var i = 0; i < 12; i++)
            Balloon(
                builder,
                stations[i * stations.Length / 12 + 24]
                    .At((i % 2 * 2 - 1) * chance.Range(50f, 130f), chance.Range(-25f, 35f)),
                chance
            );
        builder.Build().ShowOn(scene.Add("Balloons")).CastsShadows = false;

        for (var i = 0; i < 70; i++)
        {
            // Only X and Z of this spot survive: Y is replaced, which keeps cloud centres between
            // -100 and -35.
            var place = chance.Pick(stations).Position + chance.InsideUnitSphere() * 900;
            Cloud(chance)
                .ShowOn(scene.Add("Cloud", place with { Y = CloudLevel + chance.Range(-40f, 25f) }))
                .CastsShadows = false;
        }
    }

    private static Model Cloud(Chance chance)
    {
        var builder = new MeshBuilder(Palette.Unlit)
        {
            Shade = (_, normal, _) =>
                Color.Lerp(Color.Hex(0xB4CCEA), Color.White, 0.45f + 0.6f * normal.Y - 0.2f * normal.Z),
        };
        for (var i = 0; i < 6; i++)
        {
            // The offset is at most 90 long, so puffs shrink from 52 at the middle to 22 at the
            // far ends.
            var offset = chance.InsideUnitSphere() * new Vector3(90, 8, 70);
            var radius = Ease.Lerp(52, 22, offset.Length() / 90);
            builder.Ellipsoid(offset, new(radius, radius * 0.6f, radius), 11, 6);
        }
        return builder.Build();
    }

    private static void Balloon(MeshBuilder builder, Vector3 basket, Chance chance)
    {
        Vector2[] outline = [new(1.6f, 4), new(6.5f, 10), new(9, 15), new(8.4f, 19.5f), new(5, 23), new(0, 24.2f)];
        var color = Color.Hsv(chance.Next(), 0.75f, 0.95f);
        using var place = builder.At(basket);
        // Twelve gores of 30 degrees close the circle, so the count and the angle must change
        // together. The outline's last point has x = 0, which shuts the crown.
        for (var gore = 0; gore < 12; gore++)
        {
            var (from, to) = (Rotations.Yaw(-30 * gore), Rotations.Yaw(-30 * (gore + 1)));
            builder
                .Tint(gore % 2 == 0 ? color : Palette.Chalk)
                .Loft(
                    [.. outline.Select(point => new[] { from.Rotate(new(point, 0)), to.Rotate(new(point, 0)) })],
                    crease: 180
                );
        }
        builder.Tint(Color.Hex(0x8A6238)).Box(new(0, 0.7f, 0), new(2, 1.4f, 2));
        builder.Mirrored(() => builder.Cylinder(new(0.9f, 1.4f, 0), new(1.5f, 4.2f, 0), 0.08f, 3));
    }
}
