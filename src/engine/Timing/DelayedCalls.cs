namespace Kestrune.Engine;

/// <summary>Calls that wait for their game time. Only the destruction of their component drops them.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> s_waiting = [];
    private static readonly List<Call> s_due = [];

    static DelayedCalls() => Statics.OnReset(s_waiting.Clear);

    public static void Add(Component owner, Action action, float seconds) =>
        s_waiting.Add(new(owner, action, Clock.PreciseTime + seconds));

    /// <summary>Without an action, all of the component's calls.</summary>
    public static void Cancel(Component owner, Action? action) =>
        s_waiting.RemoveAll(call => call.Owner == owner && (action is null || call.Action == action));

    public static void RunDue()
    {
        s_waiting.RemoveAll(static call => call.Owner.IsDoomed);
        foreach (var call in s_waiting)
        {
            if (call.Time <= Clock.PreciseTime + Clock.Tolerance)
                s_due.Add(call);
        }

        // An earlier call may cancel a later one, or destroy its component.
        foreach (var call in s_due)
        {
            if (s_waiting.Remove(call) && !call.Owner.IsDoomed)
                Guarded.Run(call.Action, call.Owner);
        }
        s_due.Clear();
    }

    private readonly record struct Call(Component Owner, Action Action, double Time);
}
