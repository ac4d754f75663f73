/*
 * Exercises small demo scripts one at a time on the proving course: the driver's animation, the
 * customisation zone, the override panel, the crash props, the showroom camera and the colour
 * picker. Each test loads the course, adds the script with just the parts it needs, runs some
 * frames and reads the script's public state. Several add the car late on purpose, to see how a
 * script copes before there is one.
 */
namespace Kestrune.Demos.Tests;

public sealed class DemoScriptTests : DemoTest
{
    [Fact]
    public void The_driver_looks_back_from_2_m_s_backwards_and_forward_again_above_minus_1()
    {
        LoadCourse();
        var car = Car();
        var driver = car.Require<VELK_CharacterController>();
        Run(0.5f);
        // The order matters, because -1.5 m/s appears twice with different answers. It lies
        // between the two thresholds, where the driver keeps the pose he had: forward at first,
        // looking back after -2.2.
        foreach (
            var (metresPerSecond, reversing) in (ReadOnlySpan<(float, bool)>)
                [(-1.5f, false), (-2.2f, true), (-1.5f, true), (-0.8f, false)]
        )
        {
            // The two minus signs cancel, so a negative speed moves the car backwards.
            car.Rigid.Velocity = -car.Transform.Forward * -metresPerSecond;
            RunFrames(1);
            Assert.Equal(reversing, driver.reversing);
            Assert.Equal(reversing, driver.animator!.GetBool(driver.driverReversingParameter));
        }
    }

    [Fact]
    public void The_customisation_zone_rearms_once_its_vehicle_is_30_m_away()
    {
        LoadCourse();
        var car = Car();
        var zone = Scene.Current.Add("Zone").Add<VELK_CustomizationTrigger>();
        (zone.trigger, zone.vehicle) = (zone.Owner.AddChild("Marker").SetActive(false), car);
        // The marker stays off at 29.9 m and comes on at exactly 30 m, when the zone also lets go
        // of its vehicle.
        foreach (var (distance, armed) in (ReadOnlySpan<(float, bool)>)[(29.9f, false), (30, true)])
        {
            zone.Transform.Position = car.Transform.Position + Vector3.UnitX * distance;
            RunFrames(1);
            Assert.Equal(armed, zone.trigger.ActiveSelf);
        }
        Assert.Null(zone.vehicle);
    }

    [Fact]
    public void A_closed_customisation_zone_stays_shut_to_a_car_that_drives_out_and_back_within_30_m()
    {
        LoadCourse();
        var car = Car();
        var demo = Scene.Current.Add("Demo").Add<VELK_CustomizationDemo>();
        var zone = Scene.Current.Add("Zone", car.Transform.Position + Vector3.UnitZ * 20);
        // The box reaches 4 m either way from the zone's middle, and the car starts 20 m away,
        // outside it.
        zone.Add(
            new BoxCollider
            {
                Center = new(0, 1.5f, 0),
                Size = new(8, 3, 8),
                IsTrigger = true,
            }
        );
        var entrance = zone.Add<VELK_CustomizationTrigger>();
        entrance.trigger = zone.AddChild("Marker");
        Run(0.5f);

        void DriveTo(float metresFromZone)
        {
            // The car is set down at the distance, not driven there, and the 0.3 s gives the
            // trigger time to notice it.
            VELK.Transport(car, zone.Transform.Position + Vector3.UnitZ * metresFromZone, Quaternion.Identity);
            Run(0.3f);
        }

        DriveTo(0);
        Assert.Same(car, demo.vehicle);
        demo.DisableCustomization();
        // At 12 m the car is out of the box but still within 30 m, so coming back to 0 must not
        // open the zone again.
        foreach (var metres in (ReadOnlySpan<float>)[12, 0])
            DriveTo(metres);
        Assert.Null(demo.vehicle);
        Assert.True(car.canControl);

        // Beyond 30 m the zone is armed again, and the next entry counts.
        DriveTo(40);
        Assert.True(entrance.trigger.ActiveSelf);
        DriveTo(0);
        Assert.Same(car, demo.vehicle);
    }

    [Fact]
    public void The_override_panel_says_whether_it_drives_and_drives_from_its_sliders()
    {
        LoadCourse();
        var panel = Scene.Current.Add("Panel").Add<VELK_UI_OverrideVehicleExample>();
        panel.statusText = panel.Owner.Add<UiText>();
        panel.throttle = panel.Owner.AddChild("Throttle").Add<UiSlider>();
        RunFrames(1);
        Assert.Equal("Status: Disabled", panel.statusText.Text);

        var car = Car();
        Run(0.5f);
        // The panel has three texts: "Disabled" with no vehicle, "False" with one that it does not
        // drive, and "Enabled" while it does.
        Assert.Equal("Status: False", panel.statusText.Text);
        panel.throttle.Value = 1;
        panel.EnableOverride();
        Run(3);
        Assert.Equal("Status: Enabled", panel.statusText.Text);
        Assert.True(car.speed > 15);
        panel.DisableOverride();
        RunFrames(1);
        Assert.Equal("Status: False", panel.statusText.Text);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_hammer_without_its_joint_stops_and_a_press_without_one_pushes_freely(bool hammer, bool moves)
    {
        LoadCourse();
        // High above the course and without gravity, the body can gain speed only from the
        // script's own push.
        var prop = Scene.Current.Add("Prop", new(0, 100, 0));
        var body = Floating(prop);
        HingedProp push = hammer
            ? prop.Author<VELK_CrashHammer>(it => it.torque = Vector3.UnitZ)
            : prop.Author<VELK_CrashPress>();
        Run(1);
        // The hammer switches itself off without its joint, while the press stays enabled and goes
        // on pushing. Both log the same message.
        Assert.Equal(!hammer, push.Enabled);
        Assert.Equal(moves, body.Velocity.Length() > 0.1f);
        Assert.Contains(
            Logged,
            line =>
                line.Message
                == "Configurable Joint of the Prop not found! Be sure this gameobject has Configurable Joint with right config."
        );
    }

    /// <summary>
    /// The limits are 5 and 35 degrees: 50 comes down to 35, -400 comes up to 5, and 20 is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(50, 35)]
    [InlineData(-400, 5)]
    [InlineData(20, 20)]
    public void The_showroom_camera_keeps_its_pitch_between_its_limits(float pitch, float kept)
    {
        LoadCourse();
        var camera = Scene.Current.Add("Camera").Add<VELK_ShowroomCamera>();
        (camera.target, camera.orbitY, camera.smooth) = (Scene.Current.Add("Target").Transform, pitch, false);
        // With smoothing off, one frame is enough for the camera to take its final angle.
        RunFrames(1);
        Assert.Equal(kept, camera.orbitY);
        Assert.Equal(kept, camera.Transform.EulerAngles.X, 0.01f);
    }

    [Fact]
    public void A_colour_picked_before_there_is_a_vehicle_reaches_the_first_one()
    {
        LoadCourse();
        var picker = Scene.Current.Add("Picker").Add<VELK_ColorPickerBySliders>();
        (picker.redSlider, picker.greenSlider, picker.blueSlider) = (
            Slider(picker, 1),
            Slider(picker, 1),
            Slider(picker, 1)
        );
        RunFrames(1);
        picker.greenSlider.Value = 0.2f;
        RunFrames(2);
        // The difference between the two colours marks a change that has not reached a vehicle
        // yet. It must outlast the frames without one, or the first car would miss the choice.
        Assert.NotEqual(picker.color, picker.oldColor);

        var car = Car();
        Run(0.5f);
        Assert.Equal(picker.color, picker.oldColor);
        Assert.Equal(0.2f, car.Customizer!.CustomizationManager!.customizationData.wheelSmokeColor.G, 0.01f);
    }

    private static UiSlider Slider(Component owner, float value)
    {
        var slider = owner.Owner.AddChild("Slider").Add<UiSlider>();
        slider.SetQuietly(value);
        return slider;
    }
}
