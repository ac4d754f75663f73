/*
 * Puts each vehicle through standing, sprinting, braking, cornering and sliding, and holds the
 * measured figures to ranges. Tests set FrameTime if they need another rate, start a vehicle,
 * place it where the manoeuvre needs it, then hold keys while time runs. The manoeuvres shared by
 * several tests, such as Accelerate, Brake and Corner, return figures, and the assertions here
 * decide what is acceptable.
 */
namespace Kestrune.Vehicle.Tests;

/// <summary>How the shipped vehicles drive, by keyboard and in the Racing preset unless another is named.</summary>
public sealed class HandlingTests : TestDrive
{
    /// <summary>
    /// The order matters: it runs from the slowest car to the quickest, and a new car must go in at
    /// its place.
    /// </summary>
    private static readonly string[] s_playerCars = ["Hatchback", "Saloon", "Pickup", "Muscle", "Coupe", "Supercar"];

    public static TheoryData<string> PlayerCars => [.. s_playerCars];

    [Theory]
    [MemberData(nameof(PlayerCars))]
    public void Stands_still_on_the_level_and_with_the_handbrake_on_a_slope(string car)
    {
        Start(car);
        Assert.InRange(Travel(seconds: 10), 0, 0.01f);

        Place("Slope");
        Hold(Key.Space);
        Assert.InRange(Travel(seconds: 10), 0, 0.05f);
        // The tilt proves that the car really stood on the slope and not on level ground.
        Assert.Equal(15, Tilt, 1f);
    }

    [Fact]
    public void Each_car_is_quicker_than_the_one_before()
    {
        float[] times =
        [
            .. s_playerCars.Select(car =>
            {
                Start(car);
                return Accelerate();
            }),
        ];

        // The times must already be in descending order, so 7, 6, 6.5 would fail because the third
        // car is slower than the second.
        Assert.Equal(times.OrderDescending(), times);
        Assert.InRange(times[0], 5, 9);
        Assert.InRange(times[^1], 3, 4.5f);
    }

    [Fact]
    public void The_starter_runs_straight_to_its_top_speed()
    {
        Start();
        Hold(Key.W);
        // Distance and speed must both be reached within the time, so a quick start alone is not
        // enough.
        RunUntil(() => Position.Z > 1030 && Car.speed >= 190, within: 40);
        Assert.InRange(Position.X, -2, 2);
    }

    [Theory]
    [MemberData(nameof(PlayerCars))]
    [InlineData("Police")]
    public void Brakes_straight_from_100_and_then_reverses(string car)
    {
        Start(car);
        var way = Brake();
        Assert.InRange(way.Z, 30, 45);
        Assert.InRange(way.X, -0.1f, 0.1f);
        // Speed is signed, and negative means backwards.
        RunUntil(() => Car.speed < -15, within: 3);

        Hold(Key.W);
        RunUntil(() => Car.speed > 15, within: 4);
    }

    [Theory]
    [MemberData(nameof(PlayerCars))]
    [InlineData("Police")]
    public void Full_lock_grips_at_any_speed_and_never_spins_even_on_the_brakes(string car)
    {
        Start(car);
        foreach (var kmh in (float[])[40, 80, 130, 200])
        {
            var (g, slip, tilt) = Corner(kmh);
            // The message names the speed and figures, since one test case covers four speeds.
            Assert.True(g >= 0.9f && slip < 0.15f && tilt < 6, $"{kmh} km/h: {g} g, slip {slip}, tilt {tilt}");
        }
        // Braking in the bend may cost more grip, so 0.25 is allowed instead of 0.15.
        Assert.InRange(Corner(120, Key.S).Slip, 0, 0.25f);
    }

    [Theory]
    [MemberData(nameof(PlayerCars))]
    public void The_handbrake_swings_the_tail_out_and_letting_go_brings_it_back(string car)
    {
        Start(car);
        var (slip, recovery) = HandbrakeTurn();
        // The lower bound matters as much as the upper: a tail that stays in line fails too.
        Assert.InRange(slip, 0.25f, 1);
        Assert.InRange(recovery, 0, 3);
    }

    /// <summary>Every car at 60 frames a second, and the starter, whose front wheels pull, at other rates too.</summary>
    public static TheoryData<string, int> DriftRuns
    {
        get
        {
            // The loop adds the Hatchback once more at 60, which makes eight runs with six cars.
            var runs = new TheoryData<string, int> { { "Hatchback", 30 }, { "Hatchback", 144 } };
            foreach (var car in s_playerCars)
                runs.Add(car, 60);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(DriftRuns))]
    public void In_the_drift_preset_a_slide_is_held_and_caught(string car, int framesPerSecond)
    {
        // The rate is set before Start so that the whole run, settling included, uses it.
        FrameTime = 1f / framesPerSecond;
        Start(car, BehaviorPresets.DriftIndex);
        Assert.InRange(Drift(), 3, 7);

        Hold(Key.W);
        Run(3);
        Assert.InRange(SlideAngle, -3, 3);
        Assert.True(Car.speed > 40);
    }

    [Theory]
    [InlineData("Kerbs", 100, 0, 0, 0, 40)]
    [InlineData("Kerbs", 100, 25, -9, 0, 40)]
    [InlineData("Strip", 100, 0, 0, 3, 0)]
    [InlineData("WallRun", 100, 70, -25, 0, 56)]
    public void Carries_on_after_a_kerb_a_drop_or_a_glancing_wall(
        string place,
        float kmh,
        float yaw,
        float x,
        float y,
        float z
    )
    {
        Start();
        Place(place, kmh, yaw, new(x, y, z));
        Hold(Key.W);
        // The limits hold on each frame, so a brief bounce or roll fails even if the car recovers.
        // In the row dropped from 3 m, ordinary gravity gives about 7.7 m/s at landing, inside the
        // limit of 10.
        Run(
            2,
            () =>
            {
                Assert.InRange(Car.Rigid.Velocity.Y, -10, 2);
                Assert.InRange(Tilt, 0, 10);
                Assert.True(Car.speed > 80);
            }
        );
        Assert.InRange(Position.Y, -0.1f, 0.2f);
    }

    [Theory]
    [MemberData(nameof(PlayerCars))]
    public void The_frame_rate_makes_no_difference(string car)
    {
        // The run at 60 is the yardstick for the others: a sprint of 6 seconds there allows 5.7 to
        // 6.3 at 30 and 144.
        var (time, distance) = Figures(60);
        foreach (var rate in (int[])[30, 144])
        {
            var other = Figures(rate);
            Assert.Equal(time, other.Time, time * 0.05f);
            Assert.Equal(distance, other.Distance, distance * 0.05f);
        }

        (float Time, float Distance) Figures(int framesPerSecond)
        {
            FrameTime = 1f / framesPerSecond;
            Start(car);
            return (Accelerate(), Brake().Z);
        }
    }

    [Fact]
    public void The_truck_reaches_road_speed_and_stays_on_its_wheels()
    {
        Start("Truck");
        Assert.InRange(Accelerate(toKmh: 80), 6, 15);
        // The truck may lean up to 8 degrees, where the cars must stay under 6.
        Assert.InRange(Corner(100).Tilt, 0, 8);
        Assert.InRange(Brake().Z, 40, 60);
    }

    /// <summary>
    /// Measures the straight line between start and end, height included, and not the path driven.
    /// </summary>
    private float Travel(float seconds)
    {
        var start = Position;
        Run(seconds);
        return Vector3.Distance(start, Position);
    }
}
