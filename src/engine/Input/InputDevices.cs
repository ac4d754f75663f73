namespace Kestrune.Engine;

public interface IAccelerometer
{
    /// <summary>In g, in the device's own axes.</summary>
    Vector3 Acceleration { get; }
}

public interface IVibrator
{
    void Vibrate();
}

/// <summary>The input stage of a frame, and the devices that a desktop does not have.</summary>
public static class InputDevices
{
    static InputDevices() => Statics.OnReset(() => (IsHeld, Accelerometer, Vibrator) = (false, null, null));

    /// <summary>Keeps keys and gamepad from the game while something covers it.</summary>
    public static bool IsHeld { get; set; }

    public static IAccelerometer? Accelerometer { get; set; }

    public static IVibrator? Vibrator { get; set; }

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Gamepad.Device.BeginFrame();
        InputAxes.Update();
        ActionMap.UpdateEnabled();
    }
}
