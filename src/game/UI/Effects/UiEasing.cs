namespace Kestrune.Game;

/// <summary>The easing that all UI effects share. It runs on unscaled time, so it goes on during a pause.</summary>
internal static class UiEasing
{
    private const float ShapeRate = 5;
    private const float ColorRate = 25;

    public static void EaseAlpha(this UiGroup group, float target) =>
        group.Alpha = Ease.Lerp(group.Alpha, target, Step(ShapeRate));

    public static void EaseScale(this Transform transform, Vector3 target) =>
        transform.LocalScale = Ease.Lerp(transform.LocalScale, target, Step(ShapeRate));

    public static void EaseColor(this UiGraphic graphic, Color target) =>
        graphic.Color = Color.Lerp(graphic.Color, target, Step(ColorRate));

    /// <summary>Enlarges a transform at once and eases it back over some game time, fading a group in meanwhile.</summary>
    public static IEnumerator<Wait> Pop(
        Transform transform,
        Vector3 restScale,
        float factor,
        float seconds,
        UiGroup? group = null
    )
    {
        transform.LocalScale *= factor;
        group?.Alpha = 0;
        for (; seconds > 0; seconds -= Clock.FrameTime)
        {
            transform.EaseScale(restScale);
            group?.EaseAlpha(1);
            yield return Wait.NextFrame;
        }
        transform.LocalScale = restScale;
        group?.Alpha = 1;
    }

    private static float Step(float rate) => Clock.UnscaledFrameTime * rate;
}
