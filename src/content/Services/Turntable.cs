using Kestrune.Content.Fleet;

namespace Kestrune.Content.Services;

/// <summary>A car that turns slowly before a camera of its own, far from anything that the game's cameras see.</summary>
internal static class Turntable
{
    private const string LayerName = "Turntable";
    private static readonly Vector3 s_place = new(0, 6000, 0);

    public static SceneObject Showing(CarModel model, out RenderTarget picture)
    {
        var scale = MathF.Min(Screen.Height / UiCanvas.DesignSize.Y, 2) * 1.5f;
        var target = picture = new((int)(800 * scale), (int)(500 * scale));
        var car = model
            .Assemble()
            .With<Animator>(animator =>
                (animator.Motions, animator.UsesUnscaledTime) = ([new("Sway", 16, Sway) { Loops = true }], true)
            );
        var camera = new SceneObject("Camera")
            .At(new(0, 1.7f, -9.5f))
            .Add<Camera>(camera =>
            {
                (camera.Target, camera.Background, camera.VisibleLayers) = (
                    target,
                    Color.Clear,
                    LayerMask.Of(LayerName)
                );
                (camera.FieldOfView, camera.ShowsEffects) = (22, false);
            });
        camera.Transform.Face(new(0, 0.55f, 0));
        return new SceneObject(nameof(Turntable)).At(s_place).With(car, camera.Owner).OnLayer(Layers.Named(LayerName));
    }

    private static void Sway(Animator animator, float progress) =>
        animator.Transform.LocalEulerAngles = new(0, 222 + 16 * MathF.Sin(progress * MathF.Tau), 0);
}
