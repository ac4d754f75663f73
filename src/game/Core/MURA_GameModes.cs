namespace Kestrune.Game;

public static class MURA_GameModes
{
    /// <summary>The kinds of mission.</summary>
    public enum Mode
    {
        Race,
        Trailblazer,
        Pursuit,
        Checkpoint,
    }
}
