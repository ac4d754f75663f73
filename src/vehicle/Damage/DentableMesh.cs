namespace Kestrune.Vehicle;

/// <summary>
/// A renderer whose mesh may be dented. The model's mesh is shared by every vehicle of its kind, so the renderer gets
/// a copy at the first dent, and the model's own again at a repair.
/// </summary>
internal sealed class DentableMesh(MeshRenderer renderer)
{
    private Mesh? _dented;

    public Mesh Intact { get; } = renderer.Mesh ?? new();

    /// <summary>The work of shaping the mesh to these vertices, for any thread; null when it shows them already.</summary>
    public Func<Shape>? PlanShape(Vector3[] vertices, bool withNormals) =>
        vertices == (_dented ?? Intact).Positions
            ? null
            : () => new(vertices, withNormals ? NormalsFor(vertices) : Intact.Normals);

    public void Show(Shape shape)
    {
        _dented ??= Intact.Copy();
        (_dented.Positions, _dented.Normals) = shape;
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
    /// Turns the modelled normals by as much as the surface has turned. Normals from the triangles alone would show
    /// every seam of the bodywork, far from any dent.
    /// </summary>
    private Vector3[] NormalsFor(Vector3[] vertices)
    {
        var (before, after) = (SurfaceNormals(Intact.Positions), SurfaceNormals(vertices));
        for (var i = 0; i < Math.Min(after.Length, Intact.Normals.Length); i++)
            after[i] =
                after[i] == before[i]
                    ? Intact.Normals[i]
                    : Rotations.Between(before[i], after[i]).Rotate(Intact.Normals[i]);
        return after;
    }

    private Vector3[] SurfaceNormals(Vector3[] vertices)
    {
        var surface = new Mesh { Positions = vertices, Submeshes = Intact.Submeshes };
        surface.RecalculateNormals();
        return surface.Normals;
    }

    public sealed record Shape(Vector3[] Positions, Vector3[] Normals);
}
