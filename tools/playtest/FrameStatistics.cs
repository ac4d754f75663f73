/*
 * Times the frames of a session and sums them up as JSON. Measure runs a frame and keeps its
 * duration and allocation; Report sorts the durations, takes percentiles from them and resets the
 * counters. Errors and warnings arrive through a log handler that the constructor attaches, so
 * those logged between frames count too.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Kestrune.Playtest;

/// <summary>What the frames since the last report have cost. Allocation is that of the main thread.</summary>
internal sealed class FrameStatistics
{
    private readonly List<float> _frameMs = [];
    private long _since = Stopwatch.GetTimestamp();
    private long _allocatedBytes;
    private int _errors;
    private int _warnings;

    public FrameStatistics() =>
        Log.Written += (level, _) =>
        {
            _errors += level >= LogLevel.Error ? 1 : 0;
            _warnings += level == LogLevel.Warning ? 1 : 0;
        };

    /// <summary>Runs one frame of the given length.</summary>
    public void Measure(float seconds)
    {
        // Both readings are taken right around the frame, and the second allocation reading comes
        // before the list grows, so this bookkeeping stays out of the sum.
        var (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.RunFrame(seconds);
        _allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        _frameMs.Add((float)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>One line of JSON. The next report starts from here.</summary>
    public string Report(int triangles, int drawCalls)
    {
        // Percentile indexes into the list and needs it in ascending order.
        _frameMs.Sort();
        var report = new
        {
            frames = _frameMs.Count,
            wallSeconds = Math.Round(Stopwatch.GetElapsedTime(_since).TotalSeconds, 3),
            frameMsP50 = Percentile(0.5),
            frameMsP99 = Percentile(0.99),
            frameMsMax = Percentile(1),
            allocatedBytesPerFrame = _allocatedBytes / Math.Max(1, _frameMs.Count),
            managedMB = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024), 1),
            objects = Scene.Current.Objects.Count(),
            triangles,
            drawCalls,
            errors = _errors,
            warnings = _warnings,
        };
        var line = JsonSerializer.Serialize(report);
        // The clock restarts after the forced collection, and wallSeconds was read before it, so
        // that collection's time falls into neither report.
        _frameMs.Clear();
        (_since, _allocatedBytes, _errors, _warnings) = (Stopwatch.GetTimestamp(), 0, 0, 0);
        return line;
    }

    /// <summary>
    /// Nearest rank: of 60 frames, 0.5 gives index 29 and 0.99 gives ceil(59.4) - 1 = 59, the
    /// slowest. The share must be above 0, or the index would be -1.
    /// </summary>
    private double Percentile(double share) =>
        _frameMs.Count == 0 ? 0 : Math.Round(_frameMs[(int)Math.Ceiling(share * _frameMs.Count) - 1], 3);
}
