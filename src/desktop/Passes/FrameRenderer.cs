/*
 * Runs the passes of a frame in an order that carries data from one to the next. The main view is
 * gathered first, because the shadow maps are drawn around it and the mirror height is read from
 * its items. Cameras with targets come next, then the reflection, then the main picture that shows
 * it, and last the UI on the window. Targets and the reflection share one side view, so each
 * empties it when done.
 */
namespace Kestrune.Desktop;

/// <summary>Draws one frame: shadows, the cameras with render targets, a mirroring floor's reflection, the main camera, the UI.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color s_emptyScreen = Color.Hex(0x0B0E14);

    private readonly GraphicsDevice _device;
    private readonly ShadowPass _shadows;
    private readonly WorldPass _world;
    private readonly FinishPass _finish;
    private readonly UiPass _ui;
    private readonly View _mainView = new();
    private readonly View _sideView = new();
    private Framebuffer? _reflection;
    private (Scene? Scene, int Quality) _rehearsed;

    public FrameRenderer(GraphicsDevice device)
    {
        (_device, _shadows, _finish, _ui) = (device, new(device), new(device), new(device));
        // The world pass reads shadow values from this same shadow pass, so it is built after it.
        _world = new(device, _shadows);
    }

    public void Dispose()
    {
        _world.Dispose();
        _shadows.Dispose();
        _finish.Dispose();
        _ui.Dispose();
        _reflection?.Dispose();
    }

    public void Draw()
    {
        _device.BeginFrame();
        var (canvases, atlas) = _ui.Prepare();
        var main = Camera.Main;
        if (main is not null)
        {
            _mainView.Gather(main);
            // Shadows are drawn for the main camera alone; cameras with targets look up these same
            // maps.
            _shadows.Draw(_mainView);
        }
        foreach (var camera in Scene.Enabled<Camera>())
            if (camera.Target is { } target)
                DrawToTarget(camera, target);
        if (main is not null)
            DrawToWindow(main);
        else
        {
            _mainView.Empty();
            Framebuffer.BindWindow();
            _device.Clear(s_emptyScreen);
        }
        _ui.Draw(canvases, atlas);
    }

    private void DrawToTarget(Camera camera, RenderTarget target)
    {
        _sideView.Gather(camera);
        _device.Targets[target].Bind();
        _world.Draw(_sideView, new(camera.PictureSize, IsTexture: true));
        _sideView.Empty();
    }

    private void DrawToWindow(Camera camera)
    {
        var reflection = DrawReflection(camera);
        var blurs = camera.Get<CameraBlur>() is { Enabled: true };
        var picture = _finish.Begin();
        var destination = new Destination(Screen.Size, Reflection: reflection);
        _device.FlushesEarly = true;
        _world.Draw(_mainView, destination);
        _device.FlushesEarly = false;
        // Rehearses once for each change of scene or quality level. It must follow the world's
        // draw, which chooses the shaders that the rehearsal fills, and come while the picture is
        // still bound.
        if (_rehearsed != (Scene.Current, Quality.Level))
        {
            // The pixels that finished pictures let go of once sent go back before the variants take their room.
            ResidentMemory.Collect();
            _world.Rehearse(destination);
        }
        _rehearsed = (Scene.Current, Quality.Level);
        _finish.End(picture, blurs, glows: camera.ShowsEffects);
    }

    private GpuTexture? DrawReflection(Camera camera)
    {
        if (MirrorHeight() is not { } height)
            return null;
        // Below level 3 each side is halved: a 1920 by 1080 window gets a 960 by 540 reflection, a
        // quarter of the pixels.
        var shrink = Quality.Level == 3 ? 1 : 2;
        var picture = Framebuffer.Fit(ref _reflection, Screen.Width / shrink, Screen.Height / shrink, hasDepth: true);
        _sideView.Gather(camera, height);
        _device.Settle();
        picture.Bind();
        _world.Draw(_sideView, new(new(picture.Width, picture.Height), MirrorHeight: height));
        _sideView.Empty();
        _device.Settle();
        return picture.Texture;
    }

    /// <summary>The top of the highest mirroring floor in view.</summary>
    private float? MirrorHeight()
    {
        float? height = null;
        // Comparing with null is false, so the negation lets the first mirror in. After a floor at
        // 2, one at 1 is passed over.
        foreach (ref readonly var item in _mainView.Items)
            if (item.Material.Surface == Surface.Mirror && !(item.Bounds.Max.Y < height))
                height = item.Bounds.Max.Y;
        return height;
    }
}
