using Kestrune.Vehicle;

namespace Kestrune.Game;

internal static class OneShots
{
    /// <summary>Plays a clip, if there is one, at the same loudness wherever the listener is.</summary>
    public static void PlayOnce(this SceneObject emitter, AudioClip? clip)
    {
        if (clip is not null)
            VELK_AudioSource.NewAudioSource(
                emitter,
                clip.Name,
                0,
                0,
                1,
                clip,
                loop: false,
                playNow: true,
                destroyAfterFinished: true
            );
    }
}
