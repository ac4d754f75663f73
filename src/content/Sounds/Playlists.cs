using Kestrune.Content.Sounds.Music;

namespace Kestrune.Content.Sounds;

/// <summary>The soundtrack: stereo loops of half a minute or more, by where the player is.</summary>
public static class Playlists
{
    /// <summary>The showroom.</summary>
    public static AudioClip[] Garage { get; } = [GarageSongs.PolishedChrome.ToClip(), GarageSongs.AfterHours.ToClip()];

    /// <summary>The city.</summary>
    public static AudioClip[] Casual { get; } = [CitySongs.HarbourLights.ToClip(), CitySongs.RingRoad.ToClip()];

    /// <summary>While the police give chase.</summary>
    public static AudioClip[] Pursuit { get; } = [PursuitSongs.BlueLights.ToClip(), PursuitSongs.NoWayOut.ToClip()];
}
