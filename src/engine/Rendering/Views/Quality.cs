namespace Kestrune.Engine;

/// <summary>What one quality level draws.</summary>
/// <param name="DetailRange">Multiplies every draw distance and far-version distance.</param>
/// <param name="HazeRange">Multiplies the atmosphere's haze distance.</param>
/// <param name="Lights">Lights computed for each pixel at night.</param>
/// <param name="DayLights">Lights computed for each pixel by day.</param>
/// <param name="ParticleCover">How many times over particles may cover the picture.</param>
/// <param name="Samples">Samples for each pixel; 1 is no multisampling.</param>
public sealed record QualityLevel(
    float DetailRange,
    float HazeRange,
    int Lights,
    int DayLights,
    float ParticleCover,
    int Samples,
    bool MovingShadows,
    bool Bloom
);

/// <summary>The graphics quality level, 0 (low) to 3 (ultra).</summary>
public static class Quality
{
    private const string StoreKey = "GraphicsQuality";

    private static readonly QualityLevel[] s_levels =
    [
        new(1, 0.6f, Lights: 2, DayLights: 0, ParticleCover: 0.8f, Samples: 1, MovingShadows: false, Bloom: false),
        new(1.25f, 0.75f, Lights: 3, DayLights: 0, ParticleCover: 1.5f, Samples: 4, MovingShadows: false, Bloom: false),
        new(1.6f, 1, Lights: 4, DayLights: 0, ParticleCover: 3, Samples: 4, MovingShadows: true, Bloom: true),
        new(3, 1.4f, Lights: 8, DayLights: 4, ParticleCover: 10, Samples: 4, MovingShadows: true, Bloom: true),
    ];

    private static int s_level;

    static Quality() => Statics.OnReset(() => s_level = 0);

    /// <summary>Setting it is the player's choice, and is remembered.</summary>
    public static int Level
    {
        get => s_level;
        set
        {
            Start(value, value);
            PreferenceStore.SetInt(StoreKey, s_level);
        }
    }

    public static QualityLevel Current => s_levels[s_level];

    /// <summary>
    /// Begins a run at the level asked for, else the remembered one, else the one that suits the machine. A remembered
    /// level that is none of the levels, which only an edited save holds, is passed over with a warning.
    /// </summary>
    public static void Start(int? asked, int suited)
    {
        var level = asked ?? PreferenceStore.GetInt(StoreKey, suited);
        if (asked is null && !IsLevel(level))
        {
            Log.Warning(
                $"The saved graphics level {level} is not one of 0 to {s_levels.Length - 1}: the game uses {suited}."
            );
            level = suited;
        }
        s_level = Math.Clamp(level, 0, s_levels.Length - 1);
    }

    private static bool IsLevel(int level) => level >= 0 && level < s_levels.Length;
}
