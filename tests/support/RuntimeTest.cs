[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kestrune.Tests;

/// <summary>Gives each test a fresh runtime with an empty, running scene. An exception in a callback fails the test.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected RuntimeTest() => Restart();

    /// <summary>Seconds per frame.</summary>
    protected float FrameTime { get; set; } = 1 / 60f;

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    protected IEnumerable<string> Messages(LogLevel level) =>
        Logged.Where(line => line.Level == level).Select(line => line.Message);

    /// <summary>As if the program had been started again.</summary>
    protected void Restart()
    {
        Statics.Reset();
        Workers.Lockstep = true;
        Log.Written += (level, message) => Logged.Add((level, message));
    }

    protected void Load(Action<Scene> build)
    {
        SceneLoader.LoadNow(new("Test", build));
        RunFrames(1);
    }

    protected void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame(FrameTime);
            FailOnFault();
        }
    }

    protected void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Returns the seconds it took, and fails when they would exceed <paramref name="within"/>.</summary>
    protected float RunUntil(Func<bool> condition, float within)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameTime < within, $"The condition was not met within {within} s.");
            RunFrames(1);
        }
        return frames * FrameTime;
    }

    public virtual void Dispose()
    {
        Statics.Reset();
        GC.SuppressFinalize(this);
        FailOnFault();
    }

    private void FailOnFault()
    {
        foreach (var (level, message) in Logged)
        {
            if (level == LogLevel.Fault)
                Assert.Fail(message);
        }
    }
}
