namespace Kestrune.Tests.Sound;

/// <summary>What a test can tell about a stretch of one channel.</summary>
internal static class Measures
{
    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static float Level(this float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The frequency of a pure tone.</summary>
    public static float Hertz(this float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 })
        * (float)Mixer.SampleRate
        / samples.Length;

    /// <summary>The sharpest corner in the waveform: a click shows here long before it shows in the level.</summary>
    public static float SharpestBend(this float[] samples) =>
        Enumerable.Range(0, samples.Length - 2).Max(i => MathF.Abs(samples[i] - 2 * samples[i + 1] + samples[i + 2]));

    /// <summary>The amplitude of one frequency in a clip's samples.</summary>
    public static double Amplitude(this float[] samples, float hertz) =>
        2
        * samples
            .Index()
            .Aggregate(
                Complex.Zero,
                (sum, sample) =>
                    sum
                    + Complex.FromPolarCoordinates(sample.Item, Math.Tau * hertz * sample.Index / AudioClip.SampleRate)
            )
            .Magnitude
        / samples.Length;

    public static float[] FirstChannel(this AudioClip clip)
    {
        var samples = clip.WaitForSamples().ToArray();
        return
        [
            .. Enumerable.Range(0, clip.Frames).Select(frame => samples[frame * clip.Channels] / (float)short.MaxValue),
        ];
    }
}
