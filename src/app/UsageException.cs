namespace Kestrune.App;

/// <summary>The command line asks for something that does not exist. The message is one line, meant for the player.</summary>
public sealed class UsageException(string message) : Exception(message)
{
    public const int ExitCode = 2;

    public static UsageException Unknown(string kind, string? name, IEnumerable<string> valid) =>
        new($"Unknown {kind} \"{name}\". Valid {kind}s: {string.Join(", ", valid)}.");
}
