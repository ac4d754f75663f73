/*
 * Polls the gamepad ports and passes the state of one of them to the engine's Gamepad. Poll moves
 * _port to a port on which IsInUse sees a button, stick or trigger being used, and Report then
 * copies that port's buttons and axes. The choice outlasts a pad at rest, and ends when another is
 * used or the pad is unplugged.
 */
using Raylib = Raylib_cs.Raylib;
using RealAxis = Raylib_cs.GamepadAxis;
using RealButton = Raylib_cs.GamepadButton;

namespace Kestrune.Desktop;

/// <summary>Reports the gamepad that was used last, so that one can be plugged in or swapped while playing.</summary>
internal sealed class GamepadReader
{
    private const int Ports = 4;

    private static readonly (GamepadButton Button, RealButton Real)[] s_buttons =
    [
        (GamepadButton.South, RealButton.RightFaceDown),
        (GamepadButton.East, RealButton.RightFaceRight),
        (GamepadButton.West, RealButton.RightFaceLeft),
        (GamepadButton.North, RealButton.RightFaceUp),
        (GamepadButton.PadUp, RealButton.LeftFaceUp),
        (GamepadButton.PadDown, RealButton.LeftFaceDown),
        (GamepadButton.PadLeft, RealButton.LeftFaceLeft),
        (GamepadButton.PadRight, RealButton.LeftFaceRight),
        (GamepadButton.LeftShoulder, RealButton.LeftTrigger1),
        (GamepadButton.RightShoulder, RealButton.RightTrigger1),
        (GamepadButton.LeftStickPress, RealButton.LeftThumb),
        (GamepadButton.RightStickPress, RealButton.RightThumb),
        (GamepadButton.Select, RealButton.MiddleLeft),
        (GamepadButton.Start, RealButton.MiddleRight),
    ];

    private int? _port;

    public void Poll()
    {
        // The loop runs on after a match, so with ports 0 and 2 both in use, 2 is chosen.
        for (var candidate = 0; candidate < Ports; candidate++)
            if (Raylib.IsGamepadAvailable(candidate) && IsInUse(candidate))
                _port = candidate;
        if (_port is not { } port)
            return;
        if (Raylib.IsGamepadAvailable(port))
            Report(port);
        else
        {
            // Forgetting the port means Disconnect is called once for each loss, and a pad must be
            // used again to be chosen.
            _port = null;
            Gamepad.Disconnect();
        }
    }

    /// <summary>Waiting for a sign of life keeps out devices that are no gamepad, whose triggers read as half pressed.</summary>
    private static bool IsInUse(int port)
    {
        foreach (var (_, real) in s_buttons)
            if (Raylib.IsGamepadButtonDown(port, real))
                return true;
        // These are raw values, so a trigger counts from 0.2, which Report would pass on as 0.6.
        // One that reads 0, half pressed, stays below that.
        return MathF.Abs(Axis(port, RealAxis.LeftX)) > 0.5f
            || Axis(port, RealAxis.RightTrigger) > 0.2f
            || Axis(port, RealAxis.LeftTrigger) > 0.2f;
    }

    private static void Report(int port)
    {
        foreach (var (button, real) in s_buttons)
            Gamepad.Device.Set(button, Raylib.IsGamepadButtonDown(port, real));
        Gamepad.Set(GamepadAxis.LeftX, Axis(port, RealAxis.LeftX));
        // Raylib's sticks count downwards as positive, so the sign is turned to make up positive.
        Gamepad.Set(GamepadAxis.LeftY, -Axis(port, RealAxis.LeftY));
        Gamepad.Set(GamepadAxis.RightX, Axis(port, RealAxis.RightX));
        Gamepad.Set(GamepadAxis.RightY, -Axis(port, RealAxis.RightY));
        // A trigger rests at -1.
        Gamepad.Set(GamepadAxis.LeftTrigger, (Axis(port, RealAxis.LeftTrigger) + 1) / 2);
        // This maps -1 to 1 onto 0 to 1: a raw 0 becomes 0.5.
        Gamepad.Set(GamepadAxis.RightTrigger, (Axis(port, RealAxis.RightTrigger) + 1) / 2);
    }

    private static float Axis(int port, RealAxis axis) => Raylib.GetGamepadAxisMovement(port, axis);
}
