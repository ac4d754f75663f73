namespace Kestrune.Content.City;

/// <summary>What a stroke leaves on a picture of the city.</summary>
/// <param name="Color">A translucent colour only shades what is beneath it.</param>
/// <param name="Gloss">0 to 1: how much it mirrors the sky.</param>
/// <param name="Glow">The light it gives at night.</param>
internal readonly record struct Ink(Color Color, float Gloss = 0, Color Glow = default)
{
    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(uint rgb) => new(Color.Hex(rgb));

    public static Ink Shadow(float strength) => new(Color.Hex(0x0A0E18, strength));

    public static Ink Highlight(float strength) => new(Color.White.WithAlpha(strength));

    /// <summary>A colour that shines in itself at night.</summary>
    public static Ink Lit(Color color, float brightness = 1) => new(color, Glow: color.Shade(brightness));
}
