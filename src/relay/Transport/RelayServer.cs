using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kestrune.Relay;

/// <summary>A <see cref="Switchboard"/> on a UDP port, served by a thread of its own.</summary>
public sealed class RelayServer : IDisposable
{
    public const int DefaultPort = 47615;
    public const string DefaultRegion = "local";

    private const double LobbyNewsSeconds = 0.25;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly RateLimit _loggedRefusals = new(5);
    private readonly Switchboard _switchboard;
    private readonly Action<string> _log;
    private readonly NetManager _network;
    private readonly Thread _thread;
    private volatile bool _stopping;
    private bool _heard;

    private RelayServer(string region, Action<string> log, RelayLimits limits)
    {
        (Region, _switchboard, _log) = (region, new(region, log, limits), log);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.NetworkReceiveEvent += (peer, reader, _, _) =>
        {
            if (peer.Tag is Member member)
                _switchboard.Receive(member, reader.Rest(), Now);
            _heard = true;
        };
        listener.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is Member member)
                _switchboard.Disconnected(member);
        };
        _network = Udp.NewManager(listener, flushMs: 5);
        _thread = new(Serve) { Name = "Relay", IsBackground = true };
    }

    public int Port => _network.LocalPort;

    /// <summary>The name that players see, as cleaned for them.</summary>
    public string Region { get; }

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Null when the address cannot be listened on. Port 0 takes any free one.</summary>
    /// <param name="log">Called on the relay's thread.</param>
    /// <param name="limits">Without them, the defaults.</param>
    public static RelayServer? TryStart(
        IPAddress address,
        int port,
        string region,
        Action<string> log,
        RelayLimits? limits = null
    )
    {
        var server = new RelayServer(
            Limits.Clean(region, Limits.NameLength).Trim() is { Length: > 0 } name ? name : DefaultRegion,
            log,
            limits ?? new()
        );
        var isV6 = server._network.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        if (!server._network.Start(isV6 ? IPAddress.Loopback : address, isV6 ? address : IPAddress.IPv6Loopback, port))
            return null;
        server._thread.Start();
        return server;
    }

    /// <summary>Tells the clients, and closes the port.</summary>
    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        _network.Stop(sendDisconnectMessages: true);
    }

    private void Serve()
    {
        for (var nextNews = 0.0; !_stopping; Thread.Sleep(1))
        {
            _network.PollEvents();

            // What this round's messages made goes out at once, rather than at the transport's next round.
            if (_heard)
                _network.TriggerUpdate();
            _heard = false;
            if (Now < nextNews)
                continue;
            _switchboard.SendLobbyNews();
            nextNews = Now + LobbyNewsSeconds;
        }
    }

    private void Consider(ConnectionRequest request)
    {
        var greeting = MessageCodec.Decode(request.Data.Rest());
        if (_switchboard.Refusal(greeting, Household(request.RemoteEndPoint.Address)) is { } refusal)
        {
            request.RejectForce(Switchboard.Farewell(refusal));
            if (_loggedRefusals.TryTake(Now))
                _log($"Refused {request.RemoteEndPoint}: {refusal}.");
        }
        else if (greeting is Hello hello && request.Accept() is { } peer)
            peer.Tag = _switchboard.Connected(new PeerLink(peer), hello);
    }

    /// <summary>One IPv4 address; for IPv6 one network of 2^64 addresses, which is what one router hands out.</summary>
    private static string Household(IPAddress address) =>
        address.IsIPv4MappedToIPv6 ? address.MapToIPv4().ToString()
        : address.AddressFamily == AddressFamily.InterNetworkV6
            ? $"{new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]])}/64"
        : address.ToString();

    private sealed class PeerLink(NetPeer peer) : ILink
    {
        /// <summary>A client that lets this many reliable messages pile up is not listening.</summary>
        private const int MaxBacklog = 2000;

        public void Send(byte[] message, bool reliable)
        {
            if (reliable && peer.GetPacketsCountInReliableQueue(0, ordered: true) > MaxBacklog)
                Close(Switchboard.Farewell("Your game stopped taking what the relay sent"));
            else
                peer.Send(message, reliable);
        }

        public string Address => Household(peer.Address);

        public void Close(byte[] farewell) => peer.Disconnect(farewell);

        public override string ToString() => $"{peer.Address}:{peer.Port}";
    }
}
