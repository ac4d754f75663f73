namespace Kestrune.Traffic;

// What a driver does when it cannot simply follow its lane: after a crash, against a wall, behind a parked car.
public sealed partial class Driver
{
    private const float ShockSeconds = 3;
    private const float ReverseSeconds = 1.8f;

    /// <summary>Seconds of getting nowhere before reversing, and of waiting before pulling out to pass.</summary>
    private const float PushPatience = 1.5f,
        WaitPatience = 4;

    /// <summary>Metres ahead of a passing vehicle that oncoming traffic leaves to it.</summary>
    private const float SwerveNotice = 14;

    /// <summary>Metres to the right of the lane at which to try passing, best first.</summary>
    private static readonly float[] PassingLines = [-3, 3, -4.6f, 4.6f, -6.5f];

    private float _shock;
    private float _reversing;
    private float _pushing;
    private float _shift;
    private float _shiftUntil;
    private Driver? _waitsFor;
    private float _progressMark;
    private bool _obstructed;

    /// <summary>Seconds since the vehicle last moved.</summary>
    public float StandingFor { get; private set; }

    /// <summary>Seconds since the vehicle last got a few metres further along its way.</summary>
    public float DelayedFor { get; private set; }

    /// <summary>Stopped by a crash, or struggling to get going again: others drive round it rather than queue.</summary>
    public bool IsStranded => _shock > 0 || _reversing > 0 || _pushing > PushPatience / 2;

    /// <summary>Held up by something that is no queue, so that it may need room to back off.</summary>
    internal bool IsObstructed => _obstructed || IsStranded;

    /// <summary>Where the vehicle is about to be while it is out of its lane to pass; else null.</summary>
    internal Footprint? Swerve =>
        _shift == 0 ? null : Footprint with { Centre = _way.PointAt(SwerveNotice, _shift), Velocity = default };

    /// <summary>A blow makes the driver stand on the brakes for a while.</summary>
    public void Shock() => _shock = ShockSeconds;

    private void ForgetTrouble()
    {
        _shock = _reversing = _pushing = _shift = _progressMark = StandingFor = DelayedFor = 0;
        (_waitsFor, _obstructed) = (null, false);
    }

    private void GetOutOfTrouble(Hindrance? hindrance, float seconds)
    {
        KeepTime(seconds);
        _waitsFor = hindrance is { Gap: < 2 * ObstacleGap } ? hindrance.Value.Driver : null;
        _obstructed = hindrance is { Gap: < 2 * ObstacleGap, Speed: < 0.5f, Driver: null or { IsStranded: true } };
        if (_way.Travelled > _shiftUntil)
            _shift = 0;

        if (_shock > 0)
        {
            _shock -= seconds;
            WantedSpeed = 0;
        }
        else if (_reversing > 0)
        {
            _reversing -= seconds;
            (WantedSpeed, Curvature) = (-2.5f, -Curvature);
        }
        else if (_pushing > PushPatience)
            (_reversing, _pushing) = (ReverseSeconds, 0);
        else if (StandingFor > WaitPatience && hindrance is { } ahead && (_obstructed || WaitsInACircle()))
            PullOut(ahead);
    }

    private void KeepTime(float seconds)
    {
        var standing = Math.Abs(Speed) < 0.3f;
        StandingFor = standing ? StandingFor + seconds : 0;
        _pushing = standing && WantedSpeed > 1 && !(_shock > 0 || _reversing > 0) ? _pushing + seconds : 0;
        DelayedFor += seconds;
        if (_way.Travelled > _progressMark + 5)
            (_progressMark, DelayedFor) = (_way.Travelled, 0);
    }

    private bool WaitsInACircle()
    {
        var other = _waitsFor;
        for (var i = 0; i < flow.Drivers.Count && other is not null && other != this; i++)
            other = other._waitsFor;
        return other == this;
    }

    /// <summary>Takes the first line past the hindrance that is clear, or backs off for more room.</summary>
    private void PullOut(Hindrance ahead)
    {
        var length = ahead.Gap + 2 * Footprint.HalfLength + 8;
        // A vehicle that has been shoved off the road may have to go along the pavement for a bit.
        var offset = _way.OffsetOf(Footprint.Centre);
        foreach (var passing in PassingLines)
        {
            var line = Math.Abs(offset) > RoadKind.LaneWidth ? offset + (passing + 3) / 2 : passing;
            // To the left there may be oncoming traffic, which has to be seen from further away.
            var found = Lookout.Scan(flow, this, _way, line, line < 0 ? length + 45 : length);
            if (found is not { } other || (other.Gap > length && other.Driver is null or { StandingFor: > 0 }))
            {
                (_shift, _shiftUntil) = (line, _way.Travelled + length);
                return;
            }
        }
        if (
            ahead.Gap < ObstacleGap + 1
            && flow.IsFree(Footprint.Centre - Footprint.Forward * (Footprint.HalfLength + 2), 1.8f)
        )
            (_reversing, _shift) = (ReverseSeconds / 2, 0);
    }
}
