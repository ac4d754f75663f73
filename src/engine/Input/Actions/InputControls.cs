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

    /// <summary>
    /// Devices that the game does without on purpose: steering wheels ("wheel/...") and VR controllers ("vr/..."). A
    /// map may bind them for other platforms; here those bindings stay at rest without a word.
    /// </summary>
    private static readonly string[] s_absentOnPurpose = ["wheel", "vr"];

    /// <summary>The unknown paths already warned about, so that each is named once.</summary>
    private static readonly HashSet<string> s_warned = [];

    static InputControls() => Statics.OnReset(s_warned.Clear);

    /// <summary>
    /// Null for an empty path and for a device that is absent on purpose. Any other device is unknown, most likely a
    /// typo: it binds nothing too, and is named once in a warning.
    /// </summary>
    public static Func<Vector2>? Resolve(string? path) =>
        path?.Split('/', 2) switch
        {
            null or [""] => null,
            ["keyboard", var keys] => AnyKey([.. keys.Split('|').Select(Enum.Parse<Key>)]),
            ["mouse", var control] => OnMouse(control),
            ["gamepad", var control] => OnGamepad(control),
            [var device, _] when s_absentOnPurpose.Contains(device) => null,
            _ => Unknown(path),
        };

    private static Func<Vector2>? Unknown(string path)
    {
        if (s_warned.Add(path))
            Log.Warning($"The input path \"{path}\" names no device that the game knows, so it binds nothing.");
        return null;
    }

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
