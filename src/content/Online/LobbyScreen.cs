/*
 * Builds the canvas that a VELK_NetManager works through: status row, nick name, room list and
 * chat. AddTo makes the manager first, because the section methods store their elements in its
 * fields through out arguments and bind their buttons to its methods. RoomRow and ChatLine make
 * the templates for one room and one line of chat. Several parts start hidden, and the manager
 * holds references to them.
 */
using Kestrune.Content.Interface;
using Kestrune.Online;
using Kestrune.Realtime;
using Kestrune.Relay;

namespace Kestrune.Content.Online;

/// <summary>The lobby manager with its canvas: nick name, rooms and chat. It stays on screen from the lobby into the room.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// Lies between the 0 of the other canvases in the lobby and the city and the 30 of the city's
    /// menu.
    /// </summary>
    private const int SortOrder = 20;
    /// <summary>
    /// The rooms panel takes all of it; the nick name field and its Connect button take 96 less,
    /// which is 344.
    /// </summary>
    private const float Width = 440;

    public static VELK_NetManager AddTo(Scene scene)
    {
        var lobby = new VELK_NetManager
        {
            gameplaySceneName = NetCity.Scene.Name,
            roomTemplate = RoomRow(),
            chatLineTemplate = ChatLine(),
        };
        // The section calls are arguments, so they have all run and filled the manager's fields
        // before the next statement attaches it to the canvas. Attaching it earlier would put a
        // half-wired manager in the scene.
        var canvas = Ui.Canvas("NetCanvas", SortOrder, Status(lobby), NickName(lobby), Rooms(lobby), Chat(lobby));
        scene.Add(canvas.With(new NetView { SceneNumber = 1 }).With(lobby).Owner);
        return lobby;
    }

    private static UiStack Status(VELK_NetManager lobby) =>
        Ui.Row(
                Ui.Text().Shadowed().As(out lobby.informer).Hidden(),
                Ui.Chip(Ui.Icon(Icons.Globe, 20).Tint(Theme.Blue), Ui.Text().Named("Status").As(out lobby.status)),
                Ui.Button("Exit Room", lobby.ExitRoom, Icons.Exit).Glassy().Hidden().AsObject(out lobby.exitRoomButton)
            )
            .At(Anchor.TopRight);

    /// <summary>The manager shows and hides the field's own object, so the label and the button hang on it.</summary>
    private static UiInputField NickName(VELK_NetManager lobby) =>
        Ui.Input("NickName", "Your nick name", _ => lobby.Connect(), Limits.NickLength)
            .Width(Width - 96)
            .At(Anchor.Right, 72, 24)
            .As(out lobby.nickPanel)
            .Containing(
                Ui.Caption("Nick name").Shadowed().At(Anchor.TopLeft, 0, -26),
                Ui.Button("Connect", lobby.Connect, Icons.Globe)
                    .Primary()
                    .Large()
                    .Width(Width - 96)
                    .At(Anchor.TopLeft, 0, Theme.ControlHeight + 16)
            );

    /// <summary>
    /// Only the room list sits inside the scroll, so the counters above it and Create Room below it
    /// keep their places however many rooms there are. AsObject at the end records the whole panel,
    /// which starts hidden, while the calls inside record the parts that change on their own.
    /// </summary>
    private static UiStack Rooms(VELK_NetManager lobby) =>
        Ui.Panel(
                "Rooms",
                Ui.Row(Ui.Title("Rooms"), Ui.Spacer(), Ui.Button("Leave Lobby", lobby.ExitLobby).Ghost().Small()),
                Ui.Column(
                        Counter().As(out lobby.totalOnlinePlayers),
                        Counter().As(out lobby.totalRooms),
                        Counter().As(out lobby.region)
                    )
                    .Gap(2),
                Ui.Divider(),
                Ui.Paragraph("No rooms yet. Create one, and your friends will find it here.")
                    .AsObject(out lobby.noRoomsYet),
                Ui.Scroll(Ui.Column().Gap(8).AsObject(out lobby.roomsContent)).Grow(),
                Ui.Button("Create Room", lobby.CreateRoom, Icons.Plus)
                    .Primary()
                    .Large()
                    .AsObject(out lobby.createRoomButton)
            )
            .Size(Width, 520)
            .At(Anchor.Right, Theme.Margin, -16)
            .Hidden()
            .AsObject(out lobby.browseRoomsPanel);

    private static UiText Counter() => Ui.Text().FontSize(14).Tint(Theme.Muted);

    /// <summary>
    /// Submitting the field and pressing the button both end in Send, so a change to how a line is
    /// sent belongs there alone.
    /// </summary>
    private static UiStack Chat(VELK_NetManager lobby)
    {
        var field = Ui.Input("ChatInput", "Click here to chat", maxLength: 80).Grow();
        field.Submitted += _ => Send();
        return Ui.Column(
                Ui.Column().Gap(2).AsObject(out lobby.chatLinesContent),
                Ui.Row(field, Ui.IconButton("Send", Icons.Send, Send).Glassy()).Gap(8)
            )
            .Named("Chat")
            .Width(400)
            .At(Anchor.BottomLeft)
            .Hidden()
            .AsObject(out lobby.chatLinesPanel);

        void Send()
        {
            // The manager gets the field itself, not a copy of its text, so the field may be
            // emptied only after the call. The other way round, the line would be gone before the
            // manager could read it.
            lobby.Chat(field);
            field.Text = "";
        }
    }

    /// <summary>
    /// The row component exists before its card, since the card's texts are stored in it and the
    /// Join button calls it. With then puts it on the card, and the caller gets the component, not
    /// the card.
    /// </summary>
    private static VELK_NetUIRoom RoomRow()
    {
        var row = new VELK_NetUIRoom();
        Ui.Card(
                Ui.Row(
                    Ui.Heading().FontSize(17).As(out row.roomName).Grow(),
                    Ui.Icon(Icons.People, 20).Tint(Theme.Muted),
                    Ui.Number("", 17).As(out row.maxPlayers),
                    Ui.Button("Join", row.JoinRoom).Small()
                )
            )
            .Named("Room")
            .With(row);
        return row;
    }

    private static VELK_NetUIChatLine ChatLine()
    {
        var line = new VELK_NetUIChatLine();
        // Lines of chat lie over the view of the road, so their background lets the pointer
        // through to what is behind.
        Ui.Column(Ui.Text().FontSize(14).Wrapping().As(out line.text))
            .Padding(10, 3)
            .Background(Theme.Glass, 6, blocksPointer: false)
            .Named("Chat Line")
            .With(line);
        return line;
    }
}
