/*
 * Couples a truck and trailer, tows through a bend and lets go, and checks that the trailer stands
 * by itself afterwards. The trailer is copied in behind the truck and attaches by itself once the
 * two couplings are close enough.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class TrailerTests : EquipmentTest
{
    [Fact]
    public void A_trailer_whose_truck_is_destroyed_stands_on_its_legs()
    {
        Start("Truck");
        var trailer = Towing.Trailer().Copy(Position + Towing.BehindTruck, Quaternion.Identity);
        RunUntil(() => trailer.attached, within: 1);
        Car.Owner.Destroy();
        Run(2);
        Assert.InRange(trailer.Transform.Up.AngleTo(Vector3.UnitY), 0, 2);
    }

    [Fact]
    public void The_truck_backs_under_its_trailer_tows_it_through_a_bend_and_lets_go()
    {
        Start("Truck");
        Place("Skidpad", offset: new(-200, 0, -280));
        // Three metres too far back and 0.3 to the side, the trailer is out of reach until the
        // truck reverses.
        var trailer = Towing
            .Trailer()
            .Copy(Position + Towing.BehindTruck + new Vector3(0.3f, 0, -3), Quaternion.Identity);
        Run(1);
        Assert.False(trailer.attached);

        Hold(Key.S);
        RunUntil(() => trailer.attached, within: 6);
        Assert.False(trailer.legs!.IsActive);

        Hold(Key.W);
        RunUntil(() => Car.speed >= 80, within: 30);
        var (lean, play, fold) = (0f, 0f, 0f);
        Run(
            8,
            () =>
            {
                Hold(Car.speed < 80 ? [Key.W] : []);
                // D is set after Hold, which would otherwise release it. Steering only below 0.12
                // rad/s keeps the bend steady: over 8 seconds that is about 55 degrees, enough for
                // the 45 demanded below.
                Keyboard.Device.Set(Key.D, Car.Rigid.AngularVelocity.Y < 0.12f);
                lean = MathF.Max(lean, trailer.Transform.Up.AngleTo(Vector3.UnitY));
                fold = MathF.Max(fold, trailer.Transform.Forward.AngleTo(Car.Transform.Forward));
                // The worst gap of the whole bend is kept, so a coupling that stretches only
                // briefly still fails.
                play = MathF.Max(
                    play,
                    Vector3.Distance(trailer.attacher!.Transform.Position, Addons.TrailAttacher!.Transform.Position)
                );
            }
        );
        Assert.InRange(Car.Transform.EulerAngles.Y, 45, 300);
        Assert.InRange(Car.speed, 75, 85);
        Assert.InRange(lean, 0, 10);
        Assert.InRange(fold, 0, 30);
        Assert.InRange(play, 0, 0.05f);

        Hold(Key.S);
        RunUntil(() => Car.speed < 1, within: 10);
        Hold();
        Press(Key.T);
        // The resting place is noted before the truck pulls away, to show that the trailer is no
        // longer dragged along.
        var left = trailer.Transform.Position;
        Hold(Key.W);
        Run(4);
        Assert.True(trailer is { attached: false, legs.IsActive: true });
        Assert.InRange(Vector3.Distance(left, trailer.Transform.Position), 0, 1);
        Assert.True(Car.speed > 20);
    }
}
