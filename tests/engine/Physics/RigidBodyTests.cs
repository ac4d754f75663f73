/*
 * Checks how bodies answer to forces, damping, smoothing, being moved by hand, changes of their
 * colliders, and sleep. Most tests turn gravity off or place a body at a known height, so that the
 * expected motion can be worked out by hand. The last one runs a whole town twice, with a restart
 * between, and demands equal positions and no allocation.
 */
namespace Kestrune.Engine.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 2)]
    [InlineData(ForceKind.Impulse, 5)]
    [InlineData(ForceKind.VelocityChange, 100)]
    public void A_force_acts_for_one_step_by_its_kind(ForceKind kind, float speed)
    {
        var crate = Crate(default, mass: 20);
        crate.AffectedByGravity = false;
        // Turns the local Z axis to the world's X, which shows that the force is taken in the
        // body's own space.
        crate.Transform.Rotation = Rotations.Yaw(90);
        crate.ApplyLocalForce(new(0, 0, 100), kind);
        // Three steps, so a force that stayed on would give three times the speed.
        RunFrames(3);
        AssertNear(new(speed, 0, 0), crate.Velocity, 0.001f);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass_and_is_damped_per_second()
    {
        var crate = Crate(default);
        (crate.AffectedByGravity, crate.CenterOfMass, crate.AngularDamping) = (false, new(0, 0, 2), 1);
        crate.ApplyTorque(new(0, 3, 0), ForceKind.VelocityChange);
        Run(1);
        // The centre of mass stays put and the origin circles round it.
        AssertNear(new(0, 0, 2), crate.WorldCenterOfMass, 0.001f);
        // Damping of 1 per second leaves 1/e of the speed after a second. The angle is the sum of
        // that falling speed, 3 - 3/e = 1.90 rad or about 109 degrees.
        Assert.Equal(3 / MathF.E, crate.AngularVelocity.Y, 0.01f);
        Assert.Equal(float.RadiansToDegrees(3 - 3 / MathF.E), crate.Transform.EulerAngles.Y, 1f);
    }

    [Theory]
    [InlineData(PoseSmoothing.Interpolate, -0.2f)]
    [InlineData(PoseSmoothing.Extrapolate, 0)]
    public void A_smoothed_body_moves_evenly_and_turning_it_does_not_set_it_back(PoseSmoothing smoothing, float lag)
    {
        // Several frames pass between physics steps, so the smoothing has to fill them evenly.
        FrameTime = 1 / 144f;
        var crate = Crate(default);
        (crate.AffectedByGravity, crate.Smoothing, crate.Velocity) = (false, smoothing, new(10, 0, 0));
        Run(0.1f);
        Assert.InRange(Peak(0.5f, () => MathF.Abs(Clock.Time * 10 + lag - crate.Transform.Position.X)), 0, 0.001f);

        // Setting the rotation must not write the smoothed, lagging position back into the body,
        // or it would fall behind its course.
        crate.Transform.Rotation = Rotations.Yaw(30);
        Run(0.1f);
        Assert.Equal(Clock.Time * 10 + lag, crate.Transform.Position.X, 0.001f);

        crate.Transform.Position = new(0, 50, 0);
        RunFrames(1);
        // A jump shows at once; a blend from the old place would put the body far from 50 m up.
        // The 0.3 m covers the lag and one frame of travel.
        AssertNear(new(0, 50, 0), crate.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_kinematic_body_pushes_as_it_is_moved_but_not_when_it_jumps()
    {
        Ground();
        var (pusher, crate) = (Crate(new(0, 0.5f, 0)), Crate(new(0, 0.5f, 3)));
        (pusher.Kinematic, pusher.Smoothing) = (true, PoseSmoothing.Interpolate);
        crate.Sleep();
        var conveyor = pusher.Owner.Add<Conveyor>();
        FrameTime = 1 / 60f;
        Run(1);
        // The body is never given a speed; it follows from moving 5 m/s in steps of the physics.
        Assert.Equal(5, pusher.Velocity.Z, 0.01f);
        // Touching cubes are 1 m apart at their centres, so the sleeping crate was woken and
        // pushed ahead, not run through.
        Assert.InRange(crate.Transform.Position.Z - pusher.Transform.Position.Z, 0.95f, 1.5f);

        // Stopped first, so that the jump is the last move. The body is then freed at once, and
        // the 30 m must not turn into a speed that flings it away.
        conveyor.Enabled = false;
        pusher.Transform.Position = new(30, 0.5f, 0);
        pusher.Kinematic = false;
        Run(0.5f);
        AssertNear(new(30, 0.5f, 0), pusher.Transform.Position, 0.02f);
    }

    [Fact]
    public void Colliders_follow_their_objects_from_body_to_body_and_into_copies()
    {
        Ground();
        var template = new SceneObject("Stool").At(new(0, 3, 0)).With<RigidBody>().With<BoxCollider>();
        template.AddChild("Leg", new(0, -1, 0)).Add<BoxCollider>().Transform.LocalScale = new(2, 1, 2);
        // The bounds are right before the template is in a scene: the leg is 1 m below 3, and its
        // scale widens it to 2.
        Assert.Equal(new(new(0, 2, 0), new(2, 1, 2)), template.Transform.Children[0].Require<Collider>().Bounds);
        var stool = Scene.Current.Add(template.Copy()).Transform;
        Run(3);
        // The leg moves with the stool's body and reaches 1.5 m below its origin.
        Assert.Equal(1.5f, stool.Position.Y, 0.02f);

        var leg = stool.Children[0];
        // Without a body above it the leg becomes fixed scenery and hangs at 0.5 + 1 = 1.5, while
        // the stool drops onto its own box.
        leg.SetParent(null);
        leg.Position += new Vector3(5, 1, 0);
        Run(2);
        Assert.Equal(0.5f, stool.Position.Y, 0.02f);
        Assert.Equal(1.5f, leg.Position.Y, 0.02f);

        // With a body of its own the leg falls too.
        leg.Owner.Add<RigidBody>();
        Run(2);
        Assert.Equal(0.5f, leg.Position.Y, 0.02f);
    }

    [Fact]
    public void Hulls_and_capsules_come_to_rest_on_the_ground()
    {
        Ground();
        // Whole-number division gives height 0 for the first hundred points and 0.2 for the
        // second, so these are two rings, 3.6 degrees between points.
        var rim = Enumerable.Range(0, 200).Select(i => Rotations.Yaw(i * 3.6f).Rotate(new(0.35f, i / 100 * 0.2f, 0)));
        var tyre = Scene.Current.Add("Tyre", new(0, 2, 0)).With<RigidBody>().Add<MeshCollider>();
        tyre.Mesh = new() { Positions = [.. rim] };
        var log = Scene.Current.Add("Log", new(5, 2, 0)).With<RigidBody>().Add<CapsuleCollider>();
        (log.Axis, log.Radius) = (Vector3.UnitX, 0.25f);
        RunUntil(() => tyre.Body is { IsAsleep: true } && log.Body is { IsAsleep: true }, within: 6);

        // Lying flat, the tyre has its centre at half its 0.2 m.
        AssertNear(new(0, 0.1f, 0), tyre.Bounds.Center, 0.05f);
        AssertNear(new(2, 0.5f, 0.5f), log.Bounds.Size, 0.05f);
        Assert.Equal(0, log.Bounds.Min.Y, 0.02f);
    }

    [Fact]
    public void A_busy_scene_repeats_exactly_and_allocates_nothing()
    {
        var first = RunTown(out _);
        Restart();
        // Positions are compared exactly, since a repeat must not differ by even a rounding.
        Assert.Equal(first, RunTown(out var allocated));
        Assert.Equal(0, allocated);
    }

    private List<Vector3> RunTown(out long allocated)
    {
        Ground();
        for (var i = 0; i < 400; i++)
            Block(new(i % 20 * 30 - 285, 5, i / 20 * 30 - 285), new(10));
        var props = Enumerable.Range(0, 100).Select(i => Crate(new(i % 10 * 9 - 40, 0.5f, i / 10 * 30 - 150))).ToList();
        props.ForEach(prop => prop.Sleep());
        Block(default, new(30)).IsTrigger = true;
        var cars = Enumerable.Range(0, 10).Select(i => Car(new(0, 0, i * 12 - 60), 60, i * 50)).ToList();
        foreach (var wheel in cars.SelectMany(Wheels))
            wheel.MotorTorque = 200;

        // Lets cars hit things and props wake first, so that buffers have grown before the count
        // begins.
        Run(12);
        // Starts from minus the count so far, so adding the later count leaves the difference. It
        // covers the calling thread alone.
        allocated = -GC.GetAllocatedBytesForCurrentThread();
        RunFrames(20);
        allocated += GC.GetAllocatedBytesForCurrentThread();
        return [.. cars.Concat(props).Select(body => body.Transform.Position)];
    }

    private sealed class Conveyor : Component
    {
        /// <summary>
        /// Moves in the physics step and not in the frame, so the distance per step is even
        /// whatever the frame time.
        /// </summary>
        protected override void OnPhysicsStep() => Transform.Position += new Vector3(0, 0, 5 * Clock.FrameTime);
    }
}
