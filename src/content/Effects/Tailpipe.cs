/*
 * Assembles an exhaust from a smoke emitter on the pipe itself, a flame emitter on one child, and
 * a light with a lens flare on another. Everything starts dark: both emitters are off and both
 * intensities are 0. VELK_Exhaust gets the flame and the ranges for emission, size and speed.
 */
using Kestrune.Vehicle;

namespace Kestrune.Content.Effects;

/// <summary>An exhaust with its smoke and its flame. It blows along its forward axis.</summary>
public static class Tailpipe
{
    /// <summary>
    /// Made at first use and then shared by all pipes, so a change to it shows on every one.
    /// </summary>
    private static Material Fumes => field ??= TyreEffects.Cloud(Color.Hex(0xC8CCD2));

    private static Material Fire => field ??= new(Surface.Additive) { BaseMap = EffectTextures.Glow };

    public static VELK_Exhaust Create()
    {
        var pipe = new SceneObject("Exhaust");
        pipe.Add(Smoke());
        var flame = pipe.AddChild("Flame").Add(Flame());
        var glow = pipe.AddChild("Glow", new(0, 0, 0.25f));
        glow.Add(new Light { Intensity = 0, Range = 2.2f });
        glow.Add(
            new LensFlare
            {
                Intensity = 0,
                Size = 0.5f,
                AttenuatesByShape = false,
            }
        );
        return pipe.Author<VELK_Exhaust>(exhaust =>
        {
            (exhaust.flame, exhaust.flameOnCutOff) = (flame, true);
            (exhaust.flameColor, exhaust.boostFlameColor) = (new(1, 0.5f, 0.16f), new(0.3f, 0.55f, 1));
            (exhaust.minEmission, exhaust.maxEmission) = (7, 26);
            (exhaust.minSize, exhaust.maxSize) = (0.1f, 0.2f);
            (exhaust.minSpeed, exhaust.maxSpeed) = (0.7f, 2.6f);
        });
    }

    /// <summary>
    /// Sets no rate, size or speed, for which Create gives the exhaust ranges. Half the pipe's
    /// velocity is inherited, so the smoke trails behind a moving car.
    /// </summary>
    private static ParticleEmitter Smoke() =>
        new()
        {
            Material = Fumes,
            Emitting = false,
            MaxParticles = 28,
            StartColor = Color.White.WithAlpha(0.2f),
            Growth = 4.5f,
            Spread = 14,
            Acceleration = new(0, 0.5f, 0),
            Drag = 2,
            InheritedVelocity = 0.5f,
            FadeIn = 0.1f,
            Spin = 60,
            DrawDistance = 30,
        };

    /// <summary>
    /// At 220 a second and 0.11 seconds of life about 24 particles live at once, under the cap of
    /// 32. At speed 8 they travel roughly 0.9.
    /// </summary>
    private static ParticleEmitter Flame() =>
        new()
        {
            Material = Fire,
            Emitting = false,
            Rate = 220,
            MaxParticles = 32,
            Lifetime = 0.11f,
            Variation = 0.5f,
            StartSpeed = 8,
            StartSize = 0.3f,
            Growth = 0.35f,
            Spread = 5,
            // The flame stays on its pipe at any speed.
            InheritedVelocity = 1,
        };
}
