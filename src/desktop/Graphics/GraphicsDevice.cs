namespace Kestrune.Desktop;

/// <summary>What all passes share: the GPU's copies of assets, its switches, and the count of what was drawn.</summary>
internal sealed unsafe class GraphicsDevice
{
    /// <summary>
    /// A software renderer transforms triangles on this thread and fills them on the others, but only once they are
    /// flushed. Flushing as the frame goes lets both work at once.
    /// </summary>
    private const int TrianglesPerFlush = 10_000;

    private static readonly string[] s_softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software",
        "swiftshader",
        "basic render",
    ];

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new());
    private readonly GpuCache<Texture, GpuTexture> _textures = new(_ => new());
    private readonly uint _noVertices = Gl.New(Gl.GenVertexArrays);
    private TextureFiltering _filtering;
    private DrawState? _state;
    private int _queuedTriangles;
    private Scene? _scene;

    public GraphicsDevice()
    {
        var renderer = Gl.Text(Gl.RendererName);
        IsSoftware = s_softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public bool IsSoftware { get; }

    public GpuCache<RenderTarget, Framebuffer> Targets { get; } =
        new(target => Framebuffer.Picture(target.Width, target.Height, hasDepth: true));

    /// <summary>Set during the main picture; see <see cref="TrianglesPerFlush"/>.</summary>
    public bool FlushesEarly { get; set; }

    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        (Triangles, DrawCalls, _queuedTriangles) = (0, 0, 0);
        _filtering = IsSoftware ? new(Quality.Level >= 2, 1) : new(true, 2 << Quality.Level);
        // A load collects the last scene's assets: their copies go before the new scene's are made.
        var everything = _scene != Scene.Current;
        _scene = Scene.Current;
        _meshes.Sweep(everything);
        _textures.Sweep(everything);
        Targets.Sweep(everything);
    }

    public void Bind(TextureUnit unit, Texture texture)
    {
        if (texture is RenderTarget target)
        {
            Targets[target].Texture.Bind(unit);
            return;
        }
        var copy = _textures[texture];
        copy.Mirror(texture, _filtering);
        copy.Bind(unit);
    }

    public void Set(DrawState state)
    {
        if (_state == state)
            return;
        _state = state;
        Gl.Switch(Gl.DepthTest, state.Depth != DepthUse.None);
        Gl.DepthMask(state.Depth == DepthUse.TestAndWrite ? 1 : 0);
        Gl.Switch(Gl.Blend, state.Blending != Blending.None);
        var ownAlpha = state.Blending == Blending.OverGlow ? Gl.Zero : Gl.One;
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, ownAlpha, Gl.OneMinusSourceAlpha);
        Gl.Switch(Gl.CullFace, state.Culling != Culling.None);
        Gl.FrontFace(state.Culling == Culling.Front ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.PolygonOffsetFill, state.DepthLayer != 0);
        Gl.PolygonOffset(-0.5f * state.DepthLayer, -4 * state.DepthLayer);
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    public void Clear(Color? color = null)
    {
        Set(new(DepthUse.TestAndWrite));
        if (color is var (red, green, blue, alpha))
            Gl.ClearColor(red, green, blue, alpha);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    /// <summary>
    /// Call before and after drawing a picture that many draw calls will read. A software renderer counts a picture
    /// as being written until the queue slot it was drawn in is used again, and waits for all its work each time one
    /// such is bound. Waiting here keeps the picture in the first slot, which is reused at once.
    /// </summary>
    public void Settle()
    {
        if (IsSoftware)
            Gl.Finish();
    }

    public void Draw(Mesh mesh, int submesh) => Count(_meshes[mesh].Draw(mesh, submesh));

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void DrawEverywhere() => DrawVertices(_noVertices, 0, 3);

    public void DrawVertices(uint vertexArray, int first, int count)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawArrays(Gl.Triangles, first, count);
        Count(count / 3);
    }

    private void Count(int triangles)
    {
        (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);
        _queuedTriangles += FlushesEarly ? triangles : 0;
        if (!IsSoftware || _queuedTriangles < TrianglesPerFlush)
            return;
        _queuedTriangles = 0;
        Gl.Flush();
    }
}
