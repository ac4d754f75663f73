namespace Kestrune.Engine;

/// <summary>Text for the system's clipboard. The window passes it on; without one it goes no further.</summary>
public static class Clipboard
{
    static Clipboard() => Statics.OnReset(() => (Text, Copied) = ("", null));

    public static event Action<string>? Copied;

    /// <summary>What the game copied last.</summary>
    public static string Text { get; private set; } = "";

    public static void Copy(string text)
    {
        Text = text;
        Copied?.Invoke(text);
    }
}
