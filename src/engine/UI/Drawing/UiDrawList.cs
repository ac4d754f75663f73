using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>Pixels from the bottom left, a texture point, and a premultiplied colour with red in the lowest byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture; null stands for the <see cref="UiAtlas"/>.</summary>
public readonly record struct UiBatch(Texture? Texture, int FirstVertex, int VertexCount);

/// <summary>Triangles in painting order, already clipped, in as few batches as their textures allow.</summary>
public sealed class UiDrawList : IUiSurface
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    void IUiSurface.AddConvex(ReadOnlySpan<Corner> polygon, Texture? texture)
    {
        if (polygon.Length < 3)
            return;
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
            _batches.Add(new(texture, _vertices.Count, 0));

        var (first, previous) = (Pack(polygon[0]), Pack(polygon[1]));
        foreach (var corner in polygon[2..])
        {
            _vertices.Add(first);
            _vertices.Add(previous);
            _vertices.Add(previous = Pack(corner));
        }
        _batches[^1] = _batches[^1] with { VertexCount = _vertices.Count - _batches[^1].FirstVertex };
    }

    private static UiVertex Pack(in Corner corner)
    {
        var color = Vector4.Clamp(corner.Color, Vector4.Zero, Vector4.One);
        color = new Vector4(color.X, color.Y, color.Z, 1) * color.W * 255 + new Vector4(0.5f);
        return new(
            corner.Position,
            corner.Uv,
            (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24
        );
    }
}
