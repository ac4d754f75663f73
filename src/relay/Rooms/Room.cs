/*
 * Keeps one room's members, spawned objects and buffered calls, and relays what members send.
 * Admit replays that state to a newcomer, Release takes a member and its objects out, and Pass
 * checks each message before it changes the state or reaches anyone. The helpers behind Pass
 * return the reason for a refusal, or null once the message is passed on.
 */
namespace Kestrune.Relay;

/// <summary>Players who see each other, with what a late joiner has to be told. Rooms share nothing.</summary>
/// <param name="host">Where its first player came from, for the limit of rooms per address.</param>
internal sealed class Room(string name, RoomOptions options, string host)
{
    private readonly List<Member> _members = [];
    /// <summary>
    /// Ordered, so that a late joiner gets the objects as they were created. A State does not
    /// update the stored Spawn, so the pose replayed is the first one.
    /// </summary>
    private readonly OrderedDictionary<ViewId, Spawn> _objects = [];
    private readonly List<Called> _bufferedCalls = [];
    /// <summary>
    /// Counts up before use, so the first member is 1 and 0 stays free for the scene. A number is
    /// not given out again after its member leaves.
    /// </summary>
    private int _lastActor;

    public string Name => name;
    public string Host => host;
    public bool IsEmpty => _members.Count == 0;
    public RoomInfo Info => new(name, options, _members.Count, IsRemoved: IsEmpty);

    /// <summary>Why nobody can join now, or null.</summary>
    public JoinRefusal? Refusal =>
        !options.IsOpen ? JoinRefusal.Closed
        : _members.Count >= options.MaxPlayers ? JoinRefusal.Full
        : null;

    /// <summary>
    /// Does not look at Refusal; the caller has to. The newcomer enters the list last, so that
    /// IsEmpty still tells whether it is the first and the broadcast does not announce it to
    /// itself.
    /// </summary>
    public void Admit(Member newcomer)
    {
        (newcomer.Room, newcomer.Actor) = (this, ++_lastActor);
        newcomer.Send(new RoomJoined(name, newcomer.Actor, Created: IsEmpty));
        Member.Broadcast(_members, new PlayerJoined(newcomer.Actor, newcomer.Nick));
        // Players come before their objects, and objects before the calls made on them, so that
        // nothing refers to what the newcomer has not heard of.
        Message[] story =
        [
            .. _members.Select(member => new PlayerJoined(member.Actor, member.Nick)),
            .. _objects.Values,
            .. _bufferedCalls,
        ];
        foreach (var message in story)
            newcomer.Send(message);
        _members.Add(newcomer);
    }

    /// <summary>The member's objects go with it; what it said stays.</summary>
    public void Release(Member member)
    {
        // The copy is needed because Remove changes the dictionary that ObjectsOf is still
        // enumerating.
        foreach (var view in ObjectsOf(member).ToList())
            Remove(member, view);
        _members.Remove(member);
        member.Room = null;
        Member.Broadcast(_members, new PlayerLeft(member.Actor));
    }

    /// <summary>Passes on what a member sends to the room. Returns why it was refused, or null.</summary>
    public string? Pass(Member sender, Message message) =>
        message switch
        {
            Spawn spawn => Add(sender, spawn),
            Despawn { View: var view } when Owns(sender, view) => Remove(sender, view),
            State state when !WireValues.AreFinite(state.Values) => "a number is not finite",
            State state when Owns(sender, state.View) => SendToOthers(sender, state),
            Call call => Deliver(new(sender.Actor, sender.Nick, call)),
            _ => "it does not own that object",
        };

    /// <summary>
    /// TryAdd stands last because it changes the room: a Spawn refused by an earlier check leaves
    /// no trace.
    /// </summary>
    private string? Add(Member sender, Spawn spawn) =>
        spawn.View.Owner != sender.Actor ? "it may only create objects of its own"
        : !WireValues.AreFinite(spawn.Position, spawn.Rotation) ? "a number is not finite"
        : ObjectsOf(sender).Count() >= Limits.ObjectsPerPlayer ? "it has too many objects"
        : !_objects.TryAdd(spawn.View, spawn) ? "that object exists already"
        : SendToOthers(sender, spawn);

    /// <summary>
    /// Does not check ownership: Pass does so first, and Release lists only the member's own.
    /// Buffered calls on the object go too, or a late joiner would get calls for an object it was
    /// never sent.
    /// </summary>
    private string? Remove(Member owner, ViewId view)
    {
        _objects.Remove(view);
        _bufferedCalls.RemoveAll(called => called.Call.View == view);
        return SendToOthers(owner, new Despawn(view));
    }

    private string? Deliver(Called called)
    {
        // Scene views, with owner 0, are not in the dictionary, so a call on one passes unchecked.
        if (called.Call.View.Owner != 0 && !_objects.ContainsKey(called.Call.View))
            return "there is no such object";
        if (called.Call.Buffered)
            _bufferedCalls.Add(called);
        // Each call adds at most one, so dropping one is enough: the 33rd pushes out the oldest.
        if (_bufferedCalls.Count > Limits.BufferedCalls)
            _bufferedCalls.RemoveAt(0);
        Member.Broadcast(_members, called);
        return null;
    }

    private string? SendToOthers(Member sender, Message message)
    {
        Member.Broadcast(_members, message, except: sender);
        return null;
    }

    /// <summary>
    /// The number alone is not enough: an unreliable State may arrive after its object's Despawn,
    /// and is then refused.
    /// </summary>
    private bool Owns(Member member, ViewId view) => view.Owner == member.Actor && _objects.ContainsKey(view);

    private IEnumerable<ViewId> ObjectsOf(Member member) => _objects.Keys.Where(view => view.Owner == member.Actor);
}
