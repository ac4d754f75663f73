/*
 * Picks the vehicle to go after and sets the pedals for chasing or following it. OnTriggerStay
 * gathers the roots that it meets in targetsInZone; ChooseTarget, the last step of a frame under
 * control, drops stale ones and leaves the nearest in targetChase. ChaseTarget and FollowTarget
 * both start with HeadForTarget, and return false when there is no target to head for.
 */
namespace Kestrune.Vehicle;

// Chasing and following. Distances are metres.
public sealed partial class VELK_AI
{
    /// <summary>The tag of the root objects that count as targets.</summary>
    public string targetTag = "Player";

    public int startChaseDistance = 300;
    public int startFollowDistance = 300;
    public int stopFollowDistance = 30;

    [Transient]
    public SphereCollider? detector;

    public List<Transform> targetsInZone = [];
    public Transform? targetChase;

    /// <summary>The nearest; of equals, the first.</summary>
    public Transform? GetClosestEnemy(IReadOnlyList<Transform> enemies)
    {
        Transform? closest = null;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (closest is null || DistanceTo(enemies[i]) < DistanceTo(closest))
                closest = enemies[i];
        }
        return closest;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var root = other.Transform.Root;
        // Triggers are left out because another driver's detector is one, and it reaches far
        // beyond its vehicle.
        var isTarget = !other.IsTrigger && root.Owner.Tag == targetTag && root != Transform.Root;
        if (isTarget && !targetsInZone.Contains(root))
            targetsInZone.Add(root);
    }

    private void ChooseTarget()
    {
        // Runs backwards, so that RemoveAt only shifts entries that have been checked already.
        for (var i = targetsInZone.Count - 1; i >= 0; i--)
        {
            var target = targetsInZone[i];
            if (!target.Exists() || !target.Owner.IsActive || DistanceTo(target) > startChaseDistance)
                targetsInZone.RemoveAt(i);
        }
        targetChase = GetClosestEnemy(targetsInZone);
    }

    private bool ChaseTarget(NavigationAgent agent, float steer)
    {
        if (!HeadForTarget(agent, startChaseDistance))
            return false;
        if (reversingNow)
            return true;
        (throttleInput, brakeInput, handbrakeInput) = (Headroom(CarController.absoluteSpeed), 0, 0);
        if (CarController.speed > 30)
            SlowForBend(steer);
        return true;
    }

    private bool FollowTarget(NavigationAgent agent, float steer)
    {
        if (!HeadForTarget(agent, startFollowDistance))
            return false;
        if (reversingNow)
            return true;

        var (pace, way) = (CarController.absoluteSpeed, GetPathLength(agent.Path));
        var isNear = way < Ease.Lerp(1, 5, pace / 50) * stopFollowDistance;
        // With a stop distance of 30, a path of 27 m gives room 0.9: throttle 0.4 of the headroom,
        // brake 0.5. At 25 m the throttle reaches 0, and closer in it is negative until the
        // cut-off below.
        var room = isNear ? Ease.Clamp01(way / stopFollowDistance) : 1;
        (throttleInput, brakeInput, handbrakeInput) = ((room * 6 - 5) * Headroom(pace), 5 - 5 * room, 0);
        if (pace > 30)
            SlowForBend(steer);
        throttleInput = throttleInput < 0.05f ? 0 : throttleInput;
        brakeInput = brakeInput < 0.05f ? 0 : brakeInput;
        return true;
    }

    private bool HeadForTarget(NavigationAgent agent, float detectionRadius)
    {
        // Done even without a target: left at its first radius of 10, the detector could not find
        // one farther off.
        detector?.Radius = detectionRadius;
        if (!targetChase.Exists())
            return false;
        if (agent.IsOnMesh)
            agent.Destination = targetChase.Position;
        return true;
    }

    private float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);
}
