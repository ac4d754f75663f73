using System.Diagnostics;
using System.Net;
using Kestrune.Content.Interface;
using Kestrune.Content.Online;
using Kestrune.Vehicle;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Kestrune.Online.Tests;

/// <summary>The game's lobby beside clients that take all that their address may have of the relay.</summary>
public sealed class FairnessTests : RoomTest
{
    private readonly List<Hostile> _hostiles = [];
    private readonly VELK_NetManager _lobby;
    private readonly NoticeLog _notices;

    public FairnessTests()
    {
        SceneLoader.Scenes = [new(NetCity.Scene.Name, _ => { })];
        Load(scene =>
        {
            LobbyScreen.AddTo(scene);
            scene.Add(Ui.Canvas("Toasts", 0, Toasts.Framework()).Owner);
            scene.Add("Notices").Add<NoticeLog>();
        });
        _lobby = VELK_NetManager.Instance!;
        _notices = Scene.Find<NoticeLog>()!;
    }

    private sealed class NoticeLog : RoomListener
    {
        public List<string> Heard { get; } = [];

        protected override void OnNotice(string notice) => Heard.Add(notice);
    }

    private static string? Notice => VELK_UI_Informer.Instance?.informerText?.Text;

    [Fact]
    public void A_player_has_a_room_within_three_seconds_while_another_address_holds_its_limits_full()
    {
        var house = Enumerable.Range(1, 8).Select(n => Hostile($"House {n}", "127.0.0.2")).ToList();
        Await(() => house.All(member => member.Got<Welcome>().Any()));
        for (var n = 0; n < 8; n++)
            house[n].Send(new JoinRoom($"House {n}", ForFour));
        Await(() => house.All(member => member.Got<RoomJoined>().Any() || member.Got<JoinRefused>().Any()));
        var ninth = Hostile("House 9", "127.0.0.2");
        Await(() => ninth.Farewell is not null);

        _lobby.nickPanel!.Text = "Real";
        _lobby.Connect();
        var clock = Stopwatch.StartNew();
        Await(() => Flood(house) && RoomService.IsInLobby);
        _lobby.CreateRoom();
        Await(() => Flood(house) && RoomService.IsInRoom);

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 3);
        Assert.Equal(4, house.Count(member => member.Got<RoomJoined>().Any()));
        Assert.All(
            house.SelectMany(member => member.Got<JoinRefused>()),
            refused => Assert.Equal(JoinRefusal.TooManyRoomsFromAddress, refused.Reason)
        );
        Assert.Contains("your address", ninth.Farewell);
    }

    [Fact]
    public void What_the_relay_refuses_the_player_reads_in_the_window()
    {
        var owner = Hostile("Real", "127.0.0.2");
        Await(() => owner.Got<Welcome>().Any());
        owner.Send(new JoinRoom("Small", ForFour with { MaxPlayers = 1 }));
        Await(() => owner.Got<RoomJoined>().Any());

        _lobby.nickPanel!.Text = "Real";
        _lobby.Connect();
        // The rename comes with the lobby's own news in one frame, so it is read where the client tells it.
        Await(() => _notices.Heard.Any(notice => notice.Contains("\"Real\" is taken")));
        // A row's Join button asks for the room by its name; the list itself is not what is tried here.
        Await(() => RoomService.IsInLobby);
        RoomService.JoinRoom("Small");
        Await(() => Notice == "That room is full");
        RoomService.Disconnect();

        var house = Enumerable.Range(1, 8).Select(n => Hostile($"House {n}", "127.0.0.1")).ToList();
        Await(() => house.All(member => member.Got<Welcome>().Any()));
        _lobby.Connect();
        Await(() => !RoomService.IsOnline);

        Assert.Equal("Too many players from your address are online", Notice);
    }

    /// <summary>Each of the house sends what it can, every frame.</summary>
    private static bool Flood(List<Hostile> house)
    {
        foreach (var member in house)
        {
            for (var i = 0; i < 20; i++)
                member.Send(new Call(new(0, 1), "RPCChat", true, ["House", "spam"]));
        }
        return true;
    }

    private Hostile Hostile(string nick, string from)
    {
        var hostile = new Hostile(RoomService.Server!.Value.Port, nick, IPAddress.Parse(from));
        _hostiles.Add(hostile);
        return hostile;
    }

    public override void Dispose()
    {
        _hostiles.ForEach(hostile => hostile.Dispose());
        base.Dispose();
    }
}

/// <summary>
/// A client written from the wire protocol alone: the relay's messages over bare connections, from an address of the
/// test's choosing. It does whatever the test tells it, and reads what it gets while the test's frames run.
/// </summary>
internal sealed class Hostile : IDisposable
{
    private readonly NetManager _network;
    private readonly List<Message> _inbox = [];
    private readonly NetPeer _peer;
    private string? _farewell;

    public Hostile(int port, string nick, IPAddress from)
    {
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            if (MessageCodec.Decode(reader.GetRemainingBytes()) is { } message)
                _inbox.Add(message);
        };
        listener.PeerDisconnectedEvent += (_, info) =>
            _farewell = info.AdditionalData is { AvailableBytes: > 0 } data
                ? (MessageCodec.Decode(data.GetRemainingBytes()) as Refused)?.Reason
                : info.Reason.ToString();
        _network = new(listener) { AutoRecycle = true, UpdateTime = 5 };
        _network.Start(from, IPAddress.IPv6Loopback, 0);
        var greeting = new NetDataWriter();
        greeting.Put(MessageCodec.Encode(new Hello(Hello.CurrentVersion, nick)));
        _peer = _network.Connect(new IPEndPoint(IPAddress.Loopback, port), greeting)!;
    }

    /// <summary>Why the connection ended, in the relay's words when it gave any.</summary>
    public string? Farewell
    {
        get
        {
            _network.PollEvents();
            return _farewell;
        }
    }

    public IEnumerable<T> Got<T>()
    {
        _network.PollEvents();
        return _inbox.OfType<T>();
    }

    public void Send(Message message) =>
        _peer.Send(
            MessageCodec.Encode(message),
            message is State ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered
        );

    public void Dispose() => _network.Stop();
}
