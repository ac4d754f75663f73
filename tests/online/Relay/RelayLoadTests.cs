using System.Diagnostics;
using System.Net;

namespace Kestrune.Online.Tests;

/// <summary>
/// A full relay on loopback: every player streams one car to the three others in their room. It measures the wall
/// clock, so it is a benchmark: <c>tools/bench/run relay</c> runs it, and <c>./test</c> leaves it out.
/// </summary>
[Trait("Category", "Benchmark")]
public sealed class RelayLoadTests
{
    private const int Players = 400;
    private const int PerRoom = 4;
    private const int StatesPerSecond = 20;
    private const int Threads = 4;
    private const int Runs = 3;
    private static readonly TimeSpan s_load = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    /// <summary>Seconds, for the players' time stamps too.</summary>
    private static readonly Stopwatch s_clock = Stopwatch.StartNew();

    private static float Now => (float)s_clock.Elapsed.TotalSeconds;

    /// <summary>
    /// The best of up to three runs, as with any benchmark: other programs on the machine can only make a run slower.
    /// </summary>
    [Fact]
    public void Four_hundred_players_in_a_hundred_rooms_hear_each_other_within_fifty_milliseconds()
    {
        var runs = new List<string>();
        var best = 0.0;
        for (var run = 0; run < Runs && best < 0.99; run++)
            best = Math.Max(best, MeasureOnTimeShare(runs));

        Assert.True(best >= 0.99, string.Join("\n", runs));
    }

    /// <summary>Returns the share of the states that reached each other player within 50 ms.</summary>
    private static double MeasureOnTimeShare(List<string> runs)
    {
        using var relay = RelayServer.TryStart(IPAddress.Loopback, 0, "load", _ => { })!;
        var players = Enumerable
            .Range(0, Players)
            .Select(n => new Player(new("127.0.0.1", relay.Port), $"Load {n}", $"Room {n / PerRoom}"))
            .ToArray();
        var groups = players.Chunk(Players / Threads).ToArray();
        try
        {
            RunAll(groups, player => player.Settle(), player => player.IsReady);
            var start = Now;
            RunAll(
                groups,
                player => player.Stream(Now, start, s_load.TotalSeconds),
                _ => Player.IsDone(Now, start + s_load.TotalSeconds)
            );
        }
        finally
        {
            foreach (var player in players)
                player.Dispose();
        }

        var sent = players.Sum(player => player.Sent);
        var latencies = players.SelectMany(player => player.Latencies).Order().ToArray();
        var share = (double)latencies.Count(latency => latency <= 0.050) / (sent * (PerRoom - 1));
        runs.Add(
            $"Relay load: {Players} players, {Players / PerRoom} rooms, {sent} states sent, "
                + $"{latencies.Length} delivered, {share:P2} within 50 ms, "
                + $"p50 {Percentile(latencies, 0.50) * 1000:F1} ms, p99 {Percentile(latencies, 0.99) * 1000:F1} ms"
        );
        Console.WriteLine(runs[^1]);
        Assert.True(sent >= Players * StatesPerSecond * s_load.TotalSeconds * 0.95, $"Only {sent} were sent.");
        return share;
    }

    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? double.NaN : sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];

    /// <summary>Each thread works its own players until all of them are done.</summary>
    private static void RunAll(Player[][] groups, Action<Player> work, Func<Player, bool> isDone)
    {
        var limit = Stopwatch.StartNew();
        var threads = groups
            .Select(group => new Thread(() =>
            {
                while (!group.All(isDone) && limit.Elapsed < s_patience)
                {
                    foreach (var player in group)
                        work(player);
                    Thread.Sleep(1);
                }
            }))
            .ToArray();
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        Assert.True(limit.Elapsed < s_patience, "The players never got going.");
    }

    private sealed class Player(RelayAddress relay, string nick, string room) : IDisposable
    {
        private readonly RelayConnection _connection = new(relay, new(Hello.CurrentVersion, nick));
        private int _actor;
        private int _othersSeen;
        private double _nextState = double.NaN;

        public bool IsReady => _othersSeen == PerRoom - 1;
        public int Sent { get; private set; }
        public List<double> Latencies { get; } = [];

        /// <summary>Connects, joins the room, makes a car and waits for the others' cars.</summary>
        public void Settle()
        {
            while (_connection.TryReceive(out var message))
            {
                switch (message)
                {
                    case Welcome:
                        _connection.Send(new JoinRoom(room, new(true, true, PerRoom)));
                        break;
                    case RoomJoined joined:
                        _actor = joined.Actor;
                        _connection.Send(new Spawn(new(_actor, 1), "Car", Vector3.Zero, Quaternion.Identity));
                        break;
                    case Spawn:
                        _othersSeen++;
                        break;
                }
            }
        }

        /// <summary>Sends a state every twentieth of a second, and times what arrives.</summary>
        public void Stream(double now, double start, double seconds)
        {
            if (double.IsNaN(_nextState))
                _nextState = now + Random.Shared.NextDouble() / StatesPerSecond;
            if (now < start + seconds && now >= _nextState)
            {
                _nextState += 1.0 / StatesPerSecond;
                Sent++;
                _connection.Send(new State(new(_actor, 1), Sent, [Now]));
            }
            while (_connection.TryReceive(out var message))
            {
                if (message is State { Values: [float sentAt] })
                    Latencies.Add(Now - sentAt);
            }
        }

        public static bool IsDone(double now, double end) => now > end + 0.2;

        public void Dispose() => _connection.Dispose();
    }
}
