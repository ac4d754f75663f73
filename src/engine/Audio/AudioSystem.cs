using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>
/// The audio step of a frame: tells the attached mixers what is to be heard, then moves every source on. With no mixer
/// attached only the second half runs.
/// </summary>
public static class AudioSystem
{
    private static readonly List<Mixer> s_mixers = [];
    private static readonly List<Cue> s_cues = [];
    private static readonly HashSet<AudioClip> s_failedClips = [];
    private static long s_lastPlayback;

    static AudioSystem() =>
        Statics.OnReset(() =>
        {
            s_mixers.Clear();
            s_cues.Clear();
            s_failedClips.Clear();
        });

    /// <summary>From the next frame on, <paramref name="mixer"/> plays what the listener hears.</summary>
    public static void Attach(Mixer mixer) => s_mixers.Add(mixer);

    public static void Detach(Mixer mixer) => s_mixers.Remove(mixer);

    internal static long NextPlayback() => ++s_lastPlayback;

    internal static void Update()
    {
        var frameTime = Clock.UnscaledFrameTime;
        if (s_mixers.Count > 0)
        {
            var heard = Listen(frameTime);
            foreach (var mixer in s_mixers)
                mixer.Submit(heard, frameTime);
        }

        foreach (var source in Scene.Enabled<AudioSource>())
            source.Advance(frameTime);
    }

    /// <summary>The loudest cues, no more than a mixer has voices for.</summary>
    private static ReadOnlySpan<Cue> Listen(float frameTime)
    {
        var listener = Scene.Enabled<AudioListener>() is [.., var last] ? last.Transform : null;
        var ears = listener?.Position ?? Vector3.Zero;
        var right = listener?.Right ?? Vector3.UnitX;
        s_cues.Clear();
        foreach (var source in Scene.Enabled<AudioSource>())
        {
            if (Cue.Of(source, ears, right, frameTime) is { } cue)
                s_cues.Add(cue);
        }

        var heard = CollectionsMarshal.AsSpan(s_cues);
        if (heard.Length > Mixer.VoiceLimit)
        {
            heard.Sort(static (a, b) => b.Gain.LengthSquared().CompareTo(a.Gain.LengthSquared()));
            heard = heard[..Mixer.VoiceLimit];
        }

        foreach (ref readonly var cue in heard)
            Prepare(cue.Clip);

        return heard;
    }

    /// <summary>Starts the clip's synthesis, here and not on a device's thread, and reports its failure once.</summary>
    private static void Prepare(AudioClip clip)
    {
        if (clip.ReadySamples is null && clip.Failure is { } failure && s_failedClips.Add(clip))
            Log.Error($"The clip \"{clip.Name}\" could not be synthesised: {failure}");
    }
}
