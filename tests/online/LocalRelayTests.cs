/*
 * Occupies a loopback port with a silent UDP socket, makes that port the client's `LocalPort`, and
 * checks that the client still connects and logs a warning that names the port.
 */
using System.Net;
using System.Net.Sockets;
using Kestrune.Content;

namespace Kestrune.Online.Tests;

public sealed class LocalRelayTests : RuntimeTest
{
    /// <summary>Some other program, which holds the port and never answers.</summary>
    private readonly UdpClient _foreign = new(new IPEndPoint(IPAddress.Loopback, 0));

    public LocalRelayTests()
    {
        GameAssets.Register();
        // The socket was bound to port 0, so the system chose the number and it has to be read
        // back.
        RoomService.LocalPort = ((IPEndPoint)_foreign.Client.LocalEndPoint!).Port;
    }

    [Fact]
    public void A_foreign_program_on_the_relay_port_is_passed_over_for_a_relay_of_the_game()
    {
        RoomService.Connect();
        for (var frames = 0; !RoomService.IsConnected; frames++)
        {
            // At 2 ms of sleep a frame, this allows at least six seconds.
            Assert.True(frames < 3000, "It never connected.");
            RunFrames(1);
            Thread.Sleep(2);
        }

        Assert.Contains(Messages(LogLevel.Warning), line => line.Contains($"holds port {RoomService.LocalPort}"));
    }

    public override void Dispose()
    {
        _foreign.Dispose();
        base.Dispose();
    }
}
