namespace Kestrune.Realtime;

public enum ViewSynchronization
{
    Off,
    Unreliable,
}

/// <summary>The relay never moves an object to another player; the choice tells observers what they may rely on.</summary>
public enum ViewOwnership
{
    Fixed,
    Transferable,
}

/// <summary>Gives an object an identity in the room: its owner streams its state, and anyone can call its marked methods.</summary>
public sealed class NetView : Component
{
    private JoinedRoom? _room;
    private ViewId? _assignedId;
    private int _lastSequence = int.MinValue;

    /// <summary>For a view that is part of a scene: a number that means the same view on every client.</summary>
    public int SceneNumber { get; set; }

    public ViewSynchronization Synchronization { get; set; }
    public ViewOwnership Ownership { get; set; }

    /// <summary>Adds every observable in the object's tree to <see cref="Observed"/> at creation.</summary>
    public bool FindsObservables { get; set; }

    /// <summary>They write into one message, and read from it, in this order.</summary>
    public List<INetObservable> Observed { get; } = [];

    public ViewId Id => _assignedId ?? new(0, SceneNumber);

    /// <summary>What was not made through the room belongs to this client.</summary>
    public bool IsMine => _room is null || Id.Owner == _room.Actor;

    /// <summary>Null when the view has no owner.</summary>
    public string? OwnerNickName => _room?.NickOf(Id.Owner);

    /// <summary>Runs a <see cref="RemoteCallAttribute"/> method of this object on every client in the room, this one too.</summary>
    /// <param name="buffered">Also on those who join later.</param>
    public void CallAll(string method, bool buffered, params object[] arguments) =>
        RoomService.Room?.Call(
            new(
                Id,
                method,
                buffered,
                [.. arguments.Select(value => value is string text ? Limits.Clean(text, Limits.TextLength) : value)]
            )
        );

    protected override void OnCreate()
    {
        if (FindsObservables)
            Observed.AddRange([.. FindAllInChildren<INetObservable>(includeInactive: true).Except(Observed)]);
    }

    protected override void OnDestroy() => _room?.ViewDestroyed(this);

    internal void Join(JoinedRoom room, ViewId id) => (_room, _assignedId) = (room, id);

    /// <summary>Null when there is nothing to send.</summary>
    internal object[]? Write()
    {
        if (Synchronization == ViewSynchronization.Off || !IsRunning)
            return null;
        var stream = NetStream.ForWriting();
        Serialize(stream);
        return stream.Unread.ToArray() is [_, ..] values ? values : null;
    }

    internal void Read(State state)
    {
        if (IsMine || state.Sequence <= _lastSequence)
            return;
        _lastSequence = state.Sequence;
        Serialize(NetStream.ForReading(state.Values));
    }

    private void Serialize(NetStream stream)
    {
        foreach (var observable in Observed)
            observable.OnNetSerializeView(stream, new(Id.Owner, OwnerNickName ?? ""));
    }
}
