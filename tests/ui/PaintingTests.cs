/*
 * Checks what the interface paints by examining the vertices that UiSystem.Paint returns, three to
 * a triangle, rather than comparing pictures. Painted reduces them to a total area and a centre,
 * which is enough to tell how much of a shape was drawn and on which side. The icon test goes one
 * step further and samples the atlas sheet at the texture coordinates of each quad.
 */
using System.Reflection;
using Kestrune.Content.Interface;

namespace Kestrune.Tests.Interface;

public sealed class PaintingTests : ScreenTest
{
    /// <summary>
    /// A radial fill runs clockwise from the top: a quarter covers the top right, centred on (75,
    /// 75). Three quarters leave out the top left, so the centre is the mean of (75, 75), (75, 25)
    /// and (25, 25), which is (58.33, 41.67). A fill of 7 counts as full.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.Rightwards, 0.25f, 2500, 12.5f, 50)]
    [InlineData(FillStyle.Leftwards, 0.25f, 2500, 87.5f, 50)]
    [InlineData(FillStyle.Upwards, 7f, 10000, 50, 50)]
    [InlineData(FillStyle.Radial, 0.25f, 2500, 75, 75)]
    [InlineData(FillStyle.Radial, 0.75f, 7500, 58.33f, 41.67f)]
    public void A_fill_uncovers_its_share_from_the_right_side(FillStyle style, float fill, float area, float x, float y)
    {
        Show(
            Ui.Block(Color.White, 0)
                .Size(100, 100)
                .At(Anchor.BottomLeft, 0, 0)
                .Set(it => (it.FillStyle, it.Fill) = (style, fill))
        );

        var painted = Painted();
        Assert.Equal(area, painted.Area, 1f);
        Assert.True(Vector2.Distance(new(x, y), painted.Center) < 0.1f, $"{painted.Center}");
    }

    [Fact]
    public void A_clipping_parent_cuts_even_a_turned_child()
    {
        Show(Ui.Box(40, 30, Ui.Block(Color.White, 0).Size(200, 200).Turned(30)).Set(box => box.ClipsChildren = true));

        // The child covers the 40 by 30 box at any angle, so exactly the area of the box must
        // remain.
        Assert.Equal(1200, Painted().Area, 1f);
    }

    [Fact]
    public void Text_too_long_for_its_rectangle_stays_inside_it()
    {
        Show(Ui.Text(new string('W', 60)).Width(100).At(Anchor.BottomLeft, 0, 0));

        // The lower bound catches text that vanishes or is cut far too early.
        Assert.InRange(UiSystem.Paint().Vertices.ToArray().Max(vertex => vertex.Position.X), 85, 104);
    }

    [Fact]
    public void Every_icon_paints_even_when_they_outgrow_the_atlas()
    {
        var icons = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static);
        Show([.. icons.Select(icon => Ui.Icon((UiPicture)icon.GetValue(null)!, 150))]);

        // An icon is one quad of two triangles, hence six vertices, and vertices 0 and 2 are
        // opposite corners. Painting comes before the atlas is sampled, and the quads must keep
        // the order of the icons for Zip to pair them.
        var quads = UiSystem.Paint().Vertices.ToArray().Chunk(6).ToList();
        Assert.Equal(icons.Length, quads.Count);
        foreach (var (icon, quad) in icons.Zip(quads))
            Assert.True(HasInk(quad[0].Uv, quad[2].Uv), icon.Name);

        // Samples a ten by ten grid, where i % 10 is the column and i / 10 the row. No opaque
        // sample means a blank picture, and 90 or more a solid block. Both axes are scaled by
        // Width, which relies on a square sheet.
        static bool HasInk(Vector2 from, Vector2 to) =>
            Enumerable
                .Range(0, 100)
                .Select(i => (from + (to - from) * new Vector2(i % 10, i / 10) / 10) * UiSystem.Atlas.Sheet.Width)
                .Count(pixel => UiSystem.Atlas.Sheet.GetPixel((int)pixel.X, (int)pixel.Y).A > 0.5f)
                is > 0
                    and < 90;
    }

    private static (float Area, Vector2 Center) Painted()
    {
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var triangle in UiSystem.Paint().Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3))
        {
            // Half the cross product is the area, and Abs makes the winding order irrelevant.
            // Overlapping triangles count twice.
            var size = Math.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2;
            (area, moment) = (area + size, moment + size * (triangle[0] + triangle[1] + triangle[2]) / 3);
        }
        // Weighting by area gives the true centre; with nothing painted this is 0 / 0, so the
        // centre is NaN.
        return (area, moment / area);
    }
}
