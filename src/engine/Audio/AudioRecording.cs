using System.Runtime.InteropServices;
using NWaves.Audio;
using NWaves.Signals;

namespace Kestrune.Engine;

/// <summary>
/// Records what the listener hears, from its creation until it is disposed. It mixes in step with the frames and waits
/// for every clip, so the same run always gives the same samples.
/// </summary>
public sealed class AudioRecording : Mixer, IDisposable
{
    private readonly List<Vector2> _frames = [];
    private double _seconds;

    public AudioRecording() => AudioSystem.Attach(this);

    /// <summary>The sound so far: X is left, Y right.</summary>
    public IReadOnlyList<Vector2> Frames => _frames;

    /// <summary>Writes the sound so far as 16-bit stereo WAV.</summary>
    public void Save(string path)
    {
        DiscreteSignal[] channels =
        [
            new(SampleRate, _frames.Select(frame => frame.X)),
            new(SampleRate, _frames.Select(frame => frame.Y)),
        ];
        using var file = File.Create(path);
        new WaveFile(channels).SaveTo(file);
    }

    public void Dispose() => AudioSystem.Detach(this);

    internal override void Submit(ReadOnlySpan<Cue> cues, float frameTime)
    {
        foreach (ref readonly var cue in cues)
            cue.Clip.WaitForSamples();

        base.Submit(cues, frameTime);
        _seconds += frameTime;
        var recorded = _frames.Count;
        CollectionsMarshal.SetCount(_frames, (int)Math.Round(_seconds * SampleRate));
        Render(CollectionsMarshal.AsSpan(_frames)[recorded..]);
    }
}
