/*
 * Checks the effects that are drawn over or onto a scene: particles, decals, ground shadows,
 * animated fades and lens glare. Most tests build an object, call Gather and examine the mesh of
 * the item that comes out. Those about timing run frames first and look at the state that the
 * component has reached.
 */
namespace Kestrune.Engine.Tests;

public sealed class EffectTests : ViewTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_timed_emitter_sends_out_its_rate_and_plays_until_the_last_particle_has_gone(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        var sparks = SceneObject
            .Create("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Rate = 50,
                    Duration = 0.5f,
                    Variation = 0,
                }
            );

        Run(0.9f);
        // A rate of 50 over 0.5 s makes 25 particles, and one may be lost to rounding to frames.
        // None has gone by 0.9 s.
        Assert.InRange(sparks.ParticleCount, 24, 25);
        // Counted from 0.9 s, play ends between 1.4 and 1.6 s: half a second of sending plus about
        // a second for the last particle to live.
        Assert.InRange(RunUntil(() => !sparks.IsPlaying, within: 2), 0.5f, 0.7f);
    }

    [Fact]
    public void Thick_smoke_is_thinned_to_what_the_quality_level_can_fill()
    {
        var smoke = new ParticleEmitter
        {
            Material = new(Surface.Transparent),
            StartSize = 3,
            Burst = 100,
        };
        Scene.Current.Add("Smoke", new(0, 0, 6)).Add(smoke);

        var low = Assert.Single(Gather()).Mesh.TriangleCount;
        Quality.Level = 3;

        // The lower limit of two triangles keeps at least one puff. The second gathering runs
        // after the level has changed and must yield at least four times as many triangles.
        Assert.InRange(low, 2, Assert.Single(Gather()).Mesh.TriangleCount / 4);
    }

    [Fact]
    public void A_decal_is_cut_to_its_box_from_paint_that_faces_it_and_follows_a_dent()
    {
        var body = AddSquare(new(0, 0, 10), Surface.CarPaint);
        var projector = new DecalProjector
        {
            Material = new(Surface.Transparent),
            Size = new(1, 0.5f, 1),
            Pivot = default,
        };
        body.Owner.AddChild("Decal", new(0.75f, 0, 0)).Add(projector);
        // Turned by 180 degrees, this projector meets the back of the paint. It must add no item,
        // or the Assert.Single below fails.
        body.Owner.AddChild("From behind")
            .Add(new DecalProjector { Material = projector.Material })
            .Transform.Turn(0, 180, 0);

        var decal = Assert.Single(Gather(), item => item.IsImprint).Mesh;
        // The box spans x from 0.25 to 1.25, but the paint ends at 1 and so does the decal. The
        // bounds are in the space of the body, hence z = 0 and not 10.
        Assert.Equal(Bounds.Between(new(0.25f, -0.25f, 0), new(1, 0.25f, 0)), decal.Bounds);
        Assert.Contains(Vector2.Zero, decal.Uvs);

        // A whole new array is assigned, and the decal has to follow it without a call to
        // MarkChanged.
        body.Mesh!.Positions = [.. body.Mesh.Positions.Select(position => position with { Z = 0.25f })];
        Assert.Equal(0.25f, Assert.Single(Gather(), item => item.IsImprint).Mesh.Bounds.Center.Z);
    }

    [Fact]
    public void A_ground_shadow_stays_on_the_road_and_fades_while_its_car_flies()
    {
        // The top of the road is at -1.5 + 0.5 = -1, where the shadow must lie.
        Scene.Current.Add("Road", new(0, -1.5f, 10)).Add<BoxCollider>().Size = new(20, 1, 20);
        Scene
            .Current.Add("Car", new(0, 1, 10))
            .With<RigidBody>(body => body.Kinematic = true)
            .With<BoxCollider>()
            .With<GroundShadow>();
        RunFrames(2);

        var shadow = Assert.Single(Gather());

        Assert.Equal(-1, shadow.Bounds.Center.Y, 0.05f);
        Assert.Equal(0.5f, shadow.Mesh.Colors[0].A, 0.01f);
    }

    [Fact]
    public void An_animator_starts_a_motion_when_its_condition_holds_and_keeps_the_last_pose()
    {
        var fade = SceneObject.Create("Fade").Add<Animator>();
        var pose = ("", 0f);
        fade.Motions =
        [
            new("In", 1, (_, progress) => pose = ("In", progress)),
            new("Out", 2, (_, progress) => pose = ("Out", progress)) { When = animator => animator.GetBool("FadeOut") },
        ];
        // The first motion ends after 1 s. The other one's condition does not hold, so the pose
        // stays at progress 1.
        Run(3);
        Assert.Equal(("In", 1), pose);

        fade.SetBool("FadeOut", true);
        // One second of a motion of two is half way, give or take a frame.
        Run(1);
        Assert.True(pose is ("Out", > 0.45f and < 0.55f));

        fade.Replay();
        // No frame runs in between: Replay itself applies the start of the current motion, and
        // does not go back to the first one.
        Assert.Equal(("Out", 0), pose);
    }

    [Fact]
    public void A_near_glare_is_drawn_over_the_lit_part_of_its_picture_alone_and_a_far_one_whole()
    {
        var flare = new LensFlare { AttenuatesByShape = false };
        var lamp = Scene.Current.Add("Lamp", new(0, 0, 4)).Add(flare);

        var near = Assert.Single(Gather());
        var picture = near.Material.BaseMap!;
        // A quad has four corners and two triangles, and its corners lie next to each other in
        // Uvs.
        var quads = Enumerable
            .Range(0, near.Mesh.TriangleCount / 2)
            .Select(quad => near.Mesh.Uvs.AsSpan(quad * 4, 4).ToArray())
            .ToArray();
        // Filtering reads the pixels round a point: all within a pixel of a lit one must be drawn.
        var pixel = Vector2.One / new Vector2(picture.Width, picture.Height);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            // The fourth byte of a pixel is its alpha. Pixels without any need not be covered.
            if (picture.Pixels[(y * picture.Width + x) * 4 + 3] == 0)
                continue;
            for (var step = 0; step < 9; step++)
            {
                // The nine steps visit the pixel and its eight neighbours: step 5 gives an offset
                // of (1, 0).
                var at = (new Vector2(x + 0.5f, y + 0.5f) + new Vector2(step % 3 - 1, step / 3 - 1)) * pixel;
                Assert.True(quads.Any(corners => Holds(corners, at)), $"{at} of lit pixel {x}, {y}");
            }
        }
        // The areas are fractions of the picture, so 1 would be all of it. Less than half may be
        // drawn.
        Assert.InRange(quads.Sum(Area), 0.3f, 0.4f);

        lamp.Transform.Position = new(0, 0, 200);
        Assert.Equal(2, Assert.Single(Gather()).Mesh.TriangleCount);

        // A point is inside a convex quad if it lies on the same side of all four edges. Either
        // sign will do, since the corners may run either way round.
        static bool Holds(Vector2[] corners, Vector2 point)
        {
            var sides = Enumerable
                .Range(0, 4)
                .Select(i => Cross(corners[(i + 1) % 4] - corners[i], point - corners[i]));
            return sides.All(side => side >= -1e-6f) || sides.All(side => side <= 1e-6f);
        }

        // Half the cross product of the diagonals: for the unit square (1, 1) and (-1, 1) give 2,
        // so the area is 1.
        static float Area(Vector2[] corners) => MathF.Abs(Cross(corners[2] - corners[0], corners[3] - corners[1])) / 2;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
