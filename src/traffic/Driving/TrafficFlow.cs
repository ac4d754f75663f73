namespace Kestrune.Traffic;

/// <summary>
/// What the drivers of one road network share: the signals' clock, sight of each other and of other things in the
/// road, and the right of way. A driver crosses a junction only after claiming its lane across it, and no two
/// conflicting lanes are claimed at once, so drivers never meet in the middle.
/// </summary>
public sealed class TrafficFlow
{
    /// <summary>Seconds at a standstill after which a driver's claim no longer holds the others up.</summary>
    private const float ClaimLapse = 5;

    /// <summary>Metres of a lane that must be free of standing vehicles before another may head into it.</summary>
    private const float ExitRoom = 18;

    private const float ParkedMargin = 2.4f;

    /// <summary>Seconds on the signals' clock.</summary>
    public float Time { get; set; }

    /// <summary>The drivers that are on the road.</summary>
    public List<Driver> Drivers { get; } = [];

    /// <summary>Everything else that drivers brake for.</summary>
    public List<Footprint> Obstacles { get; } = [];

    /// <summary>Whether a driver at the end of its lane may claim <paramref name="crossing"/>, signals apart.</summary>
    internal bool MayCross(Driver driver, Lane crossing)
    {
        foreach (var other in Drivers)
        {
            if (other == driver)
                continue;
            if (other.Claim is { } claim && other.StandingFor < ClaimLapse && crossing.Conflicts.Contains(claim))
                return false;
            if (other.IsStranded)
                continue;
            var ahead = other.Lane == driver.Lane && other.LaneDistance > driver.LaneDistance;
            if (ahead && other.Claim?.Crosses != crossing.Crosses)
                return false;
            if (other.Lane == crossing.Next[0] && other.LaneDistance < ExitRoom && other.Speed < 1)
                return false;
        }
        return true;
    }

    /// <summary>Whether nothing is within <paramref name="radius"/> metres of a point, bar what is parked beside it.</summary>
    internal bool IsFree(Vector3 point, float radius)
    {
        foreach (var driver in Drivers)
        {
            if (driver.Footprint.DistanceTo(point) < radius)
                return false;
        }
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.DistanceTo(point) < (obstacle.Velocity == Vector3.Zero ? ParkedMargin : radius))
                return false;
        }
        return true;
    }
}
