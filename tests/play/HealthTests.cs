/*
 * Builds small scenes of bodies and checks how Health.Problems words those that are out of place.
 */
using Kestrune.Playtest;

namespace Kestrune.Play.Tests;

public sealed class HealthTests : RuntimeTest
{
    [Fact]
    public void A_body_below_or_beside_the_world_and_a_position_that_is_not_a_number_are_problems()
    {
        Load(scene =>
        {
            scene.Add("Ground").Add<BoxCollider>(box => box.Size = new(200, 1, 200));
            // Without gravity the bodies stay where they are put. The ground reaches 100 to each
            // side, so x = 400 is beside it and y = -80 below.
            foreach (var (name, position) in new[] { ("Parked", new Vector3(0, 1, 0)), ("Fallen", new(0, -80, 0)) })
                scene.Add(name, position).Add<RigidBody>(body => body.AffectedByGravity = false);
            scene.Add("Far", new(400, 1, 0)).Add<RigidBody>(body => body.AffectedByGravity = false);
        });
        Assert.Equal(
            "Fallen has left the world at <0, -80, 0>; Far has left the world at <400, 1, 0>",
            Health.Problems
        );

        Scene.FindNamed("Parked")!.Transform.Position = new(float.NaN, 0, 0);
        Assert.StartsWith("Parked is at <NaN", Health.Problems);
    }
}
