/*
 * Keeps a mesh's vertices and indices in GPU buffers and draws single submeshes from them. Draw
 * compares the mesh's version with the one last sent and, when they differ, has SendVertices and
 * SendIndices upload everything again before it draws. SendIndices joins the submeshes' indices
 * into one buffer and notes in _firstIndices where each begins, which Draw turns into an offset.
 * The constructor describes the layout of Vertex to OpenGL, so the two must change together.
 */
using System.Buffers;

namespace Kestrune.Desktop;

/// <summary>A mesh's vertex and index buffers, sent again whenever the mesh has changed.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Gl.New(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.New(Gl.GenBuffers);
    private readonly uint _indices = Gl.New(Gl.GenBuffers);
    private int[] _firstIndices = [];
    private int? _version;

    public GpuMesh()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // Position takes bytes 0 to 11, Normal 12 to 23, Uv 24 to 31 and Color 32 to 35, as Vertex
        // lays them out.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 2, Gl.Float, sizeof(Vertex), 24);
        Gl.Attribute(3, 4, Gl.UnsignedByte, sizeof(Vertex), 32);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Mesh mesh, int submesh)
    {
        Gl.BindVertexArray(_array);
        if (_version != mesh.Version)
        {
            // The version is null only before the first upload, so a mesh that changes after that
            // is hinted as streamed.
            var usage = _version is null ? Gl.StaticDraw : Gl.StreamDraw;
            SendVertices(mesh, usage);
            SendIndices(mesh, usage);
            _version = mesh.Version;
        }
        var triangles = mesh.Indices(submesh).Length / 3;
        // The offset is in bytes: a submesh that starts at index 6 is read from byte 24.
        Gl.DrawElements(Gl.Triangles, triangles * 3, Gl.UnsignedInt, _firstIndices[submesh] * sizeof(int));
        return triangles;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }

    private void SendVertices(Mesh mesh, int usage)
    {
        var (positions, normals, uvs, colors, count) = (
            mesh.Positions,
            mesh.Normals,
            mesh.Uvs,
            mesh.Colors,
            mesh.VertexCount
        );
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            vertices[i] = new(
                positions[i],
                i < normals.Length ? normals[i] : Vector3.UnitY,
                i < uvs.Length ? uvs[i] : default,
                i < colors.Length ? Pack(colors[i]) : uint.MaxValue
            );
        Gl.Upload<Vertex>(Gl.ArrayBuffer, _vertices, vertices.AsSpan(0, count), usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    private void SendIndices(Mesh mesh, int usage)
    {
        // The extra last entry holds the total: submeshes of 6 and 3 indices give 0, 6, 9.
        Array.Resize(ref _firstIndices, mesh.Submeshes.Length + 1);
        for (var i = 0; i < mesh.Submeshes.Length; i++)
            _firstIndices[i + 1] = _firstIndices[i] + mesh.Indices(i).Length;
        var indices = ArrayPool<int>.Shared.Rent(_firstIndices[^1]);
        for (var i = 0; i < mesh.Submeshes.Length; i++)
            mesh.Indices(i).CopyTo(indices.AsSpan(_firstIndices[i]));
        Gl.Upload<int>(Gl.IndexBuffer, _indices, indices.AsSpan(0, _firstIndices[^1]), usage);
        ArrayPool<int>.Shared.Return(indices);
    }

    private static uint Pack(Color color)
    {
        // Adding a half makes the casts round: 0.5 becomes 127.5 and then 128, while 1 becomes
        // 255.5 and still fits as 255.
        var bytes = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
}
