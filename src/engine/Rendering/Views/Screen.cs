namespace Kestrune.Engine;

/// <summary>The window's drawing area in pixels. Points count from its bottom left corner. Without a window it is 1280 × 720.</summary>
public static class Screen
{
    static Screen() => Statics.OnReset(() => Resize(1280, 720));

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
