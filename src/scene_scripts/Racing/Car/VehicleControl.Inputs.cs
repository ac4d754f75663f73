/*
 * Sets the throttle, steering, hand brake and boost early in each physics step, before the gearbox
 * and the wheels use them. ReadInputs picks one source: the grid while the race has not started,
 * then the path follower, touch or the keyboard. Touch leaves brake and shift alone, so values set
 * from outside last from step to step. OnFrame also calls ShiftByKeys and SteerByTouch, between
 * the physics steps.
 */
namespace Kestrune.SceneScripts;

// Who drives: keyboard, touch, tilt or the path follower.
public sealed partial class VehicleControl
{
    /// <summary>What the on-screen buttons ask for; see <see cref="MobileControl"/>.</summary>
    public float accelFwd,
        accelBack,
        steerAmount;

    private bool _heldOnGrid;

    /// <summary>
    /// With no race screen the race counts as started, so the car is not held.
    /// </summary>
    private static bool RaceStarted => GameUI.manage?.gameStarted ?? true;

    private static bool UsesTouch => AIControl.manage?.controlMode == ControlMode.Mobile;

    private bool HasDrive => carWheels.wheels.frontWheelDrive || carWheels.wheels.backWheelDrive;

    private void ReadInputs()
    {
        HoldOnGrid();
        if (!RaceStarted)
            RevOnGrid();
        else if (vehicleMode == VehicleMode.AICar)
            FollowPath();
        else if (UsesTouch)
        {
            accel = accelFwd != 0 ? accelFwd : accelBack;
            SteerByTouch(buttonStep: 0.1f, tiltGain: 2, tiltStep: 0.4f);
        }
        else
            ReadKeyboard();

        if (!HasDrive)
            accel = 0;
        carSetting.carSteer?.LocalEulerAngles = steerCurAngle + new Vector3(0, 0, steer * -120);
    }

    /// <summary>The hand brake is on until the start, or the throttle would drive off before the clock runs.</summary>
    private void HoldOnGrid()
    {
        // Releases the brake once, in the first step after the start; from then on the inputs own
        // it.
        if (_heldOnGrid || !RaceStarted)
            brake = _heldOnGrid = !RaceStarted;
    }

    private void RevOnGrid()
    {
        (steer, shift) = (0, false);
        accel =
            vehicleMode == VehicleMode.AICar ? 1
            : UsesTouch ? accelFwd
            : InputAxes.Value("Vertical");
    }

    private void FollowPath()
    {
        // Takes effect in the next step; this one still follows the path. OnFrame sets AICar again
        // once the race is finished.
        if (GameUI.manage is { gameFinished: false })
            vehicleMode = VehicleMode.Player;
        (accel, steer, brake, shift) = (AIVehicle.AIAccel, AIVehicle.AISteer, AIVehicle.AIBrake, false);
    }

    private void ReadKeyboard()
    {
        (accel, brake, shift) = (0, false, false);
        if (!HasDrive)
            return;
        (steer, accel) = (InputAxes.Value("Horizontal"), InputAxes.Value("Vertical"));
        brake = InputAxes.IsDown("Jump");
        shift = Keyboard.IsDown(Key.LeftShift) || Keyboard.IsDown(Key.RightShift);
        ShiftByKeys();
    }

    private void ShiftByKeys()
    {
        if (carSetting.automaticGear)
            return;
        // One press can arrive both from OnFrame and from ReadKeyboard. shiftDelay refuses the
        // second shift, for 1 s after shifting up and 0.1 s after shifting down.
        if (Keyboard.WasPressed(Key.PageUp))
            ShiftUp();
        else if (Keyboard.WasPressed(Key.PageDown))
            ShiftDown();
    }

    private void SteerByTouch(float buttonStep, float tiltGain, float tiltStep)
    {
        if (GameUI.manage?.panels.gamePlay is not { } play)
            return;
        // With neither control shown, steer keeps its value.
        if (play.buttonsUI.ActiveSelf)
            steer = Ease.MoveTowards(steer, steerAmount, buttonStep);
        else if (play.accelUI.ActiveSelf)
            steer = Ease.MoveTowards(steer, tiltGain * (InputDevices.Accelerometer?.Acceleration.X ?? 0), tiltStep);
    }
}
