/*
 * Checks what triggers report and what rays hit. A test builds its scene, adds a Witness to the
 * objects whose messages matter, runs the simulation and compares what was heard. The cast test
 * runs no simulation and asks Casts directly.
 */
namespace Kestrune.Engine.Tests;

public sealed class TriggerTests : PhysicsTest
{
    private static Witness Zone(Vector3 center, Vector3 size)
    {
        var zone = Block(center, size);
        (zone.IsTrigger, zone.Owner.Name) = (true, "Zone");
        return zone.Owner.Add<Witness>();
    }

    [Fact]
    public void The_solid_colliders_of_a_body_enter_as_one_and_its_triggers_on_their_own()
    {
        // At 60 km/h the car covers about 33 m in 2 s, enough to carry both the hull and the hitch
        // 4 m behind it through the zone at z = 10.
        Ground();
        var zone = Zone(new(0, 1, 10), new(5, 3, 0.2f));
        var car = Car(kmh: 60).Owner.Add<Witness>();
        var hitch = car
            .Owner.AddChild("Hitch", new(0, 1, -4))
            .With<SphereCollider>(it => it.IsTrigger = true)
            .Add<Witness>();
        Run(2);

        Assert.Equal(["enter Hull", "exit Hull", "enter Hitch", "exit Hitch"], zone.Heard);
        Assert.Equal(["enter Zone", "exit Zone"], car.Heard);
        Assert.Equal(["enter Zone", "exit Zone"], hitch.Heard);
    }

    [Fact]
    public void A_visit_lasts_while_any_collider_is_inside_even_asleep()
    {
        var crate = Crate(default);
        var second = crate.Owner.AddChild("Lid").Add<BoxCollider>();
        crate.Sleep();
        Run(0.1f);
        // The crate already sleeps when the zone appears round it, so the visit has to begin
        // without any movement.
        var zone = Zone(default, new(3));
        RunFrames(10);
        Assert.Equal(10, zone.Stays);

        // The lid is still inside, so losing one of two colliders must add no message.
        crate.Require<BoxCollider>().Enabled = false;
        Run(0.1f);
        Assert.StartsWith("enter", Assert.Single(zone.Heard));

        second.Owner.Destroy();
        Run(0.1f);
        Assert.Equal("exit Lid", zone.Heard[1]);
    }

    [Fact]
    public void A_trigger_that_turns_solid_starts_to_collide()
    {
        Ground();
        var cone = Crate(new(0, 0.5f, 0));
        var (box, witness) = (cone.Require<BoxCollider>(), cone.Owner.Add<Witness>());
        (cone.Kinematic, box.IsTrigger) = (true, true);
        Run(0.2f);
        Assert.Empty(witness.Heard);

        (cone.Kinematic, box.IsTrigger) = (false, false);
        cone.ApplyForce(new(0, 60, 0), ForceKind.Impulse);
        Assert.InRange(Peak(2, () => cone.Transform.Position.Y), 0.9f, 1);
        Assert.Equal(0.5f, cone.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void Rays_skip_what_they_start_in_and_what_their_mask_leaves_out()
    {
        Block(default, new(2));
        Block(new(0, 0, 3), new(1)).Owner.Layer = Layers.IgnoreRaycast;
        var zone = Zone(new(0, 0, 5), new(1));
        var ball = Scene.Current.Add("Ball", new(0, 0, 8)).Add<SphereCollider>();
        Sheet(new(-1, -1, 100), new(2, 0, 0), new(0, 2, 0), 2);

        Assert.True(Casts.Ray(default, Vector3.UnitZ * 3, 20, out var hit));
        // The distance is 5 less half the zone's depth, in metres although the direction has
        // length 3. The first block holds the start of the ray, and the second is on a layer that
        // the default mask leaves out.
        Assert.Equal((zone.Owner, 4.5f, -Vector3.UnitZ), (hit.Collider.Owner, hit.Distance, hit.Normal));
        // The ball's near side is at 7.5, just out of reach.
        Assert.False(Casts.Ray(default, Vector3.UnitZ, 7, out _, hitTriggers: false));

        List<CastHit> hits = [];
        ball.Transform.Position = new(0, 0, 9);
        // No frame runs after the move, yet the ball must be found at 9 - 0.5 = 8.5. The full mask
        // lets in the block at 2.5.
        Casts.RayAll(default, Vector3.UnitZ, float.PositiveInfinity, hits, LayerMask.All);
        Assert.Equal([2.5f, 4.5f, 8.5f, 100], hits.Select(it => MathF.Round(it.Distance, 2)));
    }
}
