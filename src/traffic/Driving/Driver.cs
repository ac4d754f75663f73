namespace Kestrune.Traffic;

/// <summary>
/// The mind of one traffic vehicle. It is told where its vehicle is and answers with a speed and a curve to drive, so
/// it finds its way back however the vehicle has been pushed about.
/// </summary>
public sealed partial class Driver(TrafficFlow flow, Chance chance)
{
    /// <summary>m/s² of unhurried braking.</summary>
    private const float Comfort = 3.2f;

    /// <summary>1/m: a turning circle of 9 m.</summary>
    private const float FullLock = 0.22f;

    /// <summary>Metres left to the vehicle in front in a queue; more to anything else, for room to pull out.</summary>
    private const float QueueGap = 2.5f,
        ObstacleGap = 5.5f;

    /// <summary>Seconds kept behind a moving vehicle.</summary>
    private const float Headway = 0.9f;

    /// <summary>Seconds at a standstill after which a claim no longer holds the others up.</summary>
    private const float ClaimLapse = 5;

    /// <summary>Seconds of waiting, more than one round of the signals, after which cross traffic holds back for a driver.</summary>
    private const float Overdue = 25;

    private readonly Itinerary _way = new(chance);
    private float _temper = 1;
    private float _claimedAt;

    /// <summary>Where the vehicle is; its owner keeps this up to date.</summary>
    public Footprint Footprint { get; set; }

    /// <summary>m/s along the vehicle's nose.</summary>
    public float Speed => Vector3.Dot(Footprint.Velocity, Footprint.Forward);

    /// <summary>m/s; negative to reverse.</summary>
    public float WantedSpeed { get; private set; }

    /// <summary>1/m; positive to the right.</summary>
    public float Curvature { get; private set; }

    public Lane Lane => _way.Current;

    /// <summary>Metres along <see cref="Lane"/>.</summary>
    public float LaneDistance => _way.Distance;

    /// <summary>The lane across a junction that the driver holds the right of way on.</summary>
    internal Lane? Claim { get; private set; }

    /// <summary>The lane that the driver would claim but for other drivers.</summary>
    internal Lane? Wish { get; private set; }

    internal bool ClaimHasLapsed => Math.Min(StandingFor, flow.Time - _claimedAt) > ClaimLapse;

    /// <summary>Starts afresh on a lane, and returns a speed (m/s) that suits what lies ahead.</summary>
    public float Start(Lane lane, float distance)
    {
        _way.Start(lane, distance);
        _temper = chance.Range(0.88f, 1.08f);
        Claim = Wish = null;
        ForgetTrouble();
        Curvature = 0;
        return WantedSpeed = Math.Min(RoadSpeed(), SpeedBehind(Lookout.Scan(flow, this, _way, 0, _way.Remaining)));
    }

    /// <summary>Decides how to drive for the next <paramref name="seconds"/>.</summary>
    public void Think(float seconds)
    {
        _way.Follow(Footprint.Centre);
        KeepRightOfWay();
        var hindrance = Lookout.Scan(flow, this, _way, _shift, StoppingDistance(Comfort) + ObstacleGap + 8);
        Steer();
        WantedSpeed = Math.Min(RoadSpeed(), SpeedBehind(hindrance));
        GetOutOfTrouble(hindrance, seconds);
    }

    /// <summary>Metres from the nose to the stop line.</summary>
    private float ToStopLine => _way.Remaining - Footprint.HalfLength - 0.5f;

    private void KeepRightOfWay()
    {
        Wish = null;
        if (Lane.Crosses is not null)
            return;
        if (Claim is not null && Claim != _way.Next && LaneDistance > Footprint.HalfLength)
            Claim = null;
        if (_way.Next.Crosses is not { } junction)
            return;

        var light = Signals.LightAt(junction, _way.Next.Path.DirectionAt(0), flow.Time);
        var canStop = ToStopLine > StoppingDistance(1.6f * Comfort) - 0.5f;
        if (Claim == _way.Next && canStop && (light == SignalLight.Red || ClaimHasLapsed))
            Claim = null;

        // Whoever has stood at the line through the green, giving way, goes on the amber.
        var may = light == SignalLight.Green || (light == SignalLight.Amber && StandingFor > 0 && ToStopLine < 2);
        var overdue = DelayedFor > Overdue;
        if (
            Claim is not null
            || !(may || overdue)
            || ToStopLine > StoppingDistance(Comfort) + 8
            || !flow.HasRoom(this, _way.Next)
        )
            return;
        if (!may || flow.IsContested(this, _way.Next))
            Wish = _way.Next;
        else
            (Claim, _claimedAt) = (_way.Next, flow.Time);
    }

    /// <summary>Follows the arc through a point a little way ahead on the lane.</summary>
    private void Steer()
    {
        var target = _way.PointAt(4 + 0.3f * Math.Abs(Speed), _shift) - Footprint.Centre with { Y = 0 };
        var side = Vector3.Dot(target, Polyline.RightOf(Footprint.Forward));
        Curvature =
            Vector3.Dot(target, Footprint.Forward) < 0
                ? MathF.CopySign(FullLock, side)
                : Math.Clamp(2 * side / Math.Max(Math.Min(target.LengthSquared(), 120), 1), -FullLock, FullLock);
    }

    private float RoadSpeed()
    {
        var speed = Math.Min(Lane.Speed * _temper, SpeedToReach(_way.Next.Speed * _temper, _way.Remaining));
        if (Lane.Crosses is null && Claim != _way.Next)
            speed = Math.Min(speed, SpeedToReach(0, ToStopLine));
        return Math.Min(speed, MathF.Sqrt(Comfort / Math.Max(Math.Abs(Curvature), 1e-4f)));
    }

    private float SpeedBehind(Hindrance? hindrance)
    {
        if (hindrance is not { } ahead)
            return float.MaxValue;
        var kept = ahead.Driver is { IsObstructed: false } || _shift != 0 ? QueueGap : ObstacleGap;
        return SpeedToReach(ahead.Speed, ahead.Gap - kept - ahead.Speed * Headway);
    }

    private float StoppingDistance(float braking) => Speed * Speed / (2 * braking);

    /// <summary>The speed from which unhurried braking comes down to <paramref name="speed"/> in a distance.</summary>
    private static float SpeedToReach(float speed, float distance) =>
        MathF.Sqrt(Math.Max(speed * speed + 2 * Comfort * distance, 0));
}
