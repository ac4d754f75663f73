/*
 * Runs the city with its traffic and watches how vehicles keep lanes, obey signals, avoid
 * obstacles, recover from crashes and stay near the camera. Start loads the city with a camera as
 * the eye and returns the eye's transform, which tests move to draw the traffic along. Alone
 * builds on Start and leaves a single active vehicle for the tests that need a controlled meeting
 * with a dummy car. Vehicles and Drivers read the scene manager afresh at each use, so Start must
 * run before them.
 */
using Kestrune.Content.City;
using Kestrune.Traffic;
using Kestrune.Vehicle;

namespace Kestrune.City.Tests;

public class TrafficTests : CityTest
{
    private static TrafficVehicle[] Vehicles => ZENT_SceneManager.Instance.allVehicles;
    /// <summary>
    /// A vehicle without a Driver is dropped by OfType, so this can be shorter than Vehicles.
    /// </summary>
    private static IEnumerable<Driver> Drivers => Vehicles.Select(vehicle => vehicle.Driver).OfType<Driver>();

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 360, -440)]
    [InlineData(3, -300, 200)]
    public void Vehicles_keep_their_lanes_obey_the_signals_and_neither_touch_nor_lock_up(int seed, float x, float z)
    {
        Start(new(x, 2, z), seed);
        var bumps = Vehicles.Select(vehicle => vehicle.Owner.Add<BumpCounter>()).ToArray();
        var (lanes, turns) = (new Dictionary<Driver, Lane>(), new HashSet<int>());

        // 1500 steps of 0.1 s make 150 s of traffic, long enough for a jam to push DelayedFor past
        // its limit of 50.
        for (var tick = 0; tick < 1500; tick++)
        {
            Run(0.1f);
            Assert.InRange(Drivers.Count(), 24, Vehicles.Length);
            foreach (var driver in Drivers)
            {
                Assert.InRange(OffLane(driver), 0, 1);
                Assert.InRange(driver.DelayedFor, 0, 50);
                // Only the step in which a driver takes up a crossing lane is judged, by comparing
                // with the lane noted a step ago. Once inside the junction, it may finish its
                // crossing on red.
                if (driver.Lane != lanes.GetValueOrDefault(driver) && driver.Lane.Crosses is { } junction)
                {
                    turns.Add(driver.Lane.Turn);
                    Assert.False(HasLongBeenRed(junction, driver.Lane.Path.DirectionAt(0)));
                }
                lanes[driver] = driver.Lane;
            }
        }

        Assert.Equal(0, bumps.Sum(counter => counter.Count));
        // Turns of all three kinds must have been made, or the signal check would have covered
        // only part of the crossings.
        Assert.Equal([-1, 0, 1], turns.Order());
    }

    [Fact]
    public void Traffic_stays_round_a_moving_player_and_never_appears_or_vanishes_close_in_front()
    {
        var eye = Start(new(0, 3, -400));
        var before = Vehicles.Select(vehicle => vehicle.Transform.Position).ToArray();

        while (eye.Position.Z < 400)
        {
            // The eye moves at 25 m/s, 0.5 m a frame, and covers the 800 m in 32 s.
            eye.Position += new Vector3(0, 0, 25 * FrameTime);
            RunFrames(1);
            foreach (var (index, vehicle) in Vehicles.Index())
            {
                var now = vehicle.Transform.Position;
                // More than 5 m in one 0.02 s frame would be over 250 m/s, so it is taken for a
                // move to a new place and not for driving. Both ends count: the old one is where
                // the vehicle vanishes, the new one where it appears.
                if (Vector3.Distance(before[index], now) > 5)
                    Assert.DoesNotContain(
                        new[] { before[index], now },
                        at => Math.Abs(at.X) < 11 && at.Z - eye.Position.Z is > 5 and < 200
                    );
                before[index] = now;
            }
            Assert.InRange(before.Count(at => Vector3.Distance(at, eye.Position) < 260), 24, Vehicles.Length);
        }
    }

    [Fact]
    public void A_vehicle_stops_for_a_car_in_its_lane_and_after_a_while_drives_round_it()
    {
        var vehicle = Alone();
        var (driver, bumps) = (DriverOf(vehicle), vehicle.Owner.Add<BumpCounter>());
        var (spot, direction) = (driver.Lane.Path.At(driver.LaneDistance + 40), vehicle.Transform.Forward);
        Dummy(spot, direction.Heading());

        RunUntil(() => driver.StandingFor > 2, within: 12);
        Assert.InRange(Vector3.Distance(vehicle.Transform.Position, spot), 6, 14);
        // The dot product is the distance past the dummy along the original direction. It starts
        // near -40 and exceeds 6 only when the vehicle has got by.
        RunUntil(() => Vector3.Dot(vehicle.Transform.Position - spot, direction) > 6, within: 15);
        Assert.Equal(0, bumps.Count);
    }

    [Theory]
    [InlineData(90, 1.2f)]
    [InlineData(-90, -1.2f)]
    [InlineData(140, 1)]
    public void A_crash_shoves_a_vehicle_and_it_finds_its_lane_again(float angle, float offCentre)
    {
        var vehicle = Alone();
        var driver = DriverOf(vehicle);
        var from = Rotations.Yaw(angle).Rotate(vehicle.Transform.Forward);
        // The aim is led by 0.04 s of the vehicle's own motion, and shifted along its length so
        // that the blow can also spin it.
        var target = vehicle.Transform.PointToWorld(new(0, 0, offCentre)) + driver.Footprint.Velocity * 0.04f;
        var ram = Dummy(target - from * (Math.Abs(angle) == 90 ? 4 : 5.5f), from.Heading(), 25);

        Run(0.5f);
        // The ram is removed so that it does not block the way back to the lane.
        ram.Owner.Destroy();
        // The shove is measured once the vehicle has come to rest, when it has gone as far aside
        // as the blow takes it.
        RunUntil(() => driver.Footprint.Velocity.Length() < 0.3f, within: 3);
        Assert.True(OffLane(driver) > 1.5f, $"It was shoved only {OffLane(driver)} m.");
        RunUntil(() => OffLane(driver) < 0.5f && driver.Speed > 5, within: 40);
        Assert.True(vehicle.Transform.Up.Y > 0.99f && Math.Abs(vehicle.Transform.Position.Y) < 0.05f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_traffic()
    {
        Assert.Equal(Positions(5), Positions(5));
        // Without this check, traffic that ignored the seed would pass the one above.
        Assert.NotEqual(Positions(5), Positions(6));

        Vector3[] Positions(int seed)
        {
            Restart();
            Start(Vector3.UnitY, seed);
            Run(15);
            // Copied into an array at once, because Vehicles follows the current manager and the
            // next run loads another city.
            return [.. Vehicles.Select(vehicle => vehicle.Transform.Position)];
        }
    }

    [Fact]
    public void The_game_switches_lamps_and_vehicles_and_those_switched_off_stay_off()
    {
        var eye = Start(Vector3.UnitY);
        Vehicles[0].isNight = true;
        Vehicles[1].Owner.SetActive(false);
        Vehicles[2].Owner.Destroy();
        // A jump of 400 m makes the traffic regroup round the eye, which is when a vehicle
        // switched off by the game might be brought back.
        eye.Position = new(400, 1, 0);
        Run(2);

        Assert.Equal([Vehicles[0]], Vehicles.Where(vehicle => vehicle.NightLamps is { IsActive: true }));
        Assert.False(Vehicles[1].Owner.ActiveSelf);
    }

    [Fact]
    public void A_scene_without_traffic_gets_one_empty_manager()
    {
        var manager = ZENT_SceneManager.Instance;
        Run(0.1f);

        Assert.Empty(manager.allVehicles);
        Assert.Same(manager, ZENT_SceneManager.Instance);
    }

    private Transform Start(Vector3 eye, int seed = 1)
    {
        LoadCity(withTraffic: true, seed, then: scene => scene.Add("Eye", eye).Add<Camera>());
        RunFrames(2);
        return Scene.Enabled<Camera>()[0].Transform;
    }

    /// <summary>A car early on a long lane, with all other traffic and props gone and the eye following it.</summary>
    private TrafficVehicle Alone()
    {
        var eye = Start(Vector3.UnitY);
        var chosen = Vehicles.First(vehicle =>
            vehicle.Size.Y < 5 && vehicle.Driver is { LaneDistance: < 26, Speed: < 15 }
        );
        foreach (var other in Vehicles.Where(vehicle => vehicle != chosen))
            other.Owner.SetActive(false);
        Scene.FindAll<VELK_Prop>().ForEach(prop => prop.Owner.SetActive(false));
        // As a child of the car the eye stays 35 m behind it, so the car does not fall out of
        // range and get moved while a test watches it.
        chosen.Owner.AddChild(eye.Owner.At(new(0, 3, -35)));
        return chosen;
    }

    private static Driver DriverOf(TrafficVehicle vehicle) => Assert.IsType<Driver>(vehicle.Driver);

    /// <summary>
    /// Measures from the middle of the footprint to the closest point of the current lane or one
    /// that follows it. The following lanes count because the middle may already be nearer to one
    /// of them at a join.
    /// </summary>
    private static float OffLane(Driver driver) =>
        driver
            .Lane.Next.Append(driver.Lane)
            .Min(lane =>
                Vector3.Distance(lane.Path.At(lane.Path.Project(driver.Footprint.Centre)), driver.Footprint.Centre)
            );

    /// <summary>A vehicle whose nose passes the line on amber has its middle there a little later.</summary>
    private static bool HasLongBeenRed(Junction junction, Vector3 heading) =>
        new[] { 0, 3.5f }.All(ago => Signals.LightAt(junction, heading, Scene.Current.Age - ago) == SignalLight.Red);

    /// <summary>
    /// Counts the beginnings of contacts, so a long scrape adds one and not one for each frame.
    /// </summary>
    private sealed class BumpCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnContactEnter(Contact contact) => Count++;
    }
}
