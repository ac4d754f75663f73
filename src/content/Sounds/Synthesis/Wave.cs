namespace Kestrune.Content.Sounds.Synthesis;

/// <summary>
/// A mono sound under construction. Operations change it in place and return it, so a recipe reads as a chain. A
/// looping wave is a ring: whatever runs off its end comes back in at its start, which is what makes loops seamless.
/// </summary>
internal sealed class Wave(float seconds, bool loops, Chance chance)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>How much of a ring's end a processor hears first, to arrive at the start already ringing.</summary>
    private const int RunUp = 3 * Rate;

    public float[] Samples { get; } = new float[AudioClip.FramesIn(seconds)];

    public float Seconds => (float)Samples.Length / Rate;

    public bool Loops => loops;

    public Chance Chance => chance;

    /// <summary>Silence of the same length and kind.</summary>
    public Wave Layer() => new(seconds, loops, chance);

    /// <summary>Silence for one event, to be placed with <see cref="Add"/>.</summary>
    public Wave Piece(float length) => new(length, loops: false, chance);

    public Wave Copy() => Layer().Add(this);

    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var index = (int)MathF.Round(at * Rate);
        var rest = other.Samples.AsSpan();
        do
        {
            index = loops ? (index + Samples.Length) % Samples.Length : Math.Min(index, Samples.Length);
            var target = Samples.AsSpan(index, Math.Min(rest.Length, Samples.Length - index));
            for (var i = 0; i < target.Length; i++)
                target[i] += gain * rest[i];

            rest = rest[target.Length..];
            index = 0;
        } while (loops && !rest.IsEmpty);
        return this;
    }

    /// <summary>Replaces each sample in turn, given its time and value. The step may keep state.</summary>
    public Wave Process(Func<float, float, float> step)
    {
        for (var i = loops ? Math.Max(0, Samples.Length - RunUp) : Samples.Length; i < Samples.Length; i++)
            step((float)i / Rate, Samples[i]);

        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = step((float)i / Rate, Samples[i]);

        return this;
    }

    public Wave Shape(Signal gain) => Process((t, sample) => sample * gain(t));

    /// <summary>Dies away to a third in each <paramref name="time"/>, and wholly by the wave's end.</summary>
    public Wave Decay(float time, float attack = 0.0005f) => Shape(Signals.Glide(1, 0, time)).Fade(attack, Seconds / 5);

    /// <summary>Fades in and out over the given seconds.</summary>
    public Wave Fade(float rise, float fall)
    {
        var end = Seconds - 1f / Rate;
        return Shape(t => Math.Clamp(MathF.Min(t / rise, (end - t) / fall), 0, 1));
    }

    /// <summary>Scales the wave so that its largest sample is <paramref name="peak"/>.</summary>
    public Wave Peak(float peak = 1) => Scale(peak / Samples.Max(MathF.Abs));

    /// <summary>Scales the wave to a root-mean-square level.</summary>
    public Wave Level(float level = 1) => Scale(level / MathF.Sqrt(Samples.Average(sample => sample * sample)));

    public Wave Scale(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;

        return this;
    }
}
