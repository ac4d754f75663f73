namespace Kestrune.Realtime;

/// <summary>A component that hears the <see cref="RoomService"/>'s events while it is enabled, at the start of a frame.</summary>
public abstract class RoomListener : Component
{
    /// <summary>Connected, and ready to join the lobby or a room.</summary>
    protected internal virtual void OnConnected() { }

    /// <summary>The connection failed or ended.</summary>
    /// <param name="cause">In words for the player.</param>
    protected internal virtual void OnDisconnected(string cause) { }

    /// <summary>The relay refused a request, or tells the player something about it, in words for the player.</summary>
    protected internal virtual void OnNotice(string notice) { }

    protected internal virtual void OnJoinedLobby() { }

    protected internal virtual void OnLeftLobby() { }

    /// <param name="rooms">Those that changed. Rooms that went while this client was out of the lobby are not reported.</param>
    protected internal virtual void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) { }

    /// <summary>Comes just before <see cref="OnJoinedRoom"/>, for the room's first player.</summary>
    protected internal virtual void OnCreatedRoom() { }

    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnJoinRandomFailed(JoinRefusal reason) { }

    protected internal virtual void OnLeftRoom() { }

    internal static void TellAll(Action<RoomListener> tell)
    {
        foreach (var listener in Scene.Enabled<RoomListener>().ToArray())
        {
            if (listener.IsRunning)
                Guarded.Run(listener, tell, listener);
        }
    }
}
