/*
 * Steps an iterator forward, one yielded Wait at a time. Routines.Start resumes it once straight
 * away, and Routines.Resume then offers it a turn in each phase. Stopping only clears IsRunning;
 * Routines drops the entry later.
 */
namespace Kestrune.Engine;

/// <summary>A procedure spread over frames. It ends when its component's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(WaitPhase phase)
    {
        // A routine that yields in frame 10 before the Frame phase runs must wait for frame 11;
        // the other phases may resume it within the same frame.
        var sameFrame = phase == WaitPhase.Frame && _waitingSinceFrame == Clock.FrameCount;
        if (IsRunning && _wait.Phase == phase && !sameFrame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (Owner.IsDoomed || !Owner.Owner.IsActive)
                Stop();
            else if (_wait.IsOver)
                TakeStep();
        }
        catch (Exception exception)
        {
            // A throwing step or wait condition ends this routine alone, and the others still get
            // their turn.
            Stop();
            Log.Fault(exception, Owner);
        }
    }

    private void TakeStep()
    {
        if (_steps.MoveNext())
            (_wait, _waitingSinceFrame) = (_steps.Current, Clock.FrameCount);
        else
            Stop();
    }
}
