namespace Kestrune.Desktop;

/// <summary>
/// Takes the world's picture to the window: smooth edges, by multisampling or by a filter, then bloom or blur.
/// </summary>
internal sealed class FinishPass(GraphicsDevice device) : IDisposable
{
    /// <summary>Rows of the small picture that is blurred, so that the blur looks the same at every window size.</summary>
    private const int BlurRows = 180;

    private const int StudioSamples = 4;

    private readonly ShaderProgram _copy = new("Finish");
    private readonly ShaderProgram _smoothEdges = new("SmoothEdges");
    private readonly ShaderProgram _shrink = new("Finish", "Shrink");
    private readonly ShaderProgram _shrinkGlow = new("Finish", "Shrink", "GlowOnly");
    private readonly ShaderProgram _blur = new("Finish", "Blur");
    private readonly ShaderProgram _addGlow = new("Finish", "AddGlow");
    private Framebuffer? _world,
        _resolved,
        _small,
        _halfBlurred;

    public void Dispose()
    {
        foreach (var shader in (ShaderProgram[])[_copy, _smoothEdges, _shrink, _shrinkGlow, _blur, _addGlow])
            shader.Dispose();
        foreach (var picture in (Framebuffer?[])[_world, _resolved, _small, _halfBlurred])
            picture?.Dispose();
    }

    /// <summary>Binds and returns what the world should be drawn into.</summary>
    public Framebuffer Begin()
    {
        // A studio holds so little that the fine lines of its one car can be multisampled at every level, on a GPU. A
        // software renderer pays for every sample as for another pixel: there every level smooths the edges afterwards.
        var samples =
            device.IsSoftware ? 1
            : Atmosphere.Current.IsStudio ? StudioSamples
            : Quality.Current.Samples;
        var world = Framebuffer.Fit(ref _world, Screen.Width, Screen.Height, hasDepth: true, samples);
        world.Bind();
        return world;
    }

    public void End(Framebuffer world, bool blurs, bool glows)
    {
        device.Set(new(DepthUse.None));
        var shader = world.Samples > 1 ? _copy : _smoothEdges;
        var glowing = !blurs && glows && Quality.Current.Bloom;
        if (world.Samples > 1)
            world.ResolveInto(world = Framebuffer.Fit(ref _resolved, world.Width, world.Height));
        else if (glowing)
            world = Smoothed(world);
        else
            Framebuffer.Free(ref _resolved);
        if (blurs)
            (world, shader) = (Blurred(world, _shrink), _copy);
        else if (glowing)
        {
            Blurred(world, _shrinkGlow).Texture.Bind(TextureUnit.EmissionMap);
            shader = _addGlow;
        }
        else
        {
            Framebuffer.Free(ref _small);
            Framebuffer.Free(ref _halfBlurred);
        }
        Framebuffer.BindWindow();
        Run(shader, world, Vector2.One / Screen.Size);
    }

    /// <summary>The glow is added in a pass of its own, so the edges are smoothed in one before it.</summary>
    private Framebuffer Smoothed(Framebuffer picture)
    {
        var smoothed = Framebuffer.Fit(ref _resolved, picture.Width, picture.Height);
        smoothed.Bind();
        Run(_smoothEdges, picture, Vector2.One / Screen.Size);
        return smoothed;
    }

    private Framebuffer Blurred(Framebuffer picture, ShaderProgram shrink)
    {
        var columns = BlurRows * picture.Width / picture.Height;
        var (small, half) = (
            Framebuffer.Fit(ref _small, columns, BlurRows),
            Framebuffer.Fit(ref _halfBlurred, columns, BlurRows)
        );
        var texel = Vector2.One / new Vector2(small.Width, small.Height);
        small.Bind();
        Run(shrink, picture, texel / 4);
        half.Bind();
        Run(_blur, small, texel with { Y = 0 });
        small.Bind();
        Run(_blur, half, texel with { X = 0 });
        return small;
    }

    private void Run(ShaderProgram shader, Framebuffer source, Vector2 step)
    {
        source.Texture.Bind(TextureUnit.BaseMap);
        shader.Use(new Vector4(step, 0, 0));
        device.DrawEverywhere();
    }
}
