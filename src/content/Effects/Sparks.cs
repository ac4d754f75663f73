namespace Kestrune.Content.Effects;

/// <summary>Sparks struck from steel.</summary>
public static class Sparks
{
    // Blended, because light that is only added would not show against a sunlit wall.
    private static Material Ember => field ??= new(Surface.UnlitTransparent) { BaseMap = EffectTextures.Glow };

    /// <summary>One spray, from a blow.</summary>
    public static SceneObject Impact() =>
        Spray(
            "Impact sparks",
            sparks =>
                (sparks.PlayOnEnable, sparks.Burst, sparks.Rate, sparks.Duration, sparks.StartSpeed) = (
                    false,
                    48,
                    10,
                    0.1f,
                    9
                )
        );

    /// <summary>A stream, from bodywork that grinds along something. Its rate is per metre per second.</summary>
    public static SceneObject Scrape() =>
        Spray(
            "Scrape sparks",
            sparks => (sparks.PlayOnEnable, sparks.Rate, sparks.InheritedVelocity) = (false, 14, 0.35f)
        );

    /// <summary>A trail, from the rim of a flat tyre.</summary>
    public static SceneObject Rim() =>
        Spray(
            "Rim sparks",
            sparks =>
                (sparks.Rate, sparks.StartSpeed, sparks.InheritedVelocity, sparks.Offset) = (
                    70,
                    3,
                    0.7f,
                    new(0, 0, -0.32f)
                )
        );

    /// <summary>It points up, or the road and the wall would swallow most of the sparks.</summary>
    private static SceneObject Spray(string name, Action<ParticleEmitter> setUp)
    {
        var spray = new SceneObject(name);
        spray.Transform.LocalEulerAngles = new(-90, 0, 0);
        spray.Add(
            new ParticleEmitter
            {
                Material = Ember,
                MaxParticles = 200,
                Lifetime = 0.9f,
                Variation = 0.55f,
                StartColor = new(2, 1.3f, 0.6f, 4),
                EndTint = new(0.7f, 0.3f, 0.1f, 0),
                StartSize = 0.075f,
                StartSpeed = 6,
                Spread = 55,
                Acceleration = new(0, -9, 0),
                Drag = 1.5f,
                Stretch = 0.045f,
            },
            setUp
        );
        return spray;
    }
}
