using Kestrune.Vehicle;

namespace Kestrune.Game;

internal static class WaypointPaths
{
    /// <summary>The waypoint nearest to a vehicle; the first of equals, and 0 on an empty path. Without a path it logs an error.</summary>
    public static int? IndexNearest(this VELK_AIWaypointsContainer? path, Component vehicle)
    {
        if (!path.Exists())
        {
            Log.Error($"Waypoint Path is not selected on the {vehicle.Name}. Can't get the closest waypoint...");
            return null;
        }
        return path
            .waypoints.Index()
            .Where(entry => entry.Item.Exists())
            .OrderBy(entry => Vector3.DistanceSquared(entry.Item.Transform.Position, vehicle.Transform.Position))
            .FirstOrDefault()
            .Index;
    }
}
