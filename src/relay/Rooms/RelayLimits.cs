namespace Kestrune.Relay;

/// <summary>
/// How much of a relay one source address may take, so that nobody behind it can starve the others. The defaults let a
/// household of four behind one router play, each with a room of their own and a connection still timing out.
/// </summary>
public sealed record RelayLimits
{
    /// <summary>Players on the whole relay.</summary>
    public int Clients { get; init; } = 2000;

    /// <summary>Rooms on the whole relay.</summary>
    public int Rooms { get; init; } = 500;

    /// <summary>Four players, and as many connections again that a restart left waiting for their time-out.</summary>
    public int ConnectionsPerAddress { get; init; } = 8;

    /// <summary>One for each of the four to host.</summary>
    public int RoomsPerAddress { get; init; } = 4;

    /// <summary>
    /// Of every kind together. Four players streaming a car twenty times a second send 80 and a few requests; this lets
    /// four send as fast as each one may, and eight connections not twice that.
    /// </summary>
    public int MessagesPerAddressPerSecond { get; init; } = 4 * (Limits.StatesPerSecond + Limits.RequestsPerSecond);
}
