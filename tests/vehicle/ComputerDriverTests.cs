/*
 * Drives a computer-controlled car through simulated time and checks where it goes and how fast.
 * Spawn copies a vehicle template, gives the copy a driver and puts it in the scene; Route turns a
 * line into waypoints for that driver to follow. A test adds its route or navigation ground before
 * it spawns the car, since a driver that finds no route logs an error and holds the handbrake. Two
 * tests pursue the player's own car instead, which the driver picks out by its tag.
 */
using Kestrune.Content.City;
using Kestrune.Traffic;
using static Kestrune.Vehicle.VELK_AI.NavigationMode;

namespace Kestrune.Vehicle.Tests;

public sealed class ComputerDriverTests : TestDrive
{
    private static readonly Vector3 s_pad = new(-500, 0, -400);

    public ComputerDriverTests() => Start();

    [Theory]
    [InlineData("Hatchback", BehaviorPresets.RacingIndex)]
    [InlineData("Muscle", BehaviorPresets.DriftIndex)]
    public void It_laps_a_block_within_the_width_of_a_street_and_stops_after_its_laps(string car, int preset)
    {
        VELK.SetBehavior(preset);
        var middle = s_pad - new Vector3(60, 0, 0);
        // The loop opens and closes at middle, (-560, 0, -400), so the car spawns on the line. The
        // last leg runs straight along Z from (-560, 0, -520), which keeps the seam out of a
        // corner.
        var line = new Polyline([
            middle,
            .. Plot.Around(s_pad, 120, 240).Corners[1..],
            s_pad - new Vector3(60, 0, 120),
            middle,
        ]).RoundCorners(14);
        Scene.Current.Add(Route(line).Owner);
        var driver = Spawn(middle, FollowWaypoints, car);
        (driver.stopAfterLap, driver.stopLap) = (true, 1);

        // Measures the distance to the nearest point of the line, with height left out. The factor
        // 1 - lap turns to zero once lap is 1, so whatever the car does after finishing doesn't
        // count.
        var stray = Peak(
            48,
            () =>
                Vector3.Distance(driver.Transform.Position.Flat(), line.At(line.Project(driver.Transform.Position)))
                * (1 - driver.lap)
        );
        Assert.InRange(stray, 0, 4);
        Assert.Equal((1, 1f), (driver.lap, driver.handbrakeInput));
        Assert.InRange(driver.CarController.absoluteSpeed, 0, 1);
    }

    [Fact]
    public void Pinned_against_a_wall_it_backs_away_and_tries_again()
    {
        var wall = Scene.FindNamed("Wall")!.Transform.Position;
        Scene.Current.Add(Route(new([wall + new Vector3(0, 0, 30), wall + new Vector3(0, 0, 90)])).Owner);
        // The route begins 30 beyond the wall, so the car presses straight into it.
        var driver = Spawn(wall - new Vector3(0, 0, 2.15f), FollowWaypoints);
        // With rays on, the driver could steer round the wall and never get stuck.
        driver.useRaycasts = false;

        // RunUntil returns the seconds it took: the driver has to be stuck for about 2 s before it
        // reverses.
        Assert.Equal(2, RunUntil(() => driver.reversingNow, within: 3), 0.2f);
        // Speed is signed, so below -10 means really rolling backwards, not just having chosen to.
        RunUntil(() => driver.CarController.speed < -10, within: 2);
        RunUntil(() => !driver.reversingNow, within: 3);
    }

    [Fact]
    public void Its_rays_see_past_its_own_vehicle_and_steer_away_from_an_obstacle()
    {
        Scene.Current.Add(Route(new([s_pad, s_pad + new Vector3(0, 0, 200)])).Owner);
        var driver = Spawn(s_pad, FollowWaypoints);
        // A car that stands still keeps the post at the same offset from its rays.
        driver.CarController.canControl = false;
        Run(0.2f);
        // Nothing but the car itself is near, so a hit here would be on its own colliders.
        Assert.False(driver.raycasting);

        var post = Scene.Current.Add("Post", s_pad + new Vector3(2, 0.5f, 6)).With<BoxCollider>();
        Run(0.2f);
        Assert.Same(post, driver.obstacle);
        // The post stands towards +X, so a negative input steers away from it.
        Assert.True(driver.rayInput < -0.3f);
    }

    [Theory]
    [InlineData(ChaseTarget, 0, 6)]
    [InlineData(FollowTarget, 12, 32)]
    public void It_rams_or_trails_the_tagged_vehicle(VELK_AI.NavigationMode mode, float least, float most)
    {
        Scene.Current.Add("Navigation").Add<NavigationArea>().AddGround(new Bounds(s_pad, new(400, 0, 400)));
        // Puts the player's car about 85 away, the root of 30² + 80².
        VELK.Transport(s_pad + new Vector3(30, 0, 80), Quaternion.Identity);
        var driver = Spawn(s_pad, mode);
        driver.maximumSpeed = 50;
        Run(1);
        // The player's car has no tag yet, so there is no target and the driver waits.
        Assert.Equal(1, driver.handbrakeInput);

        Car.Owner.Tag = "Player";
        // Peak keeps the largest value, so negating on both sides gives the smallest: distances
        // 20, 8 and 15 peak at -8 and yield 8.
        var nearest = -Peak(12, () => -Vector3.Distance(driver.Transform.Position, Position));
        Assert.InRange(nearest, least, most);
    }

    [Fact]
    public void It_slows_down_inside_a_brake_zone_only()
    {
        Scene.Current.Add(Route(new([s_pad, s_pad + new Vector3(0, 0, 390)])).Owner);
        var zone = Scene.Current.Add("Zone", s_pad + new Vector3(0, 0, 150));
        // Centred at 150 and 80 long, the zone covers 110 to 190 along the route; as a trigger it
        // lets the car through.
        zone.Add(new BoxCollider { Size = new(20, 6, 80), IsTrigger = true });
        zone.Add<VELK_AIBrakeZone>().targetSpeed = 40;
        var driver = Spawn(s_pad, FollowWaypoints);

        RunUntil(() => driver.brakeZone is not null, within: 12);
        // Entering well above the target of 40 proves that the zone, not a slow approach, brings
        // the speed down.
        Assert.True(driver.CarController.speed > 80);
        RunUntil(() => driver.brakeZone is null, within: 12);
        Assert.InRange(driver.CarController.speed, 30, 45);
        RunUntil(() => driver.CarController.speed > 80, within: 6);
    }

    [Fact]
    public void Without_a_route_it_complains_and_stands_and_once_disabled_it_hands_the_vehicle_back()
    {
        var driver = Spawn(s_pad, FollowWaypoints);
        Run(0.2f);
        // Distinct lets the same complaint be logged more than once.
        Assert.Equal(["Waypoints Container Couldn't Found!"], Messages(LogLevel.Error).Distinct());
        Assert.Equal((true, 1f), (driver.CarController.externalControl, driver.CarController.handbrakeInput_P));

        driver.Enabled = false;
        Assert.Equal(
            (false, false),
            (driver.CarController.externalControl, driver.CarController.Inputs!.overridePlayerInputs)
        );
    }

    private static VELK_AIWaypointsContainer Route(Polyline line) =>
        ComputerDriver.Route("Route", new(line, new Pace(160, 8, 6.5f)));

    /// <summary>
    /// The driver goes onto a copy, so the shared template stays without one, and the mode is set
    /// before the car enters the scene.
    /// </summary>
    private static VELK_AI Spawn(Vector3 position, VELK_AI.NavigationMode mode, string car = "Hatchback")
    {
        var vehicle = Template(car).CopyAsTemplate();
        var driver = ComputerDriver.AddTo(vehicle, maximumSpeed: 160);
        driver.navigationMode = mode;
        Scene.Current.Add(vehicle.Owner.At(position));
        return driver;
    }
}
