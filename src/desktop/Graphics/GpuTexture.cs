/*
 * Wraps an OpenGL texture that is filled from bytes, drawn into as depth, or kept equal to an
 * asset by Mirror. Uploads and sampling changes first go through Select, which binds the texture
 * to the Loading unit and so leaves the units that shaders read alone. Bind records in the shared
 * s_bound what each unit holds.
 */
namespace Kestrune.Desktop;

/// <summary>Where each sampler of the shaders finds its texture. The shaders name them "u" plus these names.</summary>
internal enum TextureUnit
{
    BaseMap,
    EmissionMap,
    DetailMap,
    StaticShadows,
    MovingShadows,
    LightPools,
    Reflection,

    /// <summary>Read by no shader: textures are bound here to be filled.</summary>
    Loading,
}

/// <summary>How textures with mipmaps are read.</summary>
/// <param name="BlendsMipmaps">Doubles the cost on a software renderer.</param>
internal readonly record struct TextureFiltering(bool BlendsMipmaps, int Anisotropy);

internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>
    /// This matches the driver only while textures are bound through Bind, which trusts it to skip
    /// repeated calls.
    /// </summary>
    private static readonly GpuTexture?[] s_bound = new GpuTexture?[Enum.GetValues<TextureUnit>().Length];

    private (int Version, TextureFiltering Filtering)? _mirrored;

    public uint Name { get; } = Gl.New(Gl.GenTextures);

    public static GpuTexture Colors(int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        var texture = new GpuTexture();
        texture.Fill(width, height, pixels);
        // Only level 0 is filled here, and a shrinking filter that wants mipmaps would leave the
        // texture incomplete.
        texture.SetSampling(Gl.Linear, repeats: false);
        return texture;
    }

    /// <summary>A depth texture that answers, smoothly, whether a point lies in front of what it holds.</summary>
    public static GpuTexture Depths(int side)
    {
        var texture = new GpuTexture();
        texture.Select();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, side, side, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        texture.SetSampling(Gl.Linear, repeats: true);
        return texture;
    }

    public void Bind(TextureUnit unit)
    {
        if (s_bound[(int)unit] == this)
            return;
        s_bound[(int)unit] = this;
        Gl.ActiveTexture(Gl.Texture0 + (int)unit);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    /// <summary>Brings this texture up to date with an asset.</summary>
    public void Mirror(Texture texture, TextureFiltering filtering)
    {
        if (_mirrored == (texture.Version, filtering))
            return;
        Select();
        // A change of filtering alone keeps the pixels and just sets the sampling again.
        if (_mirrored?.Version != texture.Version)
        {
            var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
            Fill(width, height, pixels);
            // Halve shrinks width and height in place, so a picture of 4 by 2 gives level 1 at 2
            // by 1 and level 2 at 1 by 1, where the loop ends.
            for (var level = 1; texture.HasMipmaps && width * height > 1; level++)
            {
                pixels = Mipmaps.Halve(pixels, ref width, ref height);
                Fill(width, height, pixels, level);
            }
            texture.Sent();
        }
        var mipmapFilter = filtering.BlendsMipmaps ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        SetSampling(texture.HasMipmaps ? mipmapFilter : Gl.Linear, texture.Repeats);
        if (texture.HasMipmaps)
            Gl.TexParameterf(Gl.Texture2D, Gl.MaxAnisotropy, filtering.Anisotropy);
        _mirrored = (texture.Version, filtering);
    }

    public void ReplaceRows(int width, int top, int count, ReadOnlySpan<byte> allPixels)
    {
        Select();
        // The span starts at row 0 of the whole picture, with four bytes a pixel: a width of 256
        // and a top of 10 skip 10,240 bytes.
        fixed (byte* rows = allPixels[(top * width * 4)..])
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, width, count, Gl.Rgba, Gl.UnsignedByte, rows);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    private void Select()
    {
        Bind(TextureUnit.Loading);
        // Bind returns early if the texture is already on this unit, which may leave another unit
        // active, and the calls that follow act on the active one.
        Gl.ActiveTexture(Gl.Texture0 + (int)TextureUnit.Loading);
    }

    private void Fill(int width, int height, ReadOnlySpan<byte> pixels, int level = 0)
    {
        Select();
        // An empty span is pinned as null, which makes OpenGL reserve the storage without filling
        // it.
        fixed (byte* start = pixels)
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, start);
    }

    private void SetSampling(int shrinkingFilter, bool repeats)
    {
        Select();
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrinkingFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }
}
