using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kestrune.Play.Tests;

/// <summary>The real game or playtest tool in a process of its own, fed and heard through its standard streams.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Far more than anything takes: it only turns a hang into a failure. Soak runs play for an hour.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(
        Environment.GetEnvironmentVariable("KESTRUNE_SOAK") == "long" ? 180 : 5
    );

    private readonly BlockingCollection<string> _output = [];
    private readonly ConcurrentQueue<string> _log = [];
    private readonly ConcurrentQueue<(long At, string Line)> _heard = [];
    private readonly Process _process;

    private GameProcess(string assembly, IEnumerable<string> arguments, Action<ProcessStartInfo>? setUp)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Folder,
        };
        setUp?.Invoke(start);
        _process = Process.Start(start)!;
        Drain(
            _process.StandardOutput,
            line =>
            {
                _heard.Enqueue((Stopwatch.GetTimestamp(), line));
                _output.Add(line);
            },
            _output.CompleteAdding
        );
        _logReader = Drain(_process.StandardError, _log.Enqueue, () => { });
    }

    private readonly Thread _logReader;

    /// <summary>The process's working folder, which goes with it.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrune-").FullName;

    public int Id => _process.Id;

    /// <summary>Standard error so far.</summary>
    public IReadOnlyList<string> Log => [.. _log];

    /// <summary>Standard output so far, with the <see cref="Stopwatch"/> timestamp at which each line arrived.</summary>
    public IReadOnlyList<(long At, string Line)> Heard => [.. _heard];

    private string LogTail => string.Join('\n', Log.TakeLast(15));

    public static GameProcess Playtest(params IEnumerable<string> options) =>
        new("Kestrune.Playtest.dll", ["-", .. options], null);

    public static GameProcess Play(IEnumerable<string> arguments, Action<ProcessStartInfo>? setUp = null) =>
        new("Kestrune.App.dll", arguments, setUp);

    /// <summary>Runs a script to its end, which must be a success, and returns what it printed.</summary>
    public static string[] Run(string script, params IEnumerable<string> options)
    {
        using var game = Playtest(options).Send(script);
        game.Succeed();
        return [.. game._output.GetConsumingEnumerable()];
    }

    /// <summary>Hands over steps without waiting for them.</summary>
    public GameProcess Send(string steps)
    {
        try
        {
            _process.StandardInput.WriteLine(steps);
        }
        catch (IOException)
        {
            // It has ended already; its exit code and its log say why.
        }
        return this;
    }

    /// <summary>Waits for the next line of standard output that contains the text.</summary>
    public string Await(string text)
    {
        while (_output.TryTake(out var line, s_patience))
        {
            if (line.Contains(text, StringComparison.Ordinal))
                return line;
        }
        _logReader.Join(TimeSpan.FromSeconds(5));
        throw new InvalidOperationException($"\"{text}\" was never printed.\n{LogTail}");
    }

    /// <summary>Waits for all steps so far, and returns the value of a path.</summary>
    public string Ask(string path) => Send($"print {path}").Await($"{path} = ")[(path.Length + 3)..];

    /// <summary>Runs steps and waits until they are done.</summary>
    public void Do(string steps) => Send(steps).Ask("true");

    /// <summary>Ends the script and returns the exit code.</summary>
    public int Finish()
    {
        try
        {
            _process.StandardInput.Close();
        }
        catch (IOException)
        {
            // As in Send.
        }
        Assert.True(_process.WaitForExit(s_patience), $"The process hangs.\n{LogTail}");
        _logReader.Join();
        return _process.ExitCode;
    }

    public void Succeed() => Assert.True(Finish() == 0, LogTail);

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(Folder, recursive: true);
    }

    private static Thread Drain(StreamReader stream, Action<string> onLine, Action onEnd)
    {
        var thread = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                onLine(line);
            onEnd();
        })
        {
            IsBackground = true,
        };
        thread.Start();
        return thread;
    }
}
