using Kestrune.Content.Sounds;
using Kestrune.Game;

namespace Kestrune.Content.Gameplay;

public static class Soundtrack
{
    /// <summary>Every scene of the game brings a music player, since any may be the first; only the first one stays.</summary>
    public static void AddTo(Scene scene) =>
        scene
            .Add(nameof(MURA_SoundtrackManager))
            .Author<MURA_SoundtrackManager>(music =>
            {
                music.garageSountracks = [.. Playlists.Garage];
                music.casualSountracks = [.. Playlists.Casual];
                music.pursuitSoundtracks = [.. Playlists.Pursuit];
                // The music's slider is on the pause panel.
                music.ignorePause = true;
            });
}
