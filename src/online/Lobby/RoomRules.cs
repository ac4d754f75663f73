namespace Kestrune.Online;

/// <summary>How players and rooms get their names, whichever screen makes them.</summary>
internal static class RoomRules
{
    public static string RandomNickName() => $"New Player {Chance.Gameplay.Range(0, 99999)}";

    /// <summary>Two players may draw the same name; the second then joins the first.</summary>
    public static void OpenRoom() =>
        RoomService.JoinOrCreateRoom(
            $"New Room {Chance.Gameplay.Range(0, 999)}",
            new(IsVisible: true, IsOpen: true, MaxPlayers: 4)
        );
}
