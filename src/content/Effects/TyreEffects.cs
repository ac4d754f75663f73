using Kestrune.Content.Modelling;
using Kestrune.Vehicle;

namespace Kestrune.Content.Effects;

/// <summary>What tyres throw up and leave behind, and how a fast wheel blurs.</summary>
public static class TyreEffects
{
    /// <summary>Metres from the top of a car's suspension down to where the smoke starts.</summary>
    private const float Drop = 0.25f;

    /// <summary>A pale grey a little under white, so that a cloud lit by the sun does not glare into a haze.</summary>
    private static Material Smoke => field ??= Cloud(new(0.93f, 0.93f, 0.95f, 0.9f));

    public static SceneObject RubberSmoke() => Plume("Tyre smoke", Smoke, rate: 44, seconds: 1.2f);

    /// <summary>The colour is the material's, because a customised car sets its particles' own.</summary>
    public static SceneObject Dust(Color color) => Plume("Dust", Cloud(color), rate: 24, seconds: 1.1f);

    /// <param name="darkness">Scales the marks, whose own strength is the slip beyond the ground's threshold.</param>
    public static VELK_Skidmarks Marks(float darkness)
    {
        var marks = new SceneObject("Skidmarks");
        marks.Add(new MeshRenderer { Materials = [Rubber(darkness)], CastsShadows = false });
        return marks.Author<VELK_Skidmarks>();
    }

    /// <summary>The material of tyre marks, laid over the ground.</summary>
    public static Material Rubber(float darkness) =>
        new(Surface.Transparent)
        {
            BaseMap = EffectTextures.Tread,
            Opacity = darkness,
            DepthLayer = 3,
        };

    /// <summary>A disc of radius 1 that faces up.</summary>
    public static SceneObject BlurDisc()
    {
        // Spokes are a blur long before the 2,000 rpm at which the strength reaches 1.
        var smear = new Material(Surface.Transparent, Color.Hex(0x9A9EA6, alpha: 2.4f))
        {
            BaseMap = EffectTextures.SpinningRim,
        };
        var pivot = new SceneObject("Wheel blur");
        var disc = new MeshBuilder(smear).Panel(Vector3.Zero, Vector3.UnitX * 2, Vector3.UnitZ * 2).Build();
        disc.AddTo(pivot, "Disc").CastsShadows = false;
        return pivot;
    }

    internal static Material Cloud(Color color) => new(Surface.Transparent, color) { BaseMap = EffectTextures.Puff };

    private static SceneObject Plume(string name, Material material, float rate, float seconds) =>
        new SceneObject(name)
            .Add(
                new ParticleEmitter
                {
                    Material = material,
                    Rate = rate,
                    MaxParticles = 64,
                    Lifetime = seconds,
                    Offset = new(0, -Drop, -0.15f),
                    StartColor = Color.White.WithAlpha(0.35f),
                    StartSize = 0.6f,
                    Growth = 4.6f,
                    Lift = 0.55f,
                    StartSpeed = 0.9f,
                    Spread = 180,
                    Radius = 0.08f,
                    InheritedVelocity = 0.4f,
                    Acceleration = new(0, 1.5f, 0),
                    Drag = 2,
                    FadeIn = 0.04f,
                    Spin = 45,
                }
            )
            .Owner;
}
