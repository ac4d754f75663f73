/*
 * Takes the player from a nick name through the connection and the lobby into a room, then loads
 * the gameplay scene. Connect and the other public methods only ask RoomService for a step; the
 * panels change when its callback arrives, mostly through Arrive, which sets them for one Place.
 * The first manager created becomes Instance and is kept across loads with its whole root, so the
 * same object handles the callbacks in the room's scene too.
 */
namespace Kestrune.Online;

/// <summary>The lobby: nick name, connection, rooms and chat. It follows the player into the room's scene.</summary>
public sealed partial class VELK_NetManager : RoomListener
{
    private const int ShortestNickName = 4;
    private const string SpawnHint = "You can spawn your vehicle from 'Options' menu";

    public static VELK_NetManager? Instance { get; private set; }

    public string gameplaySceneName = "Gameplay Scene Name";
    public UiInputField? nickPanel;
    public SceneObject? browseRoomsPanel;
    public SceneObject? chatLinesPanel;
    public SceneObject? createRoomButton;
    public SceneObject? exitRoomButton;
    public UiText? status;
    public UiText? totalOnlinePlayers;
    public UiText? totalRooms;
    public UiText? region;

    /// <summary>The lobby's own notice line.</summary>
    public UiText? informer;

    /// <summary>This manager asked for the connection, and takes the player into the lobby once it stands.</summary>
    private bool _connecting;

    static VELK_NetManager() => Statics.OnReset(() => Instance = null);

    private enum Place
    {
        Outside,
        Lobby,
        Room,
    }

    /// <summary>
    /// Empty without a nick field, so Connect then stops at its length check.
    /// </summary>
    private string NickName => nickPanel?.Text ?? "";

    /// <summary>
    /// Counts characters as typed: "Ann" has 3 and is refused, "Anna" has 4 and goes on. The
    /// suggested names pass, as even "New Player 0" has 12. A standing connection is used again
    /// instead of opening a second one.
    /// </summary>
    public void Connect()
    {
        if (NickName.Length < ShortestNickName)
            Inform("4 Characters Needed At Least");
        else if (RoomService.IsConnected)
            BackToLobby();
        else
            ConnectToServer();
    }

    public void CreateRoom() => RoomRules.OpenRoom();

    public void ExitRoom() => RoomService.LeaveRoom();

    public void ExitLobby() => RoomService.LeaveLobby();

    public void LoadLevel(string sceneName) => RoomService.LoadScene(sceneName);

    protected override void OnCreate()
    {
        // When a scene brings another manager while the first still exists, the newcomer destroys
        // itself and returns before it can take over Instance or be kept across loads.
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Transform.Root.Owner.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        status?.Text = "Ready to connect";
        nickPanel?.Text = RoomRules.RandomNickName();
    }

    protected override void OnFrame()
    {
        // The totals and the region show only in the lobby; in a room or offline they are blanked.
        if (RoomService.IsConnected && RoomService.IsInLobby)
        {
            totalOnlinePlayers?.Write($"Total Online Players: {RoomService.PlayersOnline}");
            totalRooms?.Write($"Total Online Rooms: {RoomService.RoomsOnline}");
            region?.Write($"Region: {RoomService.Region}");
            return;
        }
        totalOnlinePlayers?.Text = "";
        totalRooms?.Text = "";
        region?.Text = "";
    }

    protected override void OnConnected()
    {
        // The online city, opened on its own, makes its own way into a room.
        if (!_connecting)
            return;
        // Good for one connection only, so that a later one made elsewhere is not drawn into this
        // lobby. OnDisconnected lowers it too, for an attempt that fails.
        _connecting = false;
        Log.Info("Connected to server");
        Report("Entering to lobby");
        Inform("Connected to server, Entering to lobby");
        informer?.Text = "";
        RoomService.JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        Arrive(Place.Lobby, "Entered to lobby");
        Inform("Entering to lobby");
    }

    protected override void OnJoinedRoom() => EnterRoom("Joined room");

    protected override void OnCreatedRoom() => EnterRoom("Created room");

    protected override void OnLeftRoom() => Arrive(Place.Lobby, "Exited room");

    protected override void OnLeftLobby() => Arrive(Place.Outside, "Exited to lobby");

    protected override void OnDisconnected(string cause)
    {
        _connecting = false;
        Arrive(Place.Outside, "Disconnected");
        // Comes after Arrive, which puts "Disconnected" in the status; the cause goes to the
        // notice line.
        informer?.Text = cause;
        Inform(cause);
    }

    protected override void OnNotice(string notice)
    {
        informer?.Text = notice;
        Inform(notice);
    }

    private void ConnectToServer()
    {
        const string Connecting = "Connecting to server";
        Log.Info(status?.Text ?? "");
        status?.Text = Connecting;
        informer?.Text = Connecting;
        RoomService.NickName = NickName;
        // Raised before the call, because OnConnected does nothing while it is false.
        _connecting = true;
        RoomService.Connect();
        nickPanel?.Owner.SetActive(false);
        Inform(Connecting);
    }

    /// <summary>After leaving the lobby the connection stays, and the nick field is the only way back in.</summary>
    private void BackToLobby()
    {
        nickPanel?.Owner.SetActive(false);
        if (!RoomService.IsInLobby && !RoomService.IsInRoom)
            RoomService.JoinLobby();
    }

    private void EnterRoom(string how)
    {
        // Empties the chat of the previous room, since these lines outlive the scene load along
        // with the manager.
        ClearChat();
        Arrive(Place.Room, how);
        Inform($"{how}, {SpawnHint}");
        LoadLevel(gameplaySceneName);
    }

    /// <summary>
    /// Sets all five panels on every call, so it gives the right screen whatever the place before:
    /// the nick field outside, the room list and create button in the lobby, the exit button and
    /// chat in a room.
    /// </summary>
    private void Arrive(Place place, string how)
    {
        Report(how);
        nickPanel?.Owner.SetActive(place == Place.Outside);
        browseRoomsPanel?.SetActive(place == Place.Lobby);
        createRoomButton?.SetActive(place == Place.Lobby);
        exitRoomButton?.SetActive(place == Place.Room);
        chatLinesPanel?.SetActive(place == Place.Room);

        // Away from the lobby nobody tells us of rooms that close.
        if (place != Place.Lobby)
            ForgetRooms();
    }

    private void Report(string text)
    {
        status?.Text = text;
        Log.Info(text);
    }

    private static void Inform(string notice) => VELK_UI_Informer.Instance?.Display(notice);
}
