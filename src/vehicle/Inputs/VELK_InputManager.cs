/*
 * Fills one VELK_Inputs record each frame from the source the settings choose: the mobile
 * controls, the action map, or the axes and keys. Pedals, steering and pointer movement are read
 * in OnFrame, while one-off switches go through s_switches, whose Raise delegate serves both the
 * keys and the actions. The action map is static and can outlast a manager, so its callbacks look
 * up the current manager when they fire. OverrideInputs puts a caller's record in place and halts
 * the reading until DisableOverrideInputs.
 */
namespace Kestrune.Vehicle;

/// <summary>Reads the player's devices into one record, which every vehicle that obeys the player shares.</summary>
[RunOrder(VehicleOrder.InputManager)]
public sealed partial class VELK_InputManager : VELK_Singleton<VELK_InputManager>
{
    /// <summary>Every switch that has a key, with the action that stands for it in the action map.</summary>
    private static readonly (
        Key Key,
        Func<VELK_InputActions, InputAction>? Action,
        Action<VELK_InputManager> Raise
    )[] s_switches =
    [
        (Key.I, map => map.Vehicle("Start/Stop Engine"), manager => manager.StartEngine()),
        (Key.O, null, manager => manager.StopEngine()),
        (Key.LeftShift, map => map.Vehicle("Gear Shift Up"), manager => manager.GearShiftUp()),
        (Key.LeftControl, map => map.Vehicle("Gear Shift Down"), manager => manager.GearShiftDown()),
        (Key.C, map => map.Camera("Change Camera"), manager => manager.ChangeCamera()),
        (Key.L, map => map.Vehicle("Low Beam Lights"), manager => manager.LowBeamHeadlights()),
        (Key.K, map => map.Vehicle("High Beam Lights"), manager => manager.HighBeamHeadlights()),
        (Key.Q, map => map.Vehicle("Indicator Left"), manager => manager.IndicatorLeftlights()),
        (Key.E, map => map.Vehicle("Indicator Right"), manager => manager.IndicatorRightlights()),
        (Key.Z, map => map.Vehicle("Indicator Hazard"), manager => manager.Indicatorlights()),
        (Key.R, map => map.Optional("Record"), manager => manager.Record()),
        (Key.P, map => map.Optional("Replay"), manager => manager.Replay()),
        (Key.T, map => map.Vehicle("Trailer Detach"), manager => manager.TrailDetach()),
    ];

    /// <summary>
    /// Static, so that the manager of a later scene reuses the bound map and does not attach a
    /// second set of callbacks.
    /// </summary>
    private static VELK_InputActions? newInputSystemActions;

    /// <summary>
    /// Once a reset has set the map to null, the next OnCreate or OnFrame that wants the action map
    /// binds a new one.
    /// </summary>
    static VELK_InputManager() =>
        Statics.OnReset(() =>
        {
            newInputSystemActions = null;
            ForgetSubscribers();
        });

    public VELK_Inputs inputs = new();

    /// <summary>Leaves the record as <see cref="OverrideInputs"/> gave it.</summary>
    public bool overrideInputs;

    /// <summary>The actions outlive scenes, so they look for the manager each time.</summary>
    private static VELK_InputManager? ActionListener => VELK_Settings.Instance.useNewInputSystem ? Existing : null;

    /// <summary>
    /// Hands out the live object, not a copy. OnFrame rewrites it in place, but OverrideInputs
    /// replaces it, and a reference stored before then goes stale.
    /// </summary>
    public VELK_Inputs GetInputs() => inputs;

    /// <summary>
    /// The caller's object itself becomes the shared record. It stays so after
    /// DisableOverrideInputs, and the next frame's reading is written into it.
    /// </summary>
    public void OverrideInputs(VELK_Inputs overridedInputs) => (inputs, overrideInputs) = (overridedInputs, true);

    public void DisableOverrideInputs() => overrideInputs = false;

    /// <summary>Binds at once, so that a key tapped before the manager's first frame is not lost.</summary>
    protected override void OnCreate()
    {
        if (VELKSettings.useNewInputSystem)
            newInputSystemActions ??= BindActions();
    }

    protected override void OnFrame()
    {
        // Returning here also skips the key polling in ReadAxesAndKeys, whereas callbacks of the
        // action map do not pass through this method.
        if (overrideInputs)
            return;
        // Mobile controls win over the action map when both are enabled. Without a mobile instance
        // nothing is copied, and the record keeps its last values.
        if (VELKSettings.mobileControllerEnabled)
            VELK_MobileInputs.Instance?.CopyTo(inputs);
        else if (VELKSettings.useNewInputSystem)
            (newInputSystemActions ??= BindActions()).Read(inputs);
        else
            ReadAxesAndKeys();

        // Working a slider must not swing the camera round as well.
        if (UiEvents.HoldsPointer)
            inputs.mouseInput = Vector2.Zero;
    }

    private void ReadAxesAndKeys()
    {
        inputs.throttleInput = Ease.Clamp01(InputAxes.Value("VELK_Throttle"));
        // Negated because the brake is the negative half of its axis: -0.7 gives 0.7, while 0.7
        // becomes -0.7 and is clamped to 0.
        inputs.brakeInput = Ease.Clamp01(-InputAxes.Value("VELK_Brake"));
        inputs.steerInput = Ease.Clamp(InputAxes.Value("VELK_Steering"), -1, 1);
        inputs.clutchInput = Ease.Clamp01(InputAxes.Value("VELK_Clutch"));
        inputs.handbrakeInput = Ease.Clamp01(InputAxes.Value("VELK_Handbrake"));
        inputs.nosInput = Ease.Clamp01(InputAxes.Value("VELK_Nos"));
        inputs.mouseInput = new(InputAxes.Raw("Mouse X"), InputAxes.Raw("Mouse Y"));

        foreach (var (key, _, raise) in s_switches)
        {
            if (Keyboard.WasPressed(key))
                raise(this);
        }
        // Unlike the switches above, this passes on a held state every frame, so that letting go
        // of the key sends false.
        LookBackCamera(Keyboard.IsDown(Key.B));
    }

    private static VELK_InputActions BindActions()
    {
        var map = new VELK_InputActions();
        foreach (var (_, action, raise) in s_switches)
        {
            // An entry without an action, such as the one that stops the engine, is skipped here
            // and answers to its key alone.
            action?.Invoke(map).Performed += _ =>
            {
                if (ActionListener is { } manager)
                    raise(manager);
            };
        }
        BindHeld(map.Camera("Look Back"), action => ActionListener?.LookBackCamera(action.IsPressed));
        BindHeld(map.Camera("Hold"), action => ActionListener?.HoldOrbitCamera(action.IsPressed));
        return map;
    }

    /// <summary>
    /// One handler serves both press and release, because it reads IsPressed when it is called and
    /// not when it is bound.
    /// </summary>
    private static void BindHeld(InputAction action, Action<InputAction> changed)
    {
        action.Performed += changed;
        action.Canceled += changed;
    }
}
