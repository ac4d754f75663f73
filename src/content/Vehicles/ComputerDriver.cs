using Kestrune.Traffic;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>A computer driver set up for city streets, and routes that it can follow at speed.</summary>
public static class ComputerDriver
{
    /// <summary>Metres. The driver aims at the first waypoint that is further away than this.</summary>
    private const int LookAhead = 9;

    // A brake zone: metres of road before a bend's slowest point, across it, and from a metre below it upwards.
    private const float ZoneLength = 24;
    private const float ZoneWidth = 14;
    private const float ZoneHeight = 5;

    /// <summary>Bends slower than this share of a route's fastest stretch get a brake zone.</summary>
    private const float SharpBend = 0.6f;

    /// <summary>How far above the route's own speed at a zone's start a driver may be before the zone brakes it.</summary>
    private const float Leeway = 1.15f;

    /// <summary>Adds the driver to a template of the caller's own.</summary>
    /// <param name="maximumSpeed">Km/h.</param>
    public static VELK_AI AddTo(VELK_CarController vehicle, float maximumSpeed)
    {
        var holder = vehicle.OtherAddonsManager ?? throw new ArgumentException($"{vehicle} has no add-on holder.");
        // High enough for its rays to pass over kerbs.
        return holder
            .Owner.AddChild(nameof(VELK_AI), new(0, 0.6f, 0))
            .Author<VELK_AI>(driver =>
            {
                (driver.limitSpeed, driver.maximumSpeed) = (true, maximumSpeed);
                (driver.nextWaypointPassDistance, driver.smoothedSteer) = (LookAhead, false);
                (driver.raycastLength, driver.raycastAngle) = (9, 24);
                // Cones and bins are driven through.
                driver.obstacleLayers = ~(
                    LayerMask.Of(Layers.IgnoreRaycast) | LayerMask.Of(VELK_Settings.Instance.VELKPropLayer)
                );
            });
    }

    /// <summary>Waypoints along a plan's line, each with the speed that it allows there. The result is a template.</summary>
    /// <param name="plan">Its line has rounded corners, and is closed when it ends, on a straight, where it starts.</param>
    public static VELK_AIWaypointsContainer Route(string name, SpeedPlan plan)
    {
        var (route, line) = (new SceneObject(name), plan.Line);
        // Further apart at speed, where a near aim would make the vehicle weave.
        for (var along = 0f; along < line.Length; along += Ease.Clamp(plan.SpeedAt(along) * 0.45f, 5, 22))
        {
            // A waypoint's speed holds while the driver is still on the way to it.
            var speed = plan.SpeedAt(along - LookAhead) * VELK_CarController.KmhPerMetrePerSecond;
            var waypoint = route.AddChild($"Waypoint {route.Transform.Children.Count}", line.At(along));
            waypoint.Author<VELK_Waypoint>().targetSpeed = speed;
        }
        if (Vector3.Distance(line.Start, line.End) >= LookAhead)
            route.AddChild("Last waypoint", line.End).Author<VELK_Waypoint>().targetSpeed = 50;
        return route.Author<VELK_AIWaypointsContainer>(container => container.GetAllWaypoints());
    }

    /// <summary>
    /// Brake zones before the sharp bends of a plan. They catch a driver that comes in much too fast, pushed on by a
    /// rival or back from a swerve, which its waypoints would only slow as it reaches each of them. The result is a
    /// template.
    /// </summary>
    public static VELK_AIBrakeZonesContainer BrakeZones(string name, SpeedPlan plan)
    {
        var (zones, line) = (new SceneObject(name), plan.Line);
        var stations = line.Stations(3).ToArray();
        var sharp = stations.Max(plan.SpeedAt) * SharpBend;
        for (var i = 0; i < stations.Length; i++)
        {
            if (plan.SpeedAt(stations[i]) >= sharp)
                continue;
            var apex = i;
            for (; i < stations.Length && plan.SpeedAt(stations[i]) < sharp; i++)
                apex = plan.SpeedAt(stations[i]) < plan.SpeedAt(stations[apex]) ? i : apex;
            var (start, middle) = (stations[apex] - ZoneLength, stations[apex] - ZoneLength / 2);
            if (start > 0)
                zones.AddChild(
                    Zone(line, middle, plan.SpeedAt(start) * Leeway * VELK_CarController.KmhPerMetrePerSecond)
                );
        }
        return zones.Author<VELK_AIBrakeZonesContainer>(container => container.GetAllBrakeZones());
    }

    private static SceneObject Zone(Polyline line, float middle, float kmh)
    {
        var zone = new SceneObject($"Brake Zone {(int)middle}").At(line.At(middle), line.DirectionAt(middle).Heading());
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, ZoneHeight / 2 - 1, 0),
                Size = new(ZoneWidth, ZoneHeight, ZoneLength),
            }
        );
        zone.Author<VELK_AIBrakeZone>().targetSpeed = kmh;
        return zone;
    }
}
