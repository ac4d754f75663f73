/*
 * These tests put one racing car on a large flat box and measure how it speeds up, drifts and
 * marks the ground. Start builds the scene and lets the car settle, Hold sets the keyboard, and
 * the run methods then move time on until a speed or a number of frames is reached. Slide gives
 * the angle by which a drift is judged.
 */
using Kestrune.Content.Racing;

namespace Kestrune.Racing.Tests;

/// <summary>The racing cars on an open field, driven by keyboard.</summary>
public sealed class CarTests : RuntimeTest
{
    /// <summary>
    /// Null until Start has run, so each test calls Start first.
    /// </summary>
    private VehicleControl _car = null!;

    private void Start(int car, bool marks = false)
    {
        Load(scene =>
        {
            if (marks)
                scene.Add("Skidmarks").Add<MeshRenderer>().Owner.Add<Skidmarks>();
            var field = scene.Add("Field");
            field.Tag = "street";
            // The box is 2 high and centred at -1, which puts its top at height 0. It reaches from
            // -1500 to 1500, so a car placed at Z -1000 has 2500 units before the far edge.
            field.Add(new BoxCollider { Center = new(0, -1, 0), Size = new(3000, 2, 3000) });
            _car = RaceCars.All[car].Template.Copy(new(0, 0.2f, -1000), Quaternion.Identity).Require<VehicleControl>();
        });
        // The car is placed 0.2 above the ground and needs a moment to come to rest.
        Run(1);
    }

    /// <summary>
    /// Sets every key, so those not named are released. To steer while accelerating, W has to be
    /// named again along with D.
    /// </summary>
    private static void Hold(params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>())
            Keyboard.Device.Set(key, keys.Contains(key));
    }

    /// <summary>Degrees between where the car points and where it goes.</summary>
    private float Slide =>
        MathF.Abs(Ease.AngleBetween(_car.myRigidbody.Velocity.Heading(), _car.Transform.EulerAngles.Y));

    [Theory]
    [InlineData(0, 6.5f)]
    [InlineData(1, 6)]
    [InlineData(2, 5.5f)]
    public void Each_car_pulls_away_briskly_and_the_dearer_the_quicker(int car, float seconds)
    {
        Start(car);
        Hold(Key.W);

        var took = RunUntil(() => _car.speed >= 100, within: seconds);

        // Too quick fails as well as too slow: the first car must take between 4 and 6.5 seconds.
        Assert.InRange(took, seconds - 2.5f, seconds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void At_full_lock_a_fast_car_drifts_but_does_not_spin(int car)
    {
        Start(car);
        Hold(Key.W);
        RunUntil(() => _car.speed >= 70, within: 8);

        Hold(Key.W, Key.D);
        var worst = 0f;
        // The angle is checked after each frame, since a car that spun and recovered could look
        // fine at the end. Under 5 degrees is no drift, and over 50 counts as a spin.
        for (var frame = 0; frame < 150; frame++)
        {
            RunFrames(1);
            worst = MathF.Max(worst, Slide);
        }

        Assert.InRange(worst, 5, 50);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 1f)]
    [InlineData(-3f, 0.5f)]
    public void The_tyres_keep_a_grip_whatever_the_slip_figures_say(float slip, float slip2)
    {
        Start(0);
        (_car.slip, _car.slip2) = (slip, slip2);

        // One frame lets the car work out its tyre stiffness from the figures just set, including
        // the negative ones.
        RunFrames(1);

        foreach (var wheel in _car.wheels)
            Assert.InRange(wheel.collider.SidewaysFriction.Stiffness, 0.01f, 1000);
    }

    [Fact]
    public void A_drifting_car_lays_tyre_marks_and_a_straight_run_none()
    {
        Start(0, marks: true);
        var marks = Scene.Find<Skidmarks>()!;
        // Each quad of the mesh is two triangles.
        int Quads() => marks.Require<MeshRenderer>().Mesh!.TriangleCount / 2;
        Hold(Key.W);
        RunUntil(() => _car.speed >= 70, within: 8);
        var straight = Quads();

        Hold(Key.W, Key.D);
        Run(2);

        Assert.Equal(0, straight);
        Assert.Equal(4, _car.wheels.Count(wheel => wheel.collider.Owner.Get<WheelSkidmarks>() is not null));
        Assert.InRange(Quads(), 100, marks.numMarks - 1);
    }
}
