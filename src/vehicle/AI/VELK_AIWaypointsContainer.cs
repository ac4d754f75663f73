namespace Kestrune.Vehicle;

/// <summary>A computer driver's route. After the last waypoint comes the first again.</summary>
public sealed class VELK_AIWaypointsContainer : VELK_GenericComponent
{
    public List<VELK_Waypoint> waypoints = [];

    /// <summary>When authoring: takes the waypoints below this object, in hierarchy order.</summary>
    public void GetAllWaypoints() => waypoints = FindAllInChildren<VELK_Waypoint>(includeInactive: true);

    protected override void OnDrawGizmos()
    {
        for (var i = 0; i < waypoints.Count; i++)
        {
            var position = waypoints[i].Transform.Position;
            Gizmos.Sphere(position, 1, Color.Cyan);
            Gizmos.Line(position, waypoints[(i + 1) % waypoints.Count].Transform.Position, Color.Green);
        }
    }
}
