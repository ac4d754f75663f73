using Kestrune.Content.Sounds.Synthesis;
using static Kestrune.Content.Sounds.Synthesis.Signals;

namespace Kestrune.Content.Sounds;

/// <summary>Tyres sliding on each kind of ground, and tyres in trouble.</summary>
public static class TyreSounds
{
    /// <summary>Loop: rubber squealing as it grips and lets go.</summary>
    public static AudioClip AsphaltSkid { get; } =
        Clips.Loop(
            "Asphalt skid",
            3,
            0.16f,
            w =>
                w.Add(Squeal(w, 940))
                    .Add(Squeal(w, 1130), 0.55f)
                    .Add(w.Hiss(1000, 6), 0.8f)
                    .Add(w.Hiss(420, 0.7f), 0.45f)
                    .LowPass(4200)
        );

    /// <summary>Loop: a soft swish over bumpy soil.</summary>
    public static AudioClip GrassSkid { get; } =
        Clips.Loop(
            "Grass skid",
            3,
            0.12f,
            w =>
                w.Add(w.Hiss(140).Shape(w.Wander(1, 0.7f, 16)))
                    .Add(w.Hiss(1700, 0.6f).LowPass(4500).Shape(w.Wander(1, 0.6f, 22)), 0.55f)
        );

    /// <summary>Loop: a dry, even spray.</summary>
    public static AudioClip SandSkid { get; } =
        Clips.Loop(
            "Sand skid",
            3,
            0.11f,
            w => w.Add(w.Hiss(950, 0.5f).LowPass(5000).Shape(w.Wander(1, 0.35f, 9))).Add(w.Hiss(120), 0.7f)
        );

    /// <summary>A bang, then the air running out.</summary>
    public static AudioClip Deflate { get; } =
        Clips.Once(
            "Tyre deflate",
            1.4f,
            0.9f,
            w =>
                w.Add(w.Noise().LowPass(Glide(9000, 600, 0.02f)).Decay(0.04f), 1.5f)
                    .Add(w.Thump(70, 0.06f))
                    .Add(w.Noise().BandPass(Glide(4800, 1500, 0.7f), 1.6f).Decay(0.42f, attack: 0.03f), 0.5f)
                    .Drive(1.4f)
                    .Reverb(0.6f, 0.3f)
        );

    /// <summary>An air line, its note rising as the tyre fills.</summary>
    public static AudioClip Inflate { get; } =
        Clips.Once(
            "Tyre inflate",
            0.9f,
            0.3f,
            w =>
                w.Add(w.Noise().BandPass(t => 1300 + 2800 * t, 3).Fade(0.05f, 0.2f))
                    .Add(w.Struck(1200, 3500, 4, 0.012f), 0.5f)
        );

    /// <summary>Loop: loose rubber slapping the road at every turn.</summary>
    public static AudioClip Flat { get; } =
        Clips.Loop(
            "Flat tyre",
            2,
            0.15f,
            w => w.Add(w.Tone(72).Add(w.Hiss(380), 1.4f).Shape(Beats(8, 0.03f))).Add(w.Hiss(160), 0.25f).Drive(1.2f)
        );

    private static Wave Squeal(Wave wave, float hertz)
    {
        var (drift, judder) = (wave.Wander(hertz, 0.045f, 5), wave.Wander(1, 0.035f, 130));
        return wave.Tone(t => drift(t) * judder(t), Timbre.Saw).LowPass(2300).Shape(wave.Wander(0.8f, 0.55f, 26));
    }
}
