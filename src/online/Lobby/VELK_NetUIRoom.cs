namespace Kestrune.Online;

/// <summary>One row of the room list.</summary>
public sealed class VELK_NetUIRoom : Component
{
    public string roomNameString = "";
    public UiText? roomName;

    /// <summary>Shows the players and the places, such as "2 / 4".</summary>
    public UiText? maxPlayers;

    public void Check(string roomName, string maxPlayers)
    {
        roomNameString = roomName;
        this.roomName?.Text = roomName;
        this.maxPlayers?.Text = maxPlayers;
    }

    public void JoinRoom() => VELK_NetManager.Instance.OrNull()?.JoinSelectedRoom(this);
}
