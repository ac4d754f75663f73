/*
 * Carries one connection from the search for a relay to the life in a room. Open only stores the
 * search and the greeting; Receive, run by Runtime.Polling, turns the finished search into a
 * connection, drains its messages into Handle and closes when the connection ends. Handle updates
 * the state that RoomService reads, then tells the listeners, and leaves what it does not know to
 * the Room. OnLateFrame paces the outgoing states. Close, disabling and Dispose all end in HangUp.
 */
namespace Kestrune.Realtime;

/// <summary>The service's runtime object: one connection, kept across scene loads. Destroying it hangs up.</summary>
public sealed class RoomClient : Component, IDisposable
{
    public const string ObjectName = "RoomService";

    private Task<RelayAddress?>? _relay;
    private Hello? _hello;
    private RelayConnection? _connection;
    private double _nextSend;

    /// <summary>
    /// True from the search for the relay until HangUp. RoomService ignores a client that is not
    /// open, so this decides whether the game counts as online.
    /// </summary>
    internal bool IsOpen => _connection is not null || _relay is not null;

    /// <summary>Null until the relay has answered.</summary>
    internal string? Region { get; private set; }

    internal bool IsInLobby { get; private set; }
    internal Counters Counters { get; private set; } = new(0, 0);
    internal JoinedRoom? Room { get; private set; }

    /// <param name="relay">Done at once, or once the relay on this machine has been found.</param>
    internal void Open(Task<RelayAddress?> relay, string nick)
    {
        // The nick is fixed in the greeting here, so a name set while the relay is still being
        // looked for is not sent.
        Owner.KeepAcrossLoads();
        _connection?.Dispose();
        (_connection, _relay, _hello) = (null, relay, new(Hello.CurrentVersion, nick));
    }

    internal void Send(Message message) => _connection?.Send(message);

    public void Dispose() => HangUp();

    internal void Close(string cause)
    {
        // Hanging up comes first, so IsOnline is already false when listeners hear of it, and a
        // Connect from OnDisconnected is not turned away.
        HangUp();
        Owner.Destroy();
        RoomListener.TellAll(listener => listener.OnDisconnected(cause));
    }

    protected override void OnEnable()
    {
        Runtime.Polling += Receive;
        SceneLoader.Loaded += RestoreObjects;
    }

    protected override void OnDisable()
    {
        Runtime.Polling -= Receive;
        SceneLoader.Loaded -= RestoreObjects;
        // Enabling again only subscribes again; the connection stays gone until another Open.
        HangUp();
    }

    protected override void OnLateFrame()
    {
        if (Room is null || Clock.PreciseUnscaledTime < _nextSend)
            return;
        // Steps from the planned time, not the actual one, so late frames do not lower the rate.
        // At 20 per second, a round planned for 10.00 and sent at 10.02 is followed by one at
        // 10.05. After a stall until 12.00 the next is due at 12.00, which gives no burst of
        // missed rounds.
        _nextSend = Math.Max(_nextSend + 1.0 / RealtimeSettings.Instance.SendRate, Clock.PreciseUnscaledTime);
        Room.SendStates();
    }

    private void Receive()
    {
        // The search is polled, so Result does not block the frame; clearing _relay makes this
        // happen once.
        if (_relay is { IsCompleted: true } found && _hello is not null)
        {
            _relay = null;
            if (found.Result is { } address)
                _connection = new(address, _hello);
            else
                Close("No relay of this game could be started or found on this machine");
        }
        // Both conditions are checked anew for each message, since handling one can start a scene
        // load or, through a listener, hang up. During a load the rest wait in the connection.
        while (!SceneLoader.IsLoading && _connection is not null && _connection.TryReceive(out var message))
            Handle(message);
        if (_connection?.EndedBecause is { } cause)
            Close(cause);
    }

    private void Handle(Message message)
    {
        switch (message)
        {
            case Welcome welcome:
                Region = welcome.Region;
                RoomListener.TellAll(listener => listener.OnConnected());
                break;
            case LobbyJoined:
                IsInLobby = true;
                RoomListener.TellAll(listener => listener.OnJoinedLobby());
                break;
            case LobbyLeft:
                IsInLobby = false;
                RoomListener.TellAll(listener => listener.OnLeftLobby());
                break;
            case Counters counters:
                Counters = counters;
                break;
            case RoomList list:
                Report(list);
                break;
            case RoomJoined joined:
                Enter(joined);
                break;
            case JoinRefused { Reason: JoinRefusal.NoRandomMatch }:
                RoomListener.TellAll(listener => listener.OnJoinRandomFailed(JoinRefusal.NoRandomMatch));
                break;
            case JoinRefused refused:
                Log.Info($"The room cannot be joined: {refused.Reason}.");
                Notify(Words(refused.Reason));
                break;
            case Refused refused:
                Log.Info($"The relay refused: {refused.Reason}.");
                Notify(refused.Reason);
                break;
            case Renamed renamed:
                // The notice must be built before the assignment below, or it would name the new
                // nick twice.
                Notify($"\"{RoomService.NickName}\" is taken: the others know you as \"{renamed.Nick}\"");
                RoomService.NickName = renamed.Nick;
                break;
            case RoomLeft left:
                ForgetRoom();
                // No OnJoinedLobby follows from this message; a listener learns of the return by
                // reading IsInLobby in OnLeftRoom.
                IsInLobby = left.BackInLobby;
                RoomListener.TellAll(listener => listener.OnLeftRoom());
                break;
            default:
                Room?.Handle(message);
                break;
        }
    }

    private static void Notify(string notice) => RoomListener.TellAll(listener => listener.OnNotice(notice));

    /// <summary>
    /// NoRandomMatch does not get here, as Handle answers it with OnJoinRandomFailed. A reason
    /// without its own arm gets the last text.
    /// </summary>
    private static string Words(JoinRefusal reason) =>
        reason switch
        {
            JoinRefusal.NoSuchRoom => "That room has closed",
            JoinRefusal.Closed => "That room is closed",
            JoinRefusal.Full => "That room is full",
            JoinRefusal.TooManyRooms => "The relay holds all the rooms it can: join one of them",
            JoinRefusal.AlreadyInRoom => "You are in a room already",
            JoinRefusal.TooManyRoomsFromAddress => "Your address hosts all the rooms it may: join one of them",
            _ => "No room has a free place",
        };

    private static void Report(RoomList list) =>
        RoomListener.TellAll(listener => listener.OnRoomListUpdate(list.Rooms));

    private void Enter(RoomJoined joined)
    {
        // The old room's objects go before the new room replaces it. Room is set before the
        // listeners are told, so they can instantiate at once.
        ForgetRoom();
        (Room, IsInLobby) = (new(joined.Name, joined.Actor, Send), false);
        if (joined.Created)
            RoomListener.TellAll(listener => listener.OnCreatedRoom());
        RoomListener.TellAll(listener => listener.OnJoinedRoom());
    }

    private void RestoreObjects(Scene scene) => Room?.RestoreObjects();

    private void ForgetRoom()
    {
        Room?.DestroyObjects();
        Room = null;
    }

    /// <summary>
    /// May run several times for one ending, as when Close is followed by OnDisable; with
    /// everything null already, a repeat does nothing.
    /// </summary>
    private void HangUp()
    {
        ForgetRoom();
        _connection?.Dispose();
        (_connection, _relay) = (null, null);
    }
}
