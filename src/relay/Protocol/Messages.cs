namespace Kestrune.Relay;

/// <summary>What travels between a client and the relay. <see cref="MessageCodec"/> gives each its bytes.</summary>
public abstract record Message;

/// <summary>Names a network object: its owner's actor number and a count of the owner's choosing. Actor 0 is the scene.</summary>
public readonly record struct ViewId(int Owner, int Serial);

public readonly record struct RoomOptions(bool IsVisible, bool IsOpen, int MaxPlayers);

public sealed record RoomInfo(string Name, RoomOptions Options, int PlayerCount, bool IsRemoved);

public enum JoinRefusal
{
    NoSuchRoom,
    Closed,
    Full,
    TooManyRooms,
    AlreadyInRoom,
    NoRandomMatch,
    TooManyRoomsFromAddress,
}

// From a client.

/// <summary>Comes with the request to connect.</summary>
public sealed record Hello(int Version, string Nick) : Message
{
    public const int CurrentVersion = 1;
}

public sealed record JoinLobby : Message;

public sealed record LeaveLobby : Message;

/// <param name="CreateWith">With options, a room that does not exist is created.</param>
public sealed record JoinRoom(string Name, RoomOptions? CreateWith) : Message;

public sealed record JoinRandomRoom : Message;

public sealed record LeaveRoom : Message;

/// <param name="Buffered">Players who join later get the call too.</param>
public sealed record Call(ViewId View, string Method, bool Buffered, object[] Arguments) : Message;

// From an object's owner, and passed on to the others in the room.

public sealed record Spawn(ViewId View, string Template, Vector3 Position, Quaternion Rotation) : Message;

public sealed record Despawn(ViewId View) : Message;

/// <summary>The only unreliable message.</summary>
/// <param name="Sequence">Counts up, so that one that was overtaken can be told.</param>
public sealed record State(ViewId View, int Sequence, object[] Values) : Message;

// From the relay.

public sealed record Welcome(string Region) : Message;

public sealed record LobbyJoined : Message;

public sealed record LobbyLeft : Message;

/// <summary>The rooms that have changed; on entering the lobby, all of them.</summary>
public sealed record RoomList(RoomInfo[] Rooms) : Message;

public sealed record Counters(int Players, int Rooms) : Message;

public sealed record RoomJoined(string Name, int Actor, bool Created) : Message;

public sealed record JoinRefused(JoinRefusal Reason) : Message;

public sealed record RoomLeft(bool BackInLobby) : Message;

public sealed record PlayerJoined(int Actor, string Nick) : Message;

public sealed record PlayerLeft(int Actor) : Message;

/// <summary>A call, with who really sent it.</summary>
public sealed record Called(int Actor, string Nick, Call Call) : Message;

/// <summary>What the relay tells a client whose request or connection it refused, in words for the player.</summary>
public sealed record Refused(string Reason) : Message;

/// <summary>Comes after <see cref="Welcome"/> when the nick name was taken: the others know this client by this one.</summary>
public sealed record Renamed(string Nick) : Message;
