namespace Kestrune.Tests.Models;

internal static class MeshChecks
{
    /// <summary>The volume inside a closed mesh; negative when its faces point inwards.</summary>
    public static float Volume(this Mesh mesh) =>
        mesh.Triangles.Chunk(3).Sum(t => Vector3.Dot(mesh.Positions[t[0]], AreaNormal(mesh, t))) / 3;

    /// <summary>The share of the surface that is lit as if it faced the other way.</summary>
    public static float ShareShadedBackwards(this Mesh mesh)
    {
        var triangles = mesh.Triangles.Chunk(3).ToArray();
        return Area(triangles.Where(IsBackwards)) / Area(triangles);

        float Area(IEnumerable<int[]> some) => some.Sum(t => AreaNormal(mesh, t).Length());

        bool IsBackwards(int[] t) => !t.All(i => Vector3.Dot(mesh.Normals[i], AreaNormal(mesh, t)) >= 0);
    }

    private static Vector3 AreaNormal(Mesh mesh, int[] t) =>
        Vector3.Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]]) / 2;
}
