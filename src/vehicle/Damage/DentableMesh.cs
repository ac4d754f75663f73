namespace Kestrune.Vehicle;

/// <summary>
/// A renderer whose mesh may be dented. The model's mesh is shared by every vehicle of its kind, so the renderer gets
/// a copy at the first dent, and the model's own again at a repair.
/// </summary>
internal sealed class DentableMesh(MeshRenderer renderer)
{
    /// <summary>Metres by which a vertex must have moved to look fully crumpled.</summary>
    private const float CrumpledDepth = 0.12f;

    private Mesh? _dented;

    public Mesh Intact { get; } = renderer.Mesh ?? new();

    /// <summary>The work of shaping the mesh to these vertices, for any thread; null when it shows them already.</summary>
    public Func<Shape>? PlanShape(Vector3[] vertices, bool reshade)
    {
        if (vertices == (_dented ?? Intact).Positions)
            return null;
        return () => reshade ? Shaded(vertices) : new(vertices, Intact.Normals, Intact.Colors);
    }

    public void Show(Shape shape)
    {
        _dented ??= Intact.Copy();
        (_dented.Positions, _dented.Normals, _dented.Colors) = shape;
        renderer.Mesh = _dented;
    }

    /// <summary>Shows the model's own mesh, and returns its vertices.</summary>
    public Vector3[] Restore()
    {
        if (_dented is not null)
            (renderer.Mesh, _dented) = (Intact, null);
        return Intact.Positions;
    }

    /// <summary>
    /// Turns the modelled normals by as much as the surface has turned; normals from the triangles alone would show
    /// every seam of the bodywork. A dent's own shape is too smooth to catch the eye, so it is also creased and scuffed.
    /// </summary>
    private Shape Shaded(Vector3[] vertices)
    {
        var (before, normals) = (SurfaceNormals(Intact.Positions), SurfaceNormals(vertices));
        Color[] colors = [.. Intact.Colors];
        for (var i = 0; i < Math.Min(normals.Length, Intact.Normals.Length); i++)
        {
            var turned =
                normals[i] == before[i]
                    ? Intact.Normals[i]
                    : Rotations.Between(before[i], normals[i]).Rotate(Intact.Normals[i]);
            var depth = Ease.Clamp01(Vector3.Distance(vertices[i], Intact.Positions[i]) / CrumpledDepth);
            var crease = CreaseAt(Intact.Positions[i]) * depth;
            normals[i] = (turned + crease * 0.55f).Normalized();
            if (i < colors.Length)
                colors[i] = colors[i].Shade(1 - 0.2f * (depth + crease.Y));
        }
        return new(vertices, normals, colors);
    }

    /// <summary>Uneven ripples of -1 to 1. They depend on the place alone, so both sides of a seam agree.</summary>
    private static Vector3 CreaseAt(Vector3 place)
    {
        var warp = Vector3.Sin(new Vector3(place.Y, place.Z, place.X) * 23);
        return Vector3.Sin(new Vector3(place.X + place.Z, place.Z - place.X, place.Y + place.X) * 17 + warp * 2);
    }

    private Vector3[] SurfaceNormals(Vector3[] vertices)
    {
        var surface = new Mesh { Positions = vertices, Submeshes = Intact.Submeshes };
        surface.RecalculateNormals();
        return surface.Normals;
    }

    public sealed record Shape(Vector3[] Positions, Vector3[] Normals, Color[] Colors);
}
