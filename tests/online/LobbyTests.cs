/*
 * Drives the lobby screen against a relay on loopback and reads the outcome from the scene's own
 * UI objects. The constructor loads the lobby, then a test acts through `_lobby` while `Await`
 * runs frames until the network's news has arrived. Other players come from `Peer`, which returns
 * once the relay has confirmed their room, so that room exists before the lobby connects.
 */
using Kestrune.Content.Online;

namespace Kestrune.Online.Tests;

public sealed class LobbyTests : RoomTest
{
    private readonly VELK_NetManager _lobby;

    public LobbyTests()
    {
        // Entering a room loads the scene of this name, so an empty one under it is enough.
        SceneLoader.Scenes = [new(NetCity.Scene.Name, _ => { })];
        Load(scene => LobbyScreen.AddTo(scene));
        _lobby = VELK_NetManager.Instance!;
    }

    private IEnumerable<string> Rows =>
        _lobby
            .FindAllInChildren<VELK_NetUIRoom>(includeInactive: true)
            .Select(row => $"{row.roomNameString} {row.maxPlayers?.Text}");

    [Theory]
    [InlineData("Ada", false)]
    [InlineData("Adam", true)]
    public void A_nick_name_needs_four_characters(string nick, bool connects)
    {
        _lobby.nickPanel!.Text = nick;
        _lobby.Connect();
        Assert.Equal(connects, RoomService.IsOnline);
    }

    [Fact]
    public void A_player_who_left_the_lobby_connects_back_into_it_without_the_rooms_that_closed()
    {
        var leaver = Peer("Leaver", "Old");
        _lobby.Connect();
        Await(() => Rows.SequenceEqual(["Old 1 / 4"]));
        _lobby.ExitLobby();
        Await(() => !RoomService.IsInLobby);

        // Waiting for `RoomLeft` makes sure that the relay has handled the leave before the player
        // connects again.
        leaver.Send(new LeaveRoom());
        Receive<RoomLeft>(leaver);
        Peer("Host", "New");
        _lobby.Connect();
        Await(() => Rows.Contains("New 1 / 4"));

        Assert.Single(Rows);
        Assert.Equal((false, true), (_lobby.nickPanel!.Owner.IsActive, _lobby.browseRoomsPanel!.IsActive));
    }

    [Fact]
    public void The_online_city_opened_on_its_own_joins_the_lobby_once_on_its_way_into_a_room()
    {
        SceneObject.Create("Demo").Add<VELK_NetDemo>();
        Await(() => RoomService.IsInRoom);
        // A second attempt to join would log its refusal a little later, so the check for its
        // absence needs these extra frames.
        RunFrames(30);

        Assert.DoesNotContain(Messages(LogLevel.Info), line => line.Contains("cannot be joined"));
    }

    [Fact]
    public void A_late_joiner_sees_the_last_seven_lines_under_their_real_senders_name()
    {
        var liar = Peer("Liar", "Room");
        for (var line = 1; line <= 9; line++)
        {
            // The sender calls itself "Admin" in the arguments, yet the lines must show the nick
            // it connected with.
            liar.Send(new Call(new(0, 1), "RPCChat", true, ["Admin", $"<b>{line}</b>"]));
            Receive<Called>(liar);
        }
        _lobby.Connect();
        Await(() => Rows.Any());

        _lobby.FindInChildren<VELK_NetUIRoom>()!.JoinRoom();
        Await(() => Lines().Contains("Liar : <b>9</b>"));

        // Nine lines were sent and seven are kept: 3 to 9.
        Assert.Equal(Enumerable.Range(3, 7).Select(line => $"Liar : <b>{line}</b>"), Lines());
        Assert.Equal(NetCity.Scene.Name, Scene.Current.Name);

        IEnumerable<string?> Lines() => _lobby.FindAllInChildren<VELK_NetUIChatLine>().Select(line => line.text?.Text);
    }
}
