/*
 * Keeps the rooms that can be joined and shows them as rows. OnRoomListUpdate merges the rooms it
 * is given into cachedRoomList by name, then destroys the old rows and builds new ones from that
 * cache, so a room left out of an update keeps its row. ForgetRooms empties the cache and takes
 * the same path.
 */
namespace Kestrune.Online;

public sealed partial class VELK_NetManager
{
    /// <summary>The parent of the rows.</summary>
    public SceneObject? roomsContent;

    public SceneObject? noRoomsYet;
    public VELK_NetUIRoom? roomTemplate;

    private readonly OrderedDictionary<string, RoomInfo> cachedRoomList = [];
    private readonly Dictionary<string, SceneObject> roomListEntries = [];

    public void JoinSelectedRoom(VELK_NetUIRoom room) => RoomService.JoinRoom(room.roomName?.Text ?? "");

    protected override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        // Must come before the rebuild, which uses Add on roomListEntries and would throw on a
        // name that is still there.
        ClearRoomListView();
        UpdateCachedRoomList(rooms);
        UpdateRoomListView();
        noRoomsYet?.SetActive(roomListEntries.Count == 0);
    }

    private void ForgetRooms()
    {
        cachedRoomList.Clear();
        // With the cache already empty, an empty update just removes the old rows and shows
        // noRoomsYet.
        OnRoomListUpdate([]);
    }

    private void ClearRoomListView()
    {
        foreach (var row in roomListEntries.Values)
            row.SetActive(false).Destroy();
        roomListEntries.Clear();
    }

    private void UpdateCachedRoomList(IReadOnlyList<RoomInfo> rooms)
    {
        foreach (var room in rooms)
        {
            if (room is { Options: { IsOpen: true, IsVisible: true }, IsRemoved: false })
                cachedRoomList[room.Name] = room;
            else
                cachedRoomList.Remove(room.Name);
        }
    }

    private void UpdateRoomListView()
    {
        if (roomTemplate is null || roomsContent is null)
            return;
        foreach (var room in cachedRoomList.Values)
        {
            var row = roomTemplate.Copy(roomsContent.Transform);
            row.Transform.LocalScale = Vector3.One;
            row.Check(room.Name, $"{room.PlayerCount} / {room.Options.MaxPlayers}");
            roomListEntries.Add(room.Name, row.Owner);
        }
    }
}
