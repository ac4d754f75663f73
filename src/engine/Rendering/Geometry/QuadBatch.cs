namespace Kestrune.Engine;

/// <summary>A mesh of quads that can be refilled every frame without allocating.</summary>
public sealed class QuadBatch
{
    /// <summary>The whole of a texture, as (left, top, right, bottom).</summary>
    public static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    public Mesh Mesh { get; } =
        new()
        {
            Submeshes =
            [
                [],
            ],
            UsedQuads = 0,
        };

    public int Count => Mesh.UsedQuads ?? 0;

    public void Clear()
    {
        Mesh.UsedQuads = 0;
        Mesh.MarkChanged();
    }

    /// <summary>Adds a quad that shows the whole texture; <paramref name="right"/> and <paramref name="up"/> reach its edges.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        Add(centre, right, up, color, WholeTexture);

    /// <summary>Adds a quad that shows the part (left, top, right, bottom) of the texture.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color, Vector4 uv) =>
        Add(
            new QuadCorner(centre - right + up, new(uv.X, uv.Y), color),
            new(centre + right + up, new(uv.Z, uv.Y), color),
            new(centre + right - up, new(uv.Z, uv.W), color),
            new QuadCorner(centre - right - up, new(uv.X, uv.W), color)
        );

    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        var first = Count * 4;
        if (first == Mesh.Positions.Length)
            Grow(Math.Max(16, Count * 2));
        Set(first, a);
        Set(first + 1, b);
        Set(first + 2, c);
        Set(first + 3, d);
        Mesh.UsedQuads = Count + 1;
        Mesh.MarkChanged();
    }

    private void Set(int vertex, in QuadCorner corner) =>
        (Mesh.Positions[vertex], Mesh.Uvs[vertex], Mesh.Colors[vertex]) = corner;

    private void Grow(int quads)
    {
        Mesh.Positions = Resized(Mesh.Positions, quads * 4);
        Mesh.Uvs = Resized(Mesh.Uvs, quads * 4);
        Mesh.Colors = Resized(Mesh.Colors, quads * 4);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        Mesh.Triangles = indices;
    }

    private static T[] Resized<T>(T[] array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }
}
