/*
 * Checks the conventions for rotations, parents, curves and number texts that other code relies
 * on. Most tests are tables of inputs and results, while the rotation round trip samples random
 * angles. The parenting test works on live objects in the current scene.
 */
using CsCheck;

namespace Kestrune.Engine.Tests;

public sealed class SpaceTests : RuntimeTest
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down(
        float pitch,
        float yaw,
        float x,
        float y,
        float z
    ) => Assert.True(Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ).IsNear(new(x, y, z)));

    [Fact]
    public void A_rotation_survives_being_read_as_angles_or_as_axes() =>
        Gen.Int[-36, 36]
            .Array[3]
            .Sample(tens =>
            {
                // Steps of ten degrees from -360 to 360 often hit a pitch of 90, where yaw and
                // roll turn about the same axis. Many angle triples then describe one rotation, so
                // the test compares rotations and not angles.
                var rotation = Rotations.Euler(tens[0] * 10, tens[1] * 10, tens[2] * 10);
                var angles = rotation.ToEuler();
                Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.True(angle is >= 0 and < 360));
                Assert.True(Rotations.Angle(rotation, Rotations.Euler(angles)) < 0.1f);
                Assert.True(
                    Rotations.Angle(
                        rotation,
                        Rotations.Facing(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY))
                    ) < 0.1f
                );
            });

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_it()
    {
        var parent = Scene.Current.Add("parent", new(10, 0, 0), yaw: 90).Transform;
        parent.LocalScale = new(2);
        var child = Scene.Current.Add("child", new(12, 0, 0)).Transform;

        // The child lies 2 along world x, which is the parent's forward at yaw 90. At scale 2 that
        // becomes a local z of 1.
        child.SetParent(parent);
        Assert.True(
            child.Position.IsNear(new(12, 0, 0))
                && child.Forward.IsNear(Vector3.UnitZ)
                && child.WorldScale.IsNear(Vector3.One)
        );

        parent.EulerAngles = default;
        // With the parent's yaw back at 0, the local z of 1 doubles to 2 along world z.
        Assert.True(child.Position.IsNear(new(10, 0, 2)));
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(25, 0.875f)]
    [InlineData(100, 0.2f)]
    [InlineData(500, 0.2f)]
    public void A_curve_eases_between_keys_and_holds_outside_them(float time, float value) =>
        Assert.Equal(value, Curve.Eased((0, 1), (100, 0.2f)).Evaluate(time), 1e-5f);

    [Theory]
    [InlineData(-0.4f, 0, "0")]
    [InlineData(-0.04f, 1, "0.0")]
    [InlineData(2.5f, 0, "3")]
    public void A_rounded_number_never_reads_minus_zero(float value, int decimals, string text) =>
        Assert.Equal(text, value.Text(decimals));

    [Theory]
    [InlineData(32000, "32,000")]
    [InlineData(-1500, "-1,500")]
    [InlineData(999, "999")]
    [InlineData(0, "0")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void An_amount_groups_its_thousands(int amount, string text)
    {
        // The added 0.4 shows that a float is rounded, not cut: -1499.6 must read -1,500. The
        // smallest int is a case of its own, as its positive counterpart does not fit in an int.
        Assert.Equal((text, text), (amount.Amount(), (amount + 0.4f).Amount()));

        // As a figure on screen is written every frame.
        Span<char> room = stackalloc char[Numbers.LongestAmount];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var length = amount.WriteAmount(room);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(text, room[..length].ToString());
    }
}
