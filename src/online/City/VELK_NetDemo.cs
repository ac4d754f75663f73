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

    /// <summary>The way back to the showroom while the player is in no room, and the menu is away.</summary>
    public SceneObject? leaveButton;

    private const Key ResetKey = Key.R;

    /// <summary>Seconds that the reset key is held to go back to the spawn point.</summary>
    private const float HardResetHold = 3;

    /// <summary>Metres from another car within which a place is not free.</summary>
    private const float ClearRadius = 4;

    /// <summary>Metres between the places tried down the lane behind a spawn point, when all the points are taken.</summary>
    private const float LaneStep = 9;

    private const int LanePlaces = 12;

    private float _resetHeld;

    public void ConnectToNet() => ConnectAs(RoomRules.RandomNickName());

    /// <summary>After a lost connection: into a room again, under the name that the others knew.</summary>
    public void Reconnect() => ConnectAs(RoomService.NickName);

    /// <summary>
    /// A first vehicle starts at the free place nearest to the player's spawn point, and a later one where the last one
    /// stood, unless that one has left the world.
    /// </summary>
    public void Spawn()
    {
        if (!RoomService.IsInRoom || spawnPoints.Length == 0)
            return;
        var old = VELK_SceneManager.Instance.activePlayerVehicle.OrNull()?.Transform;
        var (position, rotation) =
            old is not null && !old.Position.IsNear(Vector3.Zero) && NetWorld.Current.Contains(old.Position)
                ? (old.Position, old.Rotation)
                : FreePlace();
        var heading = new Quaternion(0, rotation.Y, 0, rotation.W);
        NetVehicles.ReplacePlayerVehicle(selectedCarIndex, position + Vector3.UnitY, heading);
    }

    /// <summary>
    /// Puts the player's car back on its wheels where it stands, as in the city; a car that has left the world, or
    /// whose player holds the key, comes back at the spawn point as a new car, which every other player sees arrive.
    /// </summary>
    public void ResetVehicle(bool toSpawnPoint)
    {
        if (!RoomService.IsInRoom || spawnPoints.Length == 0)
            return;
        if (VELK_SceneManager.Instance.activePlayerVehicle.OrNull() is not { } vehicle)
            return;
        var position = vehicle.Transform.Position;
        if (toSpawnPoint || !NetWorld.Current.Contains(position))
        {
            var (place, rotation) = FreePlace();
            var heading = new Quaternion(0, rotation.Y, 0, rotation.W);
            NetVehicles.ReplacePlayerVehicle(selectedCarIndex, place + Vector3.UnitY, heading);
        }
        else
            VELK.Transport(vehicle, position + Vector3.UnitY * 2, Rotations.Yaw(vehicle.Transform.EulerAngles.Y));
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
        ShowMenu(RoomService.IsInRoom);
        if (!RoomService.IsConnected)
            ConnectToNet();
    }

    protected override void OnFrame()
    {
        if (!RoomService.IsInRoom)
            return;
        if (Keyboard.WasPressed(ResetKey))
            ResetVehicle(toSpawnPoint: false);
        if (Keyboard.IsDown(ResetKey) && (_resetHeld += Clock.FrameTime) >= HardResetHold)
        {
            _resetHeld = 0;
            ResetVehicle(toSpawnPoint: true);
        }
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
            ShowMenu(true);
    }

    /// <summary>Its Spawn button means nothing outside a room.</summary>
    protected override void OnLeftRoom() => ShowMenu(false);

    protected override void OnDisconnected(string cause)
    {
        ShowMenu(false);
        disconnectedNotice?.SetActive(true);
    }

    private void ShowMenu(bool inRoom)
    {
        menu?.SetActive(inRoom);
        leaveButton?.SetActive(!inRoom);
    }

    /// <summary>The player's spawn point, or the free place nearest to it: no car starts on top of another.</summary>
    private (Vector3 Position, Quaternion Rotation) FreePlace()
    {
        var own = VELK_SceneManager.Instance.activePlayerVehicle.OrNull();
        var others = Scene
            .FindAll<VELK_CarController>()
            .Where(car => car != own)
            .Select(car => car.Transform.Position)
            .ToList();
        var slot = spawnPoints[(Math.Max(RoomService.ActorNumber, 1) - 1) % spawnPoints.Length];
        var places = spawnPoints
            .Select(point => (point.Position, point.Rotation))
            .Concat(
                Enumerable
                    .Range(1, LanePlaces)
                    .Select(step => (slot.Position - slot.Forward * LaneStep * step, slot.Rotation))
            )
            .OrderBy(place => Vector3.Distance(place.Item1, slot.Position));
        return places.FirstOrDefault(
            place => others.All(car => Vector3.Distance(car, place.Item1) >= ClearRadius),
            (slot.Position, slot.Rotation)
        );
    }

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
