namespace Kestrune.Relay;

/// <summary>All that a relay decides, apart from how bytes travel. One thread at a time.</summary>
public sealed class Switchboard(string region, Action<string> log)
{
    private readonly HashSet<Member> _members = [];
    private readonly OrderedDictionary<string, Room> _rooms = [];
    private readonly Lobby _lobby = new();

    private Counters Counters => new(_members.Count, _rooms.Count);

    /// <summary>Why a request to connect with this greeting must be refused, or null.</summary>
    public string? Refusal(Message? greeting) =>
        greeting is not Hello hello ? "it is no Kestrune client"
        : hello.Version != Hello.CurrentVersion
            ? $"it speaks protocol version {hello.Version}, not {Hello.CurrentVersion}"
        : _members.Count >= Limits.Clients ? "the relay is full"
        : null;

    public Member Connected(ILink link, Hello hello)
    {
        var member = new Member(link, hello.Nick);
        _members.Add(member);
        log($"{member} connected.");
        member.Send(new Welcome(region));
        return member;
    }

    public void Disconnected(Member member)
    {
        if (!_members.Remove(member))
            return;
        _lobby.Leave(member);
        TakeOutOfRoom(member);
        log($"{member} disconnected.");
    }

    /// <param name="now">Seconds, on any clock that does not run backwards.</param>
    public void Receive(Member member, ReadOnlyMemory<byte> bytes, double now)
    {
        if (!_members.Contains(member))
            return;
        if (bytes.Length > Limits.MessageBytes || MessageCodec.Decode(bytes) is not { } message)
        {
            log($"Refused {member}: it sent a malformed message.");
            Disconnected(member);
            member.Link.Close();
            return;
        }
        var rate = message is State ? member.States : member.Requests;
        var refusal = rate.TryTake(now) ? Serve(member, message) : "it sends too fast";
        if (refusal is not null && member.LoggedRefusals.TryTake(now))
            log($"Refused {message.GetType().Name} of {member}: {refusal}.");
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

    private string? Join(Member member, JoinRoom join)
    {
        if (_rooms.TryGetValue(join.Name, out var room))
            return room.Refusal is { } refusal ? Refuse(member, refusal) : Admit(member, room);
        if (join.CreateWith is not { } options)
            return Refuse(member, JoinRefusal.NoSuchRoom);
        return _rooms.Count < Limits.Rooms
            ? Admit(member, _rooms[join.Name] = new(join.Name, options))
            : Refuse(member, JoinRefusal.TooManyRooms);
    }

    /// <summary>The oldest room with a free place, so that players gather instead of spreading out.</summary>
    private string? JoinRandom(Member member) =>
        _rooms.Values.FirstOrDefault(room => room is { Refusal: null, Info.Options.IsVisible: true }) is { } found
            ? Admit(member, found)
            : Refuse(member, JoinRefusal.NoRandomMatch);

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
        TakeOutOfRoom(member);
        return SetInLobby(member, member.WantsLobby, new RoomLeft(member.WantsLobby));
    }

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

    private static string Refuse(Member member, JoinRefusal reason)
    {
        member.Send(new JoinRefused(reason));
        return reason.ToString();
    }
}
