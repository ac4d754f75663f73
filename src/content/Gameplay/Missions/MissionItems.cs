/*
 * Builds the gate and the cone that the player takes in the runs against the clock. The root of
 * each carries the triggers and the item component, while the part that attracts the eye goes
 * under the child that UntilTaken makes. An animator there asks the item component above it
 * whether it has been passed or hit, and then hides that part. The root itself stays active, so
 * its component can go on working after the sign has gone.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Content.Sounds;
using Kestrune.Game;

namespace Kestrune.Content.Gameplay.Missions;

/// <summary>The gates and cones of the runs against the clock. What calls attention to one goes when it has been taken.</summary>
internal static class MissionItems
{
    // Metres.
    private const float GateHalfWidth = 7.4f;
    private const float GateHeight = 6.4f;
    /// <summary>
    /// Sizes both the collider and the drawn cone, which keeps them the same height.
    /// </summary>
    private const float ConeHeight = 1.3f;

    /// <summary>It is passed along its z axis.</summary>
    public static MURA_MissionObjective_CheckpointItem Gate()
    {
        var gate = new SceneObject("Gate") { Layer = Layers.IgnoreRaycast };
        // Wider than the arch, so that the outside lane of an avenue counts too.
        gate.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 3, 0),
                Size = new(22, 6, 3),
            }
        );
        // The component is added to the gate only at the end, so the condition looks it up when it
        // runs. If none is found, the pattern doesn't match and the sign stays.
        var sign = UntilTaken(
            gate,
            Emblem.Checkpoint,
            it => it.FindInParents<MURA_MissionObjective_CheckpointItem>() is { passed: true }
        );
        // Arch and banner both hang under the sign, so the whole gate vanishes from sight once it
        // is passed.
        sign.AddUnshadowed("Arch", Arch(Emblem.Checkpoint.Color));
        sign.AddChild(Gantries.Banner("Checkpoint", Emblem.Checkpoint).At(new(0, GateHeight, -0.45f)));
        return gate.Author<MURA_MissionObjective_CheckpointItem>(it => it.passClip = GameSounds.Checkpoint);
    }

    public static MURA_MissionObjective_TrailblazerItem Cone()
    {
        var cone = new SceneObject("Trail Cone") { Layer = Layers.IgnoreRaycast };
        // Fits the body of the cone, from the ground up to 1.3 m and 0.3 m to each side. The
        // sphere reaches a metre further out.
        cone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, ConeHeight / 2, 0),
                Size = new(0.6f, ConeHeight, 0.6f),
            }
        );
        // The first collider turns solid when the cone is hit; this one makes a near miss count.
        cone.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Center = new(0, 0.6f, 0),
                Radius = 1.3f,
            }
        );
        // Kinematic, so that the waiting cone neither falls nor gets pushed. Mass and damping only
        // matter once it has been made dynamic.
        cone.Add(
            new RigidBody
            {
                Mass = 1.5f,
                Kinematic = true,
                LinearDamping = 0.8f,
                Smoothing = PoseSmoothing.Interpolate,
            }
        );
        // Belongs to the cone and not to the sign, so it can still be seen after the hit, when
        // halo and beacon are gone.
        ConeModel().AddTo(cone, "Model");
        var color = Emblem.Trailblazer.Color;
        // The lathe's outline goes from a point at 2 m out to half a metre at 2.8 m; with four
        // sides that makes an upturned pyramid pointing down at the cone.
        var beacon = new MeshBuilder(Glows.Material)
            .Halo(color, 1.3f, 0.9f)
            .Tint(color)
            .Lathe([new(0, 2), new(0.5f, 2.8f), new(0, 2.8f)], 4);
        UntilTaken(
                cone,
                Emblem.Trailblazer,
                it => it.FindInParents<MURA_MissionObjective_TrailblazerItem>() is { collided: true }
            )
            .AddUnshadowed("Beacon", beacon.Build());
        return cone.Author<MURA_MissionObjective_TrailblazerItem>(it => it.collisionClip = ImpactSounds.Cone);
    }

    /// <summary>A child of the item, with its pin on the map, that is active until the item has been taken.</summary>
    private static SceneObject UntilTaken(SceneObject item, Emblem emblem, Func<Animator, bool> isTaken)
    {
        // The animator sits on this outer object and switches the inner one, so it never turns
        // itself off.
        var switcher = item.AddChild("Until Taken");
        switcher.Add(
            new Animator
            {
                Motions =
                [
                    new("Waiting", 0, (it, _) => Show(it, true)),
                    new("Taken", 0, (it, _) => Show(it, false)) { When = isTaken },
                ],
            }
        );
        return switcher.AddChild("Sign").With(Minimap.Dot(emblem.Color, 11));

        // Relies on the sign being the switcher's first child; another child put before it would
        // be switched in its place.
        static void Show(Animator switcher, bool shown) => switcher.Transform.Children[0].Owner.SetActive(shown);
    }

    private static Model Arch(Color color)
    {
        var builder = new MeshBuilder(Palette.Unlit);
        builder.Mirrored(() =>
        {
            // Half of the arch, from the foot up, over a slanted corner of 1.8 m and on to the
            // middle; Mirrored supplies the other half.
            Vector3[] leg =
            [
                new(GateHalfWidth, 0, 0),
                new(GateHalfWidth, GateHeight - 1.8f, 0),
                new(GateHalfWidth - 1.8f, GateHeight, 0),
                new(0, GateHeight, 0),
            ];
            // Shrinks the outline towards the middle of the road at ground level, so that the feet
            // stay on the ground and the two halves still meet. For 0.45 the leg moves from 7.4 to
            // 6.95 m and the top from 6.4 to 5.95 m.
            Vector3[] Inset(float metres) =>
                [
                    .. leg.Select(point =>
                        point with
                        {
                            X = point.X * (1 - metres / GateHalfWidth),
                            Y = point.Y * (1 - metres / GateHeight),
                        }
                    ),
                ];
            builder.Use(Palette.Matte, Palette.Charcoal).Tube(leg, 0.36f).Standing(leg[0], new(1.1f, 0.5f, 1.1f));
            builder.Use(Palette.Unlit, color).Tube(Inset(0.45f), 0.2f, 4);
            // A veil of light inside the arch, fading from half strength at its edge to nothing
            // 1.7 m further in.
            builder.Use(Glows.Material, color.WithAlpha(0.5f)).Strip(Inset(0.5f), Inset(2.2f), color.WithAlpha(0));
        });
        return builder.Build();
    }

    /// <summary>Unlit, so that it is as plain by night as by day.</summary>
    private static Model ConeModel()
    {
        // The material takes no light, so the shading is put into the colours: from 0.7 on the
        // side facing -x to 1 on the side facing +x, which makes the cone look round.
        var builder = new MeshBuilder(Palette.Unlit)
        {
            Shade = (_, normal, color) => color.Shade(0.85f + 0.15f * normal.X),
        };
        builder.Tint(Palette.Charcoal).Standing(default, new(0.85f, 0.08f, 0.85f));
        const int Bands = 5;
        // Even bands are in the accent colour, so the lowest and the topmost both are, with two
        // pale ones between.
        for (var band = 0; band < Bands; band++)
            builder.Tint(band % 2 == 0 ? Theme.Accent : Palette.Chalk).Lathe([Rim(band), Rim(band + 1)], 10, 70);
        return builder.Build();

        // Takes a float so that the division isn't done in whole numbers. Rim(0) is a radius of
        // 0.34 m on top of the 0.08 m base, Rim(1) is 0.282 m at a height of 0.324 m, and Rim(5)
        // is the tip.
        static Vector2 Rim(float band) => Vector2.Lerp(new(0.34f, 0.08f), new(0.05f, ConeHeight), band / Bands);
    }
}
