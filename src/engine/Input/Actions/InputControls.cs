namespace Kestrune.Engine;

/// <summary>
/// Turns a path into a reading: "keyboard/W" (or "keyboard/W|Up" for either key), "mouse/Left", "mouse/Delta",
/// "mouse/Scroll", "gamepad/South", "gamepad/LeftX", "gamepad/LeftY-" (only the negative half, read as positive).
/// A single value is the reading's x.
/// </summary>
internal static class InputControls
{
    /// <summary>What one notch of the wheel reads as in "mouse/Scroll".</summary>
    private const float ScrollUnits = 120;

    /// <summary>Null for an empty path and for a device that has no driver here.</summary>
    public static Func<Vector2>? Resolve(string? path) =>
        path?.Split('/', 2) switch
        {
            ["keyboard", var keys] => AnyKey([.. keys.Split('|').Select(Enum.Parse<Key>)]),
            ["mouse", var control] => OnMouse(control),
            ["gamepad", var control] => OnGamepad(control),
            _ => null,
        };

    private static Func<Vector2> AnyKey(Key[] keys) =>
        () => Button(Array.Exists(keys, static key => Keyboard.IsDown(key) || Keyboard.WasPressed(key)));

    private static Func<Vector2> OnMouse(string control)
    {
        if (Enum.TryParse<MouseButton>(control, out var button))
            return () => Button(Mouse.IsDown(button));
        return control switch
        {
            "Delta" => () => Mouse.Delta,
            "DeltaX" => () => new(Mouse.Delta.X, 0),
            "DeltaY" => () => new(Mouse.Delta.Y, 0),
            "Wheel" => () => new(Mouse.Scroll, 0),
            "Scroll" => () => new(0, Mouse.Scroll * ScrollUnits),
            _ => throw new ArgumentException($"A mouse has no \"{control}\"."),
        };
    }

    private static Func<Vector2> OnGamepad(string control)
    {
        if (Enum.TryParse<GamepadButton>(control, out var button))
            return () => Button(Gamepad.IsDown(button));
        var axis = Enum.Parse<GamepadAxis>(control.TrimEnd('+', '-'));
        return control[^1] switch
        {
            '+' => () => new(MathF.Max(0, Gamepad.Read(axis)), 0),
            '-' => () => new(MathF.Max(0, -Gamepad.Read(axis)), 0),
            _ => () => new(Gamepad.Read(axis), 0),
        };
    }

    private static Vector2 Button(bool down) => down ? Vector2.UnitX : default;
}
