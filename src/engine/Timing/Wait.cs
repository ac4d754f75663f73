/*
 * Describes when a routine may go on: a phase, two earliest times and a condition, which must all
 * be met. Whatever a factory leaves unset counts as met.
 */
namespace Kestrune.Engine;

internal enum WaitPhase
{
    /// <summary>
    /// Must stay the zero value, because NextFrame, Seconds and Until rely on it as the default
    /// phase.
    /// </summary>
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(3);</c></summary>
public readonly struct Wait
{
    internal WaitPhase Phase { get; private init; }
    private double Time { get; init; }
    private double UnscaledTime { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Phase = WaitPhase.PhysicsStep };
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new() { Time = Clock.PreciseTime + seconds };

    /// <summary>
    /// The end is fixed on creation: 3 seconds asked for at 10 gives 13.
    /// </summary>
    public static Wait UnscaledSeconds(float seconds) => new() { UnscaledTime = Clock.PreciseUnscaledTime + seconds };

    /// <summary>The condition is tried once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>
    /// The condition comes last, so it is not called before both times have passed.
    /// </summary>
    internal bool IsOver =>
        Clock.PreciseTime + Clock.Tolerance >= Time
        && Clock.PreciseUnscaledTime + Clock.Tolerance >= UnscaledTime
        && (Condition?.Invoke() ?? true);
}
