/*
 * Drives cars on simulated wheels and compares them with figures worked out by hand. Each test
 * lays ground, places a car, sets torque, brake, steering or spring values on its wheels and runs
 * the simulation. It then reads the pose and speed of the body and the Ground contact of each
 * wheel. Several tests let the car settle before they measure, so the order of the runs matters.
 */
namespace Kestrune.Engine.Tests;

public sealed class WheelTests : PhysicsTest
{
    [Theory]
    [InlineData(800, 0.5f)]
    [InlineData(1350, 0.5f)]
    [InlineData(2600, 0.3f)]
    public void A_body_on_four_wheels_rests_at_its_target_position(float mass, float target)
    {
        Ground();
        var car = Car(new(0, 0.3f, 0), mass: mass);
        Wheels(car).ForEach(wheel => wheel.TargetPosition = target);
        Run(5);

        foreach (var wheel in Wheels(car))
        {
            // The target sets how far the wheel hangs below its mount: 0.2 * (1 - 0.5) = 0.1 m, or
            // 0.14 m for a target of 0.3.
            Assert.Equal(0.2f * (1 - target), wheel.Transform.Position.Y - wheel.WorldPosition.Y, 0.001f);
            AssertNear(wheel.Transform.Position.Flat(), wheel.Ground.Point, 0.002f);
        }
        // At rest the four wheels together carry the weight, about 13,240 N for 1350 kg.
        Assert.Equal(mass * 9.81f, Wheels(car).Sum(wheel => wheel.Ground.Force), mass * 0.05f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(40, 5000)]
    public void A_braked_car_stays_put_on_a_slope(float yaw, float grip)
    {
        var slope = Rotations.Euler(-15, 0, 0);
        // The offset turns with the slope, so the ground sinks along its own normal and not
        // straight down.
        Ground().Transform.SetPose(slope.Rotate(new(0, -0.5f, 0)), slope);
        var car = Car();
        car.Transform.Rotation = slope * Rotations.Yaw(yaw);
        foreach (var wheel in Wheels(car))
        {
            wheel.BrakeTorque = 2000;
            wheel.ForwardFriction = wheel.ForwardFriction with { ExtremumValue = grip };
            wheel.SidewaysFriction = wheel.SidewaysFriction with { ExtremumValue = grip };
        }
        // The first five seconds let the springs settle. Only the creep after that counts, and it
        // must stay within a millimetre in 20 s.
        Run(5);
        var parked = car.Transform.Position;
        Run(20);
        AssertNear(parked, car.Transform.Position, 0.001f);
    }

    [Fact]
    public void Torque_drives_the_car_and_the_brake_stops_it_without_reversing_a_wheel()
    {
        Ground();
        var car = Car();
        var wheels = Wheels(car);
        // Without damping, all the torque goes into speed, which the sum below relies on: 4848 N
        // on 1430 kg gives 3.39 m/s², or about 13.6 m/s after 4 s.
        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.DampingRate) = (400, 0));
        Run(4);
        // The torque also has to spin up the wheels, each of which counts with half its mass.
        Assert.Equal(4 * 400 / 0.33f / (1350 + 4 * 20) * 4, car.Velocity.Z, 0.3f);
        Assert.InRange(wheels[2].Ground.ForwardSlip, 0.005f, 0.2f);
        Assert.Equal(0, car.Transform.Position.X, 0.001f);

        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 6000));
        Run(0.3f);
        // A slip of -1 is a locked wheel on a car that still moves.
        Assert.Equal(-1, wheels[0].Ground.ForwardSlip, 0.001f);
        // The peak is taken of the absolute speed, so a wheel that turned backwards for even one
        // sampled moment would show.
        Assert.Equal(0, Peak(3, () => wheels.Max(wheel => MathF.Abs(wheel.Rpm))));
        Assert.Equal(0, car.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void Steering_right_turns_right_with_the_tyres_sliding_left()
    {
        Ground();
        var car = Car(kmh: 70);
        var wheels = Wheels(car);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 6;
        Run(1.5f);

        // Speed times yaw rate is the sideways acceleration, here in units of gravity. A positive
        // yaw rate is a turn to the right.
        Assert.InRange(car.Velocity.Length() * car.AngularVelocity.Y / 9.81f, 0.7f, 1.3f);
        Assert.All(wheels, wheel => Assert.InRange(wheel.Ground.SidewaysSlip, -0.3f, -0.02f));
        // Load shifts to the outside of the turn, here to the left front wheel.
        Assert.True(wheels[0].Ground.Force > wheels[1].Ground.Force * 1.5f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(45f)]
    public void A_kerb_at_speed_neither_stops_nor_throws_the_car(float bevel)
    {
        Ground();
        // The kerb is centred on the ground plane, so 0.15 m of it stands out, from z = 30 to 230.
        Block(new(0, 0, 130), new(20, 0.3f, 200));
        if (bevel > 0)
        {
            // The ramp is as long as the slanted face: 0.15 / sin 30° = 0.3 m. Its centre lies
            // half the kerb's height up, less about half its own thickness, and 0.075 / tan 30° =
            // 0.13 m before the edge.
            var face = Block(default, new(20, 0.02f, 0.15f / MathF.Sin(float.DegreesToRadians(bevel)))).Transform;
            face.SetPose(
                new(0, 0.065f, 30 - 0.075f / MathF.Tan(float.DegreesToRadians(bevel))),
                Rotations.Euler(-bevel, 0, 0)
            );
        }
        // The cars reach the kerb at different moments of a step.
        var cars = Enumerable.Range(0, 5).Select(i => Car(new(i * 3 - 6, 0, i * 0.11f), kmh: 100)).ToList();

        // In 2.5 s a car goes some 69 m, well onto the kerb. The lower limit proves that it
        // climbed the 0.15 m, the upper one that it was not thrown.
        Assert.InRange(Peak(2.5f, () => cars.Max(car => car.Transform.Position.Y)), 0.14f, 0.35f);
        Assert.All(cars, car => Assert.InRange(car.Velocity.Z / Kmh, 92, 100));
    }

    [Fact]
    public void A_car_lands_from_three_metres_and_carries_on()
    {
        Ground();
        var car = Car(new(0, 3, 0), kmh: 80);
        // A free fall of 2.95 m takes about 0.78 s.
        RunUntil(() => car.Transform.Position.Y < 0.05f, within: 1);
        Assert.InRange(Peak(2, () => MathF.Abs(car.Transform.Position.Y)), 0, 0.3f);
        Assert.InRange(car.Velocity.Z / Kmh, 68, 80);
    }

    [Fact]
    public void Wheels_pass_over_triggers_litter_and_excluded_layers_and_find_terrain()
    {
        // The first index runs along z, so the ground climbs 10 m over 100 m. With its corner 5 m
        // down it passes through the origin.
        var heights = new float[,]
        {
            { 0, 0 },
            { 1, 1 },
        };
        var data = new TerrainData
        {
            Size = new(100, 10, 100),
            Heights = heights,
            Splat = new float[1, 1, 1],
            LayerColors = [],
        };
        var terrain = Scene
            .Current.Add("Hill", new(-50, -5, -50))
            .With<Terrain>(it => it.Data = data)
            .Add<TerrainCollider>();
        var car = Car(new(0, 0.2f, 0));
        var wheels = Wheels(car);
        wheels.ForEach(wheel => wheel.BrakeTorque = 2000);
        Run(3);
        // Taken after the car has settled and before anything lies under its wheels, to be
        // compared at the end.
        var height = car.Transform.Position.Y;

        Block(wheels[0].Ground.Point, new(0.2f)).IsTrigger = true;
        Block(wheels[1].Ground.Point, new(0.2f)).ExcludedLayers = LayerMask.Of(Layers.Default);
        Crate(wheels[2].Ground.Point + new Vector3(0, 0.05f, 0), mass: 2, size: 0.1f);
        Run(1);
        Assert.All(wheels, wheel => Assert.Same(terrain, wheel.Ground.Collider));
        Assert.Equal(height, car.Transform.Position.Y, 0.002f);
        AssertNear(new Vector3(0, 10, -1).Normalized(), wheels[0].Ground.Normal, 0.001f);
    }
}
