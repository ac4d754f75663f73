namespace Kestrune.Engine;

/// <summary>Turns authored colours into amounts of light. The renderer takes sRGB as a gamma of 2, which is cheap to undo.</summary>
public static class LightColors
{
    public static Vector3 ToLight(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>For colours that were scaled by an intensity: the hue is converted, and the strength stays proportional.</summary>
    public static Vector3 ToEmittedLight(this Color color)
    {
        var strength = MathF.Max(color.R, MathF.Max(color.G, color.B));
        return strength > 0.004f ? color.ToLight() / strength : Vector3.Zero;
    }
}
