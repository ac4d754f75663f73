/*
 * Checks that the arrow, hung under a camera, turns towards targets to the right, to the left and
 * far aside.
 */
using Kestrune.Game;

namespace Kestrune.City.Tests;

public sealed class ArrowTests : RuntimeTest
{
    [Theory]
    [InlineData(3.2f, 20)]
    [InlineData(-3.2f, 40)]
    [InlineData(30, 10)]
    public void The_mission_arrow_points_at_a_near_target_from_where_it_floats(float aside, float ahead)
    {
        MURA_ArrowIndicator? arrow = null;
        Load(scene =>
        {
            var camera = scene.Add("Camera").At(new(0, 2.4f, 0));
            arrow = camera.AddChild("Arrow").Add<MURA_ArrowIndicator>();
        });
        arrow!.target = new(aside, 0, ahead);
        Run(3);

        var towards = arrow.target - arrow.Transform.Position;
        // Yaw is measured from the z axis, at the arrow's own position: 30 aside and 10 ahead of
        // it would give about 71.6 degrees.
        var wanted = MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI;
        Assert.InRange(Ease.AngleBetween(wanted, arrow.Transform.EulerAngles.Y), -1, 1);
        Assert.InRange(arrow.Transform.EulerAngles.X, 0, 20);
    }
}
