namespace Kestrune.Engine;

/// <summary>
/// Triangles to draw. A front face runs clockwise, so its normal is Cross(b - a, c - a). Assigning an array redraws
/// the mesh; after editing one in place, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    /// <summary>Metres a side of the squares of the horizontal grid that <see cref="PartBounds"/> groups triangles by.</summary>
    public const float PartSide = 60;

    private Bounds _bounds;
    private int _boundsVersion = -1;
    private (int Version, Bounds[]?[] Parts)? _parts;

    public Vector3[] Positions
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Unit vectors. A vertex without one faces up.</summary>
    public Vector3[] Normals
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Optional. (0, 0) is the top left corner of a texture.</summary>
    public Vector2[] Uvs
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Optional. They multiply the material's base colour, alpha included.</summary>
    public Color[] Colors
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Three indices per triangle, one array for each material slot.</summary>
    public int[][] Submeshes
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>The indices of all submeshes together. Assigning them makes a single submesh.</summary>
    public int[] Triangles
    {
        get => Submeshes.Length == 1 ? Submeshes[0] : [.. Submeshes.SelectMany(indices => indices)];
        set => Submeshes = [value];
    }

    /// <summary>Grows with every change, so that whatever is derived from the mesh can tell when it is stale.</summary>
    public int Version { get; private set; }

    public int VertexCount => UsedQuads * 4 ?? Positions.Length;

    public int TriangleCount => UsedQuads * 2 ?? Submeshes.Sum(indices => indices.Length) / 3;

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
                (_bounds, _boundsVersion) = (Bounds.Around(Positions.AsSpan(0, VertexCount)), Version);
            return _bounds;
        }
    }

    /// <summary>
    /// Boxes, in the mesh's own space, round the triangles of a submesh, grouped by the square of a horizontal grid that
    /// each one's first corner lies in: of a mesh that spreads over a town they tell which parts something reaches.
    /// </summary>
    public ReadOnlySpan<Bounds> PartBounds(int submesh)
    {
        if (_parts?.Version != Version)
            _parts = (Version, new Bounds[Submeshes.Length][]);
        return _parts.Value.Parts[submesh] ??= GroupTriangles(Indices(submesh));
    }

    /// <summary>Set by a <see cref="QuadBatch"/>, whose arrays are longer than what they hold.</summary>
    internal int? UsedQuads { get; set; }

    public ReadOnlySpan<int> Indices(int submesh) =>
        Submeshes[submesh].AsSpan(0, UsedQuads * 6 ?? Submeshes[submesh].Length);

    public void MarkChanged() => Version++;

    public void Clear() => (Positions, Normals, Uvs, Colors, Submeshes) = ([], [], [], [], []);

    /// <summary>A mesh that can be changed without touching this one.</summary>
    public Mesh Copy() =>
        new()
        {
            Name = Name,
            Positions = [.. Positions],
            Normals = [.. Normals],
            Uvs = [.. Uvs],
            Colors = [.. Colors],
            Submeshes = [.. Submeshes.Select(indices => indices.ToArray())],
        };

    /// <summary>
    /// A mesh of the triangles whose corners pass a test, with only the vertices that they use; each submesh keeps its
    /// slot, empty if none of its triangles passes.
    /// </summary>
    public Mesh Keeping(Func<Vector3, Vector3, Vector3, bool> keeps)
    {
        var renumbered = new int[VertexCount];
        Array.Fill(renumbered, -1);
        List<int> kept = [];
        var submeshes = new int[Submeshes.Length][];
        for (var slot = 0; slot < submeshes.Length; slot++)
        {
            var all = Indices(slot);
            List<int> indices = [];
            for (var i = 0; i + 2 < all.Length; i += 3)
            {
                if (!keeps(Positions[all[i]], Positions[all[i + 1]], Positions[all[i + 2]]))
                    continue;
                foreach (var vertex in all.Slice(i, 3))
                {
                    ref var index = ref renumbered[vertex];
                    if (index < 0)
                    {
                        index = kept.Count;
                        kept.Add(vertex);
                    }
                    indices.Add(index);
                }
            }
            submeshes[slot] = [.. indices];
        }
        return new()
        {
            Name = Name,
            Positions = Pick(Positions),
            Normals = Pick(Normals),
            Uvs = Pick(Uvs),
            Colors = Pick(Colors),
            Submeshes = submeshes,
        };

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : [.. kept.Select(vertex => values[vertex])];
    }

    /// <summary>Smooths across triangles that share a vertex index; a crease made of split vertices stays crisp.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        foreach (var indices in Submeshes)
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var areaNormal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += areaNormal;
                normals[b] += areaNormal;
                normals[c] += areaNormal;
            }
        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        Normals = normals;
    }

    private Bounds[] GroupTriangles(ReadOnlySpan<int> indices)
    {
        Dictionary<(int X, int Z), Bounds> parts = [];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (Positions[indices[i]], Positions[indices[i + 1]], Positions[indices[i + 2]]);
            var triangle = Bounds.Between(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var square = ((int)MathF.Floor(a.X / PartSide), (int)MathF.Floor(a.Z / PartSide));
            parts[square] = parts.TryGetValue(square, out var part) ? part.Including(triangle) : triangle;
        }
        return [.. parts.Values];
    }

    private void Replace<T>(ref T stored, T value)
    {
        stored = value;
        Version++;
    }
}
