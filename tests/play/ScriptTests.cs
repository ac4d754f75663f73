using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Kestrune.Play.Tests;

/// <summary>Runs every <c>.play</c> file here, with the options on its first line: <c># ./playtest - --scene NAME</c>.</summary>
public sealed partial class ScriptTests
{
    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    // The test runner asks for one script at a time; a few at once are several times faster.
    private static readonly SemaphoreSlim s_slots = new(Math.Max(1, Environment.ProcessorCount / 2));
    private static readonly ConcurrentDictionary<string, Task> s_runs = [];

    private static string[] Names =>
        [.. Directory.GetFiles(s_folder, "*.play").Select(Path.GetFileNameWithoutExtension).Order()!];

    public static TheoryData<string> Scripts => [.. Names];

    [Theory]
    [MemberData(nameof(Scripts))]
    public Task The_script_plays_to_its_end(string name)
    {
        foreach (var other in Names.Prepend(name))
            _ = s_runs.GetOrAdd(other, Play);
        return s_runs[name];
    }

    private static async Task Play(string name)
    {
        var script = await File.ReadAllTextAsync(Path.Combine(s_folder, $"{name}.play"));
        var header = script.Split('\n')[0];
        Assert.StartsWith("# ./playtest -", header);
        var options = Argument().Matches(header).Skip(3).Select(match => match.Value.Trim('"'));

        await s_slots.WaitAsync();
        try
        {
            await Task.Factory.StartNew(() => PlayClean(script, options), TaskCreationOptions.LongRunning);
        }
        finally
        {
            s_slots.Release();
        }
    }

    /// <summary>A script that plays to its end has still failed when the game logged an error on the way.</summary>
    private static void PlayClean(string script, IEnumerable<string> options)
    {
        using var game = GameProcess.Playtest(options).Send(script);
        game.Succeed();
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Error: ", StringComparison.Ordinal));
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Argument();
}
