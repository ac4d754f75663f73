/*
 * Checks joints between a car and its loose parts, a trailer and a sliding press. A test fits a
 * joint, locks its motions and then opens or limits the ones it needs, drives or pushes the
 * bodies, and measures how far the two anchor points drift apart. That distance is the measure of
 * a joint that holds; after a release the tests check instead that the bodies part.
 */
namespace Kestrune.Engine.Tests;

public sealed class JointTests : PhysicsTest
{
    /// <summary>A heavy lid, hinged at its rear edge, that can lift by 50 degrees.</summary>
    private static Joint FitBonnet(RigidBody car)
    {
        var bonnet = car.Owner.AddChild("Bonnet", new(0, 0.9f, 1.5f));
        bonnet.With<BoxCollider>(box => box.Size = new(1.4f, 0.1f, 1)).Add<RigidBody>().Mass = 200;
        // The anchor is the lid's rear edge, at (0, 0.9, 1) in the car's space. With a
        // ConnectedMassScale of 0 the 200 kg lid doesn't pull back on the car.
        var joint = bonnet.Add(
            new Joint
            {
                ConnectedBody = car,
                ConnectedMassScale = 0,
                Anchor = new(0, 0, -0.5f),
                LowAngularXLimit = -50,
            }
        );
        joint.SetMotions(JointMotion.Locked, JointMotion.Locked);
        return joint;
    }

    [Theory]
    [InlineData(JointMotion.Locked, 0)]
    [InlineData(JointMotion.Limited, -50)]
    public void A_part_stays_on_its_hinge_and_the_car_feels_nothing(JointMotion swing, float pitch)
    {
        // Frames no longer fall together with the 0.02 s physics steps, so the positions compared
        // below are smoothed ones. Both bodies must be smoothed alike or the hinge would seem to
        // gape.
        FrameTime = 1 / 60f;
        Ground();
        // The bare car runs the same course 20 m to the side and shows how a car without a lid
        // would move.
        var (car, bare) = (Car(kmh: 150), Car(new(20, 0, 0), kmh: 150));
        car.Smoothing = bare.Smoothing = PoseSmoothing.Interpolate;
        var joint = FitBonnet(car);
        Run(0.5f);
        joint.AngularMotionX = swing;

        var slack = Peak(
            2,
            () =>
            {
                // Applied anew in each sampled frame. Gravity holds the lid down with about 200 *
                // 9.81 * 0.5 = 981 N m, so 1500 lifts it until the limit stops it, if the hinge
                // may swing.
                joint.Require<RigidBody>().ApplyLocalTorque(new(-1500, 0, 0));
                return Vector3.Distance(
                    joint.Transform.PointToWorld(joint.Anchor),
                    car.Transform.PointToWorld(new(0, 0.9f, 1))
                );
            }
        );
        Assert.InRange(slack, 0, 0.02f);
        // The pitch is compared as a signed turn from 0, since the lid opens to -50.
        Assert.Equal(pitch, Ease.AngleBetween(0, joint.Transform.LocalEulerAngles.X), 3f);
        AssertNear(bare.Transform.Position - new Vector3(20, 0, 0), car.Transform.Position, 0.001f);
    }

    [Fact]
    public void A_loose_part_squeezed_against_a_wall_stays_with_the_car()
    {
        Ground();
        Block(new(0, 2, 10.15f), new(20, 4, 0.3f));
        var car = Car(kmh: 80);
        // The bumper's front is at 2.2 + 0.15 = 2.35, ahead of the hull's nose at 2.15, so it
        // meets the wall first and is squeezed between the two.
        var bumper = car.Owner.AddChild("Bumper", new(0, 0.35f, 2.2f));
        bumper.With<BoxCollider>(box => box.Size = new(1.7f, 0.25f, 0.3f)).Add<RigidBody>().Mass = 10;
        var joint = bumper.Add(
            new Joint
            {
                ConnectedBody = car,
                ConnectedMassScale = 0,
                Anchor = new(0.8f, 0, 0),
                AngularZLimit = 20,
            }
        );
        joint.SetMotions(JointMotion.Locked, JointMotion.Locked);
        joint.AngularMotionZ = JointMotion.Limited;
        float Slack() =>
            Vector3.Distance(
                bumper.Transform.PointToWorld(joint.Anchor),
                car.Transform.PointToWorld(new(0.8f, 0.35f, 2.2f))
            );

        Wheels(car).ForEach(wheel => wheel.MotorTorque = 400);
        // While the motors press it to the wall, the joint may give by up to 0.35 m.
        Assert.InRange(Peak(3, Slack), 0, 0.35f);
        // Backing off ends the squeeze, and after a second to settle the joint must have closed
        // again.
        Wheels(car).ForEach(wheel => wheel.MotorTorque = -400);
        Run(1);
        Assert.InRange(Peak(1, Slack), 0, 0.02f);
        // Above 3 degrees the part really hangs; 22 is the limit of 20 with a little give.
        Assert.InRange(Rotations.Angle(Quaternion.Identity, bumper.Transform.LocalRotation), 3, 22);
    }

    [Fact]
    public void A_part_breaks_off_at_the_cars_speed_and_can_be_put_back()
    {
        Ground();
        var car = Car(kmh: 72);
        var joint = FitBonnet(car);
        var part = joint.Require<RigidBody>();
        part.Require<Collider>().ExcludedLayers = LayerMask.Of("Vehicle");
        car.FindAllInChildren<Collider>()
            .Where(it => it.Body == car)
            .ToList()
            .ForEach(it => it.Owner.Layer = Layers.Named("Vehicle"));
        Run(0.5f);
        // Freeing the motions lets go of the part, and clearing the parent takes it out of the
        // car's hierarchy; the part must keep the car's speed through both.
        joint.SetMotions(JointMotion.Free, JointMotion.Free);
        joint.Transform.SetParent(null);
        RunFrames(2);
        Assert.Equal(car.Velocity.Z, part.Velocity.Z, 0.1f);
        Run(5);
        // Half the lid's thickness of 0.1 m, so it lies flat on the ground.
        Assert.Equal(0.05f, part.Transform.Position.Y, 0.02f);

        // Parent and pose come before the locks, so the joint closes on a part that is already in
        // its place and has no gap to pull shut.
        joint.Transform.SetParent(car.Transform);
        (joint.Transform.LocalPosition, joint.Transform.LocalRotation) = (new(0, 0.9f, 1.5f), Quaternion.Identity);
        joint.ConnectedBody = car;
        joint.SetMotions(JointMotion.Locked, JointMotion.Locked);
        Run(1);
        // Compared without a tolerance: a second later the part may not have crept at all.
        Assert.Equal(new(0, 0.9f, 1.5f), joint.Transform.LocalPosition);
    }

    [Fact]
    public void A_trailer_follows_round_a_bend_until_it_is_let_go()
    {
        Ground();
        var car = Car();
        var trailer = Scene.Current.Add("Trailer", new(0, 0, -5.5f));
        trailer.Add(new BoxCollider { Center = new(0, 0.7f, 0), Size = new(1.8f, 0.6f, 3) });
        trailer.Add<RigidBody>().Mass = 500;
        FitWheel(trailer, -0.8f, -0.3f);
        FitWheel(trailer, 0.8f, -0.3f);
        // The anchor lies at -5.5 + 3 = -2.5 in the world, the same spot as (0, 0.5, -2.5) in the
        // car's space, so the hitch starts without a gap.
        var hitch = trailer.Add(
            new Joint
            {
                Anchor = new(0, 0.5f, 3),
                ConnectedBody = car,
                LowAngularXLimit = -20,
                HighAngularXLimit = 20,
                AngularZLimit = 10,
            }
        );
        hitch.SetMotions(JointMotion.Locked, JointMotion.Limited);
        // Comes after SetMotions, which sets the axes together and would undo it. Turning about Y
        // is what lets the trailer follow the bend.
        hitch.AngularMotionY = JointMotion.Free;
        var wheels = Wheels(car);
        wheels.ForEach(wheel => wheel.MotorTorque = 150);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;

        float Gap() =>
            Vector3.Distance(
                trailer.Transform.PointToWorld(hitch.Anchor),
                car.Transform.PointToWorld(new(0, 0.5f, -2.5f))
            );
        Assert.InRange(Peak(8, Gap), 0, 0.03f);
        // The trailer must lag behind the car's heading in the bend, but not fold up against it.
        Assert.InRange(trailer.Transform.Forward.SignedAngleTo(car.Transform.Forward, Vector3.UnitY), 8, 25);
        Assert.True(car.Velocity.Length() > 5 && trailer.Transform.Up.Y > 0.99f);

        hitch.ConnectedBody = null;
        hitch.SetMotions(JointMotion.Free, JointMotion.Free);
        Run(2);
        // The motors still run, so the car draws away from the trailer once it is let go.
        Assert.True(Gap() > 3);
    }

    [Fact]
    public void A_press_slides_between_its_limits_on_a_fixed_anchor()
    {
        // Kinematic, so gravity and the 3000 kg press can't move it.
        var anchor = Scene.Current.Add("Anchor", new(0, 5, 0)).Add<RigidBody>(body => body.Kinematic = true);
        var press = Crate(new(0, 5, 0), mass: 3000);
        var joint = press.Owner.Add(
            new Joint
            {
                ConnectedBody = anchor,
                AutoConnectedAnchor = false,
                LinearLimit = 2,
            }
        );
        joint.SetMotions(JointMotion.Locked, JointMotion.Locked);
        joint.MotionY = JointMotion.Limited;
        // The push is sideways and off centre, so without the locks the press would drift off and
        // spin.
        press.ApplyForceAt(new(5, 0, 0), new(0, 6, 1), ForceKind.VelocityChange);
        Run(3);
        // Gravity brings it down to the lower end of its travel, 5 - 2 = 3.
        AssertNear(new(0, 3, 0), press.Transform.Position, 0.03f);
        Assert.InRange(Rotations.Angle(Quaternion.Identity, press.Transform.Rotation), 0, 1);

        anchor.Owner.Destroy();
        Run(1);
        // There is no ground in this test; once the anchor is gone the press falls freely.
        Assert.True(press.Transform.Position.Y < 0);
    }
}
