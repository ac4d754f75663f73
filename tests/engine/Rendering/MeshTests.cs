/*
 * Checks that Mesh.Keeping filters triangles by their corner positions, packs the vertices still
 * in use and renumbers the indices. One mesh is split at a height of 10 in two calls, and a local
 * helper compares what is left with the source.
 */
namespace Kestrune.Engine.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_mesh_keeps_the_triangles_that_pass_with_their_own_vertices_in_their_own_slots()
    {
        // The last vertex belongs to no triangle, so neither half may keep it. The positions are
        // distinct, which lets the helper find a source vertex by its position.
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(0, 12, 0), new(1, 12, 0), new(0, 20, 0), new(5, 5, 5)];
        var mesh = new Mesh
        {
            Name = "Walls",
            Positions = positions,
            Uvs = [.. positions.Select(position => new Vector2(position.X, position.Y))],
            Colors = [.. positions.Select(position => new Color(position.Y / 20, 0, 0))],
            Submeshes =
            [
                [0, 1, 2, 2, 3, 4],
                [0, 2, 3],
            ],
        };

        // Only 2, 3, 4 has its lowest corner at 12; it becomes 0, 1, 2. The second submesh stays
        // as an empty list, so submesh numbers still match their material slots.
        var above = mesh.Keeping((a, b, c) => Math.Min(a.Y, Math.Min(b.Y, c.Y)) >= 10);
        Assert.Equal([positions[2], positions[3], positions[4]], above.Positions);
        Assert.Equal(
            [
                [0, 1, 2],
                [],
            ],
            above.Submeshes
        );
        AssertCornersAsBefore(above);

        var below = mesh.Keeping((a, b, c) => Math.Min(a.Y, Math.Min(b.Y, c.Y)) < 10);
        Assert.Equal(positions[..4], below.Positions);
        Assert.Equal(
            [
                [0, 1, 2],
                [0, 2, 3],
            ],
            below.Submeshes
        );
        AssertCornersAsBefore(below);
        Assert.Equal(("Walls", 0), (below.Name, below.Normals.Length));

        void AssertCornersAsBefore(Mesh part)
        {
            for (var vertex = 0; vertex < part.Positions.Length; vertex++)
            {
                var before = Array.IndexOf(positions, part.Positions[vertex]);
                Assert.Equal(mesh.Uvs[before], part.Uvs[vertex]);
                Assert.Equal(mesh.Colors[before], part.Colors[vertex]);
            }
        }
    }
}
