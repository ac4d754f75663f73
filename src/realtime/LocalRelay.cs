using System.Diagnostics;
using System.Net;

namespace Kestrune.Realtime;

/// <summary>
/// The relay that copies of the game on one machine share. The first to look starts it inside itself; the others find
/// it. A port that some other program holds is passed over for the next one, which every copy tries in the same order.
/// </summary>
internal static class LocalRelay
{
    /// <summary>Ports tried, from the first one on.</summary>
    private const int Ports = 8;

    /// <summary>A relay of this game greets at once; a foreign program never does.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(1.5);

    private static readonly Lock s_lock = new();
    private static RelayServer? s_server;

    static LocalRelay()
    {
        Statics.OnReset(Stop);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
    }

    /// <summary>Looks on a worker thread, since a port that does not answer takes a moment. Null when every port is held.</summary>
    public static Task<RelayAddress?> Find(int firstPort) =>
        Task.Run(() =>
        {
            for (var port = firstPort; port < firstPort + Ports && port <= ushort.MaxValue; port++)
            {
                var address = new RelayAddress(IPAddress.Loopback.ToString(), port);
                if (IsOurs(port) || IsRelay(address))
                    return address;
                Log.Warning($"Another program holds port {port}, which is not a relay of this game.");
            }
            return (RelayAddress?)null;
        });

    /// <summary>Whether this process listens on the port, now or from here on.</summary>
    private static bool IsOurs(int port)
    {
        lock (s_lock)
        {
            if (s_server is not null)
                return s_server.Port == port;
            s_server = RelayServer.TryStart(IPAddress.Loopback, port, RelayServer.DefaultRegion, _ => { });
            if (s_server is not null)
                Log.Info($"No relay was running on this machine; started one on port {port}.");
            return s_server is not null;
        }
    }

    private static bool IsRelay(RelayAddress address)
    {
        using var probe = new RelayConnection(address, new(Hello.CurrentVersion, "Probe"));
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_patience; Thread.Sleep(10))
        {
            probe.TryReceive(out _);
            if (probe.Answered || probe.EndedBecause is not null)
                return probe.Answered;
        }
        return false;
    }

    private static void Stop()
    {
        lock (s_lock)
        {
            s_server?.Dispose();
            s_server = null;
        }
    }
}
