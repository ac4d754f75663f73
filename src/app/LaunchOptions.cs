/*
 * Defines shared options, turns a parsed line into a Launch, and runs a command with uniform error
 * reports. Run parses the arguments and rejects bad ones, then invokes the command's action, which
 * may call Read. Mistakes found in either stage travel as UsageException, whose message Run prints
 * before it returns the exit code.
 */
using System.CommandLine;
using Kestrune.Relay;

namespace Kestrune.App;

/// <summary>The command-line options that the game and the playtest tool have in common.</summary>
public static class LaunchOptions
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    public static Option<string?> Scene { get; } =
        new("--scene") { Description = "The scene to start in.", HelpName = "NAME" };

    public static Option<int?> Quality { get; } =
        new Option<int?>("--quality") { Description = "The graphics level." }.AcceptOnlyFromAmong("0", "1", "2", "3");

    public static Option<string?> Data { get; } =
        new("--data") { Description = "The folder that holds prefs.json.", HelpName = "DIR" };

    public static Option<string?> Server { get; } =
        new("--server") { Description = "The relay for online play.", HelpName = "HOST:PORT" };

    public static Option<WindowSize?> Size(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = result =>
            {
                // "1280x720" splits into exactly two parts that both pass Side. "1280" has one
                // part and "100x720" a side below the smallest, so both end in the error below.
                if (
                    result.Tokens[0].Value.Split('x') is [var w, var h]
                    && Side(w) is { } width
                    && Side(h) is { } height
                )
                    return new(width, height);
                result.AddError(
                    $"{name} takes a size such as 1280x720, each side from {SmallestSide} to {LargestSide}."
                );
                return null;
            },
        };

    public static Launch Read(
        ParseResult line,
        string? appName,
        IReadOnlyList<AppDefinition> apps,
        Func<AppDefinition, string> defaultDataFolder
    )
    {
        // Without a name the city app is looked up in the given list, so a list that lacks it
        // throws as for an unknown name.
        var app =
            apps.FirstOrDefault(app => app.Name == (appName ?? Apps.City.Name))
            ?? throw UsageException.Unknown("app", appName, apps.Select(app => app.Name));
        return new(app, app.SceneNamed(line.GetValue(Scene)), DataFolder(line.GetValue(Data)) ?? defaultDataFolder(app))
        {
            Quality = line.GetValue(Quality),
            Server = line.GetValue(Server) is { } server
                ? RelayAddress.Parse(server)
                    ?? throw new UsageException(
                        $"--server takes HOST:PORT, such as 192.168.1.20:{RelayServer.DefaultPort}, and no web address."
                    )
                : null,
        };
    }

    /// <summary>Runs a command, turning every mistake on its line into one line on standard error.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        try
        {
            var line = command.Parse(arguments);
            // These belong to the command that was matched, so after "relay" the messages list the
            // relay's options and not the game's.
            var options = line.CommandResult.Command.Options.Select(option => option.Name).ToList();
            var known = line.CommandResult.Command.Options.SelectMany(option => option.Aliases.Append(option.Name));
            // Runs before the parser's own errors are looked at, so that a misspelt option is
            // answered with the valid names. "--sise=800x600" is cut at the equals sign and
            // reported as "--sise".
            if (
                arguments
                    .Where(word => word.StartsWith("--"))
                    .Select(word => word.Split('=')[0])
                    .Except([.. known, "--help"])
                    .FirstOrDefault() is
                { } unknown
            )
                throw UsageException.Unknown("option", unknown, options);
            // Reports just the first error, with its line breaks and tabs turned into spaces to
            // keep the message on one line.
            if (line.Errors is [var error, ..])
                throw new UsageException(
                    $"{string.Join(' ', error.Message.Split(['\n', '\t'], StringSplitOptions.RemoveEmptyEntries))} Valid options: {string.Join(", ", options)}."
                );
            // With the library's handler off, a UsageException thrown inside the action reaches
            // the catch below. The null timeout turns off the library's own handling of Ctrl+C,
            // which leaves the signals to Interruption.
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return UsageException.ExitCode;
        }
    }

    /// <summary>The folder that --data names, when it can be one: it may not exist yet, but nothing on its way may be a file.</summary>
    private static string? DataFolder(string? path)
    {
        if (path is null)
            return null;
        if (string.IsNullOrWhiteSpace(path) || path.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            throw new UsageException("--data takes the path of a folder, such as ./save.");
        // Climbs from the full path to the root, where GetDirectoryName returns null and ends the
        // loop. For /a/b/save it tests /a/b/save, /a/b, /a and /; a folder that does not exist yet
        // passes.
        for (var folder = Path.GetFullPath(path); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                throw new UsageException($"--data takes the path of a folder, and {folder} is a file.");
        }
        return path;
    }

    /// <summary>
    /// Null for anything but a whole number within the two limits, which are themselves allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : null;
}
