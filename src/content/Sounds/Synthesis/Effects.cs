using NWaves.Filters.BiQuad;

namespace Kestrune.Content.Sounds.Synthesis;

/// <summary>Filters and rooms. Each changes the wave in place.</summary>
internal static class Effects
{
    private const float Flat = 0.707f;

    /// <summary>Samples between two retunings of a moving filter.</summary>
    private const int RetuneInterval = 16;

    /// <summary>Seconds; no two share a rhythm, so their echoes blur into a tail.</summary>
    private static readonly float[] s_roomEchoes = [0.0253f, 0.0297f, 0.0339f, 0.0371f, 0.0411f, 0.0437f];
    private static readonly float[] s_roomDiffusers = [0.0126f, 0.0077f, 0.0051f];

    public static Wave LowPass(this Wave wave, float hertz, float resonance = Flat) =>
        wave.LowPass(_ => hertz, resonance);

    public static Wave LowPass(this Wave wave, Signal hertz, float resonance = Flat) =>
        wave.Filter(hertz, resonance, Vector3.UnitX);

    public static Wave BandPass(this Wave wave, float hertz, float resonance = 1) =>
        wave.BandPass(_ => hertz, resonance);

    public static Wave BandPass(this Wave wave, Signal hertz, float resonance = 1) =>
        wave.Filter(hertz, resonance, Vector3.UnitY);

    public static Wave HighPass(this Wave wave, float hertz) => wave.Filter(_ => hertz, Flat, Vector3.UnitZ);

    /// <summary>Lifts a band, as a cavity does.</summary>
    public static Wave Resonate(this Wave wave, float hertz, float resonance, float decibels)
    {
        var filter = new PeakFilter(hertz / Wave.Rate, resonance, decibels);
        return wave.Process((_, sample) => filter.Process(sample));
    }

    /// <summary>Soft clipping: the more <paramref name="amount"/>, the harder the sound is pressed against ±1.</summary>
    public static Wave Drive(this Wave wave, float amount) => wave.Process((_, sample) => MathF.Tanh(amount * sample));

    /// <summary>
    /// Repeats the sound, each time duller. A long delay is an echo; a short one with negative feedback is a pipe with
    /// an open end.
    /// </summary>
    public static Wave Echo(this Wave wave, float delay, float feedback, float cutoff)
    {
        var line = new DelayLine(delay, cutoff);
        return wave.Process((_, sample) => sample + line.Recirculate(sample, feedback));
    }

    /// <summary>Adds the sound of a room.</summary>
    public static Wave Reverb(this Wave wave, float seconds, float amount) =>
        wave.Add(wave.Copy().Room(seconds), amount);

    /// <summary>Replaces the sound by a room's answer to it.</summary>
    /// <param name="wave">What is played into the room.</param>
    /// <param name="seconds">The time to fall by 60 dB.</param>
    /// <param name="size">Scales the room; two slightly different sizes make a stereo pair.</param>
    public static Wave Room(this Wave wave, float seconds, float size = 1)
    {
        var echoes = Array.ConvertAll(
            s_roomEchoes,
            delay => (Line: new DelayLine(delay * size, 4500), Feedback: MathF.Pow(0.001f, delay * size / seconds))
        );
        var diffusers = Array.ConvertAll(s_roomDiffusers, delay => new DelayLine(delay * size, Wave.Rate));
        return wave.Process(
            (_, sample) =>
            {
                var answer = 0f;
                foreach (var (line, feedback) in echoes)
                    answer += line.Recirculate(sample, feedback) / echoes.Length;
                foreach (var line in diffusers)
                    answer = line.Diffuse(answer);
                return answer;
            }
        );
    }

    /// <summary>Mixes the low, band and high responses by the three weights.</summary>
    private static Wave Filter(this Wave wave, Signal hertz, float resonance, Vector3 weights)
    {
        var filter = new StateVariableFilter();
        var count = 0;
        return wave.Process(
            (t, sample) =>
            {
                if (count++ % RetuneInterval == 0)
                    filter.Tune(hertz(t) / Wave.Rate, resonance);

                var (low, band, high) = filter.Step(sample);
                return weights.X * low + weights.Y * band + weights.Z * high;
            }
        );
    }
}
