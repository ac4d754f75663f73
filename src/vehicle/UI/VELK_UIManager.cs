/*
 * In each late frame the active player vehicle is fetched from the scene registry, and its
 * figures, lamps and recorder state are copied to the dashboard. OnCreate sets up the panels that
 * depend on settings, while enabling and disabling announce this dashboard through VELK_Events.
 * NeedleTrail reads the speedometer's last input from here to fill its arc.
 */
namespace Kestrune.Vehicle;

/// <summary>Shows the player's vehicle on a dashboard. It only reads the vehicle, and any of its parts may be left unset.</summary>
public sealed partial class VELK_UIManager : VELK_UIComponent
{
    private static readonly Color s_lampOff = new(0, 0, 0, 0.2f);

    public VELK_CarController? carController;

    /// <summary>Active only while the named axes are in use.</summary>
    public SceneObject? oldEventReceiver;

    /// <summary>Active only while the action map is in use.</summary>
    public SceneObject? newEventReceiver;

    public SceneObject? dashboard;
    public SceneObject? mobileControllers;
    public SceneObject? spawnVehicles;
    public SceneObject? spawnPrototypeVehicles;
    public SpeedOMeter? speedometer;

    public UiImage? left;
    public UiImage? right;
    public UiImage? headlights;
    public UiImage? ESP;
    public UiImage? ABS;
    public UiImage? TCS;
    public UiImage? NOS;

    public UiText? speedText;
    public UiText? RPMText;
    public UiText? gearText;

    public SceneObject? recording;
    public SceneObject? replaying;

    protected override void OnCreate()
    {
        // Both receivers must be set before either is touched, so that exactly one of the two is
        // switched on.
        if (oldEventReceiver is not null && newEventReceiver is not null)
        {
            newEventReceiver.SetActive(VELKSettings.useNewInputSystem);
            oldEventReceiver.SetActive(!VELKSettings.useNewInputSystem);
        }
        if (spawnVehicles is not null)
        {
            spawnVehicles.SetActive(true);
            spawnPrototypeVehicles?.SetActive(false);
        }
    }

    protected override void OnEnable() => VELK_Events.Event_OnVELKUISpawned(this);

    protected override void OnDisable() => VELK_Events.Event_OnVELKUIDestroyed(this);

    protected override void OnLateFrame()
    {
        var registry = VELK_SceneManager.Instance;
        carController = registry.activePlayerVehicle.OrNull();
        // Without this setting the panels' visibility is left alone, whether or not there is a
        // vehicle.
        if (registry.disableUIWhenNoPlayerVehicle)
        {
            // While the on-screen controls are off in the settings, their panel is not touched, so
            // gaining a vehicle does not bring it up.
            if (VELKSettings.mobileControllerEnabled)
                mobileControllers?.SetActive(carController is not null);
            dashboard?.SetActive(carController is not null);
        }
        // The visibility above has to be settled before this return, or losing the vehicle would
        // never hide the panels. The figures and lamps keep their last state.
        if (carController is null)
            return;

        ShowFigures(carController);
        ShowLamps(carController);
        if (carController.OtherAddonsManager?.Recorder is { } recorder)
        {
            recording?.SetActive(recorder.mode == VELK_Recorder.RecorderMode.Record);
            replaying?.SetActive(recorder.mode == VELK_Recorder.RecorderMode.Play);
        }
    }

    private void ShowFigures(VELK_CarController vehicle)
    {
        // The needle follows engine speed, not road speed. At the default multiplier of -0.0245,
        // 4000 rpm turns it -98 degrees from its authored angle.
        speedometer?.Operate(vehicle.engineRPM);
        // A vehicle without nitrous shows an empty gauge, not the level of the vehicle before it.
        NOS?.Fill = vehicle.OtherAddonsManager?.Nos?.amount ?? 0;
        speedText?.Write($"{vehicle.speed.Rounded():F0}");
        RPMText?.Write($"{vehicle.engineRPM.Rounded():F0}");
        gearText?.WriteGear("", vehicle);
    }

    private void ShowLamps(VELK_CarController vehicle)
    {
        // A vehicle without this component leaves the three lamps as they were, and the same holds
        // for the lights below.
        if (vehicle.Stability is { } stability)
        {
            Light(ESP, stability.ESPEngaged);
            Light(ABS, stability.ABSEngaged);
            Light(TCS, stability.TCSEngaged);
        }
        if (vehicle.Lights is { } lights)
        {
            Light(headlights, lights.lowBeamHeadlights);
            Light(left, lights.indicatorsLeft);
            Light(right, lights.indicatorsRight);
        }

        static void Light(UiImage? lamp, bool on) => lamp?.Color = on ? Color.White : s_lampOff;
    }
}
