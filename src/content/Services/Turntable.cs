/*
 * Renders a car into a picture for the interface. Showing builds a stage of platform, car and
 * camera, and returns it beside the render target; the caller must add the stage to something and
 * show the picture. A layer of its own limits what the camera draws.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Services;

/// <summary>A car that turns slowly before a camera of its own, far from anything that the game's cameras see.</summary>
internal static class Turntable
{
    private const string LayerName = "Turntable";
    private static readonly Vector3 s_place = new(0, 6000, 0);

    public static SceneObject Showing(CarModel model, out RenderTarget picture)
    {
        // Capped so that tall screens don't demand huge targets: at the design height the picture
        // is 1000 by 625, and from twice that height on it stays 2000 by 1250.
        var scale = MathF.Min(Screen.Height / UiCanvas.DesignSize.Y, 2) * 1.25f;
        // The second variable is needed because a lambda cannot capture an out parameter.
        var target = picture = new((int)(800 * scale), (int)(500 * scale));
        var car = model
            .Assemble()
            .With<Animator>(animator =>
                (animator.Motions, animator.UsesUnscaledTime) = ([new("Sway", 16, Sway) { Loops = true }], true)
            );
        var camera = new SceneObject("Camera")
            .At(new(0, 1.9f, -9.8f))
            .Add<Camera>(camera =>
            {
                (camera.Target, camera.Background, camera.VisibleLayers) = (
                    target,
                    Color.Clear,
                    LayerMask.Of(LayerName)
                );
                (camera.FieldOfView, camera.ShowsEffects) = (22, false);
            });
        // Aim before the camera joins the stage: the point is given around the origin, and the
        // stage stands 6000 up.
        camera.Transform.Face(new(0, 0.35f, 0));
        return new SceneObject(nameof(Turntable))
            .At(s_place)
            .With(Platform(), car, camera.Owner)
            .OnLayer(Layers.Named(LayerName));
    }

    /// <summary>
    /// The top face lies at height 0, level with the car's own origin.
    /// </summary>
    private static SceneObject Platform()
    {
        var platform = new SceneObject("Platform");
        new MeshBuilder()
            .Use(Palette.Unlit, Color.Hex(0x2A3040))
            .Cylinder(new(0, -0.06f, 0), Vector3.Zero, 2.75f, segments: 64)
            .Tint(Color.Hex(0xFFE2C4))
            .Cylinder(new(0, -0.1f, 0), new(0, -0.03f, 0), 2.8f, segments: 64)
            .Tint(Color.Hex(0x0D1018))
            .Cylinder(new(0, -0.24f, 0), new(0, -0.1f, 0), 2.8f, segments: 64)
            .Build()
            .ShowOn(platform);
        return platform;
    }

    /// <summary>
    /// The sine is 0 at both ends of progress, so the loop has no jump; the heading swings between
    /// 206 and 238 degrees.
    /// </summary>
    private static void Sway(Animator animator, float progress) =>
        animator.Transform.LocalEulerAngles = new(0, 222 + 16 * MathF.Sin(progress * MathF.Tau), 0);
}
