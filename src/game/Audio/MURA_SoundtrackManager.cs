/*
 * Keeps one music source playing across scene loads. In each late frame it compares the source's
 * clip with the playlist for the moment: garage in the main menu scene, pursuit or casual while
 * there is a player. A clip from outside that list gives way to a random pick from it. With no
 * player, or an empty list, the current clip is left to play on. The volumes are read from MURA on
 * creation and again when the audio event is raised.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>
/// The music player. The first one lives on through every scene; it loops a clip from the playlist that suits the
/// moment until another playlist does.
/// </summary>
public sealed class MURA_SoundtrackManager : AMURA_Manager
{
    public List<AudioClip> garageSountracks = [];
    public List<AudioClip> casualSountracks = [];
    public List<AudioClip> pursuitSoundtracks = [];

    /// <summary>Plays on while the game is paused.</summary>
    public bool ignorePause;
    public float maximumVolume = 0.65f;

    private AudioSource? soundtrackSource;

    public static MURA_SoundtrackManager? Instance
    {
        // Gives null once the holder is gone, so that a later manager can take its place.
        get => field.OrNull();
        private set;
    }

    public AudioSource SoundtrackSource =>
        soundtrackSource = soundtrackSource.OrNull() ?? Get<AudioSource>() ?? CreateSource();

    private List<AudioClip>? Playlist
    {
        get
        {
            if (Scene.Current.BuildIndex == MURA_Settings.Instance.mainMenuSceneIndex)
                return garageSountracks;
            return MURA_GameplayManager.Player is { } player
                ? (player.inPursue ? pursuitSoundtracks : casualSountracks)
                : null;
        }
    }

    public void Stop()
    {
        SoundtrackSource.Clip = null;
        SoundtrackSource.Stop();
    }

    public void PlayClip(AudioClip clip)
    {
        SoundtrackSource.Clip = clip;
        SoundtrackSource.Play();
    }

    public void SetMusicVolume(float volume) => SoundtrackSource.Volume = volume;

    public void SetGeneralVolume(float volume) => AudioListener.Volume = volume;

    public void MURA_Events_OnAudioChanged()
    {
        SetMusicVolume(MURA.GetMusicVolume());
        SetGeneralVolume(MURA.GetAudioVolume());
    }

    protected override void OnCreate()
    {
        // A later scene's copy removes its own object and leaves before it touches a source, so
        // the first one's music isn't interrupted.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
        SoundtrackSource.IgnoresListenerPause = ignorePause;
        Stop();
        MURA_Events_OnAudioChanged();
    }

    protected override void OnEnable() => MURA_Events.OnAudioChanged += MURA_Events_OnAudioChanged;

    protected override void OnDisable() => MURA_Events.OnAudioChanged -= MURA_Events_OnAudioChanged;

    /// <summary>Late, so that a volume set in this frame is capped before it is heard.</summary>
    protected override void OnLateFrame()
    {
        var source = SoundtrackSource;
        // At the default cap a volume of 0.8 comes down to 0.65, while 0.4 stays.
        source.Volume = MathF.Min(source.Volume, maximumVolume);
        // After Stop the clip is null, which counts as a mismatch, so music starts again in the
        // next late frame that has a filled playlist. A clip that is in both lists plays on
        // through the change.
        if (Playlist is { Count: > 0 } playlist && (source.Clip is null || !playlist.Contains(source.Clip)))
            PlayClip(Chance.Cosmetic.Pick(playlist));
    }

    private AudioSource CreateSource() =>
        VELK_AudioSource.NewAudioSource(
            Owner,
            "MURA_SountrackSource",
            0,
            0,
            MURA_Settings.Instance.defaultMusicVolume,
            null,
            loop: true,
            playNow: false,
            destroyAfterFinished: false
        );
}
