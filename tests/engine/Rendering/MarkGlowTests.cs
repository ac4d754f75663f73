using SkiaSharp;

namespace Kestrune.Engine.Tests;

public sealed class MarkGlowTests
{
    private static readonly Vector3 Brightness = new(0.3f, 0.6f, 0.1f);

    /// <summary>
    /// Each pixel splits into the light it reflects (twice its colour squared, times alpha) and the light it gives off
    /// (the same times the rest), as the renderer reads it. Both keep the brightness that the two pictures gave them.
    /// </summary>
    [Theory]
    [InlineData(0x8A6E5Au, 0x000000u)] // A wall: left as it was.
    [InlineData(0x31465Au, 0xFFC878u)] // A lit window: nearly all its light its own.
    [InlineData(0xAFA89Bu, 0xB89056u)] // Curtains with a lamp behind: half and half.
    [InlineData(0xF0F0F0u, 0x303030u)] // A white wall with a faint glow on it.
    [InlineData(0x000000u, 0xFFFFFFu)] // All glow.
    public void Each_pixel_keeps_the_light_it_reflects_and_the_light_it_gives(uint colour, uint glow)
    {
        var texture = Painted(colour).MarkGlow(canvas => canvas.Clear(new SKColor(glow | 0xFF000000)), mirrored: 0.3f);

        var (light, share) = Read(texture);
        var (wall, given) = (Light(colour), Light(glow));
        Assert.Equal(Vector3.Dot(wall, Brightness), Vector3.Dot(light * share, Brightness), 0.02f);
        Assert.Equal(Vector3.Dot(given, Brightness), Vector3.Dot(light * (1 - share), Brightness), 0.02f);
        if (glow == 0)
            Assert.Equal(1, share);
    }

    [Fact]
    public void A_lit_window_gives_off_the_colour_of_its_light_not_that_of_its_glass()
    {
        var texture = Painted(0x31465A).MarkGlow(canvas => canvas.Clear(new SKColor(0xFFFFC878)), mirrored: 0);

        var (light, share) = Read(texture);
        var given = light * (1 - share);
        var wanted = Light(0xFFC878);
        Assert.InRange(given.Z / given.X, 0, wanted.Z / wanted.X * 1.1f);
        Assert.InRange(share, 0.05f, 0.2f);
    }

    [Fact]
    public void Glass_reflects_less_of_its_own_light_for_the_dark_sky_it_mirrors()
    {
        var texture = Painted(0x31465A).MarkGlass(canvas => canvas.Clear(SKColors.White)).MarkGlow(_ => { }, 0.3f);

        var (light, share) = Read(texture);
        Assert.Equal(1, share);
        Assert.Equal(Vector3.Dot(Light(0x31465A) * 0.7f, Brightness), Vector3.Dot(light, Brightness), 0.004f);
    }

    private static Texture Painted(uint rgb) =>
        Texture.Paint(4, 4, canvas => canvas.Clear(new SKColor(rgb | 0xFF000000)));

    private static Vector3 Light(uint rgb)
    {
        var colour = new Vector3(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) / 255;
        return colour * colour;
    }

    private static (Vector3 Light, float Share) Read(Texture texture)
    {
        var pixel = texture.Pixels;
        var colour = new Vector3(pixel[0], pixel[1], pixel[2]) / 255;
        return (colour * colour * 2, pixel[3] / 255f);
    }
}
