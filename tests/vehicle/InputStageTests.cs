/*
 * Feeds the input stage through override records, keys and a gamepad, and reads the values it
 * hands on. The constructor fits the stage and runs two frames, so each test starts with one
 * already in operation. Inputs are processed as frames run, so a test must run some after changing
 * a device or record.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class InputStageTests : Bench
{
    private readonly VELK_Input _stage;

    public InputStageTests()
    {
        _stage = Fit<VELK_Input>();
        RunFrames(2);
    }

    /// <summary>
    /// At 100 km/h steering is scaled by 0.2. Slip of 0.4 leaves 0.6 of full lock, giving 0.12;
    /// with no steering the same slip countersteers by 0.2, giving 0.04. At a standstill slip
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.4f, 1)]
    [InlineData(100, 1, 0, 0.2f)]
    [InlineData(300, -1, 0, -0.15f)]
    [InlineData(100, 1, 0.4f, 0.6f * 0.2f)]
    [InlineData(100, 1, -1.5f, -0.5f * 0.2f)]
    [InlineData(100, 0, 0.4f, 0.2f * 0.2f)]
    public void Steering_is_countered_limited_and_scaled_by_speed(float kmh, float steer, float slip, float result)
    {
        FitAxles(1, -1);
        foreach (var wheel in Car.AllWheelColliders)
        {
            // A disabled wheel does not overwrite the slip set on the next line.
            wheel.Enabled = false;
            wheel.wheelSlipAmountSideways = slip;
        }
        Car.speed = kmh;
        _stage.OverrideInputs(new() { steerInput = steer });
        RunFrames(1);
        Assert.Equal(result, _stage.steerInput, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_steer_smoothly_and_a_gamepad_is_analogue_with_a_dead_zone(bool actions)
    {
        VELK_Settings.Instance.useNewInputSystem = actions;
        Keyboard.Device.Set(Key.Left, true);
        Keyboard.Device.Set(Key.S, true);
        Run(0.1f);
        // After 0.1 seconds a key has steered only part of the way; full lock comes later.
        Assert.InRange(_stage.steerInput, -0.6f, -0.2f);
        Run(0.3f);
        Assert.Equal((-1f, 1f), (_stage.steerInput, _stage.brakeInput));

        Keyboard.Device.Set(Key.Left, false);
        // 0.1 falls in the dead zone and must read as exactly 0, while the half-pulled trigger
        // passes through.
        Gamepad.Set(GamepadAxis.LeftX, 0.1f);
        Gamepad.Set(GamepadAxis.RightTrigger, 0.5f);
        Run(0.3f);
        Assert.Equal(0, _stage.steerInput);
        Assert.Equal(0.5f, _stage.throttleInput, 0.03f);
    }

    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    public void Only_a_vehicle_that_obeys_the_player_acts_on_keys(
        bool actions,
        bool canControl,
        bool external,
        bool acts
    )
    {
        var engine = Fit<VELK_Engine>();
        List<string> notices = [];
        VELK_Events.OnVELKUIInformer += notices.Add;
        (VELK_Settings.Instance.useNewInputSystem, VELK_Settings.Instance.useInputDebugger) = (actions, true);
        (Car.canControl, Car.externalControl) = (canControl, external);

        Keyboard.Device.Set(Key.I, true);
        Keyboard.Device.Set(Key.W, true);
        Run(0.3f);
        // The engine starts out running, so a vehicle that obeys has it switched off by I, yet
        // still reports full throttle from W.
        Assert.Equal((!acts, acts ? 1 : 0f), (engine.engineRunning, _stage.throttleInput));
        Assert.Equal(acts ? ["Killing Engine"] : [], notices);
    }

    [Fact]
    public void The_shipped_action_map_binds_only_devices_that_are_here_or_left_out_on_purpose()
    {
        DrivingControls.LoadActionMap();
        Assert.DoesNotContain(Messages(LogLevel.Warning), message => message.StartsWith("The input path"));
    }

    [Fact]
    public void A_change_of_control_drops_the_override_record()
    {
        _stage.OverrideInputs(new() { throttleInput = 7 });
        RunFrames(1);
        // The record's 7 is also limited to 1.
        Assert.Equal(1, _stage.throttleInput);

        VELK.SetExternalControl(Car, true);
        RunFrames(1);
        // The car stays controllable, so the zero throttle shows that the record itself was
        // dropped.
        Assert.Equal((true, 0f), (Car.canControl, _stage.throttleInput));
    }
}
