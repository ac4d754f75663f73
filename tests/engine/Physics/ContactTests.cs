/*
 * Checks what happens when cars, crates and balls meet walls, floors and each other: the impulse
 * reported, the contact events, and that nothing passes through or catches on seams. The tests set
 * objects moving, run the simulation for a time and read a Witness or the highest value seen by
 * Peak. Many compare a wall of boxes with a mesh of the same shape, or spread the starting points
 * over one physics step, since a result may depend on where in a step the hit falls.
 */
namespace Kestrune.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// At 50 km/h a car covers 13.89 * 0.02 = 0.278 m in a step, so these starts sample the whole
    /// step.
    /// </summary>
    public static TheoryData<float> PointsInAStep => [0, 0.01f, 0.08f, 0.13f, 0.17f, 0.22f, 0.25f, 0.27f];

    [Theory]
    [MemberData(nameof(PointsInAStep))]
    public void Hitting_a_wall_is_one_entry_with_the_whole_blow(float headStart)
    {
        Ground();
        var wall = Block(new(0, 1.5f, 8.15f), new(20, 3, 0.3f)).Owner.Add<Witness>();
        var car = Car(new(0, 0, headStart), kmh: 50).Owner.Add<Witness>();
        Run(3);

        var blow = Assert.Single(car.Blows);
        // Stopping 1350 kg from 13.89 m/s takes 18750 N s; the range leaves room for some rebound.
        // The impulse is the one the car receives, hence its negative Z.
        Assert.InRange(-blow.Impulse.Z, 17000, 22000);
        Assert.Equal(-50 * Kmh, blow.RelativeVelocity.Z, 0.3f);
        AssertNear(-Vector3.UnitZ, blow.Point.Normal, 0.05f);
        AssertNear(new(0, 0.5f, 8), blow.Point.Position, 0.4f);
        // The wall hears of the same blow with the sign turned.
        Assert.Equal(-blow.Impulse, Assert.Single(wall.Blows).Impulse);
    }

    [Fact]
    public void A_step_that_ends_a_hair_from_the_wall_loses_none_of_the_blow()
    {
        Ground();
        Block(new(0, 1.5f, 8.15f), new(400, 3, 0.3f));
        // At 90 km/h a step is 0.5 m, and a hundred starts 5 mm apart divide it finely, so some
        // cars end a step just short of the wall. The 3 m between them keeps the 1.8 m wide cars
        // apart.
        var cars = Enumerable
            .Range(0, 100)
            .Select(i => Car(new(i * 3 - 150, 0, i * 0.005f), kmh: 90).Owner.Add<Witness>())
            .ToList();
        Run(0.5f);

        // The full blow is 1350 * 25 = 33750 N s. A car braked before the contact is reported
        // would show less.
        Assert.All(cars, car => Assert.InRange(-car.Blows[0].Impulse.Z, 30000, 40000));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(25, false)]
    [InlineData(0, true)]
    [InlineData(25, true)]
    public void No_speed_takes_a_car_through_a_thin_wall(float yaw, bool mesh)
    {
        Ground();
        _ = mesh
            ? Sheet(new(-200, 0, 20), new(400, 0, 0), new(0, 4, 0), 8)
            : (Collider)Block(new(0, 2, 20.15f), new(400, 4, 0.3f));
        // At 250 km/h a step is 1.39 m, far more than the wall's 0.3 m. The six starts spread over
        // most of that step.
        var cars = Enumerable.Range(0, 6).Select(i => Car(new(i * 30 - 150, 0, i * 0.23f), 250, yaw)).ToList();

        // The wall's face is at z = 20 and the nose 2.15 m ahead of the origin, so a car held
        // head-on stays near 17.85. One car getting through is enough to lift the maximum out of
        // range.
        Assert.InRange(Peak(2, () => cars.Max(car => car.Transform.Position.Z)), 17, 19.3f);
        Assert.All(cars, car => Assert.InRange(car.Transform.Position.Y, -0.1f, 1.5f));
    }

    [Theory]
    [InlineData(100, 8, false)]
    [InlineData(100, 20, false)]
    [InlineData(30, 5, false)]
    [InlineData(100, 8, true)]
    [InlineData(100, 20, true)]
    public void A_car_scrapes_along_a_wall_of_many_pieces_without_catching(float kmh, float yaw, bool mesh)
    {
        Ground();
        if (mesh)
            Sheet(new(2, 0, -10), new(0, 0, 150), new(0, 6, 0), 40);
        for (var i = 0; i < 50 && !mesh; i++)
            Block(new(3 - i % 2 * 0.02f, 2, i * 3 - 10), new(2, 4, 3));
        var car = Car(new(-1, 0, 0), kmh, yaw);
        var wheels = Wheels(car);
        // The first two wheels are the front pair; steering them keeps the car leaning on the
        // wall.
        wheels[0].SteerAngle = wheels[1].SteerAngle = 2;

        Assert.InRange(Peak(3, () => car.Transform.Position.Y), 0, 0.2f);
        Assert.InRange(car.Velocity.Z / Kmh, kmh * 0.55f, kmh);
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(0.6f, false)]
    [InlineData(25, true)]
    [InlineData(0.6f, true)]
    public void A_crate_slides_over_the_seams_of_a_floor(float speed, bool mesh)
    {
        var ice = new PhysicsMaterial { Friction = 0 };
        if (mesh)
            Sheet(new(-40, 0, -1), new(80, 0, 0), new(0, 0, 90), 60).Material = ice;
        for (var i = 0; i < 60 && !mesh; i++)
            Block(new(0, -0.5f, i * 1.5f), new(10, 1, 1.5f)).Material = ice;
        // The crate's half height is 0.5, so it starts 5 mm deep in the floor, where the edges of
        // the next piece could catch it.
        var crate = Crate(new(0.2f, 0.495f, 0));
        crate.Velocity = new(0, 0, speed);

        Assert.InRange(Peak(3, () => crate.Transform.Position.Y), 0.48f, 0.52f);
        // In 3 s at 25 m/s it covers 75 m, which both floors are long enough for.
        Assert.Equal(speed, crate.Velocity.Z, speed * 0.03f);
    }

    [Fact]
    public void The_courses_of_a_wall_are_no_steps_to_climb()
    {
        Ground();
        for (var i = 0; i < 10; i++)
            Block(new(0, 0.15f + i * 0.3f, 8.15f), new(20, 0.3f, 0.3f));
        var car = Car(kmh: 90).Owner.Add<Witness>();
        Run(1);
        // Needed because the check on all blows would pass on an empty list.
        Assert.NotEmpty(car.Blows);
        // An upward normal here would mean that the car took the top of a 0.3 m course for a step.
        Assert.All(car.Blows, blow => AssertNear(-Vector3.UnitZ, blow.Point.Normal, 0.05f));
    }

    [Fact]
    public void Two_cars_meeting_head_on_each_hear_of_the_other_once()
    {
        Ground();
        var (a, b) = (Car(kmh: 120).Owner.Add<Witness>(), Car(new(0, 0, 20), 120, 180).Owner.Add<Witness>());
        Run(1);

        var blow = Assert.Single(a.Blows, blow => blow.Other == b.Owner);
        // The momenta are equal and opposite, so each car is brought to about rest by 1350 * 33.3
        // = 45000 N s.
        Assert.Equal(1350 * 120 * Kmh, -blow.Impulse.Z, 5000f);
        Assert.Equal(240 * Kmh, blow.RelativeVelocity.Length(), 1f);
        // The cars are 4.3 m long, so a smaller gap would mean that they had run into each other.
        Assert.True(a.Transform.Position.Z < b.Transform.Position.Z - 4);
    }

    [Fact]
    public void A_contact_lasts_through_sleep_and_ends_when_its_support_goes()
    {
        var floor = Ground();
        var crate = Crate(new(0, 1, 0));
        var witness = crate.Owner.Add<Witness>();
        RunUntil(() => crate.IsAsleep, within: 3);
        // Taken once the crate sleeps: the count must not grow in the next second, and no exit may
        // be heard either.
        var stays = witness.Stays;
        Run(1);
        Assert.Equal(["hit Block"], witness.Heard);
        Assert.True(stays > 10 && witness.Stays == stays);

        floor.Owner.Destroy();
        Run(1);
        Assert.Equal(["hit Block", "part Block"], witness.Heard);
        // Losing its support must also wake the crate; a free fall of 1 s is about 4.9 m.
        Assert.True(crate.Transform.Position.Y < -3);
    }

    [Theory]
    [InlineData(0f, 0.5f, 0.56f)]
    [InlineData(0.7f, 1.5f, 2.7f)]
    public void A_ball_rebounds_by_its_material(float bounciness, float low, float high)
    {
        Ground();
        var ball = Scene.Current.Add("Ball", new(0, 4.5f, 0)).With<RigidBody>().Add<SphereCollider>();
        ball.Material = new() { Bounciness = bounciness };
        RunUntil(() => ball.Transform.Position.Y < 0.7f, within: 2);
        // Lets the bounce happen first, so that the peak measures the rebound and not the end of
        // the fall.
        RunFrames(2);
        Assert.InRange(Peak(1, () => ball.Transform.Position.Y), low - 0.02f, high);
    }

    [Fact]
    public void A_car_knocks_a_sleeping_prop_away_and_hardly_slows()
    {
        Ground();
        var prop = Crate(new(0, 0.4f, 20), mass: 10, size: 0.8f);
        prop.Sleep();
        var car = Car(kmh: 100);
        Run(0.4f);
        // After 0.4 s the nose is near z = 13.3 and the prop's face at 19.6, so nothing may have
        // woken it yet.
        Assert.True(prop.IsAsleep);
        Run(0.6f);
        Assert.True(prop.Transform.Position.Z > car.Transform.Position.Z + 2);
        // Sharing momentum with 10 kg costs a 1350 kg car under 1 percent of its speed.
        Assert.InRange(car.Velocity.Z / Kmh, 95, 100);
    }
}
