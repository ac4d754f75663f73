/*
 * Checks the city's road plan as plain data, without loading a scene: routes between points, the
 * links between lanes and the timing of signals. The tests share one network and only query it, so
 * they need no set-up and no order.
 */
using Kestrune.Content.City;
using Kestrune.Traffic;

namespace Kestrune.City.Tests;

public class RoadNetworkTests
{
    private static readonly RoadNetwork Roads = CityPlan.Roads;

    /// <summary>
    /// Ends beside a road are moved onto it first: (3, -50) and (70, 2) count as (0, -50) and (70,
    /// 0), which gives 50 + 70 = 120.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, 90, 70)] // Along one road.
    [InlineData(0, 90, 0, 20, 70)]
    [InlineData(0, 0, 240, 360, 600)] // From junction to junction.
    [InlineData(3, -50, 70, 2, 120)] // From beside the road, round one corner.
    [InlineData(240, 480, 480, 240, 385.5f)] // The bend of the ring is shorter than the streets.
    public void A_route_is_the_shortest_and_keeps_to_the_roads(float x, float z, float toX, float toZ, float length)
    {
        var route = Roads.Route(new Vector3(x, 0, z), new Vector3(toX, 0, toZ));

        Assert.Equal(length, route.Length, 0.2f);
        Assert.All(
            route.Stations(5).Select(route.At),
            point => Assert.True(Vector3.Distance(Roads.Nearest(point).Position, point) < 0.05f)
        );
    }

    [Fact]
    public void A_route_ahead_goes_round_the_block_rather_than_turn_round()
    {
        // The goal is 30 m behind the start, so a route that turned round would be 30 m long and
        // begin the other way.
        var route = Roads.RouteAhead(new(0, 0, 60), Vector3.UnitZ, new(0, 0, 30));

        Assert.Equal(Vector3.UnitZ, route.DirectionAt(0));
        Assert.Equal(450, route.Length, 0.1f);
    }

    [Fact]
    public void Every_lane_leads_on_without_a_gap_and_keeps_off_the_pavement() =>
        Assert.All(
            Roads.Lanes,
            lane =>
            {
                Assert.NotEmpty(lane.Next);
                Assert.All(lane.Next, next => Assert.True(Vector3.Distance(lane.Path.End, next.Path.Start) < 0.01f));
                // A positive depth means that the point lies inside a block, so a lane may run
                // along the edge but not over it.
                Assert.All(
                    lane.Path.Stations(4),
                    along => Assert.DoesNotContain(CityPlan.Blocks, block => block.DepthOf(lane.Path.At(along)) > 0)
                );
            }
        );

    [Fact]
    public void Signals_never_let_crossing_streams_go_together_and_give_each_its_turn()
    {
        var junction = Roads.Junctions.First(junction => junction.HasSignals);
        // Samples 30 s in steps of 0.1 s and keeps the distinct pairs of lights, however long each
        // is shown.
        var shown = Enumerable
            .Range(0, 300)
            .Select(tick =>
                (
                    Along: Signals.LightAt(junction, Vector3.UnitZ, tick / 10f),
                    Across: Signals.LightAt(junction, -Vector3.UnitX, tick / 10f)
                )
            )
            .ToHashSet();

        Assert.All(shown, lights => Assert.True(lights.Along == SignalLight.Red || lights.Across == SignalLight.Red));
        // Both red is one pair, and each stream showing either of two other lights while its rival
        // is red adds two and two.
        Assert.Equal(5, shown.Count);
    }
}
