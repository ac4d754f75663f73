/*
 * Carries out the player's switches on this vehicle's engine, gearbox, stability aids, lights and
 * trailer. While enabled, the component listens to the static events of VELK_InputManager, so one
 * event reaches the handlers of every enabled vehicle. Each handler asks Obedient for the vehicle
 * and gets null unless the player controls it, which turns the call into nothing. All handlers but
 * ToggleEngine hand their part and a lambda to Operate, for plain actions, or to Switch, for
 * states that flip.
 */
namespace Kestrune.Vehicle;

// The player's switches. Every vehicle hears them, and only those that obey the player act.
public sealed partial class VELK_Input
{
    /// <summary>The vehicle, while the player's switches count for it.</summary>
    private VELK_CarController? Obedient => ObeysPlayer ? CarController : null;

    /// <summary>
    /// Shows no message, unlike the switches. Like them it depends on control alone, so a vehicle
    /// whose record comes from OverrideInputs still obeys.
    /// </summary>
    public void ShiftToGear(int gear) => Obedient?.Gearbox?.ShiftToGear(gear);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each subscription needs its partner in OnDisable. The events are static, so a handler
        // left behind would keep a disabled vehicle answering the player and hold it in memory.
        VELK_InputManager.OnStartEngine += ToggleEngine;
        VELK_InputManager.OnStopEngine += StopEngine;
        VELK_InputManager.OnGearShiftedUp += ShiftUp;
        VELK_InputManager.OnGearShiftedDown += ShiftDown;
        VELK_InputManager.OnGearToggle += ToggleAutomaticGear;
        VELK_InputManager.OnSteeringHelper += ToggleSteeringHelper;
        VELK_InputManager.OnTractionHelper += ToggleTractionHelper;
        VELK_InputManager.OnAngularDragHelper += ToggleAngularDragHelper;
        VELK_InputManager.OnTurnHelper += ToggleTurnHelper;
        VELK_InputManager.OnABS += ToggleABS;
        VELK_InputManager.OnESP += ToggleESP;
        VELK_InputManager.OnTCS += ToggleTCS;
        VELK_InputManager.OnPressedLowBeamLights += ToggleLowBeams;
        VELK_InputManager.OnPressedHighBeamLights += ToggleHighBeams;
        VELK_InputManager.OnPressedLeftIndicatorLights += ToggleLeftIndicators;
        VELK_InputManager.OnPressedRightIndicatorLights += ToggleRightIndicators;
        VELK_InputManager.OnPressedIndicatorLights += ToggleAllIndicators;
        VELK_InputManager.OnTrailerDetach += DetachTrailer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A handler missed here would be subscribed twice after the next enable, and a toggle that
        // runs twice ends where it began.
        VELK_InputManager.OnStartEngine -= ToggleEngine;
        VELK_InputManager.OnStopEngine -= StopEngine;
        VELK_InputManager.OnGearShiftedUp -= ShiftUp;
        VELK_InputManager.OnGearShiftedDown -= ShiftDown;
        VELK_InputManager.OnGearToggle -= ToggleAutomaticGear;
        VELK_InputManager.OnSteeringHelper -= ToggleSteeringHelper;
        VELK_InputManager.OnTractionHelper -= ToggleTractionHelper;
        VELK_InputManager.OnAngularDragHelper -= ToggleAngularDragHelper;
        VELK_InputManager.OnTurnHelper -= ToggleTurnHelper;
        VELK_InputManager.OnABS -= ToggleABS;
        VELK_InputManager.OnESP -= ToggleESP;
        VELK_InputManager.OnTCS -= ToggleTCS;
        VELK_InputManager.OnPressedLowBeamLights -= ToggleLowBeams;
        VELK_InputManager.OnPressedHighBeamLights -= ToggleHighBeams;
        VELK_InputManager.OnPressedLeftIndicatorLights -= ToggleLeftIndicators;
        VELK_InputManager.OnPressedRightIndicatorLights -= ToggleRightIndicators;
        VELK_InputManager.OnPressedIndicatorLights -= ToggleAllIndicators;
        VELK_InputManager.OnTrailerDetach -= DetachTrailer;
    }

    private void ToggleEngine()
    {
        if (Obedient?.Engine is not { } engine)
            return;
        // Reported before the call, since the text depends on the state that the call is meant to
        // change. The start event leads here, so it also stops a running engine, while the stop
        // event never starts one.
        Report(engine.engineRunning ? "Killing Engine" : "Starting Engine");
        if (engine.engineRunning)
            engine.StopEngine();
        else
            engine.StartEngine();
    }

    private void StopEngine() => Operate(Obedient?.Engine, engine => engine.StopEngine(), "Stopped Engine");

    private void ShiftUp() => Operate(Obedient?.Gearbox, gearbox => gearbox.ShiftUp(), "Shifted Up");

    private void ShiftDown() => Operate(Obedient?.Gearbox, gearbox => gearbox.ShiftDown(), "Shifted Down");

    /// <summary>
    /// The ^= flips the flag and yields its new value, which Switch appends: turning the automatic
    /// on reports "Automatic Gearbox = True".
    /// </summary>
    private void ToggleAutomaticGear() =>
        Switch(Obedient?.Gearbox, gearbox => gearbox.automaticTransmission ^= true, "Automatic Gearbox = ");

    /// <summary>
    /// This and the next six switches flip flags on the Stability part; a vehicle without that part
    /// ignores them and shows no message.
    /// </summary>
    private void ToggleSteeringHelper() =>
        Switch(Obedient?.Stability, aids => aids.steeringHelper ^= true, "Switched Steering Helper To ");

    private void ToggleTractionHelper() =>
        Switch(Obedient?.Stability, aids => aids.tractionHelper ^= true, "Switched Traction Helper To ");

    private void ToggleAngularDragHelper() =>
        Switch(Obedient?.Stability, aids => aids.angularDragHelper ^= true, "Switched Angular Drag Helper To ");

    private void ToggleTurnHelper() =>
        Switch(Obedient?.Stability, aids => aids.turnHelper ^= true, "Switched Turn Helper To ");

    private void ToggleABS() => Switch(Obedient?.Stability, aids => aids.ABS ^= true, "Switched ABS To ");

    private void ToggleESP() => Switch(Obedient?.Stability, aids => aids.ESP ^= true, "Switched ESP To ");

    private void ToggleTCS() => Switch(Obedient?.Stability, aids => aids.TCS ^= true, "Switched TCS To ");

    private void ToggleLowBeams() =>
        Switch(Obedient?.Lights, lights => lights.lowBeamHeadlights ^= true, "Switched Low Beam Lights To ");

    private void ToggleHighBeams() =>
        Switch(Obedient?.Lights, lights => lights.highBeamHeadlights ^= true, "Switched High Beam Lights To ");

    /// <summary>
    /// Passes the opposite of the current state: with the left indicators off it asks for left:
    /// true. The message ends with what Indicate returns.
    /// </summary>
    private void ToggleLeftIndicators() =>
        Switch(
            Obedient?.Lights,
            lights => lights.Indicate(left: !lights.indicatorsLeft),
            "Switched Left Indicators To "
        );

    private void ToggleRightIndicators() =>
        Switch(
            Obedient?.Lights,
            lights => lights.Indicate(right: !lights.indicatorsRight),
            "Switched Right Indicators To "
        );

    private void ToggleAllIndicators() =>
        Switch(Obedient?.Lights, lights => lights.Indicate(all: !lights.indicatorsAll), "Switched All Indicators To ");

    /// <summary>
    /// A missing link anywhere from the add-on manager to the trailer makes the part null, and then
    /// nothing is detached or reported.
    /// </summary>
    private void DetachTrailer() =>
        Operate(
            Obedient?.OtherAddonsManager?.TrailAttacher?.attachedTrailer,
            trailer => trailer.DetachTrailer(),
            "Trailer Detached"
        );

    private void Operate<T>(T? part, Action<T> operation, string message)
        where T : Component
    {
        if (!part.Exists())
            return;
        operation(part);
        Report(message);
    }

    /// <param name="flip">Returns the switch's new state, which ends the message.</param>
    private void Switch<T>(T? part, Func<T, bool> flip, string message)
        where T : Component
    {
        // The flip runs while the argument is built, before Report reads its setting. Moved behind
        // that test, the switch would work only with the debugger on.
        if (part.Exists())
            Report(message + flip(part));
    }

    private void Report(string message)
    {
        if (VELKSettings.useInputDebugger)
            VELK_Events.Event_OnVELKUIInformer(message);
    }
}
