/*
 * Builds the obstacles at the ends of the yard's lanes, each as one SceneObject with a static mesh
 * and its own colliders. Every builder goes through Trial, which places the object and hands a
 * callback the object for colliders and a MeshBuilder for shapes. The helpers AddBox, Striped and
 * AddRamp fill both together, so that what is seen and what is hit stay in step.
 */
using Kestrune.Content.City;
using Kestrune.Content.Modelling;
using Kestrune.Vehicle;
using static Kestrune.Content.Proving.ProvingPlan;

namespace Kestrune.Content.Proving;

/// <summary>What stands in the yard's lanes. Each has its origin where it begins, and runs on along z.</summary>
internal static class Trials
{
    private const float SlopeRun = 36;
    private const float KerbHeight = 0.15f;

    public static readonly Color Signal = Color.Hex(0xD8402E);
    private static readonly Color Deck = Color.Hex(0x6C6E74);
    /// <summary>
    /// 36 * tan(15°) is about 9.65. The hill's profile and MidSlope both use it, so the named place
    /// stays on the surface when the angle changes.
    /// </summary>
    private static readonly float SlopeRise = SlopeRun * MathF.Tan(float.DegreesToRadians(SlopeDegrees));

    /// <summary>
    /// Half the run and half the rise, about 4.82 up and 18 along. The offset is added in world
    /// axes, which fits only while the lane has a yaw of 0.
    /// </summary>
    public static Vector3 MidSlope => TrialOf(SlopeLane) + new Vector3(0, SlopeRise, SlopeRun) / 2;

    /// <summary>
    /// Builds new objects on each call, so a caller should enumerate one result and keep it.
    /// </summary>
    public static IEnumerable<SceneObject> All() => [Kerbs(), SpikeStrip(), Jump(), Wall(), Hill()];

    /// <summary>Two pavements across the lane.</summary>
    private static SceneObject Kerbs() =>
        Trial(
            "Pavements",
            KerbLane,
            (trial, shapes) =>
            {
                // Each pavement is 10 deep: a striped edge from 0 to 0.4, concrete up to 9.6 and
                // another edge up to 10, meeting without gaps.
                foreach (var start in (float[])[0, 30])
                {
                    AddBox(
                        trial,
                        shapes.Tint(Palette.Concrete),
                        new(0, KerbHeight / 2, start + 5),
                        new(14, KerbHeight, 9.2f)
                    );
                    Striped(trial, shapes, new(0, KerbHeight / 2, start + 0.2f), new(14, KerbHeight, 0.4f), 14, Signal);
                    Striped(trial, shapes, new(0, KerbHeight / 2, start + 9.8f), new(14, KerbHeight, 0.4f), 14, Signal);
                }
            }
        );

    private static SceneObject SpikeStrip() =>
        Trial(
            "SpikeStrip",
            SpikeLane,
            (trial, shapes) =>
            {
                // Gives 25 pairs of yellow and charcoal, the last at about x = 4.8. The bound of 5
                // lies midway to the next step, so rounding in the float sum cannot add or drop
                // one.
                for (var x = -4.8f; x < 5; x += 0.4f)
                {
                    shapes.Tint(Color.Hex(0xF2C230)).Box(new(x, 0.02f, 0), new(0.2f, 0.04f, 0.7f));
                    shapes.Tint(Palette.Charcoal).Box(new(x + 0.2f, 0.02f, 0), new(0.2f, 0.04f, 0.7f));
                    foreach (var z in (float[])[-0.2f, 0.2f])
                        shapes
                            .Tint(Palette.Aluminium)
                            .Cylinder(new(x, 0.04f, z), new(x, 0.2f, z), 0.04f, 4, 0, capped: false);
                }
                // Deeper than it looks, or a fast wheel would pass between two steps.
                trial.Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(10, 1.2f, 1.6f) });
                trial.Author<VELK_SpikeStrip>();
            }
        );

    /// <summary>
    /// Climbs 2 over 12 metres, about 9.5 degrees, and falls away within 0.6 behind the lip.
    /// </summary>
    private static SceneObject Jump() =>
        Trial("Ramp", JumpLane, (trial, shapes) => AddRamp(trial, shapes, 9, new(0, 0), new(12, 2), new(12.6f, 0)));

    private static SceneObject Wall() =>
        Trial(
            "Wall",
            WallLane,
            (trial, shapes) =>
            {
                AddBox(trial, shapes.Tint(Palette.Concrete), new(0, 1.2f, 0.15f), new(60, 2.4f, 0.3f));
                // The striped band spans 2.4 to 3.0, right on top of the concrete, and has its own
                // collider, so the wall is solid for its full height of 3.
                Striped(trial, shapes, new(0, 2.7f, 0.15f), new(60, 0.6f, 0.3f), 30, Signal);
            }
        );

    private static SceneObject Hill() =>
        Trial(
            "Hillock",
            SlopeLane,
            (trial, shapes) =>
                AddRamp(
                    trial,
                    shapes,
                    18,
                    new(0, 0),
                    new(SlopeRun, SlopeRise),
                    new(SlopeRun + 20, SlopeRise),
                    new(2 * SlopeRun + 20, 0)
                )
        );

    private static SceneObject Trial(string name, Place lane, Action<SceneObject, MeshBuilder> build)
    {
        var (trial, shapes) = (new SceneObject(name).At(TrialOf(lane), lane.Yaw), new MeshBuilder());
        // The callback must run before shapes.Build, which makes the mesh from what it has added.
        // Its coordinates are local to the trial.
        build(trial, shapes);
        shapes.Build().ShowOn(trial).IsStatic = true;
        return trial;
    }

    private static void AddBox(SceneObject trial, MeshBuilder shapes, Vector3 centre, Vector3 size)
    {
        shapes.Box(centre, size, BoxSides.NoBottom);
        trial.Add(new BoxCollider { Center = centre, Size = size });
    }

    /// <summary>A box painted in stripes across its width.</summary>
    private static void Striped(
        SceneObject trial,
        MeshBuilder shapes,
        Vector3 centre,
        Vector3 size,
        int stripes,
        Color color
    )
    {
        var stripe = size with { X = size.X / stripes };
        // Stripe centres start half a stripe in from the left edge: with a width of 14 and 14
        // stripes they run from -6.5 to 6.5. One collider covers them all.
        for (var i = 0; i < stripes; i++)
            shapes
                .Tint(i % 2 == 0 ? color : Palette.Chalk)
                .Box(centre + Vector3.UnitX * ((i + 0.5f) * stripe.X - size.X / 2), stripe, BoxSides.NoBottom);
        trial.Add(new BoxCollider { Center = centre, Size = size });
    }

    /// <param name="profile">The convex side view, as (z, y).</param>
    private static void AddRamp(SceneObject trial, MeshBuilder shapes, float width, params Vector2[] profile)
    {
        // Width of the orange border on each side, taken out of the deck so that the two do not
        // overlap.
        const float Edge = 0.6f;
        var half = width / 2;
        shapes.Tint(Deck).ExtrudeSideways(profile, Edge - half, half - Edge);
        shapes.Tint(Palette.Orange).Mirrored(() => shapes.ExtrudeSideways(profile, half - Edge, half));
        // The flanks stand 0.1 outside the deck and at 0.92 of its height, so a ramp of 2 has
        // flanks of 1.84 and its edge stays proud.
        Vector2[] flank = [.. profile.Select(corner => corner with { Y = corner.Y * 0.92f })];
        shapes.Tint(Palette.Concrete).Mirrored(() => shapes.ExtrudeSideways(flank, half, half + 0.1f));
        // A single hull over the full width, without the flanks, so wheels cross no seam between
        // deck and border. A hollow in the profile would be filled in by the convex shape.
        trial.Add(
            new MeshCollider
            {
                Mesh = new MeshBuilder().ExtrudeSideways(profile, -half, half).Build().Mesh,
                Convex = true,
            }
        );
    }
}
