namespace Kestrune.Relay;

/// <summary>The relay's way to one client.</summary>
public interface ILink
{
    void Send(byte[] message, bool reliable);

    /// <summary>Ends the connection; <see cref="Switchboard.Disconnected"/> follows later.</summary>
    void Close();
}
