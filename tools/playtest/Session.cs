using Kestrune.App;
using Kestrune.Realtime;

namespace Kestrune.Playtest;

/// <summary>The app under test, and the passing of its time.</summary>
internal sealed class Session : IDisposable
{
    private readonly FramePacer _pacer = new();
    private readonly float? _fixedFrameTime;
    private string? _fault;

    /// <param name="fixedFrameTime">Seconds; without it the session follows the real clock.</param>
    public Session(Launch launch, float? fixedFrameTime)
    {
        (Launch, _fixedFrameTime) = (launch, fixedFrameTime);
        Workers.Lockstep = fixedFrameTime is not null;
        Log.Written += (level, message) => _fault ??= level == LogLevel.Fault ? message.Split('\n')[0] : null;
        Host = new(launch);
    }

    public Launch Launch { get; }
    public GameHost Host { get; }
    public FrameStatistics Statistics { get; } = new();

    /// <summary>The script's seconds so far. They pass while the game is paused, and after it has quit.</summary>
    public double Seconds { get; private set; }

    /// <exception cref="StepException">A callback has thrown.</exception>
    public void RunFrame()
    {
        // Other players and the relay live in real time, so an online game cannot be run any faster than that.
        if (_fixedFrameTime is { } step && RoomService.IsOnline)
            _pacer.NextFrame(1 / step);
        var seconds = _fixedFrameTime ?? _pacer.NextFrame(Runtime.FrameRateLimit);
        Seconds += seconds;
        if (!Runtime.QuitRequested)
            Statistics.Measure(seconds);
        ThrowIfFaulted();
    }

    public void Run(double seconds) => RunUntil(static () => false, seconds);

    /// <summary>The condition is tried before every frame. Returns the seconds it took, or null when they ran out.</summary>
    public double? RunUntil(Func<bool> condition, double within)
    {
        var start = Seconds;
        var end = start + within - (_fixedFrameTime ?? 0) / 2;
        while (!condition())
        {
            if (Seconds >= end)
                return null;
            RunFrame();
        }
        return Seconds - start;
    }

    public void ThrowIfFaulted()
    {
        if (_fault is not null)
            throw new StepException(_fault);
    }

    public void Dispose() => Host.Dispose();
}
