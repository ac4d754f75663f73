namespace Kestrune.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that a callback let escape: always a bug.</summary>
    Fault,
}

/// <summary>The game's log. It goes nowhere until the host listens to <see cref="Written"/>.</summary>
public static class Log
{
    private static readonly HashSet<string> s_reportedFaults = [];

    static Log() =>
        Statics.OnReset(() =>
        {
            Written = null;
            s_reportedFaults.Clear();
        });

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception once per culprit, however many frames repeat it.</summary>
    public static void Fault(Exception exception, object? culprit)
    {
        if (s_reportedFaults.Add($"{culprit}|{exception.GetType()}|{exception.TargetSite}"))
            Written?.Invoke(LogLevel.Fault, $"{culprit}: {exception}");
    }
}
