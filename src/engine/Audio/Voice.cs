namespace Kestrune.Engine;

/// <summary>One channel of a <see cref="Mixer"/>: resamples a clip and glides after its cue's volume and pitch.</summary>
internal sealed class Voice
{
    /// <summary>
    /// Seconds by which a voice may trail its source, through output latency or synthesis. A one-shot that is this
    /// near its start is played from the start, and one this near its end is left to finish.
    /// </summary>
    private const float Slack = 0.12f;

    private const float Silence = 1e-4f;
    private const double FramesPerOutputFrame = (double)AudioClip.SampleRate / Mixer.SampleRate;

    private Cue _cue;
    private bool _released;
    private double _position;
    private Vector2 _gain;
    private float _pitch;
    private (StateVariableFilter Left, StateVariableFilter Right) _lowPass;
    private (StateVariableFilter Left, StateVariableFilter Right) _highPass;

    public long Playback => _cue.Playback;

    public bool IsFree => Playback == 0;

    private bool RingsOut => !_cue.Loop && _cue.Clip.Length - _cue.Time < Slack * _cue.Pitch;

    /// <summary>Lets the voice die away, unless <see cref="Follow"/> is called before the next block.</summary>
    public void Release() => _released = true;

    public void Follow(in Cue cue)
    {
        if (IsFree)
        {
            // Only a one-shot's own attack may start at full volume; anywhere else that would click.
            var fromAttack = !cue.Loop && cue.Time < Slack;
            _position = fromAttack ? 0 : cue.Time * (double)AudioClip.SampleRate;
            _gain = fromAttack && !cue.Held ? cue.Gain : Vector2.Zero;
            _pitch = cue.Pitch;
            _lowPass = _highPass = default;
        }

        _cue = cue;
        _released = false;
        Tune(ref _lowPass, cue.LowPass);
        Tune(ref _highPass, cue.HighPass);
    }

    /// <param name="block">Receives the voice on top of what it holds.</param>
    /// <param name="glide">The share of the way to the cue's volume and pitch that this block covers.</param>
    public void MixInto(Span<Vector2> block, float glide)
    {
        if (IsFree)
            return;

        var fading = _cue.Held || (_released && !RingsOut);
        var finished = !_cue.Loop && _position >= _cue.Clip.Frames;
        if (finished || (fading && _gain.X + _gain.Y < Silence))
            _cue = _released ? default : _cue;
        else if (_cue.Clip.ReadySamples is { } samples)
        {
            var gain = Vector2.Lerp(_gain, fading ? Vector2.Zero : _cue.Gain, glide);
            Play(samples, block, gain, float.Lerp(_pitch, _cue.Pitch, glide));
        }
        else if (fading || _cue.Clip.Failure is not null)
            _cue = default;
    }

    private void Play(short[] samples, Span<Vector2> block, Vector2 endGain, float endPitch)
    {
        var gainStep = (endGain - _gain) / block.Length;
        var pitchStep = (endPitch - _pitch) / block.Length;
        var frames = _cue.Clip.Frames;
        foreach (ref var frame in block)
        {
            if (_cue.Loop && _position >= frames)
                _position %= frames;

            _gain += gainStep;
            _pitch += pitchStep;
            frame += _gain * Filter(Interpolate(samples));
            _position += _pitch * FramesPerOutputFrame;
        }
    }

    /// <summary>A cubic through the four frames around the position.</summary>
    private Vector2 Interpolate(short[] samples)
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        var (a, b) = (Frame(samples, index - 1), Frame(samples, index));
        var (c, d) = (Frame(samples, index + 1), Frame(samples, index + 2));
        var curve = c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a));
        return (b + 0.5f * t * curve) * (1f / short.MaxValue);
    }

    private Vector2 Frame(short[] samples, int index)
    {
        var clip = _cue.Clip;
        if ((uint)index >= (uint)clip.Frames)
        {
            if (!_cue.Loop)
                return Vector2.Zero;

            index = (index + clip.Frames) % clip.Frames;
        }

        return clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
    }

    private Vector2 Filter(Vector2 frame)
    {
        if (_cue.LowPass.HasValue)
            frame = new(_lowPass.Left.Step(frame.X).Low, _lowPass.Right.Step(frame.Y).Low);

        return _cue.HighPass.HasValue
            ? new(_highPass.Left.Step(frame.X).High, _highPass.Right.Step(frame.Y).High)
            : frame;
    }

    private static void Tune(
        ref (StateVariableFilter Left, StateVariableFilter Right) filters,
        (float Cutoff, float Resonance)? setting
    )
    {
        if (setting is var (cutoff, resonance))
        {
            filters.Left.Tune(cutoff / Mixer.SampleRate, resonance);
            filters.Right.Tune(cutoff / Mixer.SampleRate, resonance);
        }
    }
}
