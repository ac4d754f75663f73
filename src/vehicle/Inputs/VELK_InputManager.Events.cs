/*
 * Passes each switch from whoever operates it to whoever listens. Callers use the manager's
 * methods, and these raise static events, to which VELK_Input subscribes its handlers when it is
 * enabled. Subscribers run within the call, in the order they subscribed, and an event without
 * subscribers is null, so the ?. makes the call do nothing. Being static, the events do not end
 * with a manager, and ForgetSubscribers empties them all.
 */
namespace Kestrune.Vehicle;

// One event for each switch, and the operation that keys, actions and on-screen buttons call to raise it.
public sealed partial class VELK_InputManager
{
    public static event Action? OnGearShiftedUp;
    public static event Action? OnGearShiftedDown;
    public static event Action? OnGearToggle;
    public static event Action? OnChangedCamera;
    public static event Action? OnPressedLowBeamLights;
    public static event Action? OnPressedHighBeamLights;
    public static event Action? OnPressedLeftIndicatorLights;
    public static event Action? OnPressedRightIndicatorLights;
    public static event Action? OnPressedIndicatorLights;
    public static event Action? OnStartEngine;
    public static event Action? OnStopEngine;
    public static event Action? OnSteeringHelper;
    public static event Action? OnTractionHelper;
    public static event Action? OnAngularDragHelper;
    public static event Action? OnTurnHelper;
    public static event Action? OnABS;
    public static event Action? OnESP;
    public static event Action? OnTCS;
    public static event Action? OnRecord;
    public static event Action? OnReplay;
    public static event Action? OnTrailerDetach;
    /// <summary>
    /// These two pass on a state; the others carry no argument, so their subscribers must work out
    /// any new state themselves.
    /// </summary>
    public static event Action<bool>? OnLookBackCamera;
    public static event Action<bool>? OnHoldOrbitCamera;

    public void GearShiftUp() => OnGearShiftedUp?.Invoke();

    public void GearShiftDown() => OnGearShiftedDown?.Invoke();

    public void ToggleGear() => OnGearToggle?.Invoke();

    public void ChangeCamera() => OnChangedCamera?.Invoke();

    public void LowBeamHeadlights() => OnPressedLowBeamLights?.Invoke();

    public void HighBeamHeadlights() => OnPressedHighBeamLights?.Invoke();

    public void IndicatorLeftlights() => OnPressedLeftIndicatorLights?.Invoke();

    public void IndicatorRightlights() => OnPressedRightIndicatorLights?.Invoke();

    public void Indicatorlights() => OnPressedIndicatorLights?.Invoke();

    /// <summary>
    /// Does not ensure a running engine: VELK_Input answers this event with ToggleEngine, which
    /// stops an engine that runs.
    /// </summary>
    public void StartEngine() => OnStartEngine?.Invoke();

    public void StopEngine() => OnStopEngine?.Invoke();

    public void SteeringHelper() => OnSteeringHelper?.Invoke();

    public void TractionHelper() => OnTractionHelper?.Invoke();

    public void AngularDragHelper() => OnAngularDragHelper?.Invoke();

    public void TurnHelper() => OnTurnHelper?.Invoke();

    public void ABS() => OnABS?.Invoke();

    public void ESP() => OnESP?.Invoke();

    public void TCS() => OnTCS?.Invoke();

    public void Record() => OnRecord?.Invoke();

    public void Replay() => OnReplay?.Invoke();

    public void TrailDetach() => OnTrailerDetach?.Invoke();

    public void LookBackCamera(bool state) => OnLookBackCamera?.Invoke(state);

    public void HoldOrbitCamera(bool state) => OnHoldOrbitCamera?.Invoke(state);

    /// <summary>
    /// Sets every event above to null; a new event must be added here, or its old subscribers stay.
    /// Vehicles enabled at the time hear nothing more until they are enabled again, and their later
    /// unsubscribing does no harm.
    /// </summary>
    private static void ForgetSubscribers()
    {
        OnGearShiftedUp = OnGearShiftedDown = OnGearToggle = OnStartEngine = OnStopEngine = null;
        OnPressedLowBeamLights = OnPressedHighBeamLights = null;
        OnPressedLeftIndicatorLights = OnPressedRightIndicatorLights = OnPressedIndicatorLights = null;
        OnSteeringHelper = OnTractionHelper = OnAngularDragHelper = OnTurnHelper = OnABS = OnESP = OnTCS = null;
        OnChangedCamera = OnRecord = OnReplay = OnTrailerDetach = null;
        // Kept apart because these delegates take a bool, so they cannot share a chained
        // assignment with the others.
        OnLookBackCamera = OnHoldOrbitCamera = null;
    }
}
