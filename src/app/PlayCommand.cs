/*
 * Builds the root command and, when it is invoked, plays the chosen app. The action completes the
 * Launch from LaunchOptions.Read with the window, sound and seed, then hands it to Play. Play runs
 * frames at the pacer's rate until a quit is requested, by the game or by a signal.
 */
using System.CommandLine;
using System.Security.Cryptography;

namespace Kestrune.App;

/// <summary>Plays an app in a window until the player quits.</summary>
internal static class PlayCommand
{
    private static readonly WindowSize s_defaultSize = new(1280, 720);

    public static RootCommand Create()
    {
        var app = new Argument<string?>("app")
        {
            Description = string.Join(" | ", Apps.All.Select(app => app.Name)),
            Arity = ArgumentArity.ZeroOrOne,
        };
        var size = LaunchOptions.Size("--size", "The window's size.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        RootCommand command = new("Kestrune, a city driving game.")
        {
            app,
            LaunchOptions.Scene,
            size,
            fullscreen,
            LaunchOptions.Quality,
            LaunchOptions.Data,
            LaunchOptions.Server,
            RelayCommand.Create(),
        };
        // Runs inside Invoke, so a UsageException from Read is reported by LaunchOptions.Run.
        command.SetAction(line =>
            Play(
                LaunchOptions.Read(line, line.GetValue(app), Apps.All, chosen => chosen.DefaultDataFolder) with
                {
                    Window = line.GetValue(size) ?? s_defaultSize,
                    Fullscreen = line.GetValue(fullscreen),
                    Audible = true,
                    Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                }
            )
        );
        return command;
    }

    private static int Play(Launch launch)
    {
        // Declared before the host and so disposed after it: a second Ctrl+C while the host is
        // saving still cannot kill the process.
        using var interruption = new Interruption(Runtime.Quit);
        using var host = new GameHost(launch);
        // Its clock starts only now, which keeps the loading time out of the first frame's length.
        var pacer = new FramePacer();
        while (!Runtime.QuitRequested)
            Runtime.RunFrame(pacer.NextFrame(Runtime.FrameRateLimit));
        return 0;
    }
}
