/*
 * Offers a driver's input in two forms: an action map parsed from JSON embedded in this assembly,
 * and named axes bound to keyboard and gamepad controls. The two methods share no state and can be
 * called in either order.
 */
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>The two ways of reading a driver's devices: the action map, and the named axes.</summary>
public static class DrivingControls
{
    public static ActionMap LoadActionMap()
    {
        // Looked up by the bare type name, so the embedded resource's logical name must be exactly
        // VELK_InputActions. Any other name gives a null stream, which is turned into an exception
        // here.
        using var json =
            typeof(DrivingControls).Assembly.GetManifestResourceStream(nameof(VELK_InputActions))
            ?? throw new InvalidOperationException("The action map is not embedded.");
        return ActionMap.FromJson(new StreamReader(json).ReadToEnd());
    }

    public static void DefineAxes()
    {
        InputAxes.Define(
            "VELK_Throttle",
            InputBinding.Control("keyboard/W|Up", "ease(8, 60)"),
            InputBinding.Control("gamepad/RightTrigger", "deadZone(0.04)")
        );
        // The key stands where Steering has its left keys, with null for the opposite side, so
        // this axis has one direction only.
        InputAxes.Define(
            "VELK_Brake",
            InputBinding.Axis("keyboard/S|Down", null, "ease(14, 14)"),
            InputBinding.Axis("gamepad/LeftTrigger", null, "deadZone(0.04)")
        );
        InputAxes.Define(
            "VELK_Steering",
            InputBinding.Axis("keyboard/A|Left", "keyboard/D|Right", "ease(4, 7)"),
            InputBinding.Control("gamepad/LeftX", "deadZone(0.12)")
        );
        InputAxes.Define("VELK_Clutch", InputBinding.Control("keyboard/X", "ease(10, 4)"));
        InputAxes.Define(
            "VELK_Handbrake",
            InputBinding.Control("keyboard/Space"),
            InputBinding.Control("gamepad/South")
        );
        InputAxes.Define("VELK_Nos", InputBinding.Control("keyboard/F"), InputBinding.Control("gamepad/East"));
    }
}
