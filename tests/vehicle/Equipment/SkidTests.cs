/*
 * Checks skid marks and tyre smoke, first by sliding a car and then by feeding points straight to
 * the mark meshes. AddSkidMark returns an index that the caller passes back with the next point,
 * which is how points join into a trail; -1 starts a new one.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class SkidTests : EquipmentTest
{
    /// <summary>
    /// One entry per ground, in manager order, with two triangles to a quad.
    /// </summary>
    private static int[] Quads =>
        [
            .. VELK_SkidmarksManager.Instance.skidmarks.Select(set =>
                set!.Require<MeshRenderer>().Mesh!.TriangleCount / 2
            ),
        ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slide_smokes_and_marks_its_own_ground_until_cleaned(bool workers)
    {
        StartWith(workers);
        Place("Skidpad", 80);
        Run(0.5f);
        Assert.Equal([0, 0, 0], Quads);

        Hold(Key.D, Key.Space);
        Run(1);
        Assert.True(Quads is [> 40, 0, 0]);
        Assert.Equal(
            [true, false, false],
            Car.Particles!.wheelParticles[3].allWheelParticles.Select(smoke => smoke!.ParticleCount > 0)
        );

        Place("Strip");
        VELK.CleanSkidmarks();
        Run(0.5f);
        Assert.Equal([0, 0, 0], Quads);
    }

    [Fact]
    public void Wheels_on_different_grounds_each_mark_their_own()
    {
        StartWith(workers: false);
        var manager = VELK_SkidmarksManager.Instance;
        // Each trail keeps its own index, so ten points on each ground give nine quads apiece.
        var (onAsphalt, onGrass) = (-1, -1);
        for (var z = 1; z <= 10; z++)
        {
            onAsphalt = manager.AddSkidMark(new(0, 0, z), Vector3.UnitY, 0.5f, 0.2f, onAsphalt, groundIndex: 0);
            onGrass = manager.AddSkidMark(new(3, 0, z), Vector3.UnitY, 0.5f, 0.2f, onGrass, groundIndex: 1);
        }
        RunFrames(1);
        Assert.Equal([9, 9, 0], Quads);
    }

    [Fact]
    public void The_ring_skips_close_points_jumps_and_what_it_has_overwritten()
    {
        var marks = SceneObject.Create("Marks").Add(new VELK_Skidmarks { maxMarks = 8 });
        var last = -1;

        // 3.2 is too close to 3 to add a quad.
        Assert.Equal(2, Mark(1, 2, 3, 3.2f));
        // The jump from 3 to 20 is not bridged, so only 20 to 21 adds one.
        Assert.Equal(3, Mark(20, 21));
        Assert.Equal(6, Mark(22, 23, 24, 25, 26, 27, 28, 29));
        marks.Clean();
        // The index in last predates Clean, so 30 must not join up with 29.
        Assert.Equal(1, Mark(30, 31));

        int Mark(params float[] along)
        {
            foreach (var z in along)
                last = marks.AddSkidMark(new(0, 0, z), Vector3.UnitY, 0.5f, 0.2f, last);
            RunFrames(1);
            return marks.mesh.TriangleCount / 2;
        }
    }
}
