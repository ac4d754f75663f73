namespace Kestrune.Content.City;

/// <summary>The glow round a lit lamp, which carries much further than the lamp's own mesh. All share one draw call.</summary>
internal sealed class LampHalo : Drawable
{
    /// <summary>Metres from the camera, at quality level 0.</summary>
    private const float DrawDistance = 380;

    private const float UsualRadius = 1.1f;

    /// <summary>A bright core in a soft, round glow.</summary>
    public static Material Glow { get; } =
        new(Surface.Additive) { BaseMap = Texture.Compute(64, 64, GlowAt, repeats: false) };

    /// <summary>From the object's origin.</summary>
    public Vector3 Offset { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Metres, close up.</summary>
    public float Radius { get; init; } = UsualRadius;

    /// <summary>A glow on its own, at night only.</summary>
    public static void Put(Site site, Vector3 position, Color color, float radius = UsualRadius) =>
        site.Put(
            time =>
                time == TimeOfDay.Night
                    ? new SceneObject("Halo").Add(new LampHalo { Color = color, Radius = radius }).Owner
                    : null,
            position
        );

    public override void Submit(View view)
    {
        var position = Transform.PointToWorld(Offset);
        var toEye = view.Position - position;
        var fade = Ease.InverseLerp(DrawDistance, DrawDistance / 2, view.DetailDistance(position));
        // A lamp that has been knocked over is out.
        if (fade == 0 || Vector3.Dot(toEye, view.Forward) > 0 || Transform.Up.Y < 0.95f)
            return;
        var radius = Radius * (1 + toEye.Length() * 0.005f);
        view.Quads(Glow)
            .Add(position + toEye.Normalized() * Radius, view.Right * radius, view.Up * radius, Color.WithAlpha(fade));
    }

    private static Color GlowAt(Vector2 uv)
    {
        var distance = Vector2.Distance(uv, new(0.5f)) * 2;
        var core = Ease.InverseLerp(0.3f, 0.14f, distance);
        return Color.White.WithAlpha(Math.Min(1, core + 0.8f * MathF.Pow(Ease.Clamp01(1 - distance), 2)));
    }
}
