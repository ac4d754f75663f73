namespace Kestrune.Content.Effects;

/// <summary>The white pictures that smoke, sparks and marks are tinted from.</summary>
public static class EffectTextures
{
    /// <summary>A billow of smoke: a few soft lumps, a little darker in their folds.</summary>
    public static Texture Puff => field ??= PaintPuff();

    /// <summary>A bright core in a soft halo.</summary>
    public static Texture Glow =>
        field ??= Texture.Compute(32, 32, uv => Color.White.WithAlpha(MathF.Pow(Inside(uv), 1.5f)), repeats: false);

    /// <summary>Across a tyre's print: soft shoulders and the grooves of the tread.</summary>
    public static Texture Tread => field ??= Texture.Compute(32, 2, TreadAt);

    /// <summary>Spokes smeared into rings, with two faint sweeps by which the disc is seen to turn.</summary>
    public static Texture SpinningRim => field ??= Texture.Compute(64, 64, SpinningRimAt, repeats: false);

    /// <summary>1 in the middle of a picture, 0 from its inscribed circle outwards.</summary>
    private static float Inside(Vector2 uv) => Ease.Clamp01(1 - (uv * 2 - Vector2.One).Length());

    private static Texture PaintPuff()
    {
        var chance = new Chance(7);
        Vector2[] lumps =
        [
            .. Enumerable.Range(0, 22).Select(_ => new Vector2(chance.Range(0.2f, 0.8f), chance.Range(0.2f, 0.8f))),
        ];
        return Texture.Compute(64, 64, PuffAt, repeats: false);

        Color PuffAt(Vector2 uv)
        {
            var density = Ease.Clamp01(lumps.Sum(lump => MathF.Exp(-Vector2.DistanceSquared(uv, lump) * 90)) * 0.45f);
            var alpha = Ease.SmoothStep(0, 1, Inside(uv) * 1.7f) * (0.45f + 0.55f * density);
            return Color.White.Shade(0.88f + 0.12f * density).WithAlpha(alpha);
        }
    }

    private static Color TreadAt(Vector2 uv)
    {
        var shoulders = Ease.SmoothStep(0, 1, MathF.Min(uv.X, 1 - uv.X) * 7);
        return Color.White.WithAlpha(shoulders * (0.82f - 0.18f * MathF.Cos(uv.X * MathF.Tau * 4)));
    }

    private static Color SpinningRimAt(Vector2 uv)
    {
        var offset = uv * 2 - Vector2.One;
        var (radius, angle) = (offset.Length(), MathF.Atan2(offset.Y, offset.X));
        var shade = 0.85f - 0.25f * radius + 0.05f * MathF.Sin(radius * 26) + 0.1f * MathF.Cos(angle * 2);
        return Color.White.Shade(shade).WithAlpha(Ease.Clamp01((1 - radius) * 12) * Ease.Clamp01((radius - 0.14f) * 8));
    }
}
