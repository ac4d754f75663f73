namespace Kestrune.Content.Sounds.Synthesis;

internal enum Timbre
{
    Sine,
    Saw,
    Square,
}

/// <summary>Raw material. Each generator returns a new wave of the length and kind of the one it is called on.</summary>
internal static class Generators
{
    public static Wave Noise(this Wave like) => like.Layer().Process((_, _) => like.Chance.Range(-1f, 1f));

    /// <summary>Noise round a frequency, at a level that does not depend on how narrow the band is.</summary>
    public static Wave Hiss(this Wave like, float hertz, float resonance = 1) =>
        like.Noise().BandPass(hertz, resonance).Level(0.35f);

    /// <summary>Sparse clicks of random strength, <paramref name="perSecond"/> of them on average.</summary>
    public static Wave Crackle(this Wave like, Signal perSecond) =>
        like.Layer()
            .Process((t, _) => like.Chance.Range(0f, Wave.Rate) < perSecond(t) ? like.Chance.Range(-1f, 1f) : 0);

    public static Wave Tone(this Wave like, float hertz, Timbre timbre = Timbre.Sine) => like.Tone(_ => hertz, timbre);

    /// <summary>An oscillator. In a loop it is retuned by a hair, so that it makes a whole number of cycles.</summary>
    public static Wave Tone(this Wave like, Signal hertz, Timbre timbre = Timbre.Sine)
    {
        var wave = like.Layer();
        var samples = wave.Samples;
        var cycles = 0d;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = hertz((float)i / Wave.Rate) / Wave.Rate;
            cycles += samples[i];
        }

        var retune = like.Loops ? Math.Round(cycles) / cycles : 1;
        var phase = 0d;
        foreach (ref var sample in samples.AsSpan())
        {
            var step = sample;
            sample = timbre switch
            {
                Timbre.Saw => Saw((float)phase, step),
                Timbre.Square => Saw((float)phase, step) - Saw((float)(phase + 0.5) % 1, step),
                _ => MathF.Sin(MathF.Tau * (float)phase),
            };
            phase += step * retune;
            phase -= Math.Floor(phase);
        }

        return wave;
    }

    /// <summary>
    /// A sine bent by a second one at <paramref name="ratio"/> times its frequency: bells and electric pianos.
    /// The greater the <paramref name="brightness"/>, the more overtones.
    /// </summary>
    public static Wave Modulated(this Wave like, float hertz, float ratio, Signal brightness) =>
        like.Tone(hertz * ratio).Process((t, bend) => MathF.Sin(MathF.Tau * hertz * t + brightness(t) * bend));

    /// <summary>Something hard being struck: partials in no harmonic order, the higher ones dying sooner.</summary>
    public static Wave Struck(this Wave like, float lowest, float highest, int partials, float decay)
    {
        var wave = like.Layer();
        for (var i = 0; i < partials; i++)
        {
            var hertz = lowest * MathF.Pow(highest / lowest, (i + like.Chance.Range(0f, 1f)) / partials);
            wave.Add(like.Tone(hertz).Decay(decay * MathF.Sqrt(lowest / hertz)), like.Chance.Range(0.4f, 1f));
        }

        return wave.Peak();
    }

    /// <summary>A dull blow: a sine that falls to <paramref name="hertz"/> as it dies.</summary>
    public static Wave Thump(this Wave like, float hertz, float decay) =>
        like.Tone(Signals.Glide(2.6f * hertz, hertz, 0.022f)).Decay(decay);

    /// <summary>
    /// Drifts at random round <paramref name="centre"/> by up to the fraction <paramref name="depth"/> of it, changing
    /// course about <paramref name="hertz"/> times a second, and ends where it began.
    /// </summary>
    public static Signal Wander(this Wave like, float centre, float depth, float hertz)
    {
        var seconds = like.Seconds;
        var count = Math.Max(2, (int)(seconds * hertz));
        var turns = Enumerable.Range(0, count).Select(_ => centre * (1 + like.Chance.Range(-depth, depth))).ToArray();
        return t =>
        {
            var place = t / seconds * count;
            var between = place - (int)place;
            var eased = between * between * (3 - 2 * between);
            return float.Lerp(turns[(int)place % count], turns[((int)place + 1) % count], eased);
        };
    }

    /// <summary>A sawtooth whose jump is rounded over one sample each side, which keeps aliasing down.</summary>
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
