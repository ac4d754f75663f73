namespace Kestrune.Content.Sounds.Synthesis;

/// <summary>Makes clips from recipes. A recipe is handed a silent wave of the clip's length and returns the sound.</summary>
internal static class Clips
{
    /// <summary>A sound that plays once, scaled to the given peak. It starts and ends in silence.</summary>
    public static AudioClip Once(string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        new(
            name,
            seconds,
            channels: 1,
            () =>
                [recipe(Blank(name, seconds, loops: false)).HighPass(25).Fade(0.0005f, seconds / 5).Peak(peak).Samples]
        );

    /// <summary>A seamless loop, scaled to the given root-mean-square level.</summary>
    public static AudioClip Loop(string name, float seconds, float level, Func<Wave, Wave> recipe) =>
        new(
            name,
            seconds,
            channels: 1,
            () => [recipe(Blank(name, seconds, loops: true)).HighPass(25).Level(level).Samples]
        );

    /// <summary>Several takes of one sound, numbered from 1. Each draws different random numbers.</summary>
    public static AudioClip[] Takes(string name, int count, float seconds, float peak, Func<Wave, Wave> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Once($"{name} {take}", seconds, peak, recipe))];

    /// <summary>Silence whose random numbers are seeded by the name, so that a clip always comes out the same.</summary>
    public static Wave Blank(string name, float seconds, bool loops) =>
        new(seconds, loops, new Chance(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter))));
}
