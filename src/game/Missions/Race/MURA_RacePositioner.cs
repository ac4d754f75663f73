using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Measures how much of a race's path its vehicle has put behind it, a waypoint at a time.</summary>
public sealed class MURA_RacePositioner : AMURA_Component
{
    /// <summary>Metres.</summary>
    private const float PassDistance = 20;

    public VELK_AIWaypointsContainer? waypointPath;

    /// <summary>The waypoint to pass next.</summary>
    public Transform? currentWaypoint;

    /// <summary>-1 without a path.</summary>
    public int currentWaypointIndex;

    /// <summary>Metres of the path passed.</summary>
    public float totalDistance;

    public void GetClosestWaypoint()
    {
        currentWaypointIndex = waypointPath.IndexNearest(this) ?? -1;
        currentWaypoint = waypointPath?.waypoints.ElementAtOrDefault(currentWaypointIndex).OrNull()?.Transform;
    }

    protected override void OnEnable()
    {
        if (waypointPath.Exists())
            GetClosestWaypoint();
    }

    protected override void OnFrame()
    {
        if (!waypointPath.Exists())
        {
            Log.Error($"Waypoint Path is not selected for {Name}!");
            (currentWaypointIndex, Enabled) = (-1, false);
            return;
        }
        if (waypointPath.waypoints is not { Count: > 0 } waypoints)
            return;

        if (currentWaypointIndex < 0 || currentWaypointIndex >= waypoints.Count)
            currentWaypointIndex = 0;
        currentWaypoint = waypoints[currentWaypointIndex].Transform;
        var previous = waypoints[Math.Max(0, currentWaypointIndex - 1)].Transform;
        if (!HasPassed(previous.Position, currentWaypoint.Position))
            return;
        totalDistance += Vector3.Distance(previous.Position, currentWaypoint.Position);
        currentWaypointIndex++;
    }

    /// <summary>
    /// Near, or left behind along the way the path runs into it. A car that spins round or backs up thus passes
    /// nothing; only at the first waypoint, where the path has no way in yet, does the car's heading stand for it.
    /// </summary>
    private bool HasPassed(Vector3 previous, Vector3 waypoint)
    {
        var way = waypoint - Transform.Position;
        var course = waypoint - previous;
        var ahead = course.IsNear(Vector3.Zero) ? Transform.Forward : course;
        return way.Length() is > 0 and <= PassDistance || Vector3.Dot(ahead, way.Normalized()) < 0;
    }
}
