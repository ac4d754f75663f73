namespace Kestrune.Engine;

/// <summary>The player's ears. Of several enabled listeners, the newest hears.</summary>
public sealed class AudioListener : Component
{
    static AudioListener() =>
        Statics.OnReset(() =>
        {
            Paused = false;
            Volume = 1;
        });

    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool Paused { get; set; }

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = Ease.Clamp01(value);
    } = 1;
}
