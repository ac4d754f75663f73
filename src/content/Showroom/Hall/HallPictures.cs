using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;
using SkiaSharp;

namespace Kestrune.Content.Showroom;

/// <summary>The hall's walls with their light painted on: that costs nothing to draw, and fine lines do not shimmer.</summary>
internal static class HallPictures
{
    // A wall is painted in metres from the middle of its foot, y down.
    private const float WallWidth = 7.5f;
    private const float WallHeight = 7;

    private static readonly Color s_lamp = Color.Hex(0xDCE8FF);

    /// <summary>Where wheels hang on the display wall, in metres along it and up.</summary>
    public static Vector2[] DisplayPlaces { get; } =
    [new(-2.25f, 1.55f), new(-0.75f, 1.55f), new(0.75f, 1.55f), new(2.25f, 1.55f)];

    /// <summary>A dark pillar with a light tube up its middle.</summary>
    public static Texture Pillar { get; } =
        Texture.Compute(64, 4, uv => Color.Lerp(Color.Hex(0x14171F), s_lamp, Tube(uv.X, core: 0.14f)), repeats: false);

    /// <summary>A bright line across the middle, with a halo.</summary>
    public static Texture Glow() =>
        Texture.Compute(4, 128, uv => Color.White.WithAlpha(Tube(uv.Y, core: 0.08f)), repeats: false);

    public static Texture LogoWall() =>
        Wall(canvas =>
        {
            canvas.Bloom(Theme.Accent.WithAlpha(0.55f), new(0, -2.1f), new(2.4f, 2));
            canvas.Disc(0x12151D, 0, -2.1f, 1.05f);
            canvas.Disc(0xFFB868, 0, -2.1f, 1.05f, stroke: 0.05f);
            canvas.Translate(-0.68f, -2.8f);
            canvas.Scale(1.4f / 24);
            canvas.Emblem(Icons.Kestrel, Theme.Accent);
        });

    public static Texture DisplayWall() =>
        Wall(canvas =>
        {
            foreach (var place in DisplayPlaces)
            {
                canvas.Bloom(Theme.Accent.WithAlpha(0.85f), new(place.X, -place.Y), new(0.85f));
                canvas.Disc(0xFFB868, place.X, -place.Y, 0.5f, stroke: 0.035f);
            }
        });

    public static Texture Skyline() =>
        Texture.Paint(2048, 512, canvas => Skylines.Dusk(canvas, new(2048, 512)), repeats: false);

    /// <summary>Upright slats, washed by lamps from above and by a strip along the floor.</summary>
    private static Texture Wall(Action<SKCanvas> decorate) =>
        Texture.Paint(
            1024,
            1024,
            canvas =>
            {
                const float Left = -WallWidth / 2;
                canvas.Clear(Color.Hex(0x171B25).ToSkia());
                canvas.Translate(512, 1024);
                canvas.Scale(1024 / WallWidth, 1024 / WallHeight);
                for (var x = -2.25f; x < 3; x += 1.5f)
                    canvas.Bloom(s_lamp.WithAlpha(0.24f), new(x, -4), new(1.1f, 3.6f));
                canvas.Wash(
                    SKRect.Create(Left, -1.3f, WallWidth, 1.1f),
                    Theme.Accent.WithAlpha(0),
                    Theme.Accent.WithAlpha(0.3f)
                );
                for (var x = Left; x < -Left; x += 0.25f)
                    canvas.Rectangle(0x0F1219, x, -WallHeight, 0.05f, WallHeight);
                canvas.Rectangle(0x0E1016, Left, -0.26f, WallWidth, 0.3f);
                canvas.Rectangle(0xFFA050, Left, -0.3f, WallWidth, 0.04f);
                decorate(canvas);
            },
            repeats: false
        );

    /// <summary>The brightness, 0 to 1, across a tube that lies at 0.5 and takes the share <paramref name="core"/> of the width.</summary>
    private static float Tube(float across, float core)
    {
        var distance = MathF.Abs(across * 2 - 1);
        return distance < core ? 1 : 0.4f * MathF.Pow((1 - distance) / (1 - core), 3);
    }
}
