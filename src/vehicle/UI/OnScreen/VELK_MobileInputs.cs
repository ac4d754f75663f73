/*
 * Each frame this switches the on-screen controls to suit the settings and the player's vehicle,
 * then sums their values into five clamped inputs, which CopyTo hands to a VELK_Inputs on request.
 * The pedals and the steering wheel have a run order one lower than this component's, so their
 * values are meant to be ready before they are summed here. An unset control adds nothing.
 */
using static Kestrune.Vehicle.VELK_Settings;

namespace Kestrune.Vehicle;

/// <summary>Shows the on-screen controls of the chosen layout, and sums them into driving inputs.</summary>
[RunOrder(VehicleOrder.OnScreenControls)]
public sealed class VELK_MobileInputs : VELK_GenericComponent
{
    private static VELK_MobileInputs? instance;

    /// <summary>Holds the controls; never this object itself, which has to keep running.</summary>
    public SceneObject? mobileCanvas;

    public VELK_UIController? throttle,
        brake,
        left,
        right,
        ebrake,
        nos;
    public VELK_UI_DashboardButton? gearUp,
        gearDown;
    public VELK_UI_SteeringWheelController? steeringWheel;
    public VELK_UI_Joystick? joystick;

    public float throttleInput,
        steerInput,
        brakeInput,
        ebrakeInput,
        nosInput;

    public static VELK_MobileInputs? Instance => instance = instance.OrNull() ?? Scene.Find<VELK_MobileInputs>();

    /// <summary>Leaves the clutch and the mouse as they are.</summary>
    internal void CopyTo(VELK_Inputs inputs)
    {
        (inputs.throttleInput, inputs.brakeInput, inputs.steerInput) = (throttleInput, brakeInput, steerInput);
        (inputs.handbrakeInput, inputs.nosInput) = (ebrakeInput, nosInput);
    }

    protected override void OnFrame()
    {
        mobileCanvas?.SetActive(VELKSettings.mobileControllerEnabled);
        ShowControls(VELKSettings.mobileController, VELK_SceneManager.Instance.activePlayerVehicle.OrNull());

        nosInput = Ease.Clamp01(nos?.input ?? 0);
        // Nitrous also presses the throttle, so nosInput has to be worked out first. A throttle of
        // 0.6 with nitrous at 0.7 makes 1.3, which is clamped to 1.
        throttleInput = Ease.Clamp01((throttle?.input ?? 0) + nosInput);
        brakeInput = Ease.Clamp01(brake?.input ?? 0);
        ebrakeInput = Ease.Clamp01(ebrake?.input ?? 0);
        steerInput = Ease.Clamp(Steering(), -1, 1);
    }

    private void ShowControls(MobileController layout, VELK_CarController? vehicle)
    {
        // Without a vehicle or a gearbox this is false, so the gear buttons are hidden just as
        // they are for an automatic.
        var manual = vehicle?.Gearbox is { automaticTransmission: false };
        nos?.Owner.SetActive(vehicle?.OtherAddonsManager?.Nos is not null);
        gearUp?.Owner.SetActive(manual);
        gearDown?.Owner.SetActive(manual);
        left?.Owner.SetActive(layout == MobileController.TouchScreen);
        right?.Owner.SetActive(layout == MobileController.TouchScreen);
        steeringWheel?.Owner.SetActive(layout == MobileController.SteeringWheel);
        joystick?.Owner.SetActive(layout == MobileController.Joystick);
    }

    private float Steering()
    {
        // The subtraction binds before the ??, so the two buttons count only as a pair: right at 1
        // and left at 0.25 give 0.75, but if either is unset the pair gives 0.
        var steer = (right?.input - left?.input ?? 0) + (steeringWheel?.input ?? 0) + (joystick?.inputHorizontal ?? 0);
        if (VELKSettings.mobileController == MobileController.Gyro && InputDevices.Accelerometer is { } tilt)
            steer += tilt.Acceleration.X * VELKSettings.gyroSensitivity;
        return steer;
    }
}
