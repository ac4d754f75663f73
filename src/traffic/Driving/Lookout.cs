namespace Kestrune.Traffic;

/// <summary>The first thing in a driver's way.</summary>
/// <param name="Gap">Metres from the driver's nose.</param>
/// <param name="Speed">m/s at which it moves away; 0 when it stands, crosses or comes closer.</param>
/// <param name="Driver">Null when it is no part of the traffic.</param>
internal readonly record struct Hindrance(float Gap, float Speed, Driver? Driver);

/// <summary>Sweeps the width of a vehicle along the way that it is about to take.</summary>
internal static class Lookout
{
    /// <summary>Metres between the points tested.</summary>
    private const float Stride = 1.5f;

    private const int MostPoints = 64;

    /// <summary>Metres kept free on either side.</summary>
    private const float SideMargin = 0.35f;

    /// <summary>Metres in which a vehicle gets from where it is across to the line it wants.</summary>
    private const float SwerveLength = 7;

    /// <summary>Seconds by which something that moves across the way is anticipated.</summary>
    private const float Anticipation = 0.7f;

    /// <param name="shift">Metres to the right of the lane at which the driver means to go.</param>
    /// <param name="range">Metres to look ahead of the nose.</param>
    public static Hindrance? Scan(TrafficFlow flow, Driver driver, Itinerary way, float shift, float range)
    {
        var own = driver.Footprint;
        var points = new Sweep(
            stackalloc Vector3[Math.Min((int)(range / Stride) + 1, MostPoints)],
            way,
            own.HalfLength,
            way.OffsetOf(own.Centre),
            shift
        );

        Hindrance? first = null;
        foreach (var other in flow.Drivers)
        {
            if (other != driver)
                Test(ref points, own, other.Footprint, other, ref first);
            if (other.Swerve is { } swerve && driver.Swerve is null && Vector3.Dot(swerve.Forward, own.Forward) < -0.5f)
                Test(ref points, own, swerve, other, ref first);
        }
        foreach (var obstacle in flow.Obstacles)
        {
            Test(ref points, own, obstacle, null, ref first);
            if (
                obstacle.Velocity.LengthSquared() > 4
                && Vector3.Dot(obstacle.Centre - own.Centre, own.Forward) > own.HalfLength
            )
                Test(ref points, own, obstacle.After(Anticipation), null, ref first);
        }
        return first;
    }

    private static void Test(ref Sweep points, Footprint own, Footprint other, Driver? driver, ref Hindrance? first)
    {
        var offset = other.Centre - own.Centre;
        var reach = points.Length * Stride + own.HalfLength + other.HalfLength + SwerveLength;
        if (offset.LengthSquared() > reach * reach || Vector3.Dot(offset, own.Forward) < 0)
            return;

        var clearance = own.HalfWidth + SideMargin;
        // A point this far from the other's centre is clear of it, whichever way the other points.
        var clear = clearance + other.HalfWidth + other.HalfLength;
        for (var i = 0; i < points.Length; i++)
        {
            var (x, z) = (points[i].X - other.Centre.X, points[i].Z - other.Centre.Z);
            if (x * x + z * z >= clear * clear)
                continue;
            var distance = other.DistanceTo(points[i]);
            if (distance >= clearance)
                continue;
            var gap = i * Stride + distance;
            if (first is not { } nearer || gap < nearer.Gap)
                first = new(gap, Math.Max(Vector3.Dot(other.Velocity, own.Forward), 0), driver);
            return;
        }
    }

    /// <summary>The points that the middle of the vehicle's nose will pass, each worked out when it is first asked for.</summary>
    private ref struct Sweep
    {
        private readonly Span<Vector3> _points;
        private readonly Itinerary _way;
        private readonly float _halfLength,
            _offset,
            _shift;
        private int _known;

        public Sweep(Span<Vector3> points, Itinerary way, float halfLength, float offset, float shift)
        {
            _points = points;
            (_way, _halfLength, _offset, _shift) = (way, halfLength, offset, shift);
        }

        public readonly int Length => _points.Length;

        public Vector3 this[int index]
        {
            get
            {
                for (; _known <= index; _known++)
                {
                    var ahead = _halfLength + _known * Stride;
                    var right = float.Lerp(_offset, _shift, Math.Min(ahead / SwerveLength, 1));
                    _points[_known] = _way.PointAt(ahead, right);
                }
                return _points[index];
            }
        }
    }
}
