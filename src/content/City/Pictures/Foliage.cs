/*
 * Paints plants and a railing as cut-outs and keeps the area of the atlas that holds each picture.
 * The property initialisers run in order of declaration, handing the atlas a size in texels, a
 * size in drawing units and a method that paints through a Brush. Those methods work in the
 * drawing units with y upwards, and later strokes cover earlier ones. Apart from the wood swatch
 * they wash no ground, so the strokes alone make the silhouette.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>Cut-out pictures of leaves and railings. Leaves are painted pale, to be tinted tree by tree.</summary>
internal sealed class Foliage(Atlas atlas)
{
    private static readonly Color Leaf = Color.Hex(0xF2F8D8);

    /// <summary>A whole crown seen from the side.</summary>
    public UvArea Crown { get; } = atlas.Add(256, 256, new(2, 2), DrawCrown);

    /// <summary>A tuft of leaves.</summary>
    public UvArea Tuft { get; } = atlas.Add(256, 256, new(2, 2), DrawTuft);

    public UvArea Conifer { get; } = atlas.Add(128, 256, new(1, 2), DrawConifer);

    /// <summary>A palm leaf that grows from the bottom to the top.</summary>
    public UvArea Frond { get; } = atlas.Add(128, 256, new(1, 3), DrawFrond);

    /// <summary>Solid, for trunks.</summary>
    public UvArea Wood { get; } =
        new(atlas.Add(64, 64, Vector2.One, brush => brush.Wash(Color.White)).At(0.5f, 0.5f), default);

    public UvArea Railing { get; } = atlas.Add(192, 64, new(6, 1), DrawRailing);

    private static void DrawTuft(Brush brush)
    {
        // The middle clump comes last and covers the inner edges of the ring. The farthest leaf
        // reaches 0.48 + 0.45 + 0.054 = 0.984 from the centre, just inside the picture's half
        // width of 1.
        foreach (var middle in Outlines.Circle(Vector2.One, 0.48f, 5).Append(Vector2.One))
            Leaves(brush, middle, brush.Chance.Range(0.34f, 0.45f), 0.045f, 190, 0.86f + middle.Y * 0.1f);
    }

    private static void DrawCrown(Brush brush)
    {
        Leaves(brush, Vector2.One, 0.7f, 0.05f, 200, 0.75f);
        // Sorted from the top down, so that darker lower clumps overlap the brighter ones above
        // them.
        foreach (var middle in Outlines.Circle(Vector2.One, 0.57f, 9).OrderByDescending(point => point.Y))
            Leaves(brush, middle, brush.Chance.Range(0.26f, 0.36f), 0.04f, 170, 0.72f + middle.Y * 0.18f);
        foreach (var middle in Outlines.Circle(Vector2.One, 0.24f, 3))
            Leaves(brush, middle, 0.32f, 0.04f, 170, 0.95f);
    }

    /// <summary>A dark core under leaves that get lighter towards the top.</summary>
    private static void Leaves(Brush brush, Vector2 middle, float radius, float leafSize, int count, float light)
    {
        var chance = brush.Chance;
        brush.Oval(Leaf.Shade(0.56f * light), middle.X, middle.Y, radius * 0.68f);
        for (var i = 0; i < count; i++)
        {
            var (up, right) = MathF.SinCos(chance.Range(0, MathF.Tau));
            // The power pushes leaves outwards, as a plain random radius would crowd the middle:
            // 0.5 becomes about 0.65.
            var offset = new Vector2(right, up) * MathF.Pow(chance.Next(), 0.62f);
            var at = middle + offset * radius;
            var shade = Leaf.Shade(light * (0.78f + 0.18f * offset.Y + chance.Range(-0.14f, 0.12f)));
            brush.Oval(shade, at.X, at.Y, leafSize * chance.Range(0.6f, 1.2f), leafSize * chance.Range(0.6f, 1.2f));
        }
    }

    private static void DrawConifer(Brush brush)
    {
        var chance = brush.Chance;
        brush.Fill(Leaf.Shade(0.35f), 0.47f, 0, 0.06f, 1);
        for (var y = 0.18f; y < 1.85f; y += 0.13f)
        {
            var reach = 0.25f * (2.05f - y);
            // The apex is capped at 2, the top of the picture; the row at y = 1.74 would otherwise
            // reach 2.14.
            brush.Shape(
                Leaf.Shade(0.55f),
                new(0.5f - reach * 0.8f, y + 0.04f),
                new(0.5f, Math.Min(y + 0.4f, 2)),
                new(0.5f + reach * 0.8f, y + 0.04f)
            );
            for (var i = 0; i < 26; i++)
            {
                var side = chance.Range(-reach, reach);
                var tip = new Vector2(0.5f + side, y + chance.Range(-0.03f, 0.06f));
                brush.Line(Leaf.Shade(chance.Range(0.62f, 1)), new(0.5f + side * 0.45f, y + 0.17f), tip, 0.03f);
            }
        }
    }

    private static void DrawFrond(Brush brush)
    {
        for (var y = 0.1f; y < 2.75f; y += 0.085f)
        {
            // Widest, 0.48, at y = 1.35. The loop ends before y + 0.15 reaches 3, where the sine
            // would turn negative and the root become NaN.
            var reach = 0.48f * MathF.Sqrt(MathF.Sin(MathF.PI * (y + 0.15f) / 3));
            foreach (var side in new[] { -reach, reach })
                brush.Shape(
                    Leaf.Shade(brush.Chance.Range(0.7f, 1)),
                    new(0.5f, y - 0.08f),
                    new(0.5f + side, y + 0.24f),
                    new(0.5f, y + 0.1f)
                );
        }
        brush.Fill(Leaf, 0.48f, 0, 0.04f, 2.8f);
    }

    private static void DrawRailing(Brush brush)
    {
        foreach (var y in new[] { 0.25f, 0.56f, 0.88f })
            brush.Band(Color.White, y, y > 0.8f ? 0.12f : 0.07f);
        // The posts at 0 and 6 lie half outside, so that copies set side by side share one whole
        // post.
        for (var x = 0f; x <= 6; x += 1.5f)
            brush.Fill(Color.White, x - 0.06f, 0, 0.12f, 1);
    }
}
