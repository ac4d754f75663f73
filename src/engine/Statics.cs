namespace Kestrune.Engine;

/// <summary>State that outlives scenes registers here, so that one call gives a test a fresh program.</summary>
public static class Statics
{
    private static readonly List<Action> s_resets = [];

    /// <summary>Call this once per type, from its static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (s_resets)
            s_resets.Add(reset);
    }

    /// <summary>Destroys every object, kept ones included, then puts all registered state back.</summary>
    public static void Reset()
    {
        SceneLoader.UnloadEverything();
        Action[] resets;
        lock (s_resets)
            resets = [.. s_resets];
        foreach (var reset in resets)
            reset();
    }
}
