namespace Kestrune.Engine;

/// <summary>The triangles of a static mesh or terrain under a tree of boxes. Both sides of a triangle are solid.</summary>
internal sealed class TriangleSet
{
    private const int LeafSize = 4;

    // Three corners per triangle, in the order of the tree's leaves.
    private readonly Vector3[] _corners;

    // Depth first: a node's first child follows it, and Next is where its branch ends.
    private readonly List<Node> _nodes = [];

    public TriangleSet(Vector3[] vertices, IReadOnlyList<int> indices)
    {
        var corners = new List<Vector3>(indices.Count);
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-10f)
                corners.AddRange(a, b, c);
        }
        _corners = [.. corners];
        Bounds = Count > 0 ? Build(0, Count) : default;
    }

    public int Count => _corners.Length / 3;

    public Bounds Bounds { get; }

    public Convex this[int triangle] => Convex.Triangle(_corners, triangle * 3);

    public ReadOnlySpan<Vector3> Corners(int triangle) => _corners.AsSpan(triangle * 3, 3);

    /// <summary>Replaces the list's content with the triangles whose boxes overlap a region.</summary>
    public void Find(in Bounds region, List<int> found)
    {
        found.Clear();
        for (int i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            bool inside = node.Box.Intersects(region);
            i = inside ? i + 1 : node.Next;
            for (int t = node.First; inside && t < node.First + node.Count; t++)
            {
                if (Bounds.Around(Corners(t)).Intersects(region))
                    found.Add(t);
            }
        }
    }

    /// <summary>The nearest hit of a ray with a unit direction; the normal faces the ray.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        int nearest = -1;
        distance = reach;
        for (int i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            bool inside = node.Box.CastRay(origin, direction, out float enter, out _) && enter <= distance;
            i = inside ? i + 1 : node.Next;
            for (int t = node.First; inside && t < node.First + node.Count; t++)
            {
                if (Pierces(origin, direction, Corners(t), out float along) && along <= distance)
                    (nearest, distance) = (t, along);
            }
        }
        normal = nearest < 0 ? Vector3.Zero : this[nearest].TriangleNormal;
        if (Vector3.Dot(normal, direction) > 0)
            normal = -normal;
        return nearest >= 0;
    }

    private static bool Pierces(Vector3 origin, Vector3 direction, ReadOnlySpan<Vector3> corners, out float distance)
    {
        // Triangles overlap by this much, so that no ray slips through an edge they share.
        const float Slack = 1e-4f;
        var (ab, ac, from) = (corners[1] - corners[0], corners[2] - corners[0], origin - corners[0]);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(from, ab));
        float scale = 1 / Vector3.Dot(ab, p);
        float u = Vector3.Dot(from, p) * scale;
        float v = Vector3.Dot(direction, q) * scale;
        distance = Vector3.Dot(ac, q) * scale;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0;
    }

    private Bounds Build(int first, int count)
    {
        var box = Bounds.Around(_corners.AsSpan(first * 3, count * 3));
        int index = _nodes.Count;
        _nodes.Add(default);
        if (count > LeafSize)
        {
            int lower = Split(first, count, box);
            Build(first, lower);
            Build(first + lower, count - lower);
        }
        _nodes[index] = new(box.Grown(0.001f), first, count > LeafSize ? 0 : count, _nodes.Count);
        return box;
    }

    /// <summary>Moves the triangles in the lower half of the box's longest axis to the front, and counts them.</summary>
    private int Split(int first, int count, in Bounds box)
    {
        var size = box.Size;
        int axis = size.X >= size.Z ? 0 : 2;
        if (size.Y > size[axis])
            axis = 1;

        float middle = box.Center[axis] * 3;
        int lower = 0;
        for (int at = first * 3; at < (first + count) * 3; at += 3)
        {
            if ((_corners[at] + _corners[at + 1] + _corners[at + 2])[axis] >= middle)
                continue;
            int to = (first + lower++) * 3;
            for (int k = 0; k < 3; k++)
                (_corners[at + k], _corners[to + k]) = (_corners[to + k], _corners[at + k]);
        }
        return lower == 0 || lower == count ? count / 2 : lower;
    }

    private readonly record struct Node(Bounds Box, int First, int Count, int Next);
}
