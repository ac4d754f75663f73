/*
 * Plays whole online sessions with a relay and several playtest processes, steered by scripts over
 * standard input. The constructor starts the relay and learns its port, InLobby starts a player
 * and connects it, and Enter gives the steps from the lobby to a car in the city. Send only queues
 * steps, so players can act at the same time, while Do also waits until they are done and so sets
 * the order between processes. Dispose ends every process put in the shared list.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kestrune.Play.Tests;

/// <summary>Separate game processes around a relay process. They run in real time, so every wait is generous.</summary>
public sealed class OnlineTests : IDisposable
{
    private readonly List<GameProcess> _processes = [];
    private readonly GameProcess _relay;
    private readonly int _port;

    public OnlineTests()
    {
        _processes.Add(_relay = GameProcess.Play(["relay", "--port", "0"]));
        // The wait also makes sure that the relay is up before a player connects. The first colon
        // followed by digits gives the port, so ":50123" is read as 50123.
        _port = int.Parse(Regex.Match(_relay.Await("listens on"), @":(\d+)").Groups[1].Value);
    }

    [Fact]
    public void Four_players_meet_a_fifth_is_refused_and_the_lost_are_noticed()
    {
        // InLobby does not wait, so the five processes start side by side.
        List<GameProcess> players =
        [
            .. Enumerable.Range(1, 5).Select(n => InLobby($"Driver {n}", $"127.0.0.1:{_port}")),
        ];
        var (host, late, fifth) = (players[0], players[3], players[4]);
        host.Do(Enter("Create Room"));
        // W is held while the chat box has the focus, and the throttle must stay at 0: keys meant
        // for typing do not drive the car.
        host.Do(
            """
            click "ChatInput"
            type "www"
            down W
            wait 1
            expect car.throttleInput_P == 0
            up W
            press Enter
            until VELK_NetUIChatLine.text.Text == "Driver 1 : www" within 60
            """
        );
        // The range takes players 1, 2 and 3, who join one after another and fill the room with
        // the host. The last of them came after the chat line was sent, yet must see it.
        players[1..4].ForEach(player => player.Do(Enter("Join")));
        late.Do(
            """
            until RoomService.Room.Views.Count == 4 within 60
            expect VELK_NetUIChatLine.text.Text == "Driver 1 : www"
            expect car.externalControl == false
            """
        );

        fifth.Do("until VELK_NetUIRoom.maxPlayers.Text == \"4 / 4\" within 60\nclick \"Join\"");
        // The refusal shows first at the relay; the half second after it gives the fifth player
        // time to act on the answer.
        _relay.Await("Full");
        fifth.Do("wait 0.5\nexpect RoomService.IsInRoom == false");

        var gone = Stopwatch.StartNew();
        host.Kill();
        // The script's own limit is wide on purpose, as the stopwatch below sets the real one of
        // 10 s.
        late.Do("until RoomService.Room.Views.Count == 3 within 600");
        Assert.InRange(gone.Elapsed.TotalSeconds, 0, 10);

        _relay.Kill();
        late.Do(
            """
            until RoomService.IsOnline == false within 60
            expect VELK_NetManager.status.Text == "Disconnected"
            click "Showroom"
            until Scene.Current.Name == "MURA_MainMenu_City" within 5
            expect VELK_NetManager == null
            """
        );
    }

    [Fact]
    public void A_car_drives_and_lights_like_its_owners_over_a_bad_line()
    {
        using var line = new LossyLine(_port);
        var (driver, watcher) = (InLobby("Driver", line.Address), InLobby("Watcher", $"127.0.0.1:{_port}"));
        driver.Do(Enter("Create Room"));
        // The watcher never spawns a car, so the VELK_NetSync it finds is the driver's.
        watcher.Do("until VELK_NetUIRoom != null within 60\nclick \"Join\"\nuntil VELK_NetSync != null within 60");

        // Sent without waiting, because the watcher has to look while these steps run: first speed
        // and lights, then the steering with D held.
        driver.Send("press L\ndown W\nwait 8\nup W\ndown S\ndown D\nwait 120");

        watcher.Do(
            """
            until VELK_NetSync.CarController.speed > 70 within 100
            expect VELK_NetSync.CarController.engineRPM > 2000
            expect VELK_NetSync.CarController.lowBeamLights == true
            expect VELK_NetSync.nicknameText.Text == "Driver"
            until VELK_NetSync.CarController.steerAngle > 5 within 100
            """
        );
    }

    /// <summary>Out of the room and out of the lobby, in the real window: no control is left that does nothing.</summary>
    [Theory]
    [InlineData("1280x720")]
    [InlineData("1024x768")]
    public void Leaving_a_room_and_the_lobby_leaves_a_way_on(string window)
    {
        var player = GameProcess.Playtest("--scene", "NetLobby", "--server", $"127.0.0.1:{_port}", "--window", window);
        _processes.Add(player);
        player.Do(
            $"""
            click "NickName"
            type "Leaver"
            click "Connect"
            {Enter("Create Room")}
            wait 1
            expect car != null
            click "Exit Room"
            until RoomService.IsInRoom == false within 30
            expect VELK_NetDemo.menu.IsActive == false
            click "Leave Lobby"
            until RoomService.IsInLobby == false within 30
            click "Showroom"
            until Scene.Current.Name == "MURA_MainMenu_City" within 30
            """
        );
    }

    [Fact]
    public void A_relay_prints_its_region_as_players_see_it()
    {
        // The escape character and the line break must go while the printable rest stays, so the
        // name can neither command a terminal nor split the line.
        using var relay = GameProcess.Play(["relay", "--port", "0", "--region", "North\u001b[2J\nEnd"]);

        Assert.Contains("Relay \"North[2JEnd\" listens on", relay.Await("listens on"));
    }

    public void Dispose() => _processes.ForEach(process => process.Dispose());

    private static string Enter(string button) =>
        $"""
            until RoomService.IsInLobby == true within 60
            {(button == "Join" ? "until VELK_NetUIRoom != null within 60" : "")}
            wait 0.6
            click "{button}"
            until Scene.Current.Name == "NetCity" within 60
            wait 0.2
            click "Spawn"
            """;

    private GameProcess InLobby(string nick, string server)
    {
        var player = GameProcess.Playtest("--scene", "NetLobby", "--server", server);
        // Listed before any step is sent, so that Dispose ends the process even if a later step
        // fails.
        _processes.Add(player);
        return player.Send(
            $"click \"NickName\"\ntype \"{nick}\"\nclick \"Connect\"\nuntil RoomService.IsInLobby == true within 60"
        );
    }
}
