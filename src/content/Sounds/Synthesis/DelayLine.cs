namespace Kestrune.Content.Sounds.Synthesis;

/// <summary>A path that sound takes <paramref name="seconds"/> to travel, losing what is above <paramref name="cutoff"/> hertz.</summary>
internal sealed class DelayLine(float seconds, float cutoff)
{
    private const float Diffusion = 0.6f;

    private readonly float[] _line = new float[(int)(seconds * Wave.Rate)];
    private readonly float _smoothing = 1 - MathF.Exp(-MathF.Tau * cutoff / Wave.Rate);
    private int _index;
    private float _returning;

    /// <summary>Sends a sample round and round, and returns what is coming back of earlier ones.</summary>
    public float Recirculate(float sample, float feedback)
    {
        _index = _index + 1 == _line.Length ? 0 : _index + 1;

        // The offset keeps a dying echo out of the slow denormal range.
        _returning += _smoothing * (_line[_index] - _returning) + 1e-18f;
        _line[_index] = sample + feedback * _returning;
        return feedback * _returning;
    }

    /// <summary>An all-pass: smears the sound in time and leaves its colour alone.</summary>
    public float Diffuse(float sample) => Recirculate(sample, Diffusion) / Diffusion - Diffusion * _line[_index];
}
