/*
 * Keeps this client's picture of one room and exchanges messages about it. RoomClient makes it on
 * entering, hands it the incoming messages it does not treat itself, and has it send states at
 * intervals. Objects made here or announced by a peer pass through Create into _objects, where
 * states, calls and despawns look them up. Each entry keeps its Spawn beside the view, so that
 * RestoreObjects can make the object again after a scene load.
 */
namespace Kestrune.Realtime;

/// <summary>The room that this client is in: its other players and its network objects.</summary>
public sealed class JoinedRoom
{
    private readonly Dictionary<int, string> _others = [];
    private readonly Dictionary<ViewId, NetObject> _objects = [];
    private readonly Action<Message> _send;
    private int _lastSerial;
    private int _sequence;

    internal JoinedRoom(string name, int actor, Action<Message> send) => (Name, Actor, _send) = (name, actor, send);

    public string Name { get; }

    /// <summary>This player's number in the room.</summary>
    public int Actor { get; }

    public int PlayerCount => _others.Count + 1;

    /// <summary>The views of the room's network objects, this player's included.</summary>
    public IReadOnlyList<NetView> Views =>
        [.. _objects.Values.Select(entry => entry.View).Where(view => view.Exists())];

    internal string? NickOf(int actor) => actor == Actor ? RoomService.NickName : _others.GetValueOrDefault(actor);

    internal SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        // The serial rises before use, so this player's objects count from 1. An unlisted template
        // uses up a number, but nothing is sent.
        var spawn = new Spawn(new(Actor, ++_lastSerial), template, position, rotation);
        var view = Create(spawn);
        if (view is not null)
            _send(spawn);
        return view?.Owner;
    }

    internal void Call(Call call) => _send(call);

    /// <summary>However one of this player's objects goes, even with its scene, it goes for everyone.</summary>
    internal void ViewDestroyed(NetView view)
    {
        // Remove doubles as the guard against repeats: an id already out of the table sends no
        // second Despawn.
        if (view.Id.Owner == Actor && _objects.Remove(view.Id))
            _send(new Despawn(view.Id));
    }

    internal void Handle(Message message)
    {
        switch (message)
        {
            case PlayerJoined player:
                _others[player.Actor] = player.Nick;
                break;
            case PlayerLeft player:
                _others.Remove(player.Actor);
                break;
            case Spawn spawn
                when !_objects.ContainsKey(spawn.View) && WireValues.AreFinite(spawn.Position, spawn.Rotation):
                Create(spawn);
                break;
            case Despawn despawn when _objects.Remove(despawn.View, out var gone):
                gone.View.Owner.Destroy();
                break;
            case State state when WireValues.AreFinite(state.Values):
                FindView(state.View)?.Read(state);
                break;
            case Called called when FindView(called.Call.View) is { } view:
                RemoteCalls.Run(view, called);
                break;
        }
    }

    internal void SendStates()
    {
        _sequence++;
        foreach (var (id, entry) in _objects)
        {
            // A view whose Write gives null is skipped; the others of one round share its sequence
            // number.
            if (id.Owner == Actor && entry.View.Write() is { } values)
                _send(new State(id, _sequence, values));
        }
    }

    /// <summary>The other players' objects went with the last scene; this makes them anew.</summary>
    internal void RestoreObjects()
    {
        // Copied to a list first, because Create writes to _objects. An object comes back at its
        // spawn pose, and one that Create refuses keeps its old entry, to be tried again at the
        // next load.
        foreach (var entry in _objects.Values.Where(entry => !entry.View.Exists()).ToList())
            Create(entry.Spawn);
    }

    internal void DestroyObjects()
    {
        foreach (var entry in _objects.Values)
            entry.View.Owner.Destroy();
        _objects.Clear();
    }

    private NetView? Create(Spawn spawn)
    {
        if (!RealtimeSettings.Instance.Templates.TryGetValue(spawn.Template, out var template))
        {
            Log.Warning($"\"{spawn.Template}\" is no network template.");
            return null;
        }
        var view = template.CopyAsTemplate().Require<NetView>();
        if (
            spawn.View.Owner != Actor
            && !view.FindAllInChildren<INetObservable>(includeInactive: true)
                .All(observable => observable.AcceptsSpawn(spawn.Position, spawn.Rotation))
        )
        {
            Log.Warning($"Player {spawn.View.Owner} made an object where none can be; it is left out.");
            view.Owner.Destroy();
            return null;
        }
        // Identity and pose must be set before activation: VELK_NetSync.OnEnable, for one, takes
        // the present pose as its starting state.
        view.Join(this, spawn.View);
        view.Transform.SetPose(spawn.Position, spawn.Rotation);
        _objects[spawn.View] = new(spawn, view);
        Scene.Current.Add(view.Owner.SetActive(true));
        return view;
    }

    /// <summary>
    /// Player numbers start at 1, so owner 0 means a view that no player spawned, which is looked
    /// for in the scene instead of the table.
    /// </summary>
    private NetView? FindView(ViewId id) =>
        id.Owner == 0
            ? Scene.FindAll<NetView>().Find(view => view.Id == id)
            : _objects.GetValueOrDefault(id)?.View.OrNull();

    private sealed record NetObject(Spawn Spawn, NetView View);
}
