namespace Kestrune.Engine;

/// <summary>The keys as the game sees them: none is down while the player types into a field or input is held.</summary>
public static class Keyboard
{
    private static string s_arrivingText = "";
    private static bool s_capturedThisFrame;

    static Keyboard() =>
        Statics.OnReset(() =>
        {
            Device.Reset();
            s_arrivingText = TypedText = "";
            IsCaptured = s_capturedThisFrame = false;
        });

    /// <summary>The keys as they really are. The host writes them; only the UI should read them.</summary>
    public static ButtonStates<Key> Device { get; } = new();

    /// <summary>Set by a text field while it has the focus. The key that ends the capture is kept from the game too.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    private static bool ReachesGame => !IsCaptured && !s_capturedThisFrame && !InputDevices.IsHeld;

    public static bool IsDown(Key key) => ReachesGame && Device.IsDown(key);

    public static bool WasPressed(Key key) => ReachesGame && Device.WasPressed(key);

    public static bool WasReleased(Key key) => ReachesGame && Device.WasReleased(key);

    /// <summary>For the host.</summary>
    public static void Type(string text) => s_arrivingText += text;

    internal static void BeginFrame()
    {
        Device.BeginFrame();
        s_capturedThisFrame = IsCaptured;
        (TypedText, s_arrivingText) = (s_arrivingText, "");
    }
}
