namespace Kestrune.Engine;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Run(Action? action, object? culprit) => Run(action, static call => call?.Invoke(), culprit);

    /// <summary>The form that needs no closure.</summary>
    public static void Run<T>(T argument, Action<T> action, object? culprit)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, culprit);
        }
    }
}
