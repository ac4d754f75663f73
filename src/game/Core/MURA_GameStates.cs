namespace Kestrune.Game;

public static class MURA_GameStates
{
    /// <summary>The player has control only while <see cref="Started"/>. A pause stops the clock and leaves the state.</summary>
    public enum GameState
    {
        Stopped,
        Countdown,
        Paused,
        Started,
    }
}
