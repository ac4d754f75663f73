namespace Kestrune.Engine;

/// <summary>The piece of one renderer's paint that lies in a projector's box. It follows dents in the mesh.</summary>
/// <param name="meshToBox">From the receiver's space to the box, a unit cube around the origin.</param>
internal sealed class Imprint(MeshRenderer receiver, Matrix4x4 meshToBox)
{
    /// <summary>Paint that faces the projector less than this (a cosine) would smear the picture.</summary>
    private const float LeastFacing = 0.25f;

    private readonly Mesh _mesh = new();
    private (Mesh? Mesh, int Version) _source = (null, -1);

    public MeshRenderer Receiver => receiver;

    public static bool Takes(Material material) => material.Surface == Surface.CarPaint && material.TakesDecals;

    public Mesh Current()
    {
        var source = (receiver.Mesh, receiver.Mesh?.Version ?? 0);
        if (source != _source)
            Cut((_source = source).Mesh ?? new());
        return _mesh;
    }

    private void Cut(Mesh source)
    {
        Matrix4x4.Invert(meshToBox, out var boxToMesh);
        var towardsProjector = -Vector3.Normalize(boxToMesh.Z.AsVector3());
        var corners = new List<Corner>();
        for (var slot = 0; slot < Math.Min(source.Submeshes.Length, receiver.Materials.Length); slot++)
        {
            var indices = Takes(receiver.Materials[slot]) ? source.Indices(slot) : [];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (CornerOf(indices[i]), CornerOf(indices[i + 1]), CornerOf(indices[i + 2]));
                if (Vector3.Dot(a.Normal + b.Normal + c.Normal, towardsProjector) > 3 * LeastFacing)
                    AddClipped(corners, [a, b, c]);
            }
        }
        _mesh.Positions = [.. corners.Select(corner => Vector3.Transform(corner.InBox, boxToMesh))];
        _mesh.Normals = [.. corners.Select(corner => corner.Normal)];
        _mesh.Uvs = [.. corners.Select(corner => new Vector2(0.5f + corner.InBox.X, 0.5f - corner.InBox.Y))];
        _mesh.Triangles = [.. Enumerable.Range(0, corners.Count)];

        Corner CornerOf(int vertex) =>
            new(
                Vector3.Transform(source.Positions[vertex], meshToBox),
                vertex < source.Normals.Length ? source.Normals[vertex] : Vector3.UnitY
            );
    }

    /// <summary>Trims a triangle by the six sides of the box and adds what is left as a fan.</summary>
    private static void AddClipped(List<Corner> triangles, ReadOnlySpan<Corner> triangle)
    {
        Span<Corner> polygon = stackalloc Corner[12];
        Span<Corner> trimmed = stackalloc Corner[12];
        triangle.CopyTo(polygon);
        var count = 3;
        for (var side = 0; side < 6 && count > 0; side++)
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % count]);
                var (fromInside, toInside) = (from.Inside(side), to.Inside(side));
                if (fromInside >= 0)
                    trimmed[kept++] = from;
                if (fromInside >= 0 != toInside >= 0)
                    trimmed[kept++] = from.Towards(to, fromInside / (fromInside - toInside));
            }
            trimmed[..(count = kept)].CopyTo(polygon);
        }
        for (var i = 2; i < count; i++)
            triangles.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }

    private readonly record struct Corner(Vector3 InBox, Vector3 Normal)
    {
        /// <summary>How far within one side of the box it lies.</summary>
        public float Inside(int side) => 0.5f - InBox[side / 2] * (side % 2 == 0 ? 1 : -1);

        public Corner Towards(Corner other, float share) =>
            new(Vector3.Lerp(InBox, other.InBox, share), Vector3.Lerp(Normal, other.Normal, share));
    }
}
