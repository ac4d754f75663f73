namespace Kestrune.Realtime;

/// <summary>
/// Online rooms, as game code uses them. Requests return at once and are answered through <see cref="RoomListener"/>;
/// one that makes no sense in the present state does nothing.
/// </summary>
public static class RoomService
{
    private const string DefaultNickName = "Player";

    static RoomService() =>
        Statics.OnReset(() => (NickName, Server, LocalPort) = (DefaultNickName, null, RelayServer.DefaultPort));

    /// <summary>Without one the relay on this machine is used, and started in this process when there is none.</summary>
    public static RelayAddress? Server { get; set; }

    /// <summary>The first port on which this machine's relay is looked for.</summary>
    public static int LocalPort { get; set; } = RelayServer.DefaultPort;

    /// <summary>Others see the name that was set when the connection was made.</summary>
    public static string NickName
    {
        get;
        set => field = Limits.Clean(value, Limits.NickLength) is { Length: > 0 } name ? name : DefaultNickName;
    } = DefaultNickName;

    /// <summary>Connecting or connected.</summary>
    public static bool IsOnline => Client is not null;

    public static bool IsConnected => Client?.Region is not null;
    public static bool IsInLobby => Client is { IsInLobby: true };
    public static bool IsInRoom => Room is not null;
    public static string Region => Client?.Region ?? "";

    /// <summary>Kept up to date while in the lobby.</summary>
    public static int PlayersOnline => Client?.Counters.Players ?? 0;

    public static int RoomsOnline => Client?.Counters.Rooms ?? 0;

    public static JoinedRoom? Room => Client?.Room;

    /// <summary>1 or more inside a room, and never given twice there; else 0.</summary>
    public static int ActorNumber => Room?.Actor ?? 0;

    private static RoomClient? Client => Scene.Find<RoomClient>() is { IsOpen: true } client ? client : null;

    public static void Connect()
    {
        if (IsOnline)
            return;
        var client = SceneObject.Create(RoomClient.ObjectName).Add<RoomClient>();
        client.Open(
            Server is { } server ? Task.FromResult<RelayAddress?>(server) : LocalRelay.Find(LocalPort),
            NickName
        );
    }

    public static void Disconnect() => Client?.Close("Disconnected by the player");

    public static void JoinLobby() => Client?.Send(new JoinLobby());

    public static void LeaveLobby() => Client?.Send(new LeaveLobby());

    public static void JoinRoom(string name) => Join(name, null);

    public static void JoinOrCreateRoom(string name, RoomOptions options) => Join(name, options);

    public static void JoinRandomRoom() => Client?.Send(new JoinRandomRoom());

    /// <summary>Leads back to the lobby when the room was entered from there.</summary>
    public static void LeaveRoom() => Client?.Send(new LeaveRoom());

    /// <summary>Loads the room's scene, unless it is there or on its way already. Messages wait until it is there.</summary>
    public static void LoadScene(string name)
    {
        if (Scene.Current.Name != name)
            SceneLoader.Load(name);
    }

    /// <summary>Whether <see cref="Instantiate"/> knows a template by this name.</summary>
    public static bool HasTemplate(string name) => RealtimeSettings.Instance.Templates.ContainsKey(name);

    /// <summary>Makes an object that this player owns and everyone in the room sees. Null outside a room and for an unlisted template.</summary>
    public static SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation) =>
        Room?.Instantiate(template, position, rotation);

    /// <summary>Destroys one of this player's objects for everyone; an object without a view, here. Another player's is left alone.</summary>
    public static void Destroy(SceneObject target)
    {
        if (target.Get<NetView>() is not { } view || view.IsMine)
            target.Destroy();
    }

    private static void Join(string name, RoomOptions? createWith)
    {
        if (Limits.Clean(name, Limits.RoomNameLength) is { Length: > 0 } clean)
            Client?.Send(new JoinRoom(clean, createWith));
    }
}
