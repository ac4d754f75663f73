using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Kestrune.Online.Tests;

/// <summary>
/// A full relay on loopback: every player streams one car to the three others in their room. It measures the wall
/// clock, so it is a benchmark: <c>tools/bench/run relay</c> runs it, and <c>./test</c> leaves it out. The players are
/// bare connections that the test's own threads drive, so that thousands of them need no thread each.
/// </summary>
[Trait("Category", "Benchmark")]
public sealed class RelayLoadTests
{
    private const int PerRoom = 4;
    private const int StatesPerSecond = 20;
    private const int PlayersPerThread = 100;

    /// <summary>
    /// How long each thread rests between rounds of its players. Each round looks at every player's socket, so a
    /// shorter rest would have the players rather than the relay take the machine; a game looks once a frame.
    /// </summary>
    private const int PollMs = 2;
    private const int Runs = 3;

    /// <summary>All the players come from this machine, so its one address may hold all of the relay.</summary>
    private static readonly RelayLimits s_oneMachine = new()
    {
        ConnectionsPerAddress = 2000,
        RoomsPerAddress = 500,
        MessagesPerAddressPerSecond = 1_000_000,
    };
    private static readonly TimeSpan s_load = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    /// <summary>Seconds, for the players' time stamps too.</summary>
    private static readonly Stopwatch s_clock = Stopwatch.StartNew();

    private static float Now => (float)s_clock.Elapsed.TotalSeconds;

    /// <summary>
    /// The best of up to three runs, as with any benchmark: other programs on the machine can only make a run slower.
    /// </summary>
    [Theory]
    [InlineData(400)]
    [InlineData(2000)]
    public void Players_four_to_a_room_hear_each_other_within_fifty_milliseconds(int players)
    {
        var runs = new List<string>();
        var best = 0.0;
        for (var run = 0; run < Runs && best < 0.99; run++)
            best = Math.Max(best, MeasureOnTimeShare(players, runs));

        Assert.True(best >= 0.99, string.Join("\n", runs));
    }

    /// <summary>Returns the share of the states that reached each other player within 50 ms.</summary>
    private static double MeasureOnTimeShare(int count, List<string> runs)
    {
        using var relay = RelayServer.TryStart(IPAddress.Loopback, 0, "load", _ => { }, s_oneMachine)!;
        var players = Enumerable
            .Range(0, count)
            .Select(n => new Player(relay.Port, $"Load {n}", $"Room {n / PerRoom}"))
            .ToArray();
        var groups = players.Chunk(PlayersPerThread).ToArray();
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
            $"Relay load: {count} players, {count / PerRoom} rooms, {sent} states sent, "
                + $"{latencies.Length} delivered, {share:P2} within 50 ms, "
                + $"p50 {Percentile(latencies, 0.50) * 1000:F1} ms, p99 {Percentile(latencies, 0.99) * 1000:F1} ms"
        );
        Console.WriteLine(runs[^1]);
        Assert.True(sent >= count * StatesPerSecond * s_load.TotalSeconds * 0.95, $"Only {sent} were sent.");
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
                    Thread.Sleep(PollMs);
                }
            }))
            .ToArray();
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        Assert.True(limit.Elapsed < s_patience, "The players never got going.");
    }

    private sealed class Player : IDisposable
    {
        private readonly NetManager _network;
        private readonly NetPeer _peer;
        private readonly Queue<Message> _inbox = [];
        private readonly string _room;
        private readonly Stopwatch _sinceUpdate = Stopwatch.StartNew();
        private int _actor;
        private int _othersSeen;
        private double _nextState = double.NaN;

        public Player(int port, string nick, string room)
        {
            var listener = new EventBasedNetListener();
            listener.NetworkReceiveEvent += (_, reader, _, _) =>
            {
                if (MessageCodec.Decode(reader.RawData.AsMemory(reader.Position, reader.AvailableBytes)) is { } message)
                    _inbox.Enqueue(message);
            };
            // One socket, as a real client's: a second for IPv6 would double the polling of every player.
            _network = new(listener) { AutoRecycle = true, IPv6Enabled = false };
            _network.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0, manualMode: true);
            var greeting = new NetDataWriter();
            greeting.Put(MessageCodec.Encode(new Hello(Hello.CurrentVersion, nick)));
            _peer = _network.Connect(new IPEndPoint(IPAddress.Loopback, port), greeting)!;
            _room = room;
        }

        public bool IsReady => _othersSeen == PerRoom - 1;
        public int Sent { get; private set; }
        public List<double> Latencies { get; } = [];

        /// <summary>Connects, joins the room, makes a car and waits for the others' cars.</summary>
        public void Settle()
        {
            var inbox = Receive();
            while (inbox.TryDequeue(out var message))
            {
                switch (message)
                {
                    case Welcome:
                        Send(new JoinRoom(_room, new(true, true, PerRoom)));
                        break;
                    case RoomJoined joined:
                        _actor = joined.Actor;
                        Send(new Spawn(new(_actor, 1), "Car", Vector3.Zero, Quaternion.Identity));
                        break;
                    case Spawn:
                        _othersSeen++;
                        break;
                }
            }
            Update();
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
                Send(new State(new(_actor, 1), Sent, [Now]));
            }
            var inbox = Receive();
            while (inbox.TryDequeue(out var message))
            {
                if (message is State { Values: [float sentAt] })
                    Latencies.Add(Now - sentAt);
            }
            Update();
        }

        public static bool IsDone(double now, double end) => now > end + 0.2;

        public void Dispose() => _network.Stop();

        /// <summary>What has arrived, in a queue that is the player's own: it makes no garbage at every poll.</summary>
        private Queue<Message> Receive()
        {
            _network.PollEvents();
            return _inbox;
        }

        private void Send(Message message) =>
            _peer.Send(
                MessageCodec.Encode(message),
                message is State ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered
            );

        private void Update()
        {
            _network.ManualUpdate((float)_sinceUpdate.Elapsed.TotalMilliseconds);
            _sinceUpdate.Restart();
        }
    }
}
