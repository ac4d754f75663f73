/*
 * Tests drivetrain parts one at a time on a bench. Fit adds a part to Car, whose fields are set by
 * hand to stand for the rest of the vehicle, and ReceiveOutput passes torque in as the part
 * upstream would. The simulation then has to be stepped with Run or RunFrames, because the parts
 * work out their results during a step; only after that do the tests read output, gear or wheel
 * torque.
 */
using static Kestrune.Vehicle.VELK_Differential.DifferentialType;

namespace Kestrune.Vehicle.Tests;

public sealed class DrivetrainTests : Bench
{
    [Fact]
    public void The_engine_starts_after_a_second_idles_and_bounces_off_the_limiter()
    {
        var engine = Fit<VELK_Engine>(engine => engine.engineRunning = false);
        Car.gearInput_V = 0;
        engine.StartEngine();
        // StartEngine only begins the start; the engine counts as running a second later.
        Assert.Equal(1, RunUntil(() => engine.engineRunning, within: 2), 0.03f);
        Run(3);
        Assert.InRange(engine.engineRPM, 650, 800);

        Car.throttleInput_P = 1;
        // Waiting for the fuel to be cut and then to return shows that the limiter bounces instead
        // of holding the fuel off.
        RunUntil(() => engine.cutFuel && engine.fuelInput == 0, within: 3);
        RunUntil(() => engine.fuelInput == 1, within: 1);

        // The speed limiter's cut is separate: it takes the fuel away while cutFuel, the rev
        // limiter's flag, stays false.
        engine.cutFuelBySpeedLimiter = true;
        Run(1);
        Assert.Equal((false, 0f), (engine.cutFuel, engine.fuelInput));
    }

    /// <summary>
    /// Without boost the engine gives 300 Nm. Boost of 9.6 psi at 6300 rpm lifts that to 480, a
    /// multiplier of 2 doubles it to 600, and wheels that turn at the equivalent of 5250 rpm
    /// against the engine's 3500 halve it to 150.
    /// </summary>
    [Theory]
    [InlineData(3500, 0, 1, 0, 300)]
    [InlineData(6300, 0, 1, 9.6f, 480)]
    [InlineData(3500, 0, 2, 0, 600)]
    [InlineData(3500, 5250, 1, 0, 150)]
    public void Torque_follows_boost_multiplier_and_overrun(
        float rpm,
        float wheels,
        float multiplier,
        float psi,
        float torque
    )
    {
        var engine = Fit<VELK_Engine>();
        (engine.overrideEngineRPM, engine.turboCharged, engine.fuelInput) = (true, true, 1);
        (engine.NMCurve, Car.tractionWheelRPM2EngineRPM) = (Curve.Eased((0, 1)), wheels);
        // With overrideEngineRPM set, the engine keeps this rpm, so each row tests one fixed
        // point.
        engine.OverrideRPM(rpm);
        engine.Multiply(multiplier);
        RunFrames(1);
        Assert.Equal(psi, engine.turboChargePsi, 0.01f);
        Assert.Equal(torque, engine.output.NM, 0.1f);

        // The multiplier lasts for one step: 600 Nm falls back to 600 / 2 = 300 in the next unless
        // Multiply is called again.
        RunFrames(1);
        Assert.Equal(torque / multiplier, engine.output.NM, 0.1f);
    }

    [Theory]
    [InlineData(800, 50, 0, 0)]
    [InlineData(3000, 20, 0, 100)]
    [InlineData(3000, 10, 0, 75)]
    [InlineData(3000, 50, 0.75f, 0)]
    public void The_clutch_slips_at_low_speed_and_opens_at_idle_and_for_the_handbrake(
        float rpm,
        float kmh,
        float handbrake,
        float passed
    )
    {
        var clutch = Fit<VELK_Clutch>();
        (Car.engineRPM, Car.speed, Car.handbrakeInput_V, Car.throttleInput_V) = (rpm, kmh, handbrake, 1);
        // With 100 Nm going in, the output reads as the percentage that the clutch lets through.
        clutch.ReceiveOutput(new() { NM = 100 });
        Run(1);
        Assert.Equal(passed, clutch.output.NM, 0.1f);
    }

    /// <summary>
    /// Gears are indexes from 0. The first two rows differ in wheelspin: at 5500 rpm the box shifts
    /// up when wheel and car speed agree at 54, but stays in gear when the wheels run at 90 and the
    /// car at 50. The fourth row drops from 4 to 0, past the gears between.
    /// </summary>
    [Theory]
    [InlineData(1, 5500, 54, 54, 2)]
    [InlineData(1, 5500, 50, 90, 1)]
    [InlineData(3, 2750, 60, 60, 2)]
    [InlineData(4, 2000, 20, 20, 0)]
    [InlineData(5, 2000, 170, 170, 5)]
    public void The_automatic_gearbox_chooses_by_rpm_and_speed(
        int gear,
        float rpm,
        float kmh,
        float wheelKmh,
        int chosen
    )
    {
        var gearbox = Fit<VELK_Gearbox>();
        gearbox.currentGear = gear;
        (Car.maximumSpeed, Car.engineRPM, Car.speed, Car.wheelRPM2Speed) = (200, rpm, kmh, wheelKmh);
        Run(0.3f);
        Assert.Equal(chosen, gearbox.currentGear);
    }

    [Fact]
    public void Reverse_is_locked_out_at_speed_and_turns_the_shared_torque_round()
    {
        var gearbox = Fit<VELK_Gearbox>();
        var received = 0f;
        gearbox.outputEvent.Connect(output => received = output.NM);
        // A second listener makes the gearbox share its torque, so received is only one listener's
        // part.
        gearbox.outputEvent.Connect(_ => { });
        gearbox.ReceiveOutput(new() { NM = 100 });

        Car.speed = 25;
        gearbox.ShiftDown();
        Assert.False(gearbox.reverseGearEngaged);

        Car.speed = 10;
        gearbox.ShiftDown();
        // The shift into reverse is still under way, so this call must not cancel it.
        gearbox.ShiftUp();
        Run(0.1f);
        // No torque passes during a shift: it is still zero after 0.1 s and back 0.2 s later,
        // negative because of reverse.
        Assert.Equal((true, 0f), (gearbox.reverseGearEngaged, received));
        Run(0.2f);
        Assert.Equal(-217.5f, received, 0.01f);
    }

    [Fact]
    public void The_gears_top_rpms_follow_the_ratios_each_step_and_reading_them_changes_nothing()
    {
        Fit<VELK_Engine>(engine => engine.maxEngineRPM = 8000);
        var gearbox = Fit<VELK_Gearbox>(gearbox => gearbox.gearRatios = [2, 1]);

        // Nothing that allocates may come between the two readings, or its bytes would be counted
        // against the property.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (first, second) = (gearbox.GearRPMs, gearbox.GearRPMs);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, second);
        // Each entry is the engine's maximum over the ratio: 8000 / 2 = 4000 and 8000 / 1 = 8000.
        Assert.Equal([4000f, 8000f], first);

        gearbox.gearRatios = [4, 2, 1];
        // New ratios don't show until a step has run; until then the property returns the old
        // figures.
        Assert.Equal([4000f, 8000f], gearbox.GearRPMs);
        RunFrames(1);
        Assert.Equal([2000f, 4000f, 8000f], gearbox.GearRPMs);
    }

    [Theory]
    [InlineData(Open, 0)]
    [InlineData(Limited, 0.4f)]
    [InlineData(FullLocked, 0)]
    [InlineData(Direct, 0.5f)]
    public void Torque_moves_to_the_slower_wheel(VELK_Differential.DifferentialType type, float leftShare)
    {
        var axle = FitAxles(-1)[0];
        var differential = Fit<VELK_Differential>(part =>
            (part.differentialType, part.connectedAxle, part.finalDriveRatio) = (type, axle, 4)
        );
        var (left, right) = (axle.leftWheelCollider!.WheelCollider, axle.rightWheelCollider!.WheelCollider);
        (left.Rpm, right.Rpm) = (300, 100);
        // The final drive turns 100 Nm into 400. The left wheel spins faster, so Limited gives it
        // 160 and the right 240, Open and FullLocked give the right all 400, and Direct splits
        // evenly at 200.
        differential.ReceiveOutput(new() { NM = 100 });
        RunFrames(1);
        Assert.Equal(400 * leftShare, left.MotorTorque, 0.1f);
        Assert.Equal(400 * (1 - leftShare), right.MotorTorque, 0.1f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 1.6f)]
    [InlineData(true, 0.5f)]
    public void An_axle_applies_its_power_multiplier_once_a_step_whoever_sets_the_torque(bool overridden, float power)
    {
        var axle = FitAxles(-1)[0];
        axle.powerMultiplier = power;
        var differential = Fit<VELK_Differential>(part =>
            (part.connectedAxle, part.finalDriveRatio, part.overrideDifferential) = (axle, 1, overridden)
        );
        var left = axle.leftWheelCollider!.WheelCollider;
        // Several steps are needed to catch a multiplier applied to its own result: at 0.5 the
        // wheel must stay at 25 Nm, not sink to 12.5 and then 6.25.
        for (var step = 0; step < 3; step++)
        {
            // A remote car's torque comes now and then, between which the axle keeps what it was last given.
            if (step == 0 || !overridden)
            {
                if (overridden)
                    differential.OverrideDifferential(50, 50);
                else
                    differential.ReceiveOutput(new() { NM = 100 });
            }
            Run(0.1f);
            Assert.Equal(50 * power, left.MotorTorque, 0.01f);
            Assert.Equal(50 * power, axle.producedMotorTorqueNM_Left, 0.01f);
        }
    }
}
