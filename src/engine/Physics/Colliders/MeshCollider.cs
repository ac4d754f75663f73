namespace Kestrune.Engine;

/// <summary>The triangles of a mesh, or the hull around it. Later edits of the mesh's vertices do not reach it.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Uses the hull. Triggers and the colliders of a body always do.</summary>
    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override ColliderShape BuildShape(Vector3 scale)
    {
        var points = Array.ConvertAll(Mesh?.Positions ?? [], point => point * scale);
        return Convex || IsTrigger || Body is not null
            ? new(Engine.Convex.Hull(points), Vector3.Zero)
            : new(new TriangleSet(points, Mesh?.Triangles ?? []));
    }
}
