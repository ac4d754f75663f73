using Kestrune.Traffic;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>How hard a driver drives.</summary>
/// <param name="TopSpeed">km/h.</param>
/// <param name="Cornering">The sideways acceleration in bends, in m/s².</param>
/// <param name="Braking">The deceleration before them, in m/s².</param>
public readonly record struct Pace(float TopSpeed, float Cornering, float Braking);

/// <summary>A line to drive, and how fast a driver can be at each point of it and still make the bends ahead.</summary>
public sealed class SpeedPlan
{
    // Metres: between two samples, and to either side of one over which its bend is measured.
    private const float Step = 3;
    private const float Span = 7;

    /// <summary>Metres per second.</summary>
    private readonly float[] _speeds;

    public SpeedPlan(Polyline line, Pace pace)
    {
        Line = line;
        _speeds = new float[(int)(line.Length / Step) + 1];
        var next = float.PositiveInfinity;
        for (var i = _speeds.Length - 1; i >= 0; i--)
        {
            var here = line.At(i * Step);
            var turn = (here - line.At(i * Step - Span)).Flat().AngleTo((line.At(i * Step + Span) - here).Flat());
            var inBend = MathF.Sqrt(pace.Cornering * Span / MathF.Max(float.DegreesToRadians(turn), 1e-4f));
            var beforeBraking = MathF.Sqrt(next * next + 2 * pace.Braking * Step);
            next = _speeds[i] = MathF.Min(
                pace.TopSpeed / VELK_CarController.KmhPerMetrePerSecond,
                MathF.Min(inBend, beforeBraking)
            );
        }
    }

    public Polyline Line { get; }

    /// <summary>Metres per second, at a distance along the line.</summary>
    public float SpeedAt(float distance) => _speeds[Math.Clamp((int)(distance / Step), 0, _speeds.Length - 1)];
}
