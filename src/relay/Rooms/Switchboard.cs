/*
 * Keeps members, nicks, households and rooms consistent with one another, and turns each incoming
 * message into an action or a refusal. A client passes through Refusal, Connected, any number of
 * Receive calls and then Disconnected, which undoes what the others registered. Receive decodes a
 * message, applies the rate limits and hands it to Serve, whose handlers return null on success or
 * the words of a refusal for the log. Whatever changes a room's occupancy also reports the room to
 * the lobby.
 */
namespace Kestrune.Relay;

/// <summary>All that a relay decides, apart from how bytes travel. One thread at a time.</summary>
/// <remarks>What it refuses it answers in words for the player, and serves everyone else as before.</remarks>
public sealed class Switchboard(string region, Action<string> log, RelayLimits? limits = null)
{
    private readonly RelayLimits _limits = limits ?? new();
    private readonly HashSet<Member> _members = [];
    /// <summary>
    /// Keyed by NickNames.Key of the nick, not by the nick itself; adding and removing must both go
    /// through it.
    /// </summary>
    private readonly Dictionary<string, Member> _nicks = [];
    /// <summary>
    /// Keyed by link address. An entry lasts only while its Members count is above 0.
    /// </summary>
    private readonly Dictionary<string, Household> _households = [];
    /// <summary>
    /// Insertion order matters: JoinRandom takes the first match and relies on that being the
    /// oldest room.
    /// </summary>
    private readonly OrderedDictionary<string, Room> _rooms = [];
    private readonly Lobby _lobby = new();

    private Counters Counters => new(_members.Count, _rooms.Count);

    /// <summary>Why a request to connect with this greeting from this address must be refused, or null.</summary>
    public string? Refusal(Message? greeting, string address) =>
        greeting is not Hello hello ? "This is no client of this game"
        : hello.Version != Hello.CurrentVersion
            ? $"This game speaks version {hello.Version} and the relay {Hello.CurrentVersion}: update the older"
        : _members.Count >= _limits.Clients ? "The relay is full: try again later"
        : _households.GetValueOrDefault(address)?.Members >= _limits.ConnectionsPerAddress
            ? "Too many players from your address are online"
        : null;

    /// <summary>What a refused client is told as the connection ends.</summary>
    public static byte[] Farewell(string reason) =>
        MessageCodec.Encode(new Refused(Limits.Clean(reason, Limits.TextLength)));

    /// <summary>
    /// Checks no limits itself, so Refusal must have returned null for the same greeting and
    /// address just before.
    /// </summary>
    public Member Connected(ILink link, Hello hello)
    {
        // Members from one address share one household, and with it the Messages allowance that
        // Receive draws on.
        var household = _households.TryGetValue(link.Address, out var known)
            ? known
            : _households[link.Address] = new(link.Address, _limits);
        // Chosen before the member is entered in _nicks, or its own entry would count as a clash.
        var nick = NickNames.Distinct(hello.Nick, _nicks.ContainsKey);
        var member = new Member(link, nick, household);
        _members.Add(member);
        _nicks[NickNames.Key(nick)] = member;
        household.Members++;
        log($"{member} connected.");
        member.Send(new Welcome(region));
        if (nick != hello.Nick)
            member.Send(new Renamed(nick));
        return member;
    }

    /// <summary>
    /// Can run twice for one member: Receive calls it before closing the link, and the transport
    /// may then report the disconnection. Without the first check, a household of 2 would be
    /// counted down to 0 and dropped with a player still online.
    /// </summary>
    public void Disconnected(Member member)
    {
        if (!_members.Remove(member))
            return;
        _nicks.Remove(NickNames.Key(member.Nick));
        if (--member.Household.Members == 0)
            _households.Remove(member.Household.Address);
        _lobby.Leave(member);
        TakeOutOfRoom(member);
        log($"{member} disconnected.");
    }

    /// <param name="now">Seconds, on any clock that does not run backwards.</param>
    public void Receive(Member member, ReadOnlyMemory<byte> bytes, double now)
    {
        if (!_members.Contains(member))
            return;
        // The length is tested first, so an oversized message is never decoded.
        if (bytes.Length > Limits.MessageBytes || MessageCodec.Decode(bytes) is not { } message)
        {
            const string Malformed = "Your game sent the relay a message it could not read";
            log($"Refused {member}: {Malformed}.");
            // Removed before the link closes, so that a disconnection reported by the transport
            // finds nothing left to undo.
            Disconnected(member);
            member.Link.Close(Farewell(Malformed));
            return;
        }
        var rate = message is State ? member.States : member.Requests;
        // The member's own limit is tried first; a message that fails it does not draw on the
        // allowance shared by the household.
        var tooFast =
            !rate.TryTake(now) ? "You send faster than the relay takes: some of it was dropped"
            : !member.Household.Messages.TryTake(now)
                ? "Your address sends faster than the relay takes: some of it was dropped"
            : null;
        var refusal = tooFast ?? Serve(member, message);
        // This limit covers the answer below as well as the log line, so a flood of messages does
        // not set off a flood of replies.
        if (refusal is null || !member.LoggedRefusals.TryTake(now))
            return;
        log($"Refused {message.GetType().Name} of {member}: {refusal}.");
        // Only rate refusals are answered here. Refusals to join were already sent by Refuse.
        if (tooFast is not null)
            member.Send(new Refused(tooFast));
    }

    /// <summary>Call a few times a second.</summary>
    public void SendLobbyNews() => _lobby.SendNews(Counters);

    /// <summary>Returns why the request was refused, or null.</summary>
    private string? Serve(Member member, Message request) =>
        (request, member.Room) switch
        {
            (JoinLobby, null) => SetInLobby(member, true, new LobbyJoined()),
            (LeaveLobby, null) => SetInLobby(member, false, new LobbyLeft()),
            (JoinRoom join, null) => Join(member, join),
            (JoinRandomRoom, null) => JoinRandom(member),
            (JoinRoom or JoinRandomRoom, _) => Refuse(member, JoinRefusal.AlreadyInRoom),
            (LeaveRoom, not null) => Leave(member),
            (Spawn or Despawn or State or Call, { } room) => room.Pass(member, request),
            _ => "that is out of place",
        };

    /// <summary>
    /// WantsLobby outlives a stay in a room: Admit takes the member out of the lobby but leaves the
    /// flag, and Leave reads it to decide whether to go back. The answer is sent before Enter, so
    /// it precedes anything that entering sends.
    /// </summary>
    private string? SetInLobby(Member member, bool inLobby, Message answer)
    {
        member.WantsLobby = inLobby;
        member.Send(answer);
        if (inLobby)
            _lobby.Enter(member, _rooms.Values, Counters);
        else
            _lobby.Leave(member);
        return null;
    }

    /// <summary>
    /// For an existing room CreateWith is ignored; the limits on rooms apply only when one must be
    /// created.
    /// </summary>
    private string? Join(Member member, JoinRoom join)
    {
        if (_rooms.TryGetValue(join.Name, out var room))
            return room.Refusal is { } refusal ? Refuse(member, refusal) : Admit(member, room);
        if (join.CreateWith is not { } options)
            return Refuse(member, JoinRefusal.NoSuchRoom);
        if (_rooms.Count >= _limits.Rooms)
            return Refuse(member, JoinRefusal.TooManyRooms);
        // Counts existing rooms by the address that Host holds: with a limit of 2, a third is
        // refused. A new room is stored in _rooms before Admit runs.
        return _rooms.Values.Count(room => room.Host == member.Household.Address) >= _limits.RoomsPerAddress
            ? Refuse(member, JoinRefusal.TooManyRoomsFromAddress)
            : Admit(member, _rooms[join.Name] = new(join.Name, options, member.Household.Address));
    }

    /// <summary>The oldest room with a free place, so that players gather instead of spreading out.</summary>
    private string? JoinRandom(Member member) =>
        _rooms.Values.FirstOrDefault(room => room is { Refusal: null, Info.Options.IsVisible: true }) is { } found
            ? Admit(member, found)
            : Refuse(member, JoinRefusal.NoRandomMatch);

    /// <summary>
    /// Callers must have checked room.Refusal or just created the room. Note follows room.Admit so
    /// that the lobby is told of the room with its new member.
    /// </summary>
    private string? Admit(Member member, Room room)
    {
        _lobby.Leave(member);
        room.Admit(member);
        _lobby.Note(room);
        log($"{member} joined \"{room.Name}\" as actor {member.Actor}.");
        return null;
    }

    private string? Leave(Member member)
    {
        // Must precede SetInLobby, which hands _rooms to the lobby: a room that this member
        // emptied is gone by then.
        TakeOutOfRoom(member);
        return SetInLobby(member, member.WantsLobby, new RoomLeft(member.WantsLobby));
    }

    /// <summary>
    /// Does nothing for a member without a room, so Disconnected can call it unconditionally.
    /// </summary>
    private void TakeOutOfRoom(Member member)
    {
        if (member.Room is not { } room)
            return;
        room.Release(member);
        if (room.IsEmpty)
            _rooms.Remove(room.Name);
        _lobby.Note(room);
        log($"{member} left \"{room.Name}\".");
    }

    /// <summary>
    /// Answers the player itself and returns the reason's name, such as NoSuchRoom, for Receive to
    /// log.
    /// </summary>
    private static string Refuse(Member member, JoinRefusal reason)
    {
        member.Send(new JoinRefused(reason));
        return reason.ToString();
    }
}
