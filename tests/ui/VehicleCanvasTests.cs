/*
 * Drives a real vehicle with the dashboard canvas in the scene, and checks that each shows what
 * the other does. The constructor builds the same scene for each test: manager, ground, canvas and
 * starter car. Tests then press keys or work on-screen controls, run simulated time, and compare
 * the labels, gauges and lamps with the car's own figures, or the resulting inputs with the
 * gesture. Car, Manager and Inputs look up the current instances at each use, so nothing here may
 * be read before the scene has loaded.
 */
using System.Globalization;
using Kestrune.Content;
using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using static Kestrune.Vehicle.VELK_Settings;

namespace Kestrune.Tests.Interface;

public sealed class VehicleCanvasTests : ScreenTest
{
    public VehicleCanvasTests()
    {
        GameAssets.Register();
        Load(scene =>
        {
            scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
            // The box is 2 high and centred at -1, which puts its top at height 0, where the car
            // is placed. Its name matters, as the telemetry test looks for it.
            scene.Add("Ground", new(0, -1, 0)).Add<BoxCollider>().Size = new(2000, 2, 2000);
            scene.Add(VehicleCanvas.Create());
            VehicleTemplates.Starter.Copy(Vector3.Zero, Quaternion.Identity);
        });
        RunFrames(2);
    }

    private static VELK_CarController Car => VELK_SceneManager.Instance.activePlayerVehicle!;
    private static VELK_UIManager Manager => VELK_SceneManager.Instance.activePlayerCanvas!;
    private static VELK_Inputs Inputs => VELK_InputManager.Instance.inputs;

    [Fact]
    public void The_dashboard_follows_the_car_forwards_and_backwards()
    {
        Assert.Equal(("0", "1"), (Manager.speedText!.Text, Manager.gearText!.Text));

        Keyboard.Device.Set(Key.S, true);
        RunUntil(() => Car.speed < -10, within: 6);
        Assert.Equal("R", Manager.gearText.Text);
        // The label keeps the minus sign in reverse. The wait ends just past -10, so the text can
        // be only slightly beyond it.
        Assert.InRange(int.Parse(Manager.speedText.Text, CultureInfo.InvariantCulture), -12, -10);

        Keyboard.Device.Set(Key.S, false);
        Keyboard.Device.Set(Key.W, true);
        // Waits for the middle of a gear change, the moment at which the label must read N.
        RunUntil(() => Car.speed > 20 && Car.shiftingNow, within: 12);
        Assert.Equal("N", Manager.gearText.Text);
        var roll = Manager.speedometer!.needle!.Transform.LocalEulerAngles.Z;
        // The needle starts at 135 degrees and turns back 0.03 degrees per rev: at 3000 revs it
        // stands at 135 - 90 = 45.
        Assert.Equal(0, Ease.AngleBetween(135 - 0.03f * Car.engineRPM, roll), 0.1f);
    }

    [Fact]
    public void The_nitrous_gauge_and_the_recorder_markers_follow_the_add_ons()
    {
        VehicleTemplates.Starter.In(VehicleTrim.Demo).Copy(new(10, 0, 0), Quaternion.Identity);
        Run(0.2f);

        Press(Key.R);
        Keyboard.Device.Set(Key.W, true);
        Keyboard.Device.Set(Key.F, true);
        Run(2);
        // The bounds leave out both ends, so a gauge stuck at empty or at full fails.
        Assert.InRange(Manager.NOS!.Fill, 0.01f, 0.99f);
        Assert.Equal((true, false), (Manager.recording!.IsActive, Manager.replaying!.IsActive));

        // The second R ends the recording that the first one began, and only then does P start the
        // replay.
        Press(Key.R);
        Press(Key.P);
        Assert.Equal((false, true), (Manager.recording.IsActive, Manager.replaying.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_vehicle_the_dashboard_hides_only_if_asked_to(bool hides)
    {
        VELK_SceneManager.Instance.disableUIWhenNoPlayerVehicle = hides;

        // The car is destroyed rather than switched off, and the dashboard gets two frames to
        // notice.
        Car.Owner.Destroy();
        RunFrames(2);

        Assert.Equal(!hides, Manager.dashboard!.IsActive);
    }

    [Fact]
    public void A_switch_works_the_vehicle_shows_its_state_and_is_announced()
    {
        VELK_Settings.Instance.useInputDebugger = true;
        Click(Control("Set-up"));
        // The ABS control is looked up only after the click on Set-up. The lamp is kept, so the
        // same image is compared before and after the switch.
        var lit = Control("ABS").Require<VELK_UI_DashboardButton>().imageOn!;
        // Comparing with the earlier state lets the test hold whichever way ABS is set to begin
        // with.
        var before = Car.Stability!.ABS;
        Assert.Equal(before, lit.IsActive);

        Click(Control("ABS"));

        Assert.Equal((!before, !before), (Car.Stability.ABS, lit.IsActive));
        var notice = VELK_UI_Informer.Instance!.informerText!;
        Assert.True(notice.IsRunning && notice.Text.Contains("ABS"));
        // The notice has to take itself down within this time, with no further input.
        Run(3.1f);
        Assert.False(notice.IsRunning);
    }

    [Fact]
    public void Mouse_movement_reaches_the_camera_only_from_a_press_outside_the_controls()
    {
        Assert.NotEqual(Vector2.Zero, MovementFrom(Screen.Size / 2));
        Assert.Equal(Vector2.Zero, MovementFrom(Middle(Control("Headlights"))));

        Vector2 MovementFrom(Vector2 start)
        {
            // The previous call leaves the button down. Without letting go first, Hold would
            // continue the old press instead of starting one at the new place, and where the press
            // starts is what decides the result.
            Release();
            Hold(start);
            MoveTo(start - new Vector2(100));
            return Inputs.mouseInput;
        }
    }

    [Fact]
    public void Telemetry_lists_wheels_aids_and_inputs()
    {
        VELK_Settings.Instance.VELKTelemetry!.Copy();
        Keyboard.Device.Set(Key.W, true);
        Run(1);

        var texts = Scene.Find<VELK_Telemetry>()!.FindAllInChildren<UiText>().ConvertAll(label => label.Text);
        // One line for each of the four wheels, naming the object it stands on.
        Assert.Equal(4, texts.Count(text => text == "Hit: Ground"));
        Assert.Equal(
            ["Name: Front Left Wheel", "Name: Front Right Wheel", "Name: Rear Left Wheel", "Name: Rear Right Wheel"],
            texts.Where(text => text.StartsWith("Name: ", StringComparison.Ordinal))
        );
        // The first set need only be contained in the second, so further telemetry lines do not
        // break the test. The wheel names above, in contrast, must match in number and order.
        Assert.Superset(
            new HashSet<string> { "Gear: 1", "Player Throttle: 1.00", "Player Steer: 0.00", "ABS: Not Engaged" },
            texts.ToHashSet()
        );
    }

    /// <summary>
    /// The joystick reaches full lock 80 pixels out, so -40 gives -0.5. A longer pull is cut to
    /// length 1 with its direction kept: (300, 400) is 500 long and gives 300 / 500 = 0.6, not 1.
    /// </summary>
    [Theory]
    [InlineData(MobileController.TouchScreen, "Steer Left", 0, 0, -1)]
    [InlineData(MobileController.SteeringWheel, "Wheel Top", 88, -88, 0.33f)]
    [InlineData(MobileController.Joystick, "Joystick", -40, 0, -0.5f)]
    [InlineData(MobileController.Joystick, "Joystick", 300, 400, 0.6f)]
    public void Each_layout_steers_while_held_and_centres_when_let_go(
        MobileController layout,
        string grip,
        float x,
        float y,
        float steer
    )
    {
        UseOnScreenControls(layout);

        Hold(Middle(Control(grip)));
        MoveTo(Mouse.Position + new Vector2(x, y));
        // The input moves towards its target over time, so it is given a while to arrive.
        Run(0.3f);
        Assert.Equal(steer, Inputs.steerInput, 0.001f);

        Release();
        Run(0.3f);
        Assert.Equal(0, Inputs.steerInput);
    }

    [Fact]
    public void The_tilt_layout_steers_by_the_accelerometer_and_drives_by_the_pedals()
    {
        InputDevices.Accelerometer = new Tilted(new(0.1f, 0, 0));
        UseOnScreenControls(MobileController.Gyro);
        Assert.Null(Scene.FindNamed("Steer Left"));

        Hold(Middle(Control("Throttle")));
        Run(2);

        // A sideways reading of 0.1 becomes 0.25 of steering, a factor of 2.5, while the held
        // pedal gives full throttle.
        Assert.Equal((0.25f, 1), (Inputs.steerInput, Inputs.throttleInput));
        Assert.True(Car.speed > 10);
    }

    [Fact]
    public void Gear_buttons_show_for_a_manual_gearbox_and_shift_it()
    {
        UseOnScreenControls(MobileController.TouchScreen);
        // The gearbox is still automatic here, so the button must be missing; it appears in the
        // frame after the switch to manual.
        Assert.Null(Scene.FindNamed("Gear Up"));

        VELK.SetAutomaticGear(Car, false);
        RunFrames(1);
        Click(Control("Gear Up"));
        Run(1);

        Assert.Equal("2", Manager.gearText!.Text);
    }

    /// <summary>
    /// For controls that must exist. Tests for a missing one call FindNamed themselves and expect
    /// null.
    /// </summary>
    private static UiRect Control(string name) => Scene.FindNamed(name)!.Require<UiRect>();

    private void UseOnScreenControls(MobileController layout)
    {
        VELK_Settings.Instance.mobileControllerEnabled = true;
        VELK.SetMobileController(layout);
        RunFrames(2);
    }

    private sealed record Tilted(Vector3 Acceleration) : IAccelerometer;
}
