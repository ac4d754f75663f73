/*
 * Tests the relay's rules without a network: `Client` is both a player and the `ILink` through
 * which the `Switchboard` answers it. A message goes in through `Client.Send`, the answers land in
 * the `Inbox` of the clients concerned before that call returns, and the test reads them with
 * `Got`. Nothing therefore has to wait. Time is a number that each client passes along, so rate
 * limits depend on the `after` arguments and not on the machine. Actor numbers follow the order of
 * joining, which is why the order of the `Join` calls matters.
 */
namespace Kestrune.Online.Tests;

public sealed class SwitchboardTests
{
    private static readonly RoomOptions s_forFour = new(IsVisible: true, IsOpen: true, MaxPlayers: 4);

    /// <summary>
    /// xUnit creates the class anew for each test, so rooms, names and rate counts do not carry
    /// over.
    /// </summary>
    private readonly Switchboard _relay = new("test", _ => { });

    [Fact]
    public void A_room_takes_four_and_never_gives_an_actor_number_twice()
    {
        var players = Enumerable.Range(1, 5).Select(n => Join($"P{n}")).ToList();
        Assert.Equal(JoinRefusal.Full, Assert.Single(players[4].Got<JoinRefused>()).Reason);

        // This frees a place but not its number: the fifth player then gets in as actor 5, not as
        // a second actor 1.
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
        // A second passes before each call, which keeps the rate limit out of this test. Of the
        // calls 0 to 39 the relay keeps the newest 32, so the late joiner gets 8 to 39, still
        // under the nick of a player who has gone.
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
        // The outsider is actor 1 as well, but in another room, so a matching owner number alone
        // must not let its messages through to this car.
        var car = Car(owner: 1);
        owner.Send(car);
        // Drops the news of the joins and the car, so that the final check can demand a single
        // message of any type.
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
        // Even the owner's state is dropped when it holds a NaN; the next one, with sequence 3,
        // shows that the owner can still stream.
        owner.Send(new State(car.View, 2, [float.NaN]));
        owner.Send(new State(car.View, 3, [1f]));

        Assert.Equal(3, Assert.IsType<State>(Assert.Single(witness.Inbox)).Sequence);
    }

    [Fact]
    public void Objects_and_message_rates_are_bounded()
    {
        var (flooder, witness) = (Join("Flooder"), Join("Witness"));

        // The flooder's clock stands still, so its allowance of states is never refilled and
        // exactly one burst gets through.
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

        // Handed over as raw bytes, since `Client.Send` can only pass on what `Encode` produces.
        _relay.Receive(vandal.Member, new byte[] { 200, 1, 2 }, 0);

        Assert.Equal((true, false), (vandal.IsClosed, witness.IsClosed));
        Assert.Single(witness.Got<PlayerLeft>());
        Assert.NotNull(_relay.Refusal(new Hello(Hello.CurrentVersion + 1, "Future"), "10.0.0.9"));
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

        // The lists are flattened, so how the news is split among them does not matter. The room
        // appears once with its host and once as removed, with nobody left.
        Assert.Equal(
            [(1, false), (0, true)],
            watcher.Got<RoomList>().SelectMany(list => list.Rooms).Select(room => (room.PlayerCount, room.IsRemoved))
        );
    }

    /// <summary>
    /// The owner is an actor number, and the object's own number is 1, so `Car(owner: 2)` has the
    /// view (2, 1). Spawns compare by value, which lets a test build the expected one afresh.
    /// </summary>
    private static Spawn Car(int owner) => new(new(owner, 1), "Car", Vector3.One, Quaternion.Identity);

    [Fact]
    public void One_address_cannot_take_what_the_others_need()
    {
        var house = Enumerable.Range(1, 8).Select(n => new Client(_relay, $"House {n}", "10.0.0.2")).ToList();
        var hello = new Hello(Hello.CurrentVersion, "Ninth");
        Assert.Contains("your address", _relay.Refusal(hello, "10.0.0.2"));
        Assert.Null(_relay.Refusal(hello, "10.0.0.3"));

        // The first four open a room each and use up what their address may hold; the other four
        // are refused.
        for (var n = 0; n < 8; n++)
            house[n].Send(new JoinRoom($"House {n}", s_forFour));
        // Joining a room that exists does not count against the address, so members 4 to 7 enter
        // rooms 0 to 3 and all eight have an actor number for their cars.
        for (var n = 4; n < 8; n++)
            house[n].Send(new JoinRoom($"House {n - 4}", s_forFour));
        var cars = house.Select(member => Car(member.Got<RoomJoined>().Single().Actor)).ToList();
        house.ForEach(member => member.Send(cars[house.IndexOf(member)]));
        // Each member sends 1000 states, 0.1 ms apart by its own clock, so the address sends 8000
        // within 0.1 seconds.
        var neighbour = Join("Neighbour", "Next door");
        for (var i = 0; i < 8000; i++)
            house[i % 8].Send(new State(cars[i % 8].View, i, [1f]), after: 1e-4);
        neighbour.Send(new Call(new(0, 1), "Chat", false, ["hi"]));

        Assert.Equal(
            [.. Enumerable.Repeat(JoinRefusal.TooManyRoomsFromAddress, 4)],
            house.SelectMany(member => member.Got<JoinRefused>()).Select(refused => refused.Reason)
        );
        Assert.Single(neighbour.Got<RoomJoined>());
        Assert.Single(neighbour.Got<Called>());
        Assert.Contains("Your address sends faster", house[0].Got<Refused>().Last().Reason);
    }

    [Fact]
    public void A_name_that_reads_like_one_held_is_made_distinct_before_anyone_sees_it()
    {
        // Sixteen places, because six players have to fit into one room.
        var owner = Join("Alice", "Big", 16);
        string[] lookalikes = ["Alice", "alice", " Alice\u200B ", "ＡＬＩＣＥ", "Alice 2"];
        var impostors = lookalikes.Select(nick => Join(nick, "Big", 16)).ToList();

        owner.Send(new Call(new(0, 1), "Chat", false, ["hi"]));
        impostors.ForEach(impostor => impostor.Send(new Call(new(0, 1), "Chat", false, ["hi"])));

        var names = owner.Got<Called>().Select(called => called.Nick).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Names that differ in case, width or invisible characters count as the same, and the
        // suffix is the first number still free: "alice" gets 3 because 2 is taken. The nick keeps
        // its own letters, and "Alice 2", itself taken by then, becomes "Alice 2 2".
        Assert.Equal(["Alice", "Alice 2", "alice 3", "Alice 4", "ＡＬＩＣＥ 5", "Alice 2 2"], names);
        Assert.Equal("Alice 2", Assert.Single(impostors[0].Got<Renamed>()).Nick);
        Assert.Empty(owner.Got<Renamed>());
    }

    /// <summary>
    /// Joins a room, which the first to ask for it creates with `places` as its size. The address
    /// is derived from the nick to spread players over addresses, so that limits per address stay
    /// out of tests that are not about them; the mask keeps the octet within 0 to 255.
    /// </summary>
    private Client Join(string nick, string room = "Room", int places = 4)
    {
        var client = new Client(_relay, nick, $"10.1.{nick.GetHashCode() & 255}.1");
        client.Send(new JoinRoom(room, s_forFour with { MaxPlayers = places }));
        return client;
    }

    private sealed class Client : ILink
    {
        private readonly Switchboard _relay;
        private double _time;

        public Client(Switchboard relay, string nick, string address = "10.0.0.1")
        {
            (_relay, Address) = (relay, address);
            // `Connected` receives this link before the constructor is done, so `Address` is set
            // first, and `Inbox` already exists through its initializer.
            Member = relay.Connected(this, new(Hello.CurrentVersion, nick));
        }

        public string Address { get; }

        public Member Member { get; }
        public List<Message> Inbox { get; } = [];
        public bool IsClosed { get; private set; }

        public IEnumerable<T> Got<T>() => Inbox.OfType<T>();

        /// <summary>
        /// Moves this client's clock on by `after` and then delivers the message at the new time;
        /// with the default of 0, messages arrive at the same instant.
        /// </summary>
        public void Send(Message message, double after = 0) =>
            _relay.Receive(Member, MessageCodec.Encode(message), _time += after);

        void ILink.Send(byte[] message, bool reliable) => Inbox.Add(MessageCodec.Decode(message)!);

        void ILink.Close(byte[] farewell)
        {
            IsClosed = true;
            // The farewell is kept like any other message, so a test can read the reason for the
            // closing from `Got<Refused>`.
            Inbox.Add(MessageCodec.Decode(farewell)!);
        }
    }
}
