namespace Kestrune.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Positions are pixels from the window's lower left corner. The left button also counts as one touch.</summary>
public static class Mouse
{
    private static Vector2? s_arrivingPosition;
    private static Vector2? s_arrivingRelease;
    private static float s_arrivingScroll;
    private static bool s_located;

    static Mouse() =>
        Statics.OnReset(() =>
        {
            Device.Reset();
            (s_arrivingPosition, s_arrivingRelease, ReleasePosition, s_located) = (null, null, null, false);
            Position = Delta = default;
            Scroll = s_arrivingScroll = 0;
        });

    /// <summary>The host writes the buttons here.</summary>
    public static ButtonStates<MouseButton> Device { get; } = new();

    public static Vector2 Position { get; private set; }

    /// <summary>
    /// Where the left button was let go in this frame, when the host knows that it was elsewhere than
    /// <see cref="Position"/>: a click that ends as the next begins, within one frame, ends where it was made.
    /// </summary>
    public static Vector2? ReleasePosition { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned since the last frame, positive away from the player.</summary>
    public static float Scroll { get; private set; }

    public static int TouchCount => IsDown(MouseButton.Left) ? 1 : 0;

    public static bool IsDown(MouseButton button) => Device.IsDown(button);

    public static bool WasPressed(MouseButton button) => Device.WasPressed(button);

    public static bool WasReleased(MouseButton button) => Device.WasReleased(button);

    /// <summary>For the host.</summary>
    public static void MoveTo(Vector2 position) => s_arrivingPosition = position;

    /// <summary>For the host: where the left button went up, in this frame's events.</summary>
    public static void ReleaseAt(Vector2 position) => s_arrivingRelease = position;

    /// <summary>For the host.</summary>
    public static void TurnWheel(float notches) => s_arrivingScroll += notches;

    internal static void BeginFrame()
    {
        Device.BeginFrame();
        (Scroll, s_arrivingScroll) = (s_arrivingScroll, 0);
        (ReleasePosition, s_arrivingRelease) = (s_arrivingRelease, null);
        if (s_arrivingPosition is not { } position)
            return;

        // Finding out where the pointer is does not count as moving it.
        Delta = s_located ? position - Position : default;
        (Position, s_located) = (position, true);
    }
}
