namespace Kestrune.Relay;

public readonly record struct RelayAddress(string Host, int Port)
{
    public static RelayAddress ThisMachine => new("127.0.0.1", RelayServer.DefaultPort);

    /// <summary>Reads "host:port", with an IPv6 address in brackets. Null for anything else.</summary>
    public static RelayAddress? Parse(string text) =>
        text.LastIndexOf(':') is > 0 and var colon && ushort.TryParse(text.AsSpan(colon + 1), out var port) && port > 0
            ? new(text[..colon].Trim('[', ']'), port)
            : null;

    public override string ToString() => $"{Host}:{Port}";
}
