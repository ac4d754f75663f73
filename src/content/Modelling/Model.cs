namespace Kestrune.Content.Modelling;

/// <summary>A mesh with one material for each of its submeshes. Both are shared by everything that shows it.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    public int TriangleCount => Mesh.TriangleCount;

    /// <summary>Makes <paramref name="owner"/> show this model.</summary>
    public MeshRenderer ShowOn(SceneObject owner) => owner.Add<MeshRenderer>().Show(Mesh, [.. Materials]);

    /// <summary>Shows this model on a new child of <paramref name="parent"/>.</summary>
    public MeshRenderer AddTo(SceneObject parent, string name, Vector3 localPosition = default) =>
        ShowOn(parent.AddChild(name, localPosition));
}
