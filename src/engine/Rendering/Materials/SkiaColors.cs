using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>Lets painting code use the game's colours.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
