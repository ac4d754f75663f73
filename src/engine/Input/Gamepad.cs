namespace Kestrune.Engine;

public enum GamepadButton
{
    South,
    East,
    West,
    North,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    LeftShoulder,
    RightShoulder,
    LeftStickPress,
    RightStickPress,
    Select,
    Start,
}

/// <summary>Sticks run from -1 to 1, positive right and up; triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>The gamepad in use. The host reports it every frame, so one can be plugged in at any time.</summary>
public static class Gamepad
{
    private static readonly float[] s_axes = new float[Enum.GetValues<GamepadAxis>().Length];

    static Gamepad() => Statics.OnReset(Disconnect);

    /// <summary>The host writes the buttons here.</summary>
    public static ButtonStates<GamepadButton> Device { get; } = new();

    public static bool IsDown(GamepadButton button) => !InputDevices.IsHeld && Device.IsDown(button);

    public static bool WasPressed(GamepadButton button) => !InputDevices.IsHeld && Device.WasPressed(button);

    /// <summary>Without a dead zone.</summary>
    public static float Read(GamepadAxis axis) => InputDevices.IsHeld ? 0 : s_axes[(int)axis];

    /// <summary>For the host.</summary>
    public static void Set(GamepadAxis axis, float value) => s_axes[(int)axis] = value;

    /// <summary>For the host: lets go of everything, so that a pulled cable leaves no trigger down.</summary>
    public static void Disconnect()
    {
        Device.Reset();
        Array.Clear(s_axes);
    }
}
