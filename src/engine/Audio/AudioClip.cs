namespace Kestrune.Engine;

/// <summary>
/// A sound. Its length is known at once; its samples are synthesised off the main thread the first time a mixer
/// needs them, so a game that nobody listens to never pays for them.
/// </summary>
public sealed class AudioClip : Asset
{
    /// <summary>Frames per second of every clip.</summary>
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="name">What sources that play the clip are named after.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="channels">1, or 2 for left and right.</param>
    /// <param name="synthesise">
    /// Returns <see cref="FramesIn"/> samples in -1..1 for each channel. Runs on a worker thread, at most once.
    /// </param>
    public AudioClip(string name, float seconds, int channels, Func<float[][]> synthesise)
    {
        Name = name;
        Frames = FramesIn(seconds);
        Channels = channels;
        _samples = new(() => Task.Run(() => Quantise(synthesise())));
    }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The samples, or null while they are being made. The first call starts the synthesis.</summary>
    internal short[]? ReadySamples => _samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Why the synthesis failed, if it has.</summary>
    internal Exception? Failure => _samples.Value.Exception?.InnerException;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>The 16-bit samples, channels interleaved. Blocks until they are made.</summary>
    public ReadOnlySpan<short> WaitForSamples() => _samples.Value.GetAwaiter().GetResult();

    private short[] Quantise(float[][] channels)
    {
        var samples = new short[Frames * Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = Math.DivRem(i, Channels);
            samples[i] = (short)MathF.Round(Math.Clamp(channels[channel][frame], -1, 1) * short.MaxValue);
        }

        return samples;
    }
}
