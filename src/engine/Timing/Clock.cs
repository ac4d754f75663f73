namespace Kestrune.Engine;

/// <summary>Game time, in seconds. "Unscaled" time goes on while the game is paused.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a hitch slows the game instead of jolting it.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>Absorbs the rounding of summed frame times, so that what is due after n frames is not late by one.</summary>
    internal const double Tolerance = 1e-5;

    private const float DefaultPhysicsStep = 0.02f;

    private static double s_frameEnd;
    private static double s_stepEnd;
    private static float s_frameTime;

    static Clock() =>
        Statics.OnReset(() =>
        {
            s_frameEnd = s_stepEnd = PreciseUnscaledTime = s_frameTime = UnscaledFrameTime = FrameCount = 0;
            (Scale, PhysicsStep, InPhysicsStep) = (1, DefaultPhysicsStep, false);
        });

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    public static float PhysicsStep
    {
        get;
        set => field = MathF.Max(value, 0.001f);
    } = DefaultPhysicsStep;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The length of this frame, or of the step while one runs.</summary>
    public static float FrameTime => InPhysicsStep ? PhysicsStep : s_frameTime;

    public static float UnscaledFrameTime { get; private set; }

    /// <summary>Since the program started.</summary>
    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static double PreciseTime => InPhysicsStep ? s_stepEnd : s_frameEnd;

    public static double PreciseUnscaledTime { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    public static float StepFraction => Ease.Clamp01((float)((s_frameEnd - s_stepEnd) / PhysicsStep));

    internal static void BeginFrame(float seconds)
    {
        UnscaledFrameTime = Ease.Clamp(seconds, 0, MaxFrameTime);
        s_frameTime = UnscaledFrameTime * Scale;
        PreciseUnscaledTime += UnscaledFrameTime;
        s_frameEnd += s_frameTime;
        FrameCount++;
    }

    /// <summary>False when no further step fits into this frame.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = s_stepEnd + PhysicsStep <= s_frameEnd + Tolerance;
        if (InPhysicsStep)
            s_stepEnd += PhysicsStep;
        return InPhysicsStep;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;
}
