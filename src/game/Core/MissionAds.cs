namespace Kestrune.Game;

/// <summary>Where the game asks for the ad that follows a mission. It knows nothing of who shows one.</summary>
public static class MissionAds
{
    static MissionAds() => Statics.OnReset(() => Provider = null);

    /// <summary>Shows an interstitial if one is ready.</summary>
    public static Action? Provider { get; set; }

    internal static void Request() => Provider?.Invoke();
}
