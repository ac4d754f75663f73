namespace Kestrune.Online.Tests;

public sealed class SwitchboardTests
{
    private static readonly RoomOptions s_forFour = new(IsVisible: true, IsOpen: true, MaxPlayers: 4);

    private readonly Switchboard _relay = new("test", _ => { });

    [Fact]
    public void A_room_takes_four_and_never_gives_an_actor_number_twice()
    {
        var players = Enumerable.Range(1, 5).Select(n => Join($"P{n}")).ToList();
        Assert.Equal(JoinRefusal.Full, Assert.Single(players[4].Got<JoinRefused>()).Reason);

        players[0].Send(new LeaveRoom());
        players[4].Send(new JoinRandomRoom());

        Assert.Equal([1, 2, 3, 4, 5], players.Select(player => player.Got<RoomJoined>().Single().Actor));
    }

    [Fact]
    public void A_late_joiner_gets_the_objects_that_remain_and_the_newest_calls()
    {
        var (stays, goes) = (Join("Stays"), Join("Goes"));
        stays.Send(Car(owner: 1));
        goes.Send(Car(owner: 2));
        for (var line = 0; line < 40; line++)
            goes.Send(new Call(new(0, 1), "Chat", true, [line]), after: 1);
        _relay.Disconnected(goes.Member);

        var late = Join("Late");

        Assert.Equal(new ViewId(2, 1), Assert.Single(stays.Got<Despawn>()).View);
        Assert.Equal([Car(owner: 1)], late.Got<Spawn>());
        Assert.Equal(
            Enumerable.Range(8, 32).Select(line => ("Goes", line)),
            late.Got<Called>().Select(called => (called.Nick, (int)called.Call.Arguments[0]))
        );
    }

    [Fact]
    public void Only_the_owner_in_the_room_can_stream_or_destroy_an_object()
    {
        var (owner, thief, witness, outsider) = (
            Join("Owner"),
            Join("Thief"),
            Join("Witness"),
            Join("Outsider", "Elsewhere")
        );
        var car = Car(owner: 1);
        owner.Send(car);
        witness.Inbox.Clear();

        foreach (
            var forgery in new Message[]
            {
                new State(car.View, 1, [1f]),
                new Despawn(car.View),
                car with
                {
                    View = new(1, 2),
                },
            }
        )
        {
            thief.Send(forgery);
            outsider.Send(forgery);
        }
        owner.Send(new State(car.View, 2, [float.NaN]));
        owner.Send(new State(car.View, 3, [1f]));

        Assert.Equal(3, Assert.IsType<State>(Assert.Single(witness.Inbox)).Sequence);
    }

    [Fact]
    public void Objects_and_message_rates_are_bounded()
    {
        var (flooder, witness) = (Join("Flooder"), Join("Witness"));

        for (var i = 1; i <= 1000; i++)
        {
            flooder.Send(Car(owner: 1) with { View = new(1, i) });
            flooder.Send(new State(new(1, 1), i, [i]));
        }

        Assert.Equal(Limits.ObjectsPerPlayer, witness.Got<Spawn>().Count());
        Assert.Equal(Limits.StatesPerSecond * Limits.BurstSeconds, witness.Got<State>().Count());
    }

    [Fact]
    public void Junk_ends_its_senders_connection_and_no_other()
    {
        var (vandal, witness) = (Join("Vandal"), Join("Witness"));

        _relay.Receive(vandal.Member, new byte[] { 200, 1, 2 }, 0);

        Assert.Equal((true, false), (vandal.IsClosed, witness.IsClosed));
        Assert.Single(witness.Got<PlayerLeft>());
        Assert.NotNull(_relay.Refusal(new Hello(Hello.CurrentVersion + 1, "Future")));
    }

    [Fact]
    public void The_lobby_hears_of_rooms_that_come_and_go()
    {
        var watcher = new Client(_relay, "Watcher");
        watcher.Send(new JoinLobby());

        var host = Join("Host");
        _relay.SendLobbyNews();
        Assert.Equal(new Counters(Players: 2, Rooms: 1), watcher.Got<Counters>().Last());
        host.Send(new LeaveRoom());
        _relay.SendLobbyNews();

        Assert.Equal(
            [(1, false), (0, true)],
            watcher.Got<RoomList>().SelectMany(list => list.Rooms).Select(room => (room.PlayerCount, room.IsRemoved))
        );
    }

    private static Spawn Car(int owner) => new(new(owner, 1), "Car", Vector3.One, Quaternion.Identity);

    private Client Join(string nick, string room = "Room")
    {
        var client = new Client(_relay, nick);
        client.Send(new JoinRoom(room, s_forFour));
        return client;
    }

    private sealed class Client : ILink
    {
        private readonly Switchboard _relay;
        private double _time;

        public Client(Switchboard relay, string nick) =>
            (_relay, Member) = (relay, relay.Connected(this, new(Hello.CurrentVersion, nick)));

        public Member Member { get; }
        public List<Message> Inbox { get; } = [];
        public bool IsClosed { get; private set; }

        public IEnumerable<T> Got<T>() => Inbox.OfType<T>();

        public void Send(Message message, double after = 0) =>
            _relay.Receive(Member, MessageCodec.Encode(message), _time += after);

        void ILink.Send(byte[] message, bool reliable) => Inbox.Add(MessageCodec.Decode(message)!);

        void ILink.Close() => IsClosed = true;
    }
}
