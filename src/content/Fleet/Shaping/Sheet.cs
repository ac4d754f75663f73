namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Turns four-cornered faces into facets that are shaded smooth wherever they share a point and a panel group.</summary>
internal sealed class Sheet
{
    /// <summary>Centimetres by which a face may be twisted and still count as flat, so that overlays stay above it.</summary>
    private const float Flatness = 0.35f;

    private readonly List<(Facet Facet, int Group)> _faces = [];
    private readonly Dictionary<(Vector3, int), Vector3> _normals = [];

    /// <summary>Adds a face whose corners run clockwise; coinciding corners are allowed.</summary>
    public void Add(int group, Finish finish, PanelKind? panel, params Vector3[] corners)
    {
        var facet = Facet.Flat(finish, panel, [.. corners.Distinct()]);
        var area = facet.AreaNormal.Length();
        if (area < 0.01f)
            return;

        // Large panels count for more than the small bevels beside them, and so keep their calm reflections.
        foreach (var corner in facet.Corners)
            _normals[(corner.Position, group)] =
                _normals.GetValueOrDefault((corner.Position, group)) + corner.Normal * MathF.Sqrt(area);
        _faces.Add((facet, group));
    }

    public int Count => _faces.Count;

    /// <summary>The finished facets of some of the faces, counted in the order they were added.</summary>
    public IEnumerable<Facet> Facets(Range faces) =>
        _faces
            .Take(faces)
            .SelectMany(face => Flattened(face.Facet.With(corner => Smoothed(corner.Position, face.Group))));

    private Corner Smoothed(Vector3 position, int group)
    {
        var normal = _normals[(position, group)];
        return new Corner(position, Vector3.Normalize(position.X == 0 ? normal with { X = 0 } : normal));
    }

    private static Facet[] Flattened(Facet facet)
    {
        if (facet.Corners is not [var a, var b, var c, var d])
            return [facet];
        var twist = Vector3.Dot(Vector3.Normalize(facet.AreaNormal), b.Position - a.Position);
        if (MathF.Abs(twist) < Flatness)
            return [facet];

        // Folding along the outer diagonal keeps a rounded corner convex.
        return twist < 0
            ? [facet with { Corners = [a, b, c] }, facet with { Corners = [a, c, d] }]
            : [facet with { Corners = [a, b, d] }, facet with { Corners = [b, c, d] }];
    }
}
