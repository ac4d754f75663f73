namespace Kestrune.Vehicle;

// From the way ahead to pedals and steering. Speeds are km/h, distances metres.
public sealed partial class VELK_AI
{
    /// <summary>Without one, the scene's first is taken.</summary>
    public VELK_AIWaypointsContainer? waypointsContainer;

    public int currentWaypointIndex;

    /// <summary>A waypoint counts as passed from this near. It also scales the braking distance.</summary>
    public int nextWaypointPassDistance = 20;

    public int totalWaypointsPassed;
    public int lap;
    public int stopLap = 10;
    public bool stopAfterLap;
    public bool limitSpeed;
    public float maximumSpeed = 100;
    public bool smoothedSteer = true;

    public static float GetPathLength(NavigationPath? path)
    {
        if (path is null || path.Status == PathStatus.Invalid)
            return 0;
        var length = 0f;
        for (var i = 1; i < path.Corners.Count; i++)
            length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    private void Navigate(NavigationAgent agent)
    {
        var steer = Ease.Clamp(Transform.DirectionToLocal(agent.DesiredVelocity).X * 1.25f, -1, 1);
        var hasSomewhereToGo = navigationMode switch
        {
            NavigationMode.FollowWaypoints => FollowWaypoints(agent, steer),
            NavigationMode.ChaseTarget => ChaseTarget(agent, steer),
            NavigationMode.FollowTarget => FollowTarget(agent, steer),
            _ => true,
        };
        if (!hasSomewhereToGo)
        {
            Stop();
            return;
        }
        Steer(rayInput + (ignoreWaypointNow ? 0 : steer));
        SettlePedals(CarController.speed);
    }

    private bool FollowWaypoints(NavigationAgent agent, float steer)
    {
        detector?.Radius = 0;
        if (waypointsContainer.OrNull()?.waypoints is not { Count: > 0 } waypoints)
        {
            Log.Error(
                waypointsContainer.Exists()
                    ? "Waypoints Container Doesn't Have Any Waypoints!"
                    : "Waypoints Container Couldn't Found!"
            );
            return false;
        }
        if (stopAfterLap && lap >= stopLap)
            return false;

        currentWaypointIndex = Math.Clamp(currentWaypointIndex, 0, waypoints.Count - 1);
        var waypoint = waypoints[currentWaypointIndex];
        var distance = Vector3.Distance(Transform.Position, waypoint.Transform.Position);
        agent.Destination = waypoint.Transform.Position;
        if (distance > 0 && distance < nextWaypointPassDistance)
            PassWaypoint(waypoints.Count);
        if (reversingNow)
            return true;

        var (speed, pace) = (CarController.speed, CarController.absoluteSpeed);
        var isNear = distance < pace / 30 * nextWaypointPassDistance;
        throttleInput = (isNear ? Ease.Clamp01(waypoint.targetSpeed - pace) : 1) * Headroom(speed);
        (brakeInput, handbrakeInput) = (isNear ? Ease.Clamp01(pace - waypoint.targetSpeed) : 0, 0);
        if (speed > 10)
            SlowForBend(steer);
        return true;
    }

    private void PassWaypoint(int count)
    {
        totalWaypointsPassed++;
        if (++currentWaypointIndex >= count)
            (currentWaypointIndex, lap) = (0, lap + 1);
    }

    /// <summary>The share of the throttle that the speed limit leaves: all of it up to nine tenths of the limit.</summary>
    private float Headroom(float speed) => limitSpeed ? Ease.Clamp01(10 - 10 * Ease.Clamp01(speed / maximumSpeed)) : 1;

    private void SlowForBend(float steer)
    {
        throttleInput -= MathF.Abs(steer) / 3;
        brakeInput += MathF.Abs(steer) / 3;
    }

    private void Steer(float wanted)
    {
        // Turned round before the smoothing: afterwards it would flip the smoothed value at every step in reverse.
        wanted *= CarController.direction;
        steerInput = Ease.Clamp(
            smoothedSteer ? Ease.MoveTowards(steerInput, wanted, 3 * Clock.FrameTime) : wanted,
            -1,
            1
        );
    }

    private void SettlePedals(float speed)
    {
        throttleInput = Ease.Clamp01(throttleInput - 3 * brakeInput);
        (brakeInput, handbrakeInput) = (Ease.Clamp01(brakeInput), Ease.Clamp01(handbrakeInput));

        // At a standstill the brake pedal is the reverse pedal, so holding still takes the handbrake.
        if (reversingNow)
            (throttleInput, brakeInput, handbrakeInput) = (0, 1, 0);
        else if (speed < 5 && brakeInput >= 0.5f)
            (brakeInput, handbrakeInput) = (0, 1);

        if (brakeZone.Exists() && speed > brakeZone.targetSpeed)
            (throttleInput, brakeInput) = (0, 1);
        else if (brakeInput < 0.15f)
            brakeInput = 0;
    }
}
