/*
 * Declares the command line and turns it into one run of a script. Create builds the command,
 * whose action calls Run with a way to make a temporary data folder. Run reads the options, opens
 * the script, starts a session and hands both to a ScriptRunner. The exit code is 0 when the
 * script got to its end and 1 when it failed, with the reason on standard error.
 */
using System.CommandLine;
using Kestrune.App;

namespace Kestrune.Playtest;

/// <summary>The command line: which script to run, in which app, and how.</summary>
internal static class PlaytestCommand
{
    private static readonly Argument<string> s_script = new("script")
    {
        Description = "A file, or - for standard input.",
    };
    private static readonly Option<string?> s_app = new("--app") { Description = "The app to run.", HelpName = "NAME" };
    private static readonly Option<WindowSize?> s_window = LaunchOptions.Size("--window", "Draw into a window.");
    private static readonly Option<int> s_fps = new("--fps")
    {
        Description = "Frames per simulated second.",
        DefaultValueFactory = _ => 60,
    };
    private static readonly Option<bool> s_realtime = new("--realtime") { Description = "Follow the real clock." };
    /// <summary>
    /// The default is fixed, so runs without this option share a seed.
    /// </summary>
    private static readonly Option<int> s_seed = new("--seed")
    {
        Description = "Seeds all randomness.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<bool> s_gizmos = new("--gizmos") { Description = "Draw the authoring aids." };

    public static RootCommand Create()
    {
        RootCommand command = new("Plays Kestrune from a script.")
        {
            s_script,
            s_app,
            LaunchOptions.Scene,
            s_window,
            LaunchOptions.Quality,
            s_fps,
            s_realtime,
            s_seed,
            LaunchOptions.Data,
            LaunchOptions.Server,
            s_gizmos,
        };
        command.SetAction(line =>
        {
            // Stays null unless the callback below is called, and then there is nothing to delete.
            DirectoryInfo? temporary = null;
            try
            {
                return Run(line, _ => (temporary = Directory.CreateTempSubdirectory("kestrune-")).FullName);
            }
            finally
            {
                // Run has disposed of the session by now, and this happens even when it throws.
                temporary?.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Run(ParseResult line, Func<AppDefinition, string> defaultDataFolder)
    {
        // Sound needs both the real clock and a window; either alone leaves the run silent.
        var launch = LaunchOptions.Read(
            line,
            line.GetValue(s_app),
            [.. Apps.All, WorkshopApp.Definition],
            defaultDataFolder
        ) with
        {
            Window = line.GetValue(s_window),
            Scripted = true,
            Audible = line.GetValue(s_realtime) && line.GetValue(s_window) is not null,
            Seed = line.GetValue(s_seed),
        };
        // The frame length is 1 / fps, so zero has no meaning here. The check applies with
        // --realtime too, although the rate then goes unused.
        if (line.GetValue(s_fps) < 1)
            throw new UsageException("--fps takes a number of at least 1.");
        // Opened before the session starts, so a wrong path ends the run early.
        using var script = Open(line.GetRequiredValue(s_script));

        Gizmos.Enabled = line.GetValue(s_gizmos);
        string? failure;
        // A null frame length stands for the real clock; otherwise 50 fps gives frames of 0.02 s.
        using (var session = new Session(launch, line.GetValue(s_realtime) ? null : 1f / line.GetValue(s_fps)))
            failure = new ScriptRunner(session).Run(script);

        // Only now, so that nothing the game logs on its way out comes after it.
        if (failure is not null)
            Console.Error.WriteLine(failure);
        return failure is null ? 0 : 1;
    }

    /// <summary>
    /// The dash is tested first, so a file of that name has to be given as ./- instead.
    /// </summary>
    private static TextReader Open(string path) =>
        path == "-" ? Console.In
        : File.Exists(path) ? File.OpenText(path)
        : throw new UsageException($"There is no script \"{path}\".");
}
