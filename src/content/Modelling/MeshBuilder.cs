using System.Runtime.CompilerServices;

namespace Kestrune.Content.Modelling;

/// <summary>
/// Collects shapes into one <see cref="Model"/>, with a submesh for each material used. A shape takes the current
/// material, colour, texture mapping and placement. Faces are seen from the side on which their corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly OrderedDictionary<Material, List<int>> _submeshes = [];
    private List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _mirrored;

    /// <param name="material">The first material; <see cref="Palette.Matte"/> by default.</param>
    public MeshBuilder(Material? material = null) => Use(material ?? Palette.Matte);

    /// <summary>The vertex colour of the shapes that follow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part of the texture that each following face or lofted surface shows.</summary>
    public UvArea Picture { get; set; } = UvArea.Whole;

    /// <summary>When above 0, flat faces repeat the texture every so many metres instead of showing it once.</summary>
    public float TileSize { get; set; }

    /// <summary>Recolours each following vertex by its finished position and normal, as for baked shade.</summary>
    public Func<Vector3, Vector3, Color, Color>? Shade { get; set; }

    public int TriangleCount => _submeshes.Values.Sum(indices => indices.Count) / 3;

    public MeshBuilder Use(Material material)
    {
        _submeshes.TryAdd(material, []);
        _indices = _submeshes[material];
        return this;
    }

    public MeshBuilder Use(Material material, Color color) => Use(material).Tint(color);

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Places the shapes inside a <c>using</c> block; placements nest. Angles are degrees.</summary>
    [OverloadResolutionPriority(1)]
    public Placement At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromYawPitchRoll(
                    float.DegreesToRadians(yaw),
                    float.DegreesToRadians(pitch),
                    float.DegreesToRadians(roll)
                )
                * Matrix4x4.CreateTranslation(position)
        );

    public Placement At(Matrix4x4 placement)
    {
        var scope = new Placement(this, _placement);
        Place(placement * _placement);
        return scope;
    }

    /// <summary>Builds <paramref name="half"/> twice: as it is, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action half)
    {
        half();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            half();
        return this;
    }

    /// <summary>Adds one vertex and returns its index for <see cref="Triangle(int, int, int)"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        position = Vector3.Transform(position, _placement);
        normal = Direction(Vector3.TransformNormal(normal, _normalPlacement));
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(Shade?.Invoke(position, normal, Color) ?? Color);
        return _positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(_mirrored ? c : b);
        _indices.Add(_mirrored ? b : c);
    }

    /// <summary>
    /// Adds a finished model, its colours multiplied by the current one, with its own materials or all in
    /// <paramref name="material"/>.
    /// </summary>
    public MeshBuilder Append(Model model, Material? material = null)
    {
        var (mesh, tint, indices, first) = (model.Mesh, Color, _indices, _positions.Count);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Color = mesh.Colors[i] * tint;
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i]);
        }
        foreach (var (triangles, own) in mesh.Submeshes.Zip(model.Materials))
        {
            Use(material ?? own);
            for (var i = 0; i < triangles.Length; i += 3)
                Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
        (Color, _indices) = (tint, indices);
        return this;
    }

    /// <summary>The shapes so far. Materials come in the order of their first use; unused ones are left out.</summary>
    public Model Build()
    {
        var used = _submeshes.Where(submesh => submesh.Value.Count > 0).ToArray();
        var mesh = new Mesh
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Uvs = [.. _uvs],
            Colors = [.. _colors],
            Submeshes = [.. used.Select(submesh => submesh.Value.ToArray())],
        };
        return new Model(mesh, [.. used.Select(submesh => submesh.Key)]);
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _mirrored = placement.GetDeterminant() < 0;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Gives the builder its earlier placement back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
