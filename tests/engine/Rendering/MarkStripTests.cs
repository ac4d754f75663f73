/*
 * Checks how MarkStrips turns a trail of cuts into quads. Add returns a handle that the next Add
 * takes as its predecessor, with -1 to begin a strip. Fill then rebuilds the batch from the cuts
 * still held, so a Fill after Clear empties it.
 */
namespace Kestrune.Engine.Tests;

public sealed class MarkStripTests
{
    private readonly QuadBatch _quads = new();

    [Fact]
    public void A_cut_joins_the_one_it_continues_and_gives_the_first_of_a_strip_its_width()
    {
        var strips = new MarkStrips(8);
        var last = -1;
        foreach (var z in new[] { 0f, 1, 2 })
            last = strips.Add(new(0, 0, z), Vector3.UnitY, 2, 0.5f, last);

        strips.Fill(_quads);

        Assert.Equal((3, 2), (strips.Count, _quads.Count));
        // The first cut has no predecessor to give it a direction, so its edges follow from the
        // second. A width of 0.5 along z puts them at x -0.25 and 0.25.
        Assert.Equal(
            [new(-0.25f, 0, 0), new(-0.25f, 0, 1), new(0.25f, 0, 1), new(0.25f, 0, 0)],
            _quads.Mesh.Positions[..4]
        );
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], _quads.Mesh.Uvs[..4]);
        Assert.All(_quads.Mesh.Colors[..4], color => Assert.Equal(Color.Black, color)); // Darkness stops at 1.

        strips.Clear();
        strips.Fill(_quads);
        Assert.Equal((0, 0), (strips.Count, _quads.Count));
    }

    /// <param name="path">Metres along z of each cut; a "|" begins a new strip.</param>
    [Theory]
    [InlineData(8, "0 1 2 | 5 6", float.PositiveInfinity, 3)]
    [InlineData(4, "0 1 2 3 4 5", float.PositiveInfinity, 2)] // From 4 and 5 back; the oldest slot counts as gone.
    [InlineData(8, "0 1 30 31", 10, 2)]
    [InlineData(8, "0 1 30 31", float.PositiveInfinity, 3)]
    public void Only_cuts_whose_predecessor_is_still_held_and_near_make_quads(
        int capacity,
        string path,
        float longestQuad,
        int quads
    )
    {
        // After six cuts in 4 slots, 2 to 5 remain and 2 counts as gone, so 3 has nothing to join.
        // With a limit of 10, the gap of 29 from 1 to 30 makes no quad.
        var strips = new MarkStrips(capacity);
        var last = -1;
        foreach (var step in path.Split(' '))
            last = step == "|" ? -1 : strips.Add(new(0, 0, float.Parse(step)), Vector3.UnitY, 0.5f, 0.3f, last);

        strips.Fill(_quads, longestQuad);

        Assert.Equal(quads, _quads.Count);
    }
}
