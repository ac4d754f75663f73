namespace Kestrune.Engine;

/// <summary>
/// Plays a clip from its object's position. Playback is kept by the unscaled clock and never by the mixer, so the game
/// behaves the same whether or not anything is heard.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>Held to 0..1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 16) : 0;
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Silences the source while it plays on.</summary>
    public bool Muted { get; set; }

    /// <summary>Starts the clip when the source is created, and again whenever it is re-enabled.</summary>
    public bool PlayOnCreate { get; set; } = true;

    /// <summary>0 is heard the same everywhere; 1 has distance, direction and doppler shift.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Metres beyond which the sound is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    public DistanceFalloff Falloff { get; set; }

    /// <summary>Scales the doppler shift; 1 is true to life.</summary>
    public float DopplerLevel { get; set; } = 1;

    public bool IgnoresListenerPause { get; set; }

    public bool IgnoresListenerVolume { get; set; }

    public AudioBus? Output { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped, also while the listener is paused.</summary>
    public bool IsPlaying => Playback != 0;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Tells one <see cref="Play"/> from every other; 0 while stopped.</summary>
    internal long Playback { get; private set; }

    internal bool IsHeld => AudioListener.Paused && !IgnoresListenerPause;

    /// <summary>A field, because it is updated in place.</summary>
    internal DopplerShift Doppler;

    /// <summary>Starts the clip from its beginning. Does nothing without a clip or while disabled.</summary>
    public void Play()
    {
        if (Clip is not { Frames: > 0 } || !IsRunning)
            return;

        Time = 0;
        Doppler = default;
        Playback = AudioSystem.NextPlayback();
    }

    public void Stop()
    {
        Playback = 0;
        Time = 0;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || IsHeld || Clip is null)
            return;

        Time += seconds * Pitch;
        if (Time < Clip.Length)
            return;

        if (Loop)
            Time %= Clip.Length;
        else
            Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();
}
