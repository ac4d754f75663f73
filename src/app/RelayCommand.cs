using System.CommandLine;
using System.Net;
using Kestrune.Relay;

namespace Kestrune.App;

/// <summary>Runs a relay for online play until it is interrupted.</summary>
internal static class RelayCommand
{
    public static Command Create()
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 for every network.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The UDP port.",
            DefaultValueFactory = _ => RelayServer.DefaultPort,
        };
        var region = new Option<string>("--region")
        {
            Description = "The name that players see.",
            DefaultValueFactory = _ => RelayServer.DefaultRegion,
        };
        Command command = new("relay", "Runs a relay for online play.") { listen, port, region };
        command.SetAction(line =>
            Serve(ParseAddress(line.GetRequiredValue(listen)), line.GetValue(port), line.GetRequiredValue(region))
        );
        return command;
    }

    private static IPAddress ParseAddress(string text) =>
        IPAddress.TryParse(text, out var address)
            ? address
            : throw new UsageException("--listen takes an IP address, such as 0.0.0.0.");

    private static int Serve(IPAddress address, int port, string region)
    {
        using var stopped = new ManualResetEventSlim();
        using var interruption = new Interruption(stopped.Set);
        using (var server = RelayServer.TryStart(address, port, region, Console.WriteLine))
        {
            if (server is null)
            {
                Console.Error.WriteLine(
                    $"Cannot listen on {new IPEndPoint(address, port)}: it is in use, or no address of this machine."
                );
                return 1;
            }
            Console.WriteLine(
                $"Relay \"{region}\" listens on {new IPEndPoint(address, server.Port)}. Ctrl+C stops it."
            );
            stopped.Wait();
        }
        Console.WriteLine("Relay stopped.");
        return 0;
    }
}
