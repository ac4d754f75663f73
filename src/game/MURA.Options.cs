namespace Kestrune.Game;

// The stored sound options.
public static partial class MURA
{
    public static float GetAudioVolume() =>
        PreferenceStore.GetFloat(Settings.prefsAudioVolume, Settings.defaultAudioVolume);

    public static void SetAudioVolume(float volume)
    {
        AudioListener.Volume = volume;
        PreferenceStore.SetFloat(Settings.prefsAudioVolume, volume);
    }

    public static float GetMusicVolume() =>
        PreferenceStore.GetFloat(Settings.prefsMusicVolume, Settings.defaultMusicVolume);

    /// <summary>Only stores it; the soundtrack applies it on <see cref="MURA_Events.OnAudioChanged"/>.</summary>
    public static void SetMusicVolume(float volume) => PreferenceStore.SetFloat(Settings.prefsMusicVolume, volume);
}
