namespace Kestrune.Traffic;

/// <summary>
/// What the drivers of one road network share: the signals' clock, sight of each other and of other things in the
/// road, and the right of way. A driver crosses a junction only after claiming its lane across it, and no two
/// conflicting lanes are claimed at once, so drivers never meet in the middle.
/// </summary>
public sealed class TrafficFlow
{
    /// <summary>Metres of a lane that must be free of standing vehicles before another may head into it.</summary>
    private const float ExitRoom = 18;

    /// <summary>Seconds by which a driver must have waited longer than another to be let through first.</summary>
    private const float Precedence = 4;

    /// <summary>Seconds for which a place has to stay free.</summary>
    private const float Foresight = 1.2f;

    /// <summary>Metres: a little less than lies between a lane's middle and a car parked beside it.</summary>
    private const float ParkedMargin = 2.4f;

    /// <summary>Seconds on the signals' clock.</summary>
    public float Time { get; set; }

    /// <summary>The drivers that are on the road.</summary>
    public List<Driver> Drivers { get; } = [];

    /// <summary>Everything else that drivers brake for.</summary>
    public List<Footprint> Obstacles { get; } = [];

    /// <summary>Whether a driver is next in its lane, and the lane beyond <paramref name="crossing"/> can take it.</summary>
    internal bool HasRoom(Driver driver, Lane crossing)
    {
        foreach (var other in Drivers)
        {
            if (other == driver || other.IsStranded)
                continue;
            var ahead = other.Lane == driver.Lane && other.LaneDistance > driver.LaneDistance;
            if (ahead && other.Claim?.Crosses != crossing.Crosses)
                return false;
            if (other.Lane == crossing.Next[0] && other.LaneDistance < ExitRoom && other.Speed < 1)
                return false;
        }
        return true;
    }

    /// <summary>Whether another driver holds a lane that conflicts with <paramref name="crossing"/>, or has long waited for one.</summary>
    internal bool IsContested(Driver driver, Lane crossing)
    {
        foreach (var other in Drivers)
        {
            if (other.Claim is { } claim && !other.ClaimHasLapsed && crossing.Conflicts.Contains(claim))
                return true;
            if (
                other.Wish is { } wish
                && other.DelayedFor > driver.DelayedFor + Precedence
                && crossing.Conflicts.Contains(wish)
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether nothing is within <paramref name="radius"/> metres of a point, bar what is parked beside it.</summary>
    internal bool IsFree(Vector3 point, float radius)
    {
        foreach (var driver in Drivers)
        {
            if (
                driver.Footprint.DistanceTo(point) < radius
                || driver.Footprint.After(Foresight).DistanceTo(point) < radius / 2
            )
                return false;
        }
        foreach (var obstacle in Obstacles)
        {
            if (
                obstacle.DistanceTo(point)
                < (obstacle.Velocity == Vector3.Zero ? Math.Min(ParkedMargin, radius) : radius)
            )
                return false;
        }
        return true;
    }
}
