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

    /// <summary>Takes the window's waiting events.</summary>
    public void Poll()
    {
        var presses = QueuedClicks.Peek();
        Raylib.PollInputEvents();
        PollKeyboard();
        PollMouse(presses);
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

    private static void PollMouse(List<(MouseButton Button, Vector2 FromTopLeft)> presses)
    {
        // A press happens where it was made, even if the pointer has moved on since.
        var fromTopLeft = presses.Count > 0 ? presses[0].FromTopLeft : Raylib.GetMousePosition();
        fromTopLeft *= Screen.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (float.IsFinite(fromTopLeft.X + fromTopLeft.Y))
            Mouse.MoveTo(new(fromTopLeft.X, Screen.Height - fromTopLeft.Y));
        foreach (var (button, _) in presses)
            Mouse.Device.Set(button, true);

        var drawsOwnCursor = Engine.MouseCursor.Picture is not null;
        if (drawsOwnCursor && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
        else if (!drawsOwnCursor && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        Mouse.TurnWheel(Raylib.GetMouseWheelMove());
        Mouse.Device.Set(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        Mouse.Device.Set(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        Mouse.Device.Set(MouseButton.Middle, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
    }
}
