/*
 * Wraps an OpenGL framebuffer together with the storage it draws into: a texture that can be read
 * afterwards or, when multisampled, a renderbuffer that ResolveInto copies into a plain picture.
 * Picture and ShadowMap create one, while Fit and Free look after a reference that the caller
 * keeps. Creating, binding and resolving all change which framebuffer is current, so bind the
 * target again before drawing.
 */
namespace Kestrune.Desktop;

/// <summary>Somewhere off screen to draw into.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint _name = Gl.New(Gl.GenFramebuffers);
    private readonly List<uint> _renderbuffers = [];
    private readonly GpuTexture? _texture;

    /// <summary>
    /// Leaves the new framebuffer bound, which the factories rely on when they attach depth or
    /// switch off colour.
    /// </summary>
    private Framebuffer(int width, int height, int samples, GpuTexture? texture, int attachment)
    {
        (Width, Height, Samples, _texture) = (width, height, samples, texture);
        Bind();
        if (texture is null)
            AttachRenderbuffer(attachment, Gl.Rgba8);
        else
            Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>What has been drawn. A multisampled framebuffer has to be resolved into a plain one first.</summary>
    public GpuTexture Texture =>
        _texture ?? throw new InvalidOperationException("A multisampled picture cannot be read.");

    public static Framebuffer Picture(int width, int height, bool hasDepth, int samples = 1)
    {
        var texture = samples > 1 ? null : GpuTexture.Colors(width, height);
        var framebuffer = new Framebuffer(width, height, samples, texture, Gl.ColorAttachment);
        if (hasDepth)
            framebuffer.AttachRenderbuffer(Gl.DepthAttachment, Gl.Depth24);
        return framebuffer;
    }

    public static Framebuffer ShadowMap(int side)
    {
        var framebuffer = new Framebuffer(side, side, 1, GpuTexture.Depths(side), Gl.DepthAttachment);
        // There is no colour attachment, and OpenGL 3.3 calls a framebuffer incomplete if its draw
        // or read buffer names a missing one. Both settings belong to the bound framebuffer, so
        // the window is unaffected.
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return framebuffer;
    }

    /// <summary>Keeps a picture at the size asked for, making it anew when that changes.</summary>
    public static Framebuffer Fit(ref Framebuffer? kept, int width, int height, bool hasDepth = false, int samples = 1)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // The clamped size is compared, so asking for 0 by 0 twice finds the same 1 by 1 picture.
        if (kept is not null && (kept.Width, kept.Height, kept.Samples) == (width, height, samples))
            return kept;
        kept?.Dispose();
        return kept = Picture(width, height, hasDepth, samples);
    }

    /// <summary>Lets go of a picture that is no longer drawn.</summary>
    public static void Free(ref Framebuffer? kept)
    {
        kept?.Dispose();
        kept = null;
    }

    public static void BindWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        // The viewport is not part of a framebuffer, so it has to be set with every change of
        // target.
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _name);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>
    /// Copies colour only. The target needs the same size, because a multisampled blit cannot
    /// scale.
    /// </summary>
    public void ResolveInto(Framebuffer plain)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _name);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, plain._name);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _name);
        foreach (var renderbuffer in _renderbuffers)
            Gl.Free(Gl.DeleteRenderbuffers, renderbuffer);
        _texture?.Dispose();
    }

    private void AttachRenderbuffer(int attachment, int format)
    {
        _renderbuffers.Add(Gl.New(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, _renderbuffers[^1]);
        // One sample is requested as 0, since a renderbuffer attached beside an ordinary texture
        // must report 0 samples.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, _renderbuffers[^1]);
    }
}
