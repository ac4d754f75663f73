namespace Kestrune.Engine;

/// <summary>
/// A two-pole filter that stays stable and quiet while it is retuned, and allocates nothing. Feed it with
/// <see cref="Step"/> and read whichever response is wanted.
/// </summary>
public struct StateVariableFilter
{
    private float _tangent;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    /// <param name="frequency">The cutoff as a fraction of the sample rate.</param>
    /// <param name="resonance">Q; 0.707 is flat.</param>
    public void Tune(float frequency, float resonance)
    {
        _tangent = MathF.Tan(MathF.PI * Math.Clamp(frequency, 0.0001f, 0.49f));
        _damping = 1 / MathF.Max(resonance, 0.1f);
        _scale = 1 / (1 + _tangent * (_tangent + _damping));
    }

    /// <summary>Takes one sample. The band response has a gain of 1 at the cutoff.</summary>
    public (float Low, float Band, float High) Step(float sample)
    {
        // The offset, far below hearing, keeps a fading state out of the slow denormal range.
        var band = _scale * (_bandState + _tangent * (sample + 1e-18f - _lowState));
        var low = _lowState + _tangent * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, _damping * band, sample - _damping * band - low);
    }
}
