namespace Kestrune.Engine;

/// <summary>What one playing source sounds like to the listener in one frame: all that a mixer knows of the scene.</summary>
/// <param name="Playback">The same for as long as one play of a clip lasts.</param>
/// <param name="Clip">What is played.</param>
/// <param name="Time">Seconds into the clip.</param>
/// <param name="Gain">Left and right.</param>
/// <param name="Pitch">Playback speed, doppler shift included.</param>
internal readonly record struct Cue(long Playback, AudioClip Clip, float Time, Vector2 Gain, float Pitch)
{
    /// <summary>Under 1, so that a sound to one side still reaches the far ear.</summary>
    private const float StereoWidth = 0.8f;

    /// <summary>Metres within which a sound surrounds the listener instead of coming from one side.</summary>
    private const float HeadRoom = 2;

    /// <summary>-60 dB.</summary>
    private const float FaintestGain = 0.001f;

    public bool Loop { get; private init; }

    /// <summary>Paused: silent, and keeping its place.</summary>
    public bool Held { get; private init; }

    /// <summary>Cutoff in hertz and resonance.</summary>
    public (float Cutoff, float Resonance)? LowPass { get; private init; }

    /// <inheritdoc cref="LowPass"/>
    public (float Cutoff, float Resonance)? HighPass { get; private init; }

    /// <summary>How <paramref name="source"/> is heard from a pose, or null when it is not heard at all.</summary>
    public static Cue? Of(AudioSource source, Vector3 ears, Vector3 right, float frameTime)
    {
        var volume = VolumeOf(source);
        if (source is not { IsPlaying: true, Clip: { } clip } || volume < FaintestGain)
        {
            source.Doppler = default;
            return null;
        }

        var (pan, pitch) = (0f, source.Pitch);
        var blend = Ease.Clamp01(source.SpatialBlend);
        if (blend > 0)
        {
            var offset = source.Transform.Position - ears;
            var distance = offset.Length();
            source.Doppler.Follow(distance, frameTime);
            pitch *= source.Doppler.Pitch(blend * source.DopplerLevel);
            volume *= float.Lerp(1, Attenuation(source, distance), blend);
            pan = blend * StereoWidth * Vector3.Dot(offset, right) / MathF.Max(distance, HeadRoom);
        }

        // Written this way round so that a position that is not a number counts as unheard.
        if (!(volume >= FaintestGain))
            return null;

        var gain = volume * Vector2.SquareRoot(new(1 - pan, 1 + pan));
        return new Cue(source.Playback, clip, source.Time, gain, pitch)
        {
            Loop = source.Loop,
            Held = source.IsHeld,
            LowPass = Setting(source.Owner.Get<LowPassFilter>()),
            HighPass = Setting(source.Owner.Get<HighPassFilter>()),
        };
    }

    private static float VolumeOf(AudioSource source) =>
        source.Muted
            ? 0
            : source.Volume * (source.Output?.Volume ?? 1) * (source.IgnoresListenerVolume ? 1 : AudioListener.Volume);

    private static float Attenuation(AudioSource source, float distance)
    {
        var (near, far) = (source.MinDistance, source.MaxDistance);
        if (distance <= near)
            return 1;

        if (distance >= far)
            return 0;

        // The inverse law never reaches silence, so the last third of the range fades it out.
        var remaining = (far - distance) / (far - near);
        return source.Falloff == DistanceFalloff.Linear ? remaining : near / distance * MathF.Min(1, 3 * remaining);
    }

    private static (float, float)? Setting(AudioFilter? filter) =>
        filter is { Enabled: true } ? (filter.Cutoff, filter.Resonance) : null;
}
