/*
 * Joins neighbouring points by cubic curves whose slopes at the points come from the chords on
 * either side.
 */
namespace Kestrune.Content.Fleet.Shaping;

/// <summary>A fair line through a few points that never overshoots them, and is level beyond its ends.</summary>
internal sealed class Contour
{
    private readonly (float At, float Value)[] _points;

    public Contour(params (float At, float Value)[] points) => _points = [.. points.OrderBy(point => point.At)];

    public float this[float at]
    {
        get
        {
            var next = 0;
            while (next < _points.Length && _points[next].At <= at)
                next++;
            // A single point is enough: next is then 0 or 1, and Slope, which needs two, is not
            // reached.
            if (next == 0 || next == _points.Length)
                return _points[Math.Max(next - 1, 0)].Value;

            var (from, to) = (_points[next - 1], _points[next]);
            var span = to.At - from.At;
            var t = (at - from.At) / span;
            var lean = span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + lean;
        }
    }

    private float Slope(int point)
    {
        var (before, after) = (Chord(Math.Max(point - 1, 0)), Chord(Math.Min(point, _points.Length - 2)));
        // The harmonic mean stays near the flatter chord: 1 and 3 give 6 / 4 = 1.5. Chords of
        // opposite sign give 0, which keeps a peak at its point.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int from) =>
        (_points[from + 1].Value - _points[from].Value) / (_points[from + 1].At - _points[from].At);
}
