using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Kestrune.Relay;

public readonly record struct RelayAddress(string Host, int Port)
{
    /// <summary>The longest name that DNS can look up.</summary>
    private const int LongestHostName = 253;

    /// <summary>
    /// Reads "host:port": a host name, an IPv4 address or an IPv6 address in brackets, and a port from 1 to 65535.
    /// Null for anything else, such as a web address.
    /// </summary>
    public static RelayAddress? Parse(string text)
    {
        var colon = text.LastIndexOf(':');
        if (
            colon <= 0
            || !ushort.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            || port == 0
        )
            return null;
        var host = text[..colon];
        return host.StartsWith('[') && host.EndsWith(']')
            ? IPAddress.TryParse(host[1..^1], out var v6) && v6.AddressFamily == AddressFamily.InterNetworkV6
                ? new(host[1..^1], port)
                : null
            : IsHostName(host)
                ? new(host, port)
                : null;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";

    private static bool IsHostName(string host) =>
        host.Length <= LongestHostName
        && Uri.CheckHostName(host) is UriHostNameType.Dns or UriHostNameType.IPv4
        && host.Split('.').All(label => label.Length is > 0 and <= 63);
}
