using System.Diagnostics;
using System.Net;
using Kestrune.Content;

namespace Kestrune.Online.Tests;

/// <summary>The game's client and a real relay on loopback; the other players are bare connections.</summary>
public abstract class RoomTest : RuntimeTest
{
    protected static readonly RoomOptions ForFour = new(IsVisible: true, IsOpen: true, MaxPlayers: 4);

    private readonly List<RelayConnection> _peers = [];
    private RelayServer _relay = RelayServer.TryStart(IPAddress.Loopback, 0, "test", _ => { })!;

    protected RoomTest()
    {
        GameAssets.Register();
        RoomService.Server = new("127.0.0.1", _relay.Port);
    }

    protected RelayConnection Peer(string nick, string room)
    {
        var peer = new RelayConnection(RoomService.Server!.Value, new(Hello.CurrentVersion, nick));
        _peers.Add(peer);
        Receive<Welcome>(peer);
        peer.Send(new JoinRoom(room, ForFour));
        Receive<RoomJoined>(peer);
        return peer;
    }

    /// <summary>A relay that goes down and comes back, with nothing of what it knew.</summary>
    protected void RestartRelay()
    {
        var port = _relay.Port;
        _relay.Dispose();
        _relay = RelayServer.TryStart(IPAddress.Loopback, port, "test", _ => { })!;
    }

    protected T Receive<T>(RelayConnection peer)
        where T : Message
    {
        Message? message = null;
        Await(() => peer.TryReceive(out message) && message is T);
        return (T)message!;
    }

    /// <summary>Runs frames while the network does its work in real time.</summary>
    /// <param name="frameTime">0 holds the game's time still meanwhile.</param>
    protected void Await(Func<bool> condition, float? frameTime = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "It never happened.");
            Runtime.RunFrame(frameTime ?? FrameTime);
        }
    }

    public override void Dispose()
    {
        _peers.ForEach(peer => peer.Dispose());
        _relay.Dispose();
        GC.SuppressFinalize(this);
        base.Dispose();
    }
}
