namespace Kestrune.Content.Modelling;

/// <summary>White materials that vertex colours tint, so that a model needs few of them, and the colours of common stuff.</summary>
public static class Palette
{
    public static readonly Material Matte = new(Surface.Matte);
    public static readonly Material Gloss = new(Surface.CarPaint) { TakesDecals = false };
    public static readonly Material Metal = new(Surface.Metal);
    public static readonly Material Unlit = new(Surface.Unlit);

    public static readonly Color Rubber = Color.Hex(0x25262A);
    public static readonly Color Charcoal = Color.Hex(0x2B2E34);
    public static readonly Color Steel = Color.Hex(0x8D949E);
    public static readonly Color Aluminium = Color.Hex(0xC4CBD6);
    public static readonly Color Concrete = Color.Hex(0xB4B0A8);
    public static readonly Color Chalk = Color.Hex(0xF1F0EA);
    public static readonly Color Orange = Color.Hex(0xFF7A1A);
}
