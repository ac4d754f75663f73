namespace Kestrune.Engine;

/// <summary>
/// Turns what the listener hears into stereo samples. The main thread submits cues once a frame; any one thread may
/// render, and while no frame comes it carries on with the last cues, so a long frame leaves no gap.
/// </summary>
public class Mixer
{
    /// <summary>Frames per second of the output.</summary>
    public const int SampleRate = 48000;

    /// <summary>How many sources are heard at once; the faintest give way.</summary>
    public const int VoiceLimit = 48;

    /// <summary>Frames mixed at a time. Volume and pitch move in straight lines across a block.</summary>
    internal const int BlockFrames = 128;

    /// <summary>Leaves room for engine, tyres and music together before the limiter has to act.</summary>
    private const float MasterGain = 0.8f;

    private readonly Lock _gate = new();
    private readonly Cue[] _submitted = new Cue[VoiceLimit];

    // Twice the limit: a voice that has lost its cue still needs a moment to fade out.
    private readonly Voice[] _voices = [.. Enumerable.Range(0, 2 * VoiceLimit).Select(_ => new Voice())];
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new();
    private int? _submittedCount;
    private float _submittedFrameTime;
    private float _frameTime;
    private int _blockRead = BlockFrames;

    /// <summary>Fills <paramref name="frames"/> with the next stretch of sound: X is left, Y right, within -1..1.</summary>
    public void Render(Span<Vector2> frames)
    {
        TakeCues();

        // Cues arrive once a frame or once a call, whichever is slower. Gliding for that long hides the steps.
        var interval = MathF.Max(_frameTime, (float)frames.Length / SampleRate);
        var glide = 1 - MathF.Exp(-BlockFrames / (SampleRate * Math.Clamp(interval, 0.012f, 0.06f)));
        while (!frames.IsEmpty)
        {
            if (_blockRead == BlockFrames)
                MixBlock(glide);

            var count = Math.Min(frames.Length, BlockFrames - _blockRead);
            _block.AsSpan(_blockRead, count).CopyTo(frames);
            _blockRead += count;
            frames = frames[count..];
        }
    }

    internal virtual void Submit(ReadOnlySpan<Cue> cues, float frameTime)
    {
        lock (_gate)
        {
            cues.CopyTo(_submitted);
            _submittedCount = cues.Length;
            _submittedFrameTime = frameTime;
        }
    }

    private void TakeCues()
    {
        lock (_gate)
        {
            if (_submittedCount is not { } count)
                return;

            _submittedCount = null;
            _frameTime = _submittedFrameTime;
            foreach (var voice in _voices)
                voice.Release();

            foreach (ref readonly var cue in _submitted.AsSpan(0, count))
                VoiceFor(cue.Playback)?.Follow(cue);
        }
    }

    private Voice? VoiceFor(long playback)
    {
        Voice? free = null;
        foreach (var voice in _voices)
        {
            if (voice.Playback == playback)
                return voice;

            free ??= voice.IsFree ? voice : null;
        }

        return free;
    }

    private void MixBlock(float glide)
    {
        Array.Clear(_block);
        foreach (var voice in _voices)
            voice.MixInto(_block, glide);

        _limiter.Process(_block, MasterGain);
        _blockRead = 0;
    }
}
