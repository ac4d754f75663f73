/*
 * Checks the solids of MeshBuilder by volume, and how one model is appended to another. A closed
 * mesh that faces outwards encloses a known volume, so a hole or a flipped face shows up as a
 * wrong number. Solids pairs each shape with its exact or nearly exact volume, and the theory
 * looks them up by name.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Tests.Models;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Its area is 2 + 1 = 3, so the extrusions of length 2 below have a volume of 6. The inner
    /// corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The bevelled box loses a triangle of area 0.005 along edges 24 long in all, 0.12 less the
    /// overlap at the corners. The cylinder's axis (2, 1, 2) is 3 long, and the ring follows 2 *
    /// pi² * 3 * 1².
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.BevelledBox(Vector3.One, new(1, 2, 3), 0.1f), 5.885f),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, new(3, 2, 3), 1, 48), 3 * MathF.PI),
        ["cone"] = (b => b.Cylinder(Vector3.Zero, new(0, 3, 0), 1, 48, endRadius: 0), MathF.PI),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, 48, 32), 4 * MathF.PI / 3),
        ["concave plan"] = (b => b.Extrude(LShape, 1, 3), 6),
        ["reversed plan"] = (b => b.Extrude([.. Enumerable.Reverse(LShape)], 1, 3), 6),
        ["profile"] = (b => b.ExtrudeSideways(LShape, -1, 1), 6),
        ["ring"] = (
            b => b.Tube([.. Outlines.Circle(default, 3, 48).Select(p => new Vector3(p, 0))], 1, 48, loop: true),
            6 * MathF.PI * MathF.PI
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_when_stretched_and_mirrored(string name)
    {
        var (add, volume) = Solids[name];
        var builder = new MeshBuilder();
        builder.Mirrored(() =>
        {
            using var placed = builder.At(new(9, 1, 2), yaw: 30, pitch: 20, scale: new(1, 4, 0.5f));
            add(builder);
        });

        var mesh = builder.Build().Mesh;
        // The scale multiplies the volume by 1 * 4 * 0.5 = 2 and mirroring doubles it, hence 4.
        // The tolerance is 1% of that, enough for 48-sided circles, which enclose about 0.3% too
        // little.
        Assert.Equal(4 * volume, mesh.Volume(), 0.04f * volume);
        Assert.Equal(0, mesh.ShareShadedBackwards());
    }

    [Fact]
    public void An_appended_model_is_placed_and_tinted_and_joins_the_submeshes_of_its_materials()
    {
        var part = new MeshBuilder(Palette.Metal)
            .Box(default, Vector3.One)
            .Use(Palette.Matte)
            .Box(default, Vector3.One)
            .Build();
        var builder = new MeshBuilder().Tint(Color.Red);
        using (builder.At(new(5, 0, 0)))
            builder.Append(part);

        var model = builder.Box(default, Vector3.One).Build();

        // The builder's own starting material comes first, although the part lists Metal first.
        // Matte holds the part's second box and the builder's own, 24 triangles, and Metal holds
        // 12.
        Assert.Equal([Palette.Matte, Palette.Metal], model.Materials);
        Assert.Equal([24, 12], model.Mesh.Submeshes.Select(indices => indices.Length / 3));
        // The builder's own box begins at -0.5 and the appended ones end at 5.5, so the placement
        // ended with the using block.
        Assert.Equal((-0.5f, 5.5f), (model.Mesh.Bounds.Min.X, model.Mesh.Bounds.Max.X));
        Assert.All(model.Mesh.Colors, color => Assert.Equal(Color.Red, color));
    }
}
