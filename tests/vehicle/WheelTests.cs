/*
 * Checks what an axle and its wheels pass on to their wheel colliders: steering, brake and motor
 * torque, grip and radius, as well as the driving aids and the righting of a rolled car. Tests
 * write inputs or slip straight onto the car, axle or wheel, run frames and then read the result;
 * only the puncture's radius is read without a frame between. The constructor fits the axles anew
 * for each case and runs one frame first.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class WheelTests : Bench
{
    private readonly VELK_Axle _axle;
    private readonly VELK_WheelCollider _left;

    public WheelTests()
    {
        _axle = FitAxles(1, -1)[0];
        _left = _axle.leftWheelCollider!;
        RunFrames(1);
    }

    [Fact]
    public void The_axle_steers_at_its_rate_and_the_inner_wheel_more()
    {
        (_axle.isSteer, Car.steerInput_P) = (true, 0.25f);
        // The axle's angle is read on its way, after three frames, and the wheels' angles two
        // frames later. The right wheel is the inner one here, at 11.53 degrees against 9.21.
        RunFrames(3);
        Assert.Equal(6, _axle.steerAngle, 0.01f);
        RunFrames(2);
        Assert.Equal(9.21f, _left.WheelCollider.SteerAngle, 0.01f);
        Assert.Equal(11.53f, _axle.rightWheelCollider!.WheelCollider.SteerAngle, 0.01f);
        Assert.Equal(9.21f, _left.wheelModel!.Forward.Heading(), 0.01f);
    }

    /// <summary>
    /// An input of 0.19 is still within the free play and changes nothing. Full input gives 1750 of
    /// torque and leaves 0.8 of the ground's sideways stiffness; dividing by that stiffness keeps
    /// the expected grip independent of the ground's own value.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0, 1)]
    [InlineData(1, 1750, 0.8f)]
    public void The_handbrake_bites_beyond_its_free_play_and_loosens_the_tyre(float input, float torque, float grip)
    {
        (_axle.isHandbrake, Car.handbrakeInput_P) = (true, input);
        RunFrames(2);
        Assert.Equal(torque, _left.WheelCollider.BrakeTorque);
        Assert.Equal(
            grip,
            _left.WheelCollider.SidewaysFriction.Stiffness / _left.VELKGroundMaterials.frictions[0].sidewaysStiffness,
            0.001f
        );
    }

    /// <summary>
    /// The expected values follow request × (1 − slip × cut), with slip at 0.4: 300 × (1 − 0.4 ×
    /// 0.5) = 240. A cut of 9 would give −780, so it stops at 0. The sign of a reverse request is
    /// kept, and a request as small as −0.5 comes out as 0.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 0.5f, 0, 240)]
    [InlineData(300, 100, 0, 1, 180)]
    [InlineData(300, 100, 0, 9, 0)]
    [InlineData(-200, -100, 0, 1, -120)]
    [InlineData(-200, -100, 0, 0, -200)]
    [InlineData(-0.5f, 0, 0, 0, 0)]
    public void A_cut_lessens_the_torque_but_never_turns_it_round(
        float request,
        float rpm,
        float esp,
        float tcs,
        float applied
    )
    {
        (_left.wheelSlipAmountSideways, _left.wheelSlipAmountForward, _left.WheelCollider.Rpm) = (0.4f, 0.4f, rpm);
        _left.AddMotorTorque(request);
        _left.CutTractionESP(esp);
        _left.CutTractionTCS(tcs);
        RunFrames(1);
        Assert.Equal(applied, _left.WheelCollider.MotorTorque, 0.01f);
    }

    /// <summary>
    /// Slip counts for traction control in the direction of travel, so reverse needs −0.35 where
    /// forward needs 0.35. ABS engages at −0.7 but not yet at −0.6.
    /// </summary>
    [Theory]
    [InlineData(1, 0.35f, 0, true, false)]
    [InlineData(1, 0.34f, 0, false, false)]
    [InlineData(-1, -0.35f, 0, true, false)]
    [InlineData(1, -0.7f, 0.5f, false, true)]
    [InlineData(1, -0.6f, 0.5f, false, false)]
    public void Traction_control_and_abs_engage_from_their_thresholds(
        int direction,
        float slip,
        float brake,
        bool tcs,
        bool abs
    )
    {
        (_axle.isPower, _axle.isBrake, Car.direction, Car.brakeInput_P) = (true, true, direction, brake);
        var aids = Fit<VELK_Stability>();
        RunFrames(1);
        _left.wheelSlipAmountForward = slip;
        RunFrames(1);
        Assert.Equal((tcs, abs), (aids.TCSEngaged, aids.ABSEngaged));
        // ABS lets go of the brake entirely; otherwise half a pedal gives 0.5 × 1750 = 875.
        Assert.Equal(abs ? 0 : brake * 1750, _left.WheelCollider.BrakeTorque);
    }

    [Fact]
    public void Esp_brakes_the_outer_wheels_of_a_slide()
    {
        var aids = Fit<VELK_Stability>();
        _axle.isBrake = true;
        foreach (var wheel in Car.AllWheelColliders)
            wheel.wheelSlipAmountSideways = -0.4f;
        // Every wheel has the same slip, so the difference between left and right comes from the
        // side that is chosen.
        RunFrames(1);
        Assert.True(aids.ESPEngaged);
        Assert.Equal(350, _left.WheelCollider.BrakeTorque, 0.01f);
        Assert.Equal(0, _axle.rightWheelCollider!.WheelCollider.BrakeTorque);
    }

    [Fact]
    public void A_puncture_shrinks_the_tyre_once_and_a_torn_off_wheel_does_nothing()
    {
        _left.Deflate();
        // Shrinking again would take the radius below 0.4.
        _left.Deflate();
        Assert.Equal(0.4f, _left.WheelCollider.Radius);
        _left.Inflate();
        Assert.Equal(0.5f, _left.WheelCollider.Radius);

        // A disabled collider stands for the torn-off wheel; the torque and the puncture that
        // follow must leave no trace.
        _left.WheelCollider.Enabled = false;
        _left.AddMotorTorque(100);
        _left.Deflate();
        RunFrames(1);
        Assert.Equal((0f, false, false), (_left.motorTorque, _left.deflated, _left.wheelModel!.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(180, 3)]
    [InlineData(45, 0)]
    public void An_overturned_vehicle_is_set_upright_after_three_seconds(float roll, float lifted)
    {
        Fit<VELK_AeroDynamics>();
        Car.Transform.EulerAngles = new(0, 70, roll);
        // Stops just short of three seconds to show that nothing happens early; the next 0.3
        // seconds cross the limit. A roll of 45 degrees is left alone, and the heading of 70
        // survives either way.
        Run(2.9f);
        Assert.Equal(0, Car.Transform.Position.Y, 0.01f);
        Run(0.3f);
        Assert.Equal(lifted, Car.Transform.Position.Y, 0.01f);
        Assert.Equal(70, Car.Transform.EulerAngles.Y, 0.01f);
    }
}
