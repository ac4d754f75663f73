/*
 * Arithmetic on colours goes through Vector4, so blending, scaling, tinting and adding treat alpha
 * as a fourth channel, while Shade leaves it alone. Only the blend fraction and the ramp inside
 * Hsv are clamped; channels may leave 0 to 1 and stay so until a caller limits them.
 */
namespace Kestrune.Engine;

/// <summary>A colour as it is shown (sRGB, 0 to 1, more for what glows) with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From hue, saturation and value, each 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        // The offset shifts one shared ramp round the six-part hue circle, giving each channel its
        // own peak.
        float Channel(float offset)
        {
            // Wrapping lets any finite hue work, so 1 gives the same red as 0.
            var sector = Ease.Repeat(offset + hue * 6, 6);
            // At hue 0, red has sector 5 and min(5, -1) clamps to 0, leaving the full value; green
            // (3) and blue (1) clamp to 1, leaving value * (1 - saturation).
            return value * (1 - saturation * Ease.Clamp01(MathF.Min(sector, 4 - sector)));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Ease.Clamp01(t)));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// Drops alpha without multiplying it in.
    /// </summary>
    public readonly Vector3 ToVector3() => new(R, G, B);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Fades alpha too: opaque white times 0.5 is half-transparent grey.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Alphas add up as well, so two opaque colours give alpha 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());
}
