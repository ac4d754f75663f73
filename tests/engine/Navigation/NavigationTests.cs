/*
 * Checks the paths that agents find over a navigation area and the velocity they ask for. Area
 * lays physical ground and matching walkable ground; blocks and sheets are added before the agent,
 * whose helper runs a frame before the path is read. An agent doesn't move itself here: tests set
 * its position, and the path and velocity read afterwards must fit the new place.
 */
namespace Kestrune.Engine.Tests;

public sealed class NavigationTests : PhysicsTest
{
    private static NavigationArea Area(float size)
    {
        Ground();
        return SceneObject
            .Create("Navigation")
            .Add<NavigationArea>()
            .AddGround(new Bounds(default, new(size, 0, size)));
    }

    /// <summary>
    /// Adds up the gaps between neighbouring corners; a path with fewer than two corners has length
    /// 0.
    /// </summary>
    private static float Length(NavigationPath path) => path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();

    private NavigationAgent Agent(Vector3 position, Vector3 destination)
    {
        var agent = Scene
            .Current.Add("Agent", position)
            .Add(new NavigationAgent { Speed = 2, Destination = destination });
        RunFrames(1);
        return agent;
    }

    [Fact]
    public void Kerbs_gantries_triggers_and_bodies_leave_the_way_straight()
    {
        Area(600);
        // The top of this kerb is 0.15 m up, and the gantry after it leaves 4.5 m free below. The
        // straight line crosses both, as well as the trigger.
        Block(new(0, 0, 0), new(100, 0.3f, 5));
        Block(new(0, 5, 20), new(100, 1, 1));
        Block(new(0, 1, 40), new(100, 2, 1)).IsTrigger = true;
        Crate(new(0, 5, -40), size: 10);
        var agent = Agent(new(-30, 0, -200), new(30, 0, 250));

        Assert.Equal(PathStatus.Complete, agent.Path.Status);
        // Start and end alone, so nothing made the path bend.
        Assert.Equal(2, agent.Path.Corners.Count);
        AssertNear(new Vector3(60, 0, 450).Normalized() * 2, agent.DesiredVelocity, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_path_takes_the_nearer_end_of_a_wall_with_room_to_spare(bool mesh)
    {
        // Both forms of the wall run from x = -90 to x = 10, so the end at 10 is the nearer one to
        // x = 0.
        Area(400);
        _ = mesh
            ? Sheet(new(-90, 0, 0), new(100, 0, 0), new(0, 3, 0), 4)
            : (Collider)Block(new(-40, 1.5f, 0), new(100, 3, 0.1f));
        var path = Agent(new(0, 0, -20), new(0, 0, 20)).Path;

        // The corner keeps 1.5 m from the wall's end at x = 10. The way there and back is about 2
        // * sqrt(20² + 11.5²) = 46.1 m; round the other end it would be over 180 m.
        Assert.Equal(11.5f, path.Corners.Max(corner => corner.X), 0.01f);
        Assert.InRange(Length(path), 46, 47);
    }

    [Fact]
    public void A_walled_in_destination_is_approached_and_a_stray_agent_is_led_back()
    {
        Area(100);
        // The block covers x from 10 to 30 and so holds the destination at 17. With the 1.5 m of
        // clearance the closest reachable point is x = 8.5.
        Block(new(20, 2, 0), new(20, 4, 20));
        var agent = Agent(new(-20, 0, 0), new(17, 0, 0));
        Assert.Equal(PathStatus.Partial, agent.Path.Status);
        AssertNear(new(8.5f, 0, 0), agent.Path.Corners[^1], 0.01f);

        // The ground ends at x = 50, so 20 m outside still counts as on the mesh. No frame runs
        // before the reads, so the agent has to answer for its new place at once.
        agent.Transform.Position = new(70, 0, 0);
        Assert.True(agent.IsOnMesh);
        AssertNear(new(-2, 0, 0), agent.DesiredVelocity, 0.01f);

        // Much too far out for a path, yet the agent still gets a velocity at its full speed of 2,
        // back towards the area.
        agent.Transform.Position = new(17, 0, 400);
        Assert.False(agent.IsOnMesh);
        Assert.Equal((PathStatus.Invalid, 0), (agent.Path.Status, agent.Path.Corners.Count));
        AssertNear(new(0, 0, -2), agent.DesiredVelocity, 0.01f);
    }

    [Fact]
    public void An_area_that_goes_before_its_map_is_made_stops_making_it()
    {
        var area = Area(1000);
        // Twenty rows of twenty blocks, 45 m apart, give the map enough work to be still in the
        // making when the area goes.
        for (var i = 0; i < 400; i++)
            Block(new(i % 20 * 45 - 450, 3, i / 20 * 45 - 450), new(8, 6, 8));
        RunFrames(1);
        area.Owner.Destroy();
        RunFrames(1);

        // The work may notice the stop some time later, so the test waits up to 10 s for it.
        Assert.True(SpinWait.SpinUntil(() => area.WasStopped, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void Separate_pieces_of_road_join_where_they_meet()
    {
        SceneObject
            .Create("Navigation")
            .Add<NavigationArea>()
            .AddGround(new Bounds(new(0, 0, 50), new(10, 0, 100)))
            .AddGround(new(5.01f, 0, 90), new(5.01f, 0, 100), new(150, 9, 130), new(150, 9, 120));
        var path = Agent(new(0, 0, 5), new(145, 9, 124)).Path;

        Assert.Equal((PathStatus.Complete, 3), (path.Status, path.Corners.Count));
        AssertNear(new(5, 0, 90), path.Corners[1], 0.2f);
    }

    [Fact]
    public void Following_the_desired_velocity_crosses_a_city_without_touching_it()
    {
        Area(1000);
        // The fixed seed gives the same city on each run. A changed order of the calls to Between
        // gives another city.
        var random = new Random(7);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
        for (var i = 0; i < 1500; i++)
        {
            // Every third block is a building 8 to 30 m wide, the others are thin posts; those
            // with an odd index are also turned.
            var size = i % 3 == 0 ? new Vector3(Between(8, 30), 10, Between(8, 30)) : new(0.3f, 6, 0.3f);
            Block(new(Between(-450, 450), 3, Between(-450, 450)), size).Transform.Rotation = Rotations.Yaw(
                i % 2 * Between(0, 90)
            );
        }
        var agent = Agent(default, default);
        agent.Speed = 40;

        for (var trip = 0; trip < 8; trip++)
        {
            // Blocks are centred within 450 m, so both ends at 490 lie clear of them. At height 1
            // the line casts below meet the blocks but not the ground.
            var (from, to) = (new Vector3(Between(-480, 480), 1, -490), new Vector3(Between(-480, 480), 1, 490));
            (agent.Transform.Position, agent.Destination) = (from, to);
            Assert.InRange(Length(agent.Path), Vector3.Distance(from, to) - 0.01f, Vector3.Distance(from, to) * 1.1f);
            RunUntil(
                () =>
                {
                    // A stride is 40 * 0.02 = 0.8 m, longer than a post is thick, so the whole
                    // stride is cast and not just its end point.
                    var (position, stride) = (agent.Transform.Position, agent.DesiredVelocity * FrameTime);
                    Assert.False(Casts.Line(position, position + stride, out _));
                    agent.Transform.Position += stride;
                    // The limit is worked out before the trip starts, from the full path with 10
                    // percent to spare.
                    return Vector3.Distance(position, to) < 2;
                },
                within: Length(agent.Path) / agent.Speed * 1.1f
            );
        }
    }
}
