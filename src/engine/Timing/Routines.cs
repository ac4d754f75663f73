/*
 * Keeps the running routines and gives them their turns, phase by phase. Steps may start or stop
 * routines during a pass, so the list only grows until the pass ends.
 */
namespace Kestrune.Engine;

/// <summary>All running routines, in the order they started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_running = [];

    static Routines() => Statics.OnReset(s_running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Added before its first step, so that a routine started by that step comes after it.
        s_running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in s_running)
        {
            // Only flagged, since removal here would shift the indices of a pass under way in
            // Resume.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(WaitPhase phase)
    {
        // Routines started meanwhile have had their turn.
        for (int i = 0, count = s_running.Count; i < count; i++)
            s_running[i].ResumeIfDue(phase);
        s_running.RemoveAll(static routine => !routine.IsRunning);
    }
}
