using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.City.Tests;

public sealed class RacePositionerTests : RuntimeTest
{
    /// <summary>Waypoints every 30 m up the z axis, with a contestant standing 50 m up it.</summary>
    private static MURA_RacePositioner Contestant(float yaw)
    {
        var path = new SceneObject("Path");
        for (var i = 0; i < 20; i++)
            path.AddChild($"Waypoint {i}", new(0, 0, 30 * i)).Add<VELK_Waypoint>();
        var container = path.Add<VELK_AIWaypointsContainer>();
        container.GetAllWaypoints();
        Scene.Current.Add(path);

        var car = new SceneObject("Car").At(new(0, 0, 50), yaw);
        Scene.Current.Add(car);
        return car.Add(new MURA_RacePositioner { waypointPath = container });
    }

    /// <summary>Waypoint 1 is 20 m behind and waypoint 2 10 m ahead, both within reach; the rest lie ahead.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    public void A_contestant_counts_only_the_waypoints_that_it_has_reached_whichever_way_it_faces(float yaw)
    {
        Load(_ => { });
        var contestant = Contestant(yaw);
        contestant.currentWaypointIndex = 1;

        RunFrames(30);

        Assert.Equal((60f, 3), (contestant.totalDistance, contestant.currentWaypointIndex));
    }
}
