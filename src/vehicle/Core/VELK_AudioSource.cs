namespace Kestrune.Vehicle;

/// <summary>Makes sound sources, each on an object of its own inside a container below the emitting object.</summary>
public static class VELK_AudioSource
{
    private const string Container = "All Audio Sources";

    public static AudioSource NewAudioSource(
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished
    ) =>
        NewAudioSource(
            null,
            go,
            audioName,
            minDistance,
            maxDistance,
            volume,
            audioClip,
            loop,
            playNow,
            destroyAfterFinished
        );

    /// <summary>With both distances 0 the sound is heard the same everywhere.</summary>
    public static AudioSource NewAudioSource(
        AudioBus? audioMixer,
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished
    )
    {
        var container = go.Transform.Child(Container)?.Owner ?? go.AddChild(Container);
        var holder = container.AddChild(audioName);
        holder.Transform.SetPose(go.Transform.Position, go.Transform.Rotation);

        var source = holder.Add(
            new AudioSource
            {
                Output = audioMixer,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
                Volume = volume,
                Clip = audioClip,
                Loop = loop,
                DopplerLevel = 0.5f,
                SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
                PlayOnCreate = playNow,
            }
        );

        if (destroyAfterFinished && audioClip is not null)
            holder.DestroyAfter(audioClip.Length);
        else if (destroyAfterFinished)
            holder.Destroy();
        return source;
    }

    /// <param name="freq">The cutoff, in hertz.</param>
    /// <param name="level">The resonance.</param>
    public static void NewHighPassFilter(AudioSource? source, float freq, float level) =>
        source?.Owner.Add(new HighPassFilter { Cutoff = freq, Resonance = level });

    /// <param name="freq">The cutoff, in hertz.</param>
    public static void NewLowPassFilter(AudioSource? source, float freq) =>
        source?.Owner.Add(new LowPassFilter { Cutoff = freq });
}
