using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kestrune.Relay;

/// <summary>
/// A client's line to a relay. Its own threads keep it alive however long a frame takes; messages wait until the owner
/// asks for them.
/// </summary>
public sealed class RelayConnection : IDisposable
{
    private readonly Queue<Message> _inbox = [];
    private readonly NetManager _network;
    private readonly byte[] _greeting;
    private readonly int _port;
    private Task<IPAddress[]>? _lookup;
    private NetPeer? _peer;
    private string? _endedBecause;

    public RelayConnection(RelayAddress address, Hello hello)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerDisconnectedEvent += (_, info) => _endedBecause = Words(info);
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            if (MessageCodec.Decode(reader.Rest()) is not { } message)
                return;
            Answered = true;
            _inbox.Enqueue(message);
        };
        (_network, _greeting, _port) = (
            Udp.NewManager(listener, flushMs: 40),
            MessageCodec.Encode(hello),
            address.Port
        );
        _lookup = Task.Run(() => Dns.GetHostAddressesAsync(address.Host));
    }

    /// <summary>A relay of this game has spoken on this line: a greeting, or a refusal in its own words.</summary>
    public bool Answered { get; private set; }

    /// <summary>Why the connection failed or ended, once its last message has been taken; else null.</summary>
    public string? EndedBecause => _inbox.Count == 0 ? _endedBecause : null;

    /// <summary>Sends at once.</summary>
    public void Send(Message message)
    {
        _peer?.Send(MessageCodec.Encode(message), reliable: message is not State);
        _network.TriggerUpdate();
    }

    public bool TryReceive([NotNullWhen(true)] out Message? message)
    {
        if (_lookup is { IsCompleted: true })
            Dial(_lookup);
        if (_inbox.Count == 0 && _peer is not null)
            _network.PollEvents();
        return _inbox.TryDequeue(out message);
    }

    public void Dispose() => _network.Stop(sendDisconnectMessages: true);

    /// <summary>For the player: the relay's own reason when it gave one.</summary>
    private string Words(DisconnectInfo info)
    {
        if (info.AdditionalData is { AvailableBytes: > 0 } data && MessageCodec.Decode(data.Rest()) is Refused refused)
        {
            Answered = true;
            return refused.Reason;
        }
        return info.Reason switch
        {
            DisconnectReason.ConnectionFailed => "The relay does not answer",
            DisconnectReason.Timeout => "The relay stopped answering",
            DisconnectReason.ConnectionRejected => "The relay refused the connection",
            DisconnectReason.RemoteConnectionClose => "The relay closed the connection",
            DisconnectReason.DisconnectPeerCalled => "Disconnected",
            _ => "The line to the relay broke",
        };
    }

    private void Dial(Task<IPAddress[]> lookup)
    {
        _lookup = null;
        var address = lookup.IsCompletedSuccessfully ? lookup.Result.MinBy(found => found.AddressFamily) : null;
        _network.IPv6Enabled = address?.AddressFamily == AddressFamily.InterNetworkV6;
        if (address is null)
            _endedBecause = "There is no relay host of that name";
        else if (!_network.Start())
            _endedBecause = "This machine has no network to reach the relay by";
        else
            _peer = _network.Connect(new IPEndPoint(address, _port), _greeting);
    }
}
