/*
 * Maps axis names to sets of bindings and answers queries with the strongest reading in the set.
 * Update polls the bindings and stores their readings, so Value, Raw and IsDown report the state
 * of the last Update. The standard axes are defined on first use and again at each reset.
 */
namespace Kestrune.Engine;

/// <summary>Input by name. "Horizontal", "Vertical", "Jump", "Mouse X", "Mouse Y" and "Mouse ScrollWheel" always exist.</summary>
public static class InputAxes
{
    private static readonly Dictionary<string, InputBinding[]> s_axes = [];

    static InputAxes()
    {
        DefineStandardAxes();
        Statics.OnReset(DefineStandardAxes);
    }

    /// <summary>The axis reads whichever of its bindings is furthest from rest.</summary>
    public static void Define(string name, params InputBinding[] bindings) => s_axes[name] = bindings;

    public static float Value(string name) => InputBinding.Strongest(Bindings(name)).X;

    /// <summary>Without the easing that keys get.</summary>
    public static float Raw(string name) => InputBinding.Strongest(Bindings(name), eased: false).X;

    /// <summary>The axis read as a button.</summary>
    public static bool IsDown(string name) => Raw(name) >= InputBinding.PressPoint;

    /// <summary>
    /// Easing advances by the frame time on each call, so a second call in one frame would ease
    /// keys twice as fast.
    /// </summary>
    internal static void Update()
    {
        foreach (var bindings in s_axes.Values)
        foreach (var binding in bindings)
            binding.Update();
    }

    private static InputBinding[] Bindings(string name) =>
        s_axes.GetValueOrDefault(name) ?? throw new ArgumentException($"No input axis is named \"{name}\".");

    private static void DefineStandardAxes()
    {
        // A key takes 1/3 s from rest to full. Swapping sides runs at 3 + 3 up to zero, then at 3:
        // 1/6 + 1/3 = 0.5 s.
        const string KeyEasing = "ease(3, 3)";
        // On a reset this also drops axes that were added through Define.
        s_axes.Clear();
        Define(
            "Horizontal",
            InputBinding.Axis("keyboard/A|Left", "keyboard/D|Right", KeyEasing),
            InputBinding.Control("gamepad/LeftX", "deadZone(0.15)")
        );
        Define(
            "Vertical",
            InputBinding.Axis("keyboard/S|Down", "keyboard/W|Up", KeyEasing),
            InputBinding.Axis("gamepad/LeftTrigger", "gamepad/RightTrigger", "deadZone(0.05)")
        );
        Define("Jump", InputBinding.Control("keyboard/Space"), InputBinding.Control("gamepad/South"));
        Define("Mouse X", InputBinding.Control("mouse/DeltaX", "scale(0.1)"));
        Define("Mouse Y", InputBinding.Control("mouse/DeltaY", "scale(0.1)"));
        Define("Mouse ScrollWheel", InputBinding.Control("mouse/Wheel", "scale(0.1)"));
    }
}
