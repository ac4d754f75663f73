/*
 * Builds the "relay" subcommand, whose action checks the address, gathers the limits and calls
 * Serve. Serve starts the relay, blocks its own thread and lets a signal wake it to shut down. The
 * exit code is 0 after an orderly stop and 1 when the relay cannot listen; mistakes on the command
 * line throw UsageException or become parse errors before Serve begins.
 */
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
        // As a ushort, a port such as 70000 is already refused by the parser.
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
        // The defaults come from a fresh RelayLimits, so leaving an option out gives the relay the
        // limit it would have without it.
        var defaults = new RelayLimits();
        var players = Limit("--players", "Players on the whole relay.", defaults.Clients);
        var rooms = Limit("--rooms", "Rooms on the whole relay.", defaults.Rooms);
        var playersPerAddress = Limit(
            "--players-per-address",
            "Players from one address, such as a household behind one router.",
            defaults.ConnectionsPerAddress
        );
        var roomsPerAddress = Limit("--rooms-per-address", "Rooms hosted from one address.", defaults.RoomsPerAddress);
        var messagesPerAddress = Limit(
            "--messages-per-address",
            "Messages a second from one address.",
            defaults.MessagesPerAddressPerSecond
        );
        Command command = new("relay", "Runs a relay for online play.")
        {
            listen,
            port,
            region,
            players,
            rooms,
            playersPerAddress,
            roomsPerAddress,
            messagesPerAddress,
        };
        command.SetAction(line =>
            Serve(
                ParseAddress(line.GetRequiredValue(listen)),
                line.GetValue(port),
                line.GetRequiredValue(region),
                new()
                {
                    Clients = line.GetValue(players),
                    Rooms = line.GetValue(rooms),
                    ConnectionsPerAddress = line.GetValue(playersPerAddress),
                    RoomsPerAddress = line.GetValue(roomsPerAddress),
                    MessagesPerAddressPerSecond = line.GetValue(messagesPerAddress),
                }
            )
        );
        return command;
    }

    /// <summary>
    /// Makes an option for one count, with the given value as its default.
    /// </summary>
    private static Option<int> Limit(string name, string description, int value)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = "COUNT",
            DefaultValueFactory = _ => value,
        };
        // The type alone would let 0 and negative numbers through. The error added here stops the
        // command in LaunchOptions.Run before the action starts.
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError($"{name} takes a whole number of 1 or more.");
        });
        return option;
    }

    /// <summary>
    /// Takes literal addresses only and looks up no names, so "localhost" throws.
    /// </summary>
    private static IPAddress ParseAddress(string text) =>
        IPAddress.TryParse(text, out var address)
            ? address
            : throw new UsageException("--listen takes an IP address, such as 0.0.0.0.");

    private static int Serve(IPAddress address, int port, string region, RelayLimits limits)
    {
        // Declared before the interruption and so disposed after it: the signal handlers are
        // unregistered before the event they set goes away.
        using var stopped = new ManualResetEventSlim();
        using var interruption = new Interruption(stopped.Set);
        // Has a block of its own so that the relay is disposed before the closing message is
        // printed. A null server is fine here, since using skips it.
        using (var server = RelayServer.TryStart(address, port, region, Console.WriteLine, limits))
        {
            if (server is null)
            {
                Console.Error.WriteLine(
                    $"Cannot listen on {new IPEndPoint(address, port)}: it is in use, or no address of this machine."
                );
                return 1;
            }
            // Shows the region and port that the server reports, not the ones asked for.
            Console.WriteLine(
                $"Relay \"{server.Region}\" listens on {new IPEndPoint(address, server.Port)}. Ctrl+C stops it."
            );
            // The server works on without this thread, which sleeps until a signal handler sets
            // the event.
            stopped.Wait();
        }
        Console.WriteLine("Relay stopped.");
        return 0;
    }
}
