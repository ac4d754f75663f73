/*
 * Drives a vehicle over test tracks and checks where the camera rig puts its lens. The constructor
 * starts the drive; each test then places the car, holds keys, runs simulated time, and measures
 * the distance, angle or screen position between lens and car. Hold replaces the set of keys held
 * before, so a later Hold also lets go of earlier keys. Where a movement could go wrong only in
 * passing, the measurement is taken in each frame instead of at the end.
 */
using static Kestrune.Vehicle.VELK_Camera.CameraMode;

namespace Kestrune.Vehicle.Tests;

public sealed class CameraTests : TestDrive
{
    public CameraTests() => Start();

    private static VELK_Camera Rig => Registry.activePlayerCamera!;
    private static Camera Lens => Rig.actualCamera!;

    /// <summary>Degrees from the vehicle's heading to the camera's.</summary>
    private static float Turn => Ease.AngleBetween(Car.Transform.EulerAngles.Y, Lens.Transform.EulerAngles.Y);

    [Fact]
    public void The_key_goes_through_all_six_modes_and_the_outside_ones_keep_the_vehicle_in_view()
    {
        Place("Strip", 100, offset: new(0, 0, 2000));
        Hold(Key.W);
        // The list is the order in which the key steps through the modes. The rig begins in TPS,
        // so ending there shows that the cycle closes.
        foreach (var mode in (VELK_Camera.CameraMode[])[FPS, WHEEL, FIXED, CINEMATIC, TOP, TPS])
        {
            Press(Key.C);
            Run(4);
            Assert.Equal(mode, Rig.cameraMode);
            Assert.InRange(Vector3.Distance(Lens.Transform.Position, Position), 0, mode is FPS or WHEEL ? 2.5f : 70);
            // An angle within half the field of view means that the car is in the picture. The two
            // modes that ride on the car are exempt, as they look out from it.
            if (mode is not (FPS or WHEEL))
                Assert.InRange(
                    Lens.Transform.Forward.AngleTo(Position - Lens.Transform.Position),
                    0,
                    Lens.FieldOfView / 2
                );
        }

        // The rig is back in TPS and the next four modes are now off, so a single press has to
        // skip them all and land on TOP.
        Rig.useHoodCameraMode = Rig.useWheelCameraMode = Rig.useFixedCameraMode = Rig.useCinematicCameraMode = false;
        Press(Key.C);
        Assert.Equal(TOP, Rig.cameraMode);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Neither_vehicle_nor_camera_judders_in_a_bend(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        Place("Skidpad", 100);
        Hold(Key.D);
        Run(1.5f);

        List<(Vector3 Car, Vector3 OnScreen, float Yaw)> frames = [];
        Run(1, () => frames.Add((Position, Lens.WorldToScreen(Position), Lens.Transform.EulerAngles.Y)));
        // Takes each run of three successive frames. At steady speed the car's two steps are
        // equally long and the two changes of yaw equally large, so both ratios are near 1. The
        // last check is the second difference on screen: positions 100, 101, 102 give 0, while
        // 100, 101, 103 give 1, a visible jerk.
        foreach (var (a, b, c) in frames.Zip(frames.Skip(1), frames.Skip(2)))
        {
            Assert.Equal(1, Vector3.Distance(c.Car, b.Car) / Vector3.Distance(b.Car, a.Car), 0.01f);
            Assert.Equal(1, Ease.AngleBetween(b.Yaw, c.Yaw) / Ease.AngleBetween(a.Yaw, b.Yaw), 0.03f);
            Assert.InRange((a.OnScreen - 2 * b.OnScreen + c.OnScreen).Length(), 0, 0.3f);
        }
    }

    [Fact]
    public void It_looks_back_at_once_swings_round_in_reverse_and_widens_with_speed()
    {
        Hold(Key.B);
        RunFrames(2);
        // Half a turn may come out as 180 or -180, hence the absolute value.
        Assert.Equal(180, MathF.Abs(Turn), 1f);
        // This also lets go of B, so the view is now turned by the reversing and no longer by the
        // look-back key.
        Hold(Key.S);
        Run(3);
        Assert.Equal(180, MathF.Abs(Turn), 1f);

        Place("Strip", 170);
        Run(2);
        Assert.Equal(0, Turn, 1f);
        Assert.Equal(Rig.TPSMaximumFOV, Lens.FieldOfView, 0.1f);
    }

    [Fact]
    public void An_orbit_stays_at_rest_and_returns_when_driving()
    {
        Rig.OnDrag(new Vector2(200, 0));
        Run(3);
        // A drag of 200 turns the view 50 degrees, a quarter of a degree per unit, and at rest it
        // stays there.
        Assert.Equal(50, Turn, 1f);

        Place("Strip", 60);
        Rig.OnDrag(new Vector2(40, 0));
        Run(1.9f);
        // The new drag of 40 adds 10 degrees. Reading 10 and not 60 shows that the earlier orbit
        // is gone, and that after 1.9 seconds the return has not yet begun; 1.5 seconds later it
        // is complete.
        Assert.Equal(10, Rig.orbitX);
        Run(1.5f);
        Assert.Equal(0, Turn, 1f);
    }

    [Fact]
    public void A_wall_pushes_the_chase_view_in_and_ends_the_cinematic_one()
    {
        // The wall's face is at 60.3, so the car stands 3.2 beyond it. A lens 2.7 to 2.9 behind
        // the car is therefore 0.3 to 0.5 clear of the wall.
        Place("WallRun", offset: new(0, 0, 63.5f));
        Run(1);
        // Short of the wall by the lens's clearance, so that the picture never shows the inside of the wall.
        Assert.InRange(Position.Z - Lens.Transform.Position.Z, 2.7f, 2.9f);

        Place("WallRun", offset: new(0, 0, 57));
        Run(1);
        // The mode is requested directly, and the rig has to give it up by itself within a fifth
        // of a second.
        Rig.ChangeCamera(CINEMATIC);
        Run(0.2f);
        Assert.Equal(TPS, Rig.cameraMode);
    }

    [Fact]
    public void Reversing_away_from_a_wall_the_swung_view_stays_out_of_it_and_on_the_car()
    {
        // Nose half a metre from the wall; the wall's face is at 60.3 m down the lane.
        var hull = Rig.cameraTarget.Hull(Car);
        Place("WallRun", yaw: 180, offset: new(0, 0, 60.8f + hull.Max.Z));
        Run(1);
        var wall = Scene.FindNamed("WallRun")!.Transform.Position.Z + 60.3f;
        Hold(Key.S);
        // These starting values are beaten by the first measurement. Both are then updated in each
        // frame, because the lens could enter the wall or lose the car halfway through its swing.
        var (nearest, widest) = (float.PositiveInfinity, 0f);
        Run(
            2.5f,
            () =>
            {
                var lens = Lens.Transform;
                nearest = MathF.Min(nearest, lens.Position.Z - wall);
                widest = MathF.Max(widest, lens.Forward.AngleTo(Car.Rigid.WorldCenterOfMass - lens.Position));
            }
        );
        // Shows that the car really reversed; otherwise the limits below could hold without any
        // swing.
        Assert.True(Car.speed < -10);
        Assert.InRange(MathF.Abs(Turn), 150, 180);
        // The distance is signed: a negative one would put the lens inside or behind the wall.
        Assert.InRange(nearest, 0.25f, 100);
        Assert.InRange(widest, 0, 30);
    }

    [Fact]
    public void Backed_against_a_wall_the_chase_view_rises_over_the_roof_rather_than_into_the_car()
    {
        var hull = Rig.cameraTarget.Hull(Car);
        // Min.Z is negative, so this leaves the tail 0.1 from the face: with -2 the car stands at
        // 62.4 and its tail at 60.4.
        Place("WallRun", offset: new(0, 0, 60.4f - hull.Min.Z));
        Run(1);
        var lens = Car.Transform.PointToLocal(Lens.Transform.Position);
        // In the car's own frame the lens must be no further back than the tail, which leaves it
        // room only above the roof.
        Assert.InRange(-lens.Z, 0, -hull.Min.Z);
        Assert.InRange(lens.Y, hull.Max.Y + 0.3f, hull.Max.Y + 1);
    }

    [Fact]
    public void The_tilt_follows_a_slide_whatever_the_compass_heading()
    {
        // Facing 90 degrees, the car travels along the world's X axis, so a tilt taken from world
        // axes instead of the car's would show up as soon as it drives straight.
        Place("Skidpad", 100, yaw: 90);
        Run(0.2f);
        Assert.Equal(0, Rig.TPSTiltAngle, 0.01f);
        Hold(Key.D, Key.Space);
        Run(1);
        Assert.True(Rig.TPSTiltAngle > 0.3f);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(4.5f, true)]
    public void A_post_pushes_the_view_in_only_near_the_lens_and_the_view_backs_out_gently(float behind, bool movesIn)
    {
        Rig.thinOcclusionLayerMask = LayerMask.Of(Layers.Named("Thin"));
        Place("WallRun");
        Run(1);
        // The undisturbed distance, against which both the push inwards and the way back are
        // measured.
        var free = Vector3.Distance(Position, Lens.Transform.Position);
        var post = new SceneObject("Post").At(Car.Transform.PointToWorld(new(0, 1.5f, -behind)));
        post.OnLayer(Layers.Named("Thin")).Add<BoxCollider>(box => box.Size = new(0.3f, 3, 0.3f));
        Scene.Current.Add(post);
        Run(0.2f);
        var near = Vector3.Distance(Position, Lens.Transform.Position);
        Assert.Equal(movesIn, near < free - 1);

        post.Destroy();
        RunFrames(2);
        // The comparison binds tighter than ==, so this reads (distance < free - 0.5) == movesIn.
        // Two frames after the post has gone, a view that was pushed in must still be well short
        // of its place; a jump straight back fails.
        Assert.True(Vector3.Distance(Position, Lens.Transform.Position) < free - 0.5f == movesIn);
        Run(2);
        Assert.InRange(Vector3.Distance(Position, Lens.Transform.Position), free - 0.1f, free + 0.1f);
    }

    [Fact]
    public void It_leaves_a_vehicle_that_was_switched_off_while_it_rode_on_it()
    {
        // One press leads from TPS to FPS, where the camera rides on the car. If it stayed there
        // when the car is switched off, it would stop along with it.
        Press(Key.C);
        Car.Owner.SetActive(false);
        VELK.SpawnVEK(VehicleTemplates.Pickup, new(0, 0, 100), Quaternion.Identity, true, true, true);
        RunFrames(2);
        Assert.True(Lens.IsRunning && Rig.Transform.IsWithin(Car.Transform));
    }
}
