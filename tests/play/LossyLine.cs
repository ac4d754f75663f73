/*
 * Passes UDP packets both ways through one socket, telling the direction by the sender's address.
 * Carry does not await SendLate, so the delays overlap and a late packet does not hold up the
 * next.
 */
using System.Net;
using System.Net.Sockets;

namespace Kestrune.Play.Tests;

/// <summary>Stands between one client and a relay on loopback; it delays every packet by 100 ms and loses one in ten.</summary>
internal sealed class LossyLine : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address then reports.
    /// </summary>
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _stop = new();

    public LossyLine(int relayPort) => _ = Task.Run(() => Carry(new(IPAddress.Loopback, relayPort)));

    public string Address => _socket.Client.LocalEndPoint!.ToString()!;

    public void Dispose()
    {
        _stop.Cancel();
        _socket.Dispose();
    }

    private async Task Carry(IPEndPoint relay)
    {
        var losses = new Chance(1);
        // The client's address is unknown until its first packet arrives, and is taken anew from
        // each packet that is not the relay's.
        var client = relay;
        while (true)
        {
            var packet = await _socket.ReceiveAsync(_stop.Token);
            var fromRelay = packet.RemoteEndPoint.Equals(relay);
            client = fromRelay ? client : packet.RemoteEndPoint;
            if (!losses.OneIn(10))
                _ = SendLate(packet.Buffer, fromRelay ? client : relay);
        }
    }

    private async Task SendLate(byte[] packet, IPEndPoint receiver)
    {
        await Task.Delay(100, _stop.Token);
        await _socket.SendAsync(packet, receiver, _stop.Token);
    }
}
