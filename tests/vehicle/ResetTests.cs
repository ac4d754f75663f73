/*
 * Wedges or overturns a car on the strip, presses the reset key and measures how it lies 2.5
 * seconds later. The constructor must call Start before it touches Car, which is read from the
 * loaded scene's registry. Each test then places the car afresh, so distances count from its own
 * starting point.
 */
using Kestrune.Game;

namespace Kestrune.Vehicle.Tests;

public sealed class ResetTests : TestDrive
{
    public ResetTests()
    {
        Start();
        Car.Owner.Add<MURA_Player>();
    }

    [Fact]
    public void A_short_reset_sets_a_car_wedged_between_two_things_down_clear_of_them()
    {
        // A planter on one side and a van on the other, each touching the car's flanks.
        Place("Strip");
        var (middle, hull) = (Position, Hull());
        // From the car's centre to 5 cm beyond its flank, taking the hull as centred. A block's
        // own half width is added below, so its inner face stands at the gap.
        var (gap, length) = (hull.Size.X / 2 + 0.05f, 7f);
        Block(middle + Car.Transform.Right * (gap + 0.5f), new(1, 0.9f, length));
        Block(middle - Car.Transform.Right * (gap + 0.6f), new(1.2f, 2.2f, length));
        Run(0.5f);

        Press(Key.R);
        Run(2.5f);
        var moved = Car.Transform.DirectionToLocal(Position - middle) with { Y = 0 };
        // Sideways the centre must pass the planter's far face; lengthwise, half of both lengths
        // together ends the overlap.
        Assert.True(MathF.Abs(moved.X) > gap + 1 || MathF.Abs(moved.Z) > (length + hull.Size.Z) / 2, $"at {moved}");
        Assert.InRange(moved.Length(), 0, 6);
        Assert.InRange(Tilt, 0, 5);
        Assert.True(Car.IsGrounded);
    }

    [Fact]
    public void A_short_reset_rights_an_overturned_car_where_it_lies()
    {
        Place("Strip");
        var start = Position;
        VELK.Transport(start + Vector3.UnitY, Car.Transform.Rotation * Rotations.Euler(0, 0, 180));
        Run(2);
        // Without this, a car that had rolled back by itself would pass.
        Assert.True(Tilt > 90);

        Press(Key.R);
        Run(2.5f);
        Assert.InRange(Tilt, 0, 5);
        Assert.InRange(((Position - start) with { Y = 0 }).Length(), 0, 1);
    }

    private static Bounds Hull() =>
        Car.FindAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider.BoundsWithin(Car.Transform))
            .Aggregate((all, one) => all.Including(one));

    private static void Block(Vector3 foot, Vector3 size)
    {
        // Raised by half its height, so that it stands on foot.
        var block = new SceneObject("Block").At(foot + Vector3.UnitY * size.Y / 2, Car.Transform.EulerAngles.Y);
        block.Add<BoxCollider>(box => box.Size = size);
        Scene.Current.Add(block);
    }
}
