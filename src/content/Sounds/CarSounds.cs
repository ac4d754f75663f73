using Kestrune.Content.Sounds.Synthesis;
using static Kestrune.Content.Sounds.Synthesis.Signals;

namespace Kestrune.Content.Sounds;

/// <summary>What a vehicle sounds like apart from its engine and tyres. Each is balanced to be played at volume 1 or less.</summary>
public static class CarSounds
{
    /// <summary>Loop: the compressor's whistle over rushing air.</summary>
    public static AudioClip Turbo { get; } =
        Clips.Loop(
            "Turbo",
            2,
            0.03f,
            w =>
                w.Add(w.Tone(w.Wander(3300, 0.006f, 9)), 0.3f)
                    .Add(w.Hiss(3300, 18), 0.8f)
                    .Add(w.Hiss(1900, 0.8f).LowPass(5000), 0.9f)
        );

    /// <summary>The blow-off valve: a sigh, with more or less flutter.</summary>
    public static AudioClip[] BlowOffs { get; } =
        Clips.Takes(
            "Blow-off",
            3,
            0.55f,
            0.9f,
            w =>
                w.Noise()
                    .BandPass(Glide(w.Chance.Range(4200f, 5600f), 2100, 0.2f), 2.2f)
                    .LowPass(8000)
                    .Shape(Wobble(1, w.Chance.Range(0.2f, 0.9f), w.Chance.Range(17f, 24f)))
                    .Decay(0.16f, attack: 0.012f)
        );

    /// <summary>The lever's click and the clunk of the gear going in.</summary>
    public static AudioClip[] GearShifts { get; } =
        Clips.Takes(
            "Gear shift",
            3,
            0.24f,
            0.6f,
            w =>
                w.Add(w.Struck(900, 3600, 6, 0.012f), 0.35f)
                    .Add(w.Thump(w.Chance.Range(75f, 100f), 0.035f), 1, at: 0.055f)
                    .Add(w.Struck(320, 1900, 7, 0.028f), 0.6f, at: 0.055f)
        );

    /// <summary>Loop: the whine of the straight-cut reverse gear.</summary>
    public static AudioClip Reverse { get; } =
        Clips.Loop(
            "Reverse",
            2,
            0.06f,
            w =>
                w.Add(w.Tone(w.Wander(720, 0.008f, 12), Timbre.Saw).LowPass(2000).Shape(Wobble(1, 0.25f, 31)))
                    .Add(w.Tone(1130), 0.15f)
                    .Add(w.Hiss(900, 2), 0.25f)
        );

    /// <summary>Loop: pads rubbing on discs, with a faint squeal.</summary>
    public static AudioClip Brake { get; } =
        Clips.Loop(
            "Brake",
            2,
            0.09f,
            w =>
                w.Add(w.Hiss(1100, 1.2f).LowPass(3500).Shape(Wobble(1, 0.3f, 11)))
                    .Add(w.Hiss(260), 0.6f)
                    .Add(w.Tone(w.Wander(2900, 0.004f, 6)).Shape(w.Wander(1, 0.9f, 3)), 0.09f)
        );

    /// <summary>Loop: gusts and buffeting.</summary>
    public static AudioClip Wind { get; } =
        Clips.Loop(
            "Wind",
            6,
            0.22f,
            w =>
                w.Add(w.Noise().BandPass(w.Wander(620, 0.4f, 0.9f), 0.9f).LowPass(3200).Level())
                    .Add(w.Noise().LowPass(160).Level().Shape(w.Wander(1, 0.5f, 7)), 0.7f)
                    .Shape(w.Wander(1, 0.2f, 1.2f))
                    .Drive(0.3f)
        );

    /// <summary>Loop: a jet of gas over a roar.</summary>
    public static AudioClip Nitrous { get; } =
        Clips.Loop(
            "Nitrous",
            2,
            0.12f,
            w =>
                w.Add(w.Hiss(3800, 0.9f).LowPass(7500), 0.7f)
                    .Add(w.Hiss(1300, 4), 0.4f)
                    .Add(w.Hiss(170, 0.8f).Shape(w.Wander(1, 0.5f, 30)))
        );

    /// <summary>Unburnt fuel going off in the exhaust: a bang and a few pops.</summary>
    public static AudioClip[] Flames { get; } = Clips.Takes("Exhaust flame", 4, 0.36f, 0.9f, Backfire);

    /// <summary>One tick of the indicator relay.</summary>
    public static AudioClip Indicator { get; } =
        Clips.Once(
            "Indicator",
            0.06f,
            0.35f,
            w => w.Struck(1300, 3800, 5, 0.006f).Add(w.Tone(520).Decay(0.008f), 0.6f)
        );

    /// <summary>Loop: two slow wails and a burst of yelps through a horn speaker.</summary>
    public static AudioClip Siren { get; } =
        Clips.Loop(
            "Siren",
            8,
            0.2f,
            w =>
                w.Tone(SirenPitch, Timbre.Square)
                    .BandPass(1250, 0.9f)
                    .LowPass(3200)
                    .Echo(0.13f, 0.22f, 1800)
                    .Reverb(0.9f, 0.3f)
        );

    private static float SirenPitch(float t)
    {
        var sweeps = t < 6 ? t / 3 : (t - 6) * 3;
        return float.Lerp(640, 1380, MathF.Sin(MathF.PI * MathF.Pow(sweeps % 1, 0.75f)));
    }

    private static Wave Backfire(Wave wave)
    {
        for (var (at, gain) = (0f, 1f); at < 0.22f; at += wave.Chance.Range(0.04f, 0.11f))
        {
            var pop = wave.Piece(0.12f);
            pop.Add(pop.Noise().LowPass(Glide(5000, 500, 0.012f)).Decay(0.022f), 1.4f)
                .Add(pop.Thump(wave.Chance.Range(70f, 110f), 0.025f));
            wave.Add(pop, gain, at);
            gain = wave.Chance.Range(0.25f, 0.7f);
        }

        return wave.Echo(0.006f, -0.4f, 2500).Drive(1.8f).Reverb(0.35f, 0.4f);
    }
}
