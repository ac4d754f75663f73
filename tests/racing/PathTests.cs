/*
 * These tests check how laps, wrong turns and resets are counted, without relying on driving
 * physics. The constructor builds a closed ring of nodes and a race with one car, then takes the
 * car away from the physics. Drive sets the car at point after point along the ring and gives the
 * game frames to notice each one. The tests then read the lap, the number of resets and the nodes
 * from the car's follower.
 */
using Kestrune.Content.Racing;

namespace Kestrune.Racing.Tests;

/// <summary>A car moved by hand round a ring of nodes, the way a driver would take it.</summary>
public sealed class PathTests : RuntimeTest
{
    /// <summary>
    /// Sixteen nodes on a radius of 30 lie 22.5 degrees, or about 12 units, apart.
    /// </summary>
    private const int Nodes = 16;
    private const float Radius = 30;

    public PathTests()
    {
        Load(scene =>
        {
            scene.Add("Ground").Add(new BoxCollider { Center = new(0, -1, 0), Size = new(200, 2, 200) });
            var path = scene.Add("Path").Add<AIPath>();
            for (var i = 0; i < Nodes; i++)
                path.Owner.AddChild($"{i}", At(i));
            // LinkNodes runs first, then the last node and the first are joined by hand to close
            // the ring. The last node must be turned again afterwards, because its next node has
            // just changed.
            path.LinkNodes();
            var nodes = path.Transform.Children;
            (nodes[^1].Require<AINode>().nextNode, nodes[0].Require<AINode>().previousNode) = (nodes[0], nodes[^1]);
            nodes[^1].Require<AINode>().FaceNextNode();
            scene
                .Add("Race")
                .Add(
                    new AIControl
                    {
                        firstAINode = nodes[0],
                        startPoint = nodes[0],
                        CarsTemplates = [RaceCars.All[0].Template],
                    }
                );
        });
        // The current vehicle is read only after these frames, which let the race start up. Making
        // it kinematic keeps forces and gravity from moving it between placements.
        RunFrames(2);
        Car.myRigidbody.Kinematic = true;
    }

    private static VehicleControl Car => AIControl.CurrentVehicle!;
    private static AIVehicle Follower => Car.AIVehicle;

    /// <summary>A point on the ring, counted in nodes clockwise seen from above, from the lap line.</summary>
    private static Vector3 At(float node)
    {
        // Node 0 gives (0, 0.5, 0) and node 4 gives (30, 0.5, -30). Values outside the ring wrap
        // round, so 16.5 is the same point as 0.5, and -0.5 the same as 15.5.
        var angle = node / Nodes * MathF.Tau;
        return new(Radius * MathF.Sin(angle), 0.5f, Radius * (MathF.Cos(angle) - 1));
    }

    /// <summary>Puts the car's nose at points of the ring, facing along it or against it, until it is put back.</summary>
    private void Drive(float from, float to, float step = 0.25f)
    {
        // The sign lets one loop run both ways. From 0.5 to -0.5 it is -1, so the node number
        // falls and the car faces against the ring.
        var (sign, resets) = (MathF.Sign(to - from), Follower.Resets);
        for (var node = from; sign * (to - node) >= 0 && Follower.Resets == resets; node += sign * step)
        {
            var (here, ahead) = (At(node), At(node + 0.1f));
            var facing = Rotations.Facing((ahead - here) * sign);
            // The front point is turned with the car and taken off the position, so that the nose
            // and not the middle lands on the ring. Its height is left out, which keeps the car at
            // 0.5.
            var nose = facing.Rotate(Follower.frontPoint.LocalPosition);
            Car.Transform.SetPose(here - nose with { Y = 0 }, facing);
            RunFrames(2);
        }
    }

    [Fact]
    public void Coming_round_to_the_line_in_order_closes_the_lap()
    {
        Drive(0.2f, Nodes - 0.5f);
        Assert.Equal(0, Follower.currentLap);

        Drive(Nodes - 0.5f, Nodes + 0.5f);

        Assert.Equal((1, 0), (Follower.currentLap, Follower.Resets));
    }

    [Fact]
    public void Standing_on_the_line_or_backing_over_it_counts_no_lap()
    {
        Run(2);
        // Backing over the line and coming forward over it again must not pass for a lap, as the
        // rest of the ring was never driven.
        Drive(0.5f, -0.5f);
        Drive(-0.5f, 1.5f);

        Assert.Equal(0, Follower.currentLap);
    }

    [Fact]
    public void A_car_that_strays_is_put_back_once_and_then_heads_for_the_node_after()
    {
        Drive(0.2f, 3.2f);
        // Read before the car strays, so that it names the node the car should return to.
        var respawn = Follower.wrongNode!;

        // The ground ends at 100, so this is well off both the ring and the ground. Ten frames
        // leave time for a second reset, which must not come.
        Car.Transform.Position = new(150, 0.5f, 150);
        RunFrames(10);

        Assert.Equal(1, Follower.Resets);
        Assert.Equal(respawn.Require<AINode>().nextNode, Follower.nextNode);
        Assert.True(Vector3.Distance(respawn.Position + Vector3.UnitY, Car.Transform.Position) < 0.5f);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void Going_back_five_nodes_puts_the_car_back_at_the_last_one_passed(int back, int resets)
    {
        Drive(0.2f, 8.5f);
        var lastPassed = Follower.wrongNode!;
        Drive(8.5f, 8.5f - back);

        Assert.Equal(resets, Follower.Resets);
        // Checked in both rows: after four nodes the car must not be at that node, and after five
        // it must be. Drive stops at the reset, so it does not move the car away again.
        Assert.Equal(resets == 1, Vector3.Distance(lastPassed.Position + Vector3.UnitY, Car.Transform.Position) < 0.5f);
    }
}
