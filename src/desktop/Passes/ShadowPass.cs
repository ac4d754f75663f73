namespace Kestrune.Desktop;

/// <summary>
/// Draws the sun's shadow maps. Casters are slid along the sun's rays onto the plane y = 0 and a map keeps the height
/// of the highest, so its texels are squares on the ground, in line with the streets, however low the sun is.
/// </summary>
internal sealed unsafe class ShadowPass(GraphicsDevice device) : IDisposable
{
    private const int StaticSide = 4096;
    private const int TileSide = StaticSide / ShadowTiles.PerSide;
    private const int MovingSide = 1024;

    /// <summary>More batches than a software renderer keeps in its queue.</summary>
    private const int QueuedBatches = 8;

    /// <summary>Metres that the map of moving casters covers, at most.</summary>
    private const float MovingSpan = 64;

    /// <summary>The heights, in metres, between which things cast and take shadows.</summary>
    private const float Lowest = -40,
        Highest = 280;

    private readonly ShaderProgram _solid = new("Shadow");
    private readonly ShaderProgram _cutout = new("Shadow", "BaseMap");
    private readonly ShadowTiles _tiles = new();
    private readonly View _casters = new();
    private Framebuffer? _staticMap;
    private Framebuffer? _movingMap;
    private (Scene? Scene, Vector4 Slant, float Span) _drawnFor;
    private SurfaceFeatures _features;
    private Bounds? _movingReach;

    /// <summary>The values of the same names in Common.glsl.</summary>
    public Vector4 Slant { get; private set; }

    public Vector4 StaticArea { get; private set; }

    public Vector4 MovingArea { get; private set; }

    /// <summary>All that <see cref="FeaturesFor"/> can answer.</summary>
    public SurfaceFeatures[] PossibleFeatures =>
        _movingReach is null ? [_features] : [_features, _features | SurfaceFeatures.MovingShadows];

    /// <summary>The shadow lookups that something within a box needs.</summary>
    public SurfaceFeatures FeaturesFor(in Bounds bounds) =>
        _movingReach?.Intersects(bounds) == true ? _features | SurfaceFeatures.MovingShadows : _features;

    public void Dispose()
    {
        _solid.Dispose();
        _cutout.Dispose();
        _staticMap?.Dispose();
        _movingMap?.Dispose();
    }

    public void Draw(View picture)
    {
        var air = Atmosphere.Current;
        var sun = air.TowardsSun;
        (_features, _movingReach) = (SurfaceFeatures.None, null);
        if (air.ShadowDistance <= 0 || sun.Y < 0.05f)
        {
            // The maps are large, and a scene without sunlight never needs them.
            if (_staticMap is not null || _movingMap is not null)
            {
                Framebuffer.Free(ref _staticMap);
                Framebuffer.Free(ref _movingMap);
                GiveBack();
            }
            _drawnFor = default;
            return;
        }
        Slant = new(sun.X / sun.Y, sun.Z / sun.Y, -1 / (Highest - Lowest), Highest / (Highest - Lowest));
        var span = air.ShadowDistance * ShadowTiles.PerSide / (ShadowTiles.PerSide / 2f - 0.5f);
        _features = SurfaceFeatures.StaticShadows | (Quality.Current.MovingShadows ? SurfaceFeatures.SoftShadows : 0);
        Gl.Enable(Gl.ScissorTest);
        DrawStatic(picture, span);
        Gl.Disable(Gl.ScissorTest);
        if (Quality.Current.MovingShadows)
            DrawMoving(picture, MathF.Min(span / 2, MovingSpan));
        else
            Framebuffer.Free(ref _movingMap);
    }

    private void DrawStatic(View picture, float span)
    {
        var map = _staticMap ??= Framebuffer.ShadowMap(StaticSide);
        if (_drawnFor != (Scene.Current, Slant, span))
            _tiles.Clear();
        _drawnFor = (Scene.Current, Slant, span);
        var (centre, tile) = (new Vector2(picture.Position.X, picture.Position.Z), span / ShadowTiles.PerSide);
        StaticArea = new(centre / span, 1 / span, span / StaticSide);
        foreach (var (x, y, width, height) in _tiles.TakeDue(centre / tile, MeshRenderer.StaticVersion))
        {
            map.Bind();
            var (left, bottom) = (ShadowTiles.SlotOf(x) * TileSide, ShadowTiles.SlotOf(y) * TileSide);
            Gl.Viewport(left, bottom, width * TileSide, height * TileSide);
            Gl.Scissor(left, bottom, width * TileSide, height * TileSide);
            device.Clear();
            _casters.GatherShadows(
                ViewPurpose.StaticShadows,
                Projection(new Vector2(x, y) * tile, new Vector2(width, height) * tile),
                picture
            );
            DrawCasters();
        }
        map.Texture.Bind(TextureUnit.StaticShadows);
    }

    private void DrawMoving(View picture, float span)
    {
        var map = _movingMap ??= Framebuffer.ShadowMap(MovingSide);
        var ahead = picture.Position + picture.Forward * span * 0.25f;
        var texel = span / MovingSide;
        // Whole texels keep the edges of a shadow from crawling as the camera moves.
        var centre =
            Vector2.Round((new Vector2(ahead.X, ahead.Z) - Slant.AsVector2() * picture.Position.Y) / texel) * texel;
        MovingArea = new(centre / span, 1 / span, texel);
        map.Bind();
        device.Clear();
        _casters.GatherShadows(
            ViewPurpose.MovingShadows,
            Projection(centre - new Vector2(span / 2), new(span)),
            picture
        );
        DrawCasters();
        map.Texture.Bind(TextureUnit.MovingShadows);
        _movingReach = new(ahead, new(span * 1.1f));
    }

    /// <summary>
    /// A software renderer holds what its last few batches of work used until their places in its queue are taken
    /// again, which would keep deleted maps in memory for a frame or two, beside all that a new scene's first frames
    /// make. Batches of one pixel each take those places at once.
    /// </summary>
    private void GiveBack()
    {
        if (!device.IsSoftware)
            return;
        using var speck = Framebuffer.Picture(1, 1, hasDepth: false);
        speck.Bind();
        device.Set(new(DepthUse.None));
        _solid.Use(Vector4.Zero, Vector4.Zero, Vector4.Zero);
        for (var batch = 0; batch < QueuedBatches; batch++)
        {
            device.DrawEverywhere();
            Gl.Flush();
        }
        device.Settle();
    }

    /// <summary>From the world to a rectangle of the ground.</summary>
    private Matrix4x4 Projection(Vector2 corner, Vector2 size)
    {
        var slide = Matrix4x4.Create(
            Vector4.UnitX,
            new(-Slant.X, -Slant.Y, Slant.Z, 0),
            Vector4.UnitY,
            new(0, 0, Slant.W, 1)
        );
        return slide
            * Matrix4x4.CreateTranslation(new(-corner - size / 2, 0))
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1);
    }

    private void DrawCasters()
    {
        device.Set(new(DepthUse.TestAndWrite, DepthLayer: -1));
        foreach (ref readonly var item in _casters.Items)
        {
            var holes = item.Material.Surface == Surface.Cutout ? item.Material.BaseMap : null;
            if (holes is not null)
                device.Bind(TextureUnit.BaseMap, holes);
            var rows = Matrix4x4.Transpose(item.Matrix * _casters.WorldToClip);
            (holes is null ? _solid : _cutout).Use(rows.X, rows.Y, rows.Z);
            device.Draw(item.Mesh, item.Submesh);
        }
        device.Settle();
        _casters.Empty();
    }
}
