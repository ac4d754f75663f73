using System.Diagnostics;

namespace Kestrune.App;

/// <summary>Measures frames by the real clock and holds them to a rate.</summary>
public sealed class FramePacer
{
    /// <summary>Seconds. A sleep may run over by about this much, so the last of a wait is not slept.</summary>
    private const double SleepSlack = 0.0015;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;

    /// <summary>Waits until the next frame is due, and returns the seconds since the previous one began.</summary>
    public float NextFrame(float maxFrameRate)
    {
        var due = _frameStart + (maxFrameRate > 0 ? 1.0 / maxFrameRate : 0);
        while (due - _clock.Elapsed.TotalSeconds is > 0 and var left)
            Thread.Sleep(left > SleepSlack ? 1 : 0);

        var previous = _frameStart;
        _frameStart = _clock.Elapsed.TotalSeconds;
        return (float)(_frameStart - previous);
    }
}
