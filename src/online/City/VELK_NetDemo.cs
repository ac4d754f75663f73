namespace Kestrune.Online;

/// <summary>Runs the online city and its menu. Opened without a connection, it connects and finds a room by itself.</summary>
public sealed class VELK_NetDemo : RoomListener
{
    /// <summary>This component made the connection, and so has to see it through to a room.</summary>
    public bool connectedWithThis;

    public int selectedCarIndex;
    public int selectedBehaviorIndex;

    /// <summary>One for each place in a room.</summary>
    public Transform[] spawnPoints = [];

    public SceneObject? menu;

    /// <summary>Tells the player that the connection has gone, and offers a way on.</summary>
    public SceneObject? disconnectedNotice;

    public void ConnectToNet() => ConnectAs(RoomRules.RandomNickName());

    /// <summary>After a lost connection: into a room again, under the name that the others knew.</summary>
    public void Reconnect() => ConnectAs(RoomService.NickName);

    /// <summary>A first vehicle starts at the player's spawn point, and a later one where the last one stood.</summary>
    public void Spawn()
    {
        if (!RoomService.IsInRoom || spawnPoints.Length == 0)
            return;
        var place = VELK_SceneManager.Instance.activePlayerVehicle.OrNull()?.Transform;
        if (place is null || place.Position.IsNear(Vector3.Zero))
            place = spawnPoints[(RoomService.ActorNumber - 1) % spawnPoints.Length];
        var heading = new Quaternion(0, place.Rotation.Y, 0, place.Rotation.W);
        NetVehicles.ReplacePlayerVehicle(selectedCarIndex, place.Position + Vector3.UnitY, heading);
    }

    public void SelectVehicle(int index) => selectedCarIndex = index;

    public void SetBehavior(int index) => selectedBehaviorIndex = index;

    public void InitBehavior() => VELK.SetBehavior(selectedBehaviorIndex);

    public void SetMobileController(int index)
    {
        if (Enum.IsDefined((VELK_Settings.MobileController)index))
            VELK.SetMobileController((VELK_Settings.MobileController)index);
    }

    public void SetQuality(int index) => Quality.Level = index;

    public void RestartScene() => SceneLoader.Load(Scene.Current.BuildIndex);

    public void Quit() => Runtime.Quit();

    protected override void OnFirstFrame()
    {
        if (RoomService.IsConnected)
            menu?.SetActive(true);
        else
            ConnectToNet();
    }

    protected override void OnConnected()
    {
        disconnectedNotice?.SetActive(false);
        if (!connectedWithThis)
            return;
        Log.Info("Connected to server");
        Log.Info("Entering to lobby");
        Inform("Entering to lobby...");
        RoomService.JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        if (!connectedWithThis)
            return;
        Log.Info("Entered to lobby");
        Inform("Creating / Joining Random Room");
        RoomService.JoinRandomRoom();
    }

    protected override void OnJoinRandomFailed(JoinRefusal reason)
    {
        if (!connectedWithThis)
            return;
        Log.Info("Entered to room");
        Inform("Entered Room");
        RoomRules.OpenRoom();
    }

    protected override void OnCreatedRoom() => OnJoinedRoom();

    protected override void OnJoinedRoom()
    {
        if (connectedWithThis)
            menu?.SetActive(true);
    }

    protected override void OnDisconnected(string cause) => disconnectedNotice?.SetActive(true);

    private void ConnectAs(string nickName)
    {
        Log.Info("Connecting to server");
        connectedWithThis = true;
        disconnectedNotice?.SetActive(false);
        Inform("Connecting...");
        RoomService.NickName = nickName;
        RoomService.Connect();
    }

    private static void Inform(string notice) => VELK_UI_Informer.Instance?.Display(notice);
}
