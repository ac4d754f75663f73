using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>A picture: rows from the top, four bytes a pixel (red, green, blue, alpha), colours multiplied by alpha.</summary>
public class Texture : Asset
{
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    private protected Texture(int width, int height, byte[] pixels) =>
        (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>After editing them in place, call <see cref="MarkChanged"/>. Empty once a finished picture is sent.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>
    /// Whether the picture is complete and nothing reads it again: once the renderer has its own copy, this one lets
    /// go of its pixels. For large pictures, which would otherwise be held twice.
    /// </summary>
    public bool IsFinished { get; set; }

    /// <summary>Whether the picture tiles, or its edge pixels stretch on. Sides that are powers of two draw fastest.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Keeps smaller versions, so that the picture does not shimmer from afar.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Paints a new texture, which starts transparent.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = true) =>
        new Texture(width, height) { Repeats = repeats }.Repaint(paint);

    /// <summary>Computes a new texture from the position of each pixel's centre, both coordinates running 0 to 1.</summary>
    public static Texture Compute(int width, int height, Func<Vector2, Color> colorAt, bool repeats = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
        return texture;
    }

    /// <summary>Paints over what is there.</summary>
    public unsafe Texture Repaint(Action<SKCanvas> paint)
    {
        fixed (byte* pixels = Pixels)
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels, Width * 4);
            paint(surface.Canvas);
        }
        MarkChanged();
        return this;
    }

    /// <summary>
    /// Marks, as the last step on an opaque picture, where a <see cref="Surface.Facade"/> is glass: wherever
    /// <paramref name="paintGlass"/> paints, in any colour, and as strongly as its alpha.
    /// </summary>
    public unsafe Texture MarkGlass(Action<SKCanvas> paintGlass)
    {
        // Painted as coverage alone, in a quarter of the room that a picture would take.
        var glass = new byte[Width * Height];
        fixed (byte* start = glass)
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)start, Width);
            paintGlass(surface.Canvas);
        }
        for (var pixel = 0; pixel < glass.Length; pixel++)
            Pixels[pixel * 4 + 3] = (byte)(255 - glass[pixel]);
        MarkChanged();
        return this;
    }

    /// <summary>
    /// Folds, as the last step on a picture marked with <see cref="MarkGlass"/>, the light that
    /// <paramref name="paintGlow"/> paints over black into it, for a material that <see cref="Material.GlowsInBaseMap"/>.
    /// Each pixel's colour then holds half the light of both, so that up to twice white fits, and its alpha the share of
    /// that light which it reflects rather than gives off. Glass reflects that much less of its own light, for what it
    /// mirrors: <paramref name="mirrored"/>, a dark sky.
    /// </summary>
    /// <param name="paintGlow">Paints at the picture's size, and is drawn at half that: light needs no sharp edges.</param>
    public Texture MarkGlow(Action<SKCanvas> paintGlow, float mirrored)
    {
        // The light that a night casts on a picture, against the light of a glow in it.
        const float Outshone = 0.1f;
        var glow = Paint(
            Width / 2,
            Height / 2,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                canvas.Scale(0.5f);
                paintGlow(canvas);
            }
        );
        ReadOnlySpan<float> brightness = [0.3f, 0.6f, 0.1f];
        Span<float> reflected = stackalloc float[3];
        Span<float> given = stackalloc float[3];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var pixel = (y * Width + x) * 4;
            var kept = 1 - (1 - Pixels[pixel + 3] / 255f) * mirrored;
            var light = glow.Sample((x + 0.5f) / Width, (y + 0.5f) / Height);
            float reflectedBrightness = 0,
                givenBrightness = 0;
            for (var channel = 0; channel < 3; channel++)
            {
                var colour = Pixels[pixel + channel] / 255f;
                (reflected[channel], given[channel]) = (colour * colour * kept, light[channel] * light[channel]);
                reflectedBrightness += reflected[channel] * brightness[channel];
                givenBrightness += given[channel] * brightness[channel];
            }
            // Both shares keep their brightness. The hue is the one that fits both best, each weighed by how bright it
            // shows at night, so that a lit window keeps the colour of its light.
            var share = givenBrightness > 0 ? reflectedBrightness / (reflectedBrightness + givenBrightness) : 1;
            var (reflectedWeight, givenWeight) = (share * Outshone * Outshone, 1 - share);
            var scale = 1 / (reflectedWeight * share + givenWeight * (1 - share));
            for (var channel = 0; channel < 3; channel++)
            {
                var both = (reflectedWeight * reflected[channel] + givenWeight * given[channel]) * scale;
                Pixels[pixel + channel] = (byte)(MathF.Sqrt(MathF.Min(both / 2, 1)) * 255 + 0.5f);
            }
            Pixels[pixel + 3] = (byte)(share * 255 + 0.5f);
        }
        MarkChanged();
        return this;
    }

    /// <summary>The colour between pixels at a place, both coordinates running 0 to 1, with the edges stretched on.</summary>
    private Vector3 Sample(float u, float v)
    {
        var (x, y) = (Math.Clamp(u * Width - 0.5f, 0, Width - 1), Math.Clamp(v * Height - 0.5f, 0, Height - 1));
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, Width - 1), Math.Min(top + 1, Height - 1));
        var (across, down) = (x - left, y - top);
        var upper = Vector3.Lerp(ColourAt(left, top), ColourAt(right, top), across);
        return Vector3.Lerp(upper, Vector3.Lerp(ColourAt(left, bottom), ColourAt(right, bottom), across), down);
    }

    private Vector3 ColourAt(int x, int y)
    {
        var pixel = (y * Width + x) * 4;
        return new Vector3(Pixels[pixel], Pixels[pixel + 1], Pixels[pixel + 2]) / 255;
    }

    public void SetPixel(int x, int y, Color color)
    {
        var value = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        value *= new Vector4(value.W, value.W, value.W, 1) * 255;
        for (var channel = 0; channel < 4; channel++)
            Pixels[(y * Width + x) * 4 + channel] = (byte)(value[channel] + 0.5f);
        MarkChanged();
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
        float alpha = Math.Max(pixel[3], (byte)1);
        return new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, pixel[3] / 255f);
    }

    public void MarkChanged() => Version++;

    /// <summary>Called by the renderer once it holds a copy of the pixels.</summary>
    public void Sent()
    {
        if (IsFinished)
            Pixels = [];
    }
}

/// <summary>A texture that a camera draws into. Its picture lives in the renderer, so it has no pixels here.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height)
        : base(width, height, []) => (Repeats, HasMipmaps) = (false, false);
}
