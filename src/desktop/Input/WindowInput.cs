using Raylib_cs;
using MouseButton = Kestrune.Engine.MouseButton;

namespace Kestrune.Desktop;

/// <summary>Reports the real keyboard, mouse and gamepad to the engine's devices.</summary>
internal sealed class WindowInput
{
    /// <summary>Both libraries name the keys alike.</summary>
    private readonly (Key Key, KeyboardKey Real)[] _keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => key != Key.None)
            .Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    private readonly GamepadReader _gamepad = new();

    /// <summary>Button changes from the window's queue that the game has not been handed yet, oldest first.</summary>
    private readonly Queue<(MouseButton Button, bool Down, Vector2 FromTopLeft)> _clicks = new();

    /// <summary>Takes the window's waiting events.</summary>
    public void Poll()
    {
        var changes = QueuedClicks.Peek();
        Raylib.PollInputEvents();
        PollKeyboard();
        PollMouse(changes);
        _gamepad.Poll();
    }

    private void PollKeyboard()
    {
        // The queue also holds taps that were over before this frame.
        for (var tapped = Raylib.GetKeyPressed(); tapped != 0; tapped = Raylib.GetKeyPressed())
            foreach (var (key, real) in _keys)
                if ((int)real == tapped)
                    Keyboard.Device.Set(key, true);
        foreach (var (key, real) in _keys)
            Keyboard.Device.Set(
                key,
                Raylib.IsKeyDown(real) || (key == Key.Enter && Raylib.IsKeyDown(KeyboardKey.KpEnter))
            );
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            Keyboard.Type(char.ConvertFromUtf32(typed));
    }

    private void PollMouse(List<(MouseButton Button, bool Down, Vector2 FromTopLeft)> changes)
    {
        foreach (var change in changes)
            _clicks.Enqueue(change);
        ReplayClicks();

        var drawsOwnCursor = Engine.MouseCursor.Picture is not null;
        if (drawsOwnCursor && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
        else if (!drawsOwnCursor && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        Mouse.TurnWheel(Raylib.GetMouseWheelMove());
        // Until the waiting clicks are through, they say what the buttons do.
        if (_clicks.Count > 0)
            return;
        Mouse.Device.Set(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        Mouse.Device.Set(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        Mouse.Device.Set(MouseButton.Middle, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
    }

    /// <summary>
    /// Hands the game one click a frame, each where it was made, even if the pointer has moved on since: clicks made
    /// during a long frame come one after the other in the next ones.
    /// </summary>
    private void ReplayClicks()
    {
        Vector2? pressedAt = null,
            releasedAt = null;
        while (_clicks.TryPeek(out var change))
        {
            var left = change.Button == MouseButton.Left;
            if (left && change.Down && pressedAt is not null)
                break;
            _clicks.Dequeue();
            Mouse.Device.Set(change.Button, change.Down);
            if (!left)
                continue;
            if (change.Down)
                pressedAt = change.FromTopLeft;
            else if (pressedAt is null)
                releasedAt = change.FromTopLeft;
            else
                break;
        }

        if (ToScreen(pressedAt ?? releasedAt ?? Raylib.GetMousePosition()) is { } position)
            Mouse.MoveTo(position);
        // A click that ended as this one began ends where it was let go.
        if (pressedAt is not null && releasedAt is { } release && ToScreen(release) is { } releasePosition)
            Mouse.ReleaseAt(releasePosition);
    }

    /// <summary>From the window's pixels, from the top left, to the screen's, from the bottom left.</summary>
    private static Vector2? ToScreen(Vector2 fromTopLeft)
    {
        fromTopLeft *= Screen.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return float.IsFinite(fromTopLeft.X + fromTopLeft.Y) ? new(fromTopLeft.X, Screen.Height - fromTopLeft.Y) : null;
    }
}
