using LiteNetLib;
using LiteNetLib.Utils;

namespace Kestrune.Relay;

/// <summary>The transport settings that both ends share.</summary>
internal static class Udp
{
    /// <summary>A peer that has been silent this long is gone.</summary>
    private const int TimeoutMs = 6000;

    static Udp() => NetDebug.Logger = new Silence();

    /// <param name="flushMs">The longest that an outgoing message waits for others to share its packet.</param>
    public static NetManager NewManager(EventBasedNetListener listener, int flushMs) =>
        new(listener)
        {
            AutoRecycle = true,
            UpdateTime = flushMs,
            DisconnectTimeout = TimeoutMs,
            ReconnectDelay = 300,
            MaxConnectAttempts = 12,
            // Every message fits one packet, so nobody can make a peer hoard fragments.
            MtuOverride = 1200,
            MaxFragmentsCount = 1,
        };

    /// <summary>Valid until the event that brought the reader returns.</summary>
    public static ReadOnlyMemory<byte> Rest(this NetDataReader reader) =>
        reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);

    public static void Send(this NetPeer peer, byte[] message, bool reliable) =>
        peer.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    /// <summary>Left alone, the library prints a line to standard output for every stray packet.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
