namespace Kestrune.Desktop;

/// <summary>
/// Takes the world's picture to the window: multisampling, bloom and blur. With none of them the world is drawn
/// straight into the window, which saves a software renderer a pass over every pixel.
/// </summary>
internal sealed class FinishPass(GraphicsDevice device)
{
    /// <summary>Rows of the small picture that is blurred, so that the blur looks the same at every window size.</summary>
    private const int BlurRows = 180;

    private readonly ShaderProgram _copy = new("Finish");
    private readonly ShaderProgram _shrink = new("Finish", "Shrink");
    private readonly ShaderProgram _shrinkGlow = new("Finish", "Shrink", "GlowOnly");
    private readonly ShaderProgram _blur = new("Finish", "Blur");
    private readonly ShaderProgram _addGlow = new("Finish", "AddGlow");
    private Framebuffer? _world,
        _resolved,
        _small,
        _halfBlurred;

    /// <summary>Binds what the world should be drawn into.</summary>
    /// <returns>The picture to hand to <see cref="End"/>; null for the window itself.</returns>
    public Framebuffer? Begin(bool blurs)
    {
        var quality = Quality.Current;
        if (!blurs && quality is { Samples: 1, Bloom: false })
        {
            Framebuffer.BindWindow();
            return null;
        }
        var world = Framebuffer.Fit(ref _world, Screen.Width, Screen.Height, hasDepth: true, quality.Samples);
        world.Bind();
        return world;
    }

    public void End(Framebuffer world, bool blurs)
    {
        device.Set(new(DepthUse.None));
        if (world.Samples > 1)
            world.ResolveInto(world = Framebuffer.Fit(ref _resolved, world.Width, world.Height));
        var shader = _copy;
        if (blurs)
            world = Blurred(world, _shrink);
        else if (Quality.Current.Bloom)
        {
            Blurred(world, _shrinkGlow).Texture.Bind(TextureUnit.EmissionMap);
            shader = _addGlow;
        }
        Framebuffer.BindWindow();
        Run(shader, world, default);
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
