/*
 * Checks the add-ons of a complete car by driving it with held or pressed keys. Each test starts
 * the world and, where it needs the demo trim, respawns the car, then places it on a stretch of
 * the test ground and lets time run. A respawn replaces the car, so parts are looked up after it.
 * Results are read both from the add-ons' own state and from what the car does, such as its speed,
 * path or the angle of a panel.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class AddOnTests : EquipmentTest
{
    private void StartDemo()
    {
        Start();
        Respawn(VehicleTemplates.Starter.In(VehicleTrim.Demo));
    }

    [Fact]
    public void Nitrous_needs_throttle_flames_until_empty_and_refills_after_a_pause()
    {
        Start();
        var (nos, flame) = (Addons.Nos!, Addons.Exhausts!.Exhaust[0].flame!);
        (nos.durationTime, nos.timer, nos.regenerateRate) = (3, 3, 1);
        // Nitrous stops without throttle, so a throttle cut during a gear change would break up
        // the burn that is timed below.
        Car.Inputs!.cutThrottleWhenShifting = false;
        Hold(Key.F);
        Run(0.5f);
        Assert.False(nos.nosInUse);

        Hold(Key.W, Key.F);
        RunUntil(() => flame.ParticleCount > 0, within: 0.5f);
        // The clock starts once the flame shows, a little into the burn, so slightly less than the
        // full 3 s remains.
        Assert.Equal(2.9f, RunUntil(() => !nos.nosInUse, within: 4), 0.1f);
        Hold();
        // Takes in the pause before refilling as well as the refill itself.
        Assert.Equal(4.9f, RunUntil(() => nos.amount >= 1, within: 6), 0.1f);
    }

    [Fact]
    public void Nitrous_gains_as_much_at_any_frame_rate()
    {
        var (slow, fast) = (Gain(fps: 20), Gain(fps: 144));
        // The lower bound makes sure that nitrous does something; without it the ratio below could
        // compare two gains near zero.
        Assert.InRange(fast, 8, 60);
        // With a gain of 20 at 144 frames a second, the gain at 20 frames has to lie between 17
        // and 23.
        Assert.Equal(1, slow / fast, 0.15f);

        float Gain(float fps)
        {
            FrameTime = 1 / fps;
            // Subtracting a run without nitrous leaves only what nitrous adds, at the same frame
            // rate.
            return Reach(Key.W, Key.F) - Reach(Key.W);
        }

        float Reach(params Key[] keys)
        {
            Start();
            Place("Strip", 130);
            Hold(keys);
            Run(3);
            return Car.speed;
        }
    }

    [Fact]
    public void The_speed_limiter_and_the_rev_limiter_each_cut_the_fuel()
    {
        StartDemo();
        // Without automatic shifts the car stays in its gear and the revs climb into the limiter.
        Car.Gearbox!.automaticTransmission = false;
        Hold(Key.W);
        // Maps the cut to 1 or 0, so a peak of 1 means it happened at least once in the 6 s.
        Assert.Equal(1, Peak(6, () => Car.Engine!.cutFuel && Car.Engine.fuelInput == 0 ? 1 : 0));

        Place("Strip");
        Addons.Limiter!.limitSpeedAtGear = [25];
        Hold(Key.W);
        Run(3);
        Assert.InRange(Peak(2, () => Car.speed), 24, 28);

        // Passing 35 once the add-on is off proves that it, and not the gear, held the car near
        // 25.
        Addons.Limiter.Enabled = false;
        RunUntil(() => Car.speed > 35, within: 2);
    }

    [Fact]
    public void An_empty_tank_stops_the_engine_until_it_is_refilled()
    {
        StartDemo();
        var tank = Addons.FuelTank!;
        // Lets the engine settle, as the next line takes its rpm for the rate of use.
        Run(2);
        // The engine burns rpm × 0.00001 a second, so this is fuel for two seconds: at 700 rpm,
        // 0.007 × 2 = 0.014.
        tank.fuelTankCapacity = Car.engineRPM * 0.00001f * 2;
        Assert.Equal(2, RunUntil(() => !Car.engineRunning, within: 3), 0.2f);
        Assert.Equal(0, tank.fuelTankCapacity);

        tank.Refill(100);
        Car.StartEngine();
        RunFrames(2);
        Assert.True(Car.engineRunning);
        // Refill stops at the tank's limit of 60 although 100 was asked for; the lower bound
        // leaves room for what two frames burn.
        Assert.InRange(tank.fuelTankCapacity, 59.99f, 60);
    }

    [Fact]
    public void An_idle_recorder_leaves_another_driver_in_control()
    {
        StartDemo();
        Place("Strip");
        Car.Inputs!.OverrideInputs(new() { throttleInput = 1 });
        Run(3);
        Assert.True(Car.Inputs.overridePlayerInputs);
        // The speed shows that the overriding throttle reached the car, not just that the flag
        // survived.
        Assert.InRange(Car.speed, 20, 200);
    }

    [Fact]
    public void A_replay_follows_its_recording()
    {
        StartDemo();
        var recorder = Addons.Recorder!;
        // With nothing recorded yet, play has to be ignored.
        Press(Key.P);
        Assert.Equal(VELK_Recorder.RecorderMode.Neutral, recorder.mode);

        Place("Jump", 50, offset: new(0, 0, 30));
        Press(Key.R);
        // Switches the low beams on within the recording, so that the replay has a light to
        // restore.
        Press(Key.L);
        Hold(Key.W);
        Run(4);
        Hold(Key.W, Key.D);
        Run(1.5f);
        Press(Key.R);
        var clip = Assert.Single(VELK_Records.Instance.records);
        Assert.Equal($"0_{Car.Name}", clip.recordName);

        // Starts the replay elsewhere and, with the next key, with the lights off, so place and
        // lamps can only come from the clip.
        Place("Skidpad");
        Press(Key.L);
        Press(Key.P);
        RunFrames(2);
        var astray = 0f;
        while (recorder.mode == VELK_Recorder.RecorderMode.Play)
        {
            // Compares with the nearest recorded pose, which tests the path and not the timing;
            // the end point is checked separately after the loop.
            astray = MathF.Max(astray, clip.transforms.Min(pose => Vector3.Distance(pose.position, Position)));
            RunFrames(1);
        }
        Assert.InRange(astray, 0, 1);
        Assert.InRange(Vector3.Distance(clip.transforms[^1].position, Position), 0, 1.5f);
        Assert.True(Car.lowBeamLights);
        // The replay must give the controls back when it ends.
        Assert.False(Car.Inputs!.overridePlayerInputs);
    }

    [Fact]
    public void A_panel_bound_to_the_body_tilt_leans_in_a_bend_and_still_comes_off_and_back()
    {
        Start();
        var template = VehicleTemplates.Starter.CopyAsTemplate();
        var anchor = template
            .OtherAddonsManager!.Owner.AddChild("Tilt")
            .Author<VELK_BodyTilt>(tilt => tilt.tiltMultiplier = 100)
            .Anchor;
        // The panel is bound on a template copy before the respawn, so the new car is built with
        // the binding in place.
        anchor.AddTarget(template.Damage!.parts[0].Transform);
        anchor.CheckParentConsts();
        Respawn(template);
        var bonnet = Damage.parts[0];
        // Kept in the car's own space, so it can be compared after the car has moved and turned.
        var place = Car.Transform.PointToLocal(bonnet.Transform.Position);

        // Knocks the panel loose and puts it back before the bend: the tilt has to work on a
        // repaired panel too.
        bonnet.OnCollision(100);
        Run(0.5f);
        bonnet.OnRepair();
        Place("Skidpad", 80);
        Hold(Key.W, Key.D);
        Run(2);

        Assert.Equal(2, Rotations.Angle(bonnet.Transform.Rotation, Car.Transform.Rotation), 0.2f);
        Assert.InRange(Vector3.Distance(place, Car.Transform.PointToLocal(bonnet.Transform.Position)), 0, 0.05f);
    }

    [Fact]
    public void Calipers_discs_and_cockpit_follow_the_wheels()
    {
        Start();
        var (wheel, dashboard) = (Car.AllWheelColliders[0], Addons.Dashboard!);
        Place("Skidpad", 50);
        Hold(Key.W, Key.D);
        Run(1.5f);

        var caliper = wheel.FindInChildren<VELK_Caliper>()!.Transform;
        Assert.InRange(Vector3.Distance(caliper.Position, wheel.wheelModel!.Position), 0, 0.005f);
        // The caliper turns with the steering but must not spin with the wheel.
        Assert.Equal(wheel.WheelCollider.SteerAngle, Rotations.Angle(caliper.Rotation, Car.Transform.Rotation), 0.2f);

        var disc = Addons.WheelBlur!.wheelBlurRenderers[0].blurredWheel!;
        // Opacity grows with wheel speed: 500 rpm gives 500 / 2000 = 0.25.
        Assert.Equal(wheel.WheelCollider.Rpm / 2000, disc.DrawnMaterial().Opacity, 0.05f);
        Assert.InRange(disc.Transform.Up.AngleTo(-wheel.wheelModel.Right), 0, 0.5f);

        var needle = dashboard.speedDial;
        Assert.Equal(
            Car.speed * needle.multiplier,
            Rotations.Angle(needle.dialOrgRotation, needle.dial!.Transform.LocalRotation),
            0.2f
        );
        Assert.True(Car.Transform.DirectionToLocal(dashboard.steeringWheel!.Up).X > 0.2f);
    }
}
