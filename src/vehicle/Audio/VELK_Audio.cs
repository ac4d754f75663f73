/*
 * Holds the vehicle's sound sets and the helpers that make and play their sources. OnAuthor fills
 * the sets with clips from the settings, and OnFrame then drives the continuous sounds. Loop and
 * SourceOf reuse the one source kept in a set, while PlayOnce makes a new source for every event,
 * such as a crash or a gear change. A set without a clip stays silent, so no caller has to check
 * for that first.
 */
namespace Kestrune.Vehicle;

/// <summary>Everything a vehicle sounds like, but for its tyres' skids and its tailpipes' flames.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed partial class VELK_Audio : VELK_Component
{
    /// <summary>In N·s.</summary>
    private const float LoudestCrash = 20000;

    public EngineSound[] engineSounds = [new(), new(), new(), new()];
    public EngineStart engineStart = new();
    public GearboxSound gearboxSound = new();
    public int lastGear;
    public CrashSound crashSound = new();
    public ReverseSound reverseSound = new();
    public WindSound windSound = new();
    public BrakeSound brakeSound = new();
    public NosSound nosSound = new();
    public TurboSound turboSound = new();
    public BlowSound blowSound = new();
    public DeflateSound wheelDeflateSound = new();
    public InflateSound wheelInflateSound = new();
    public FlatSound? wheelFlatSound;

    /// <summary>
    /// The volume grows with the impulse up to LoudestCrash: 5000 N·s gives a quarter of maxVolume,
    /// and 20000 or more gives all of it.
    /// </summary>
    public void OnCollision(Contact collision) =>
        PlayOnce(
            crashSound,
            crashSound.Pick(),
            crashSound.maxVolume * MathF.Min(1, collision.Impulse.Length() / LoudestCrash)
        );

    /// <summary>
    /// Ignores the set's own maxVolume and distances in favour of full volume and a reach of 5 to
    /// 50.
    /// </summary>
    public void DeflateWheel() => PlayOnce(wheelDeflateSound, wheelDeflateSound.audioClips, 1, reach: (5, 50));

    public void InflateWheel() => PlayOnce(wheelInflateSound, wheelInflateSound.audioClips, 1, reach: (5, 50));

    /// <summary>Silences the engine's layers for good.</summary>
    public void DisableEngineSounds()
    {
        foreach (var layer in engineSounds)
        {
            layer.audioSourceOn?.Owner.Destroy();
            layer.audioSourceOff?.Owner.Destroy();
        }
        // Without this, LayerSource would find the sources gone in the next frame and make them
        // anew.
        engineSounds = [];
    }

    protected override void OnAuthor()
    {
        var clips = VELKSettings;
        // The bands overlap, so that one layer fades in while another is still heard. At 2500 rpm
        // the low layer is at 0.55 * 2500 / 3000 = 0.46 and the medium one at 0.65 * 500 / 4000 =
        // 0.08, while the idle layer, which fades out between 800 and 1600, is silent. All sets
        // are replaced here, so values tuned by hand are lost.
        engineSounds =
        [
            Layer(clips.engineLowClipOn, clips.engineLowClipOff, 0, 3000, 0.55f),
            Layer(clips.engineMedClipOn, clips.engineMedClipOff, 2000, 6000, 0.65f),
            Layer(clips.engineHighClipOn, clips.engineHighClipOff, 6000, 8000, 0.75f),
            Layer(clips.engineIdleClipOn, clips.engineIdleClipOff, 0, 800, 0.75f),
        ];
        engineStart = new() { audioClips = clips.engineStartClip };
        gearboxSound = new() { audioClips = clips.gearClips };
        crashSound = new() { audioClips = clips.crashClips };
        reverseSound = new() { audioClips = clips.reversingClip };
        windSound = new() { audioClips = clips.windClip };
        brakeSound = new() { audioClips = clips.brakeClip };
        nosSound = new() { audioClips = clips.NOSClip };
        turboSound = new() { audioClips = clips.turboClip };
        blowSound = new() { audioClips = clips.blowoutClip };
        wheelDeflateSound = new() { audioClips = clips.wheelDeflateClip };
        wheelInflateSound = new() { audioClips = clips.wheelInflateClip };
        wheelFlatSound = new() { audioClips = clips.wheelFlatClip };

        static EngineSound Layer(AudioClip? on, AudioClip? off, float minRpm, float maxRpm, float volume) =>
            new()
            {
                audioClipOn = on,
                audioClipOff = off,
                minPitch = 0.85f,
                maxPitch = 1.65f,
                minRPM = minRpm,
                maxRPM = maxRpm,
                maxVolume = volume,
            };
    }

    protected override void OnFrame()
    {
        if (CarController.Engine is { } engine)
            Engine(engine);
        if (CarController.Gearbox is not null)
            Gearbox();
        if (CarController.AllWheelColliders.Length > 0)
            Wheel();
        // The loop keeps running at volume 0 while no nitrous is used, so only the volume has to
        // change.
        if (CarController.OtherAddonsManager?.Nos is { } nos)
            Loop(nosSound)?.Volume = nos.nosInUse ? nosSound.maxVolume : 0;
        // Full at a speed of 200, where the default maxVolume of 0.1 gives 0.1 * 0.2 = 0.02.
        Loop(windSound)?.Volume = MathF.Min(CarController.absoluteSpeed / 200, 1) * windSound.maxVolume * 0.2f;
    }

    /// <summary>The set's looping source, which starts silent when first asked for.</summary>
    private AudioSource? Loop(SingleSound set, (float, float)? reach = null) =>
        set.audioClips is { } clip ? KeepPlaying(SourceOf(set, clip, 0, loop: true, reach)) : null;

    /// <summary>
    /// Clip, volume, loop and reach count only when the source is made. An existing one keeps what
    /// it has, so callers set a changing volume on the source that they get back.
    /// </summary>
    private AudioSource SourceOf(SoundSet set, AudioClip clip, float volume, bool loop, (float, float)? reach = null) =>
        set.audioSource =
            set.audioSource.OrNull()
            ?? NewSource(clip, set.localPosition, reach ?? (set.minDistance, set.maxDistance), volume, loop);

    /// <summary>
    /// Each call gets its own source, so that a second crash doesn't cut off the first. The set
    /// remembers only the latest; earlier ones remove themselves when finished. A null clip, as
    /// Pick returns for an empty array, plays nothing.
    /// </summary>
    private void PlayOnce(SoundSet set, AudioClip? clip, float volume, (float, float)? reach = null)
    {
        if (clip is not null)
            set.audioSource = NewSource(
                clip,
                set.localPosition,
                reach ?? (set.minDistance, set.maxDistance),
                volume,
                once: true
            );
    }

    /// <summary>
    /// With once, the source plays immediately and is destroyed at its end. Otherwise it is made
    /// without being started, and the caller has to play it.
    /// </summary>
    private AudioSource NewSource(
        AudioClip clip,
        Vector3 localPosition,
        (float Min, float Max) reach,
        float volume,
        bool loop = false,
        bool once = false
    )
    {
        var source = VELK_AudioSource.NewAudioSource(
            Owner,
            clip.Name,
            reach.Min,
            reach.Max,
            volume,
            clip,
            loop,
            playNow: once,
            destroyAfterFinished: once
        );
        source.Transform.LocalPosition = localPosition;
        return source;
    }

    /// <summary>
    /// Called every frame for loops. The check keeps Play from being called again on a sound that
    /// is under way, and a loop that was stopped, like the flat tyre's, starts again here.
    /// </summary>
    private static AudioSource KeepPlaying(AudioSource source)
    {
        if (!source.IsPlaying)
            source.Play();
        return source;
    }
}
