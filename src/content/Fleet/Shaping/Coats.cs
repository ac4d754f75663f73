using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The materials in which a vehicle's finishes are drawn.</summary>
/// <param name="PaintTint">The vertex colour of paint: white where the material carries the colour.</param>
internal sealed record Coats(
    Material Paint,
    Color PaintTint,
    Material Matte,
    Material Gloss,
    Material Glass,
    Color GlassTint
)
{
    public const float MetresPerCentimetre = 0.01f;

    public static readonly Material MatteTrim = new(Surface.Matte) { BaseMap = TrimAtlas.Texture };
    public static readonly Material GlossTrim = new(Surface.CarPaint) { BaseMap = TrimAtlas.Texture };

    /// <summary>Brighter than paint can be, as the reflector behind a lens makes it even when the lamp is off.</summary>
    public static readonly Material Lens = new(Surface.CarPaint, Color.White.Shade(1.3f))
    {
        BaseMap = TrimAtlas.Texture,
        EmissionMap = TrimAtlas.Texture,
        TakesDecals = false,
    };

    public static readonly Material Glow = new(Surface.Unlit, Color.White.Shade(2)) { BaseMap = TrimAtlas.Texture };

    private static readonly Material TintedGlass = new(Surface.Glass, Color.Hex(0x070B10, 0.66f));
    private static readonly Color OpaqueGlass = Color.Hex(0x16202C);
    private static readonly UvArea Blank = new(TrimPicture.Blank.Area.At(0.5f, 0.5f), Vector2.Zero);

    /// <summary>For a car seen from close by, with a cabin to look into.</summary>
    public static Coats Close(Material paint) =>
        new(paint, Color.White, MatteTrim, GlossTrim, TintedGlass, Color.White);

    /// <summary>Two materials: for the far version of a car that can be repainted.</summary>
    public static Coats Distant(Material paint) =>
        new(paint, Color.White, GlossTrim, GlossTrim, GlossTrim, OpaqueGlass);

    /// <summary>Everything in one material, with the paint in the vertices.</summary>
    public static Coats Single(Material material, Color paint) =>
        new(material, paint, material, material, material, OpaqueGlass);

    /// <summary>A builder that takes centimetres.</summary>
    public static MeshBuilder NewBuilder(Material first)
    {
        var builder = new MeshBuilder(first) { Picture = Blank };
        builder.At(Matrix4x4.CreateScale(MetresPerCentimetre));
        return builder;
    }

    public MeshBuilder Apply(MeshBuilder builder, Finish finish)
    {
        builder.Picture = finish.Picture?.Area ?? Blank;
        return finish.Coat switch
        {
            Coat.Paint => builder.Use(Paint, PaintTint * finish.Color),
            Coat.Glass => builder.Use(Glass, GlassTint),
            Coat.Gloss => builder.Use(Gloss, finish.Color),
            _ => builder.Use(Matte, finish.Color),
        };
    }

    /// <summary>Adds facets of the right half, or their mirror image, sharing the vertices that they have in common.</summary>
    public MeshBuilder Add(MeshBuilder builder, IEnumerable<Facet> facets, bool left)
    {
        using var side = builder.At(Matrix4x4.CreateScale(left ? -1 : 1, 1, 1));
        foreach (var alike in facets.GroupBy(facet => (facet.Finish, facet.Frame)))
        {
            var (finish, frame) = alike.Key;
            var vertices = new Dictionary<Corner, int>();
            Apply(builder, finish);
            foreach (var facet in alike)
                for (var i = 2; i < facet.Corners.Length; i++)
                    builder.Triangle(Vertex(facet.Corners[0]), Vertex(facet.Corners[i - 1]), Vertex(facet.Corners[i]));

            int Vertex(Corner corner)
            {
                if (vertices.TryGetValue(corner, out var index))
                    return index;
                var uv = frame is null ? null : finish.Picture?.UvAt(corner.Position, frame, left);
                return vertices[corner] = builder.Vertex(corner.Position, corner.Normal, uv ?? Blank.TopLeft);
            }
        }
        return builder;
    }

    public MeshBuilder AddBothSides(MeshBuilder builder, IReadOnlyList<Facet> facets) =>
        Add(Add(builder, facets, left: false), facets, left: true);
}
