namespace Kestrune.Relay;

/// <summary>The relay's way to one client.</summary>
public interface ILink
{
    /// <summary>Where the client's packets come from, without the port: the limits per address count by it.</summary>
    string Address { get; }

    void Send(byte[] message, bool reliable);

    /// <summary>Ends the connection, with a last message; <see cref="Switchboard.Disconnected"/> follows later.</summary>
    void Close(byte[] farewell);
}
