namespace Kestrune.Relay;

/// <summary>The members who are looking at the room list. News is gathered and sent in rounds, however busy the rooms are.</summary>
internal sealed class Lobby
{
    private readonly HashSet<Member> _members = [];
    private readonly Dictionary<string, RoomInfo> _changed = [];
    private Counters _counters = new(0, 0);

    public void Enter(Member member, IEnumerable<Room> rooms, Counters counters)
    {
        _members.Add(member);
        member.Send(counters);
        SendRooms([member], rooms.Select(room => room.Info).Where(IsListed));
    }

    public void Leave(Member member) => _members.Remove(member);

    public void Note(Room room)
    {
        if (IsListed(room.Info))
            _changed[room.Name] = room.Info;
    }

    public void SendNews(Counters counters)
    {
        if (counters != _counters)
            Member.Broadcast(_members, _counters = counters);
        if (_changed.Count > 0)
            SendRooms(_members, _changed.Values);
        _changed.Clear();
    }

    private static bool IsListed(RoomInfo room) => room.Options.IsVisible;

    /// <summary>An empty list is news too.</summary>
    private static void SendRooms(IEnumerable<Member> members, IEnumerable<RoomInfo> rooms)
    {
        foreach (var page in rooms.Chunk(Limits.RoomsPerMessage).DefaultIfEmpty([]))
            Member.Broadcast(members, new RoomList(page));
    }
}
