using System.Net;

namespace Kestrune.Realtime;

/// <summary>The relay inside this process. It stays until the program ends, since others on this machine may be using it.</summary>
internal static class LocalRelay
{
    private static RelayServer? s_server;

    static LocalRelay()
    {
        Statics.OnReset(Stop);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
    }

    /// <summary>When the port is taken, this machine has a relay already.</summary>
    public static RelayAddress EnsureRunning()
    {
        var address = RelayAddress.ThisMachine;
        if (
            s_server is null
            && (s_server = RelayServer.TryStart(IPAddress.Loopback, address.Port, RelayServer.DefaultRegion, _ => { }))
                is not null
        )
            Log.Info($"No relay was running on this machine; started one on {address}.");
        return address;
    }

    private static void Stop()
    {
        s_server?.Dispose();
        s_server = null;
    }
}
