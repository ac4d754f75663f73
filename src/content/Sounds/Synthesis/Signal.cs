namespace Kestrune.Content.Sounds.Synthesis;

/// <summary>A value that changes over a sound: a frequency, a gain.</summary>
internal delegate float Signal(float seconds);

/// <summary>The usual signals.</summary>
internal static class Signals
{
    /// <summary>Starts at <paramref name="from"/> and covers two thirds of the way to its goal in each <paramref name="time"/>.</summary>
    public static Signal Glide(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    /// <summary>Swings round <paramref name="centre"/> by the fraction <paramref name="depth"/> of it.</summary>
    public static Signal Wobble(float centre, float depth, float hertz) =>
        t => centre * (1 + depth * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Rises to 1 at the start of every beat and dies away within <paramref name="decay"/> seconds.</summary>
    public static Signal Beats(float hertz, float decay) =>
        t =>
        {
            var since = t % (1 / hertz);
            return MathF.Min(1, since / 0.002f) * MathF.Exp(-since / decay);
        };

    /// <summary>The frequency of a note number; 69 is the A at 440 Hz.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
