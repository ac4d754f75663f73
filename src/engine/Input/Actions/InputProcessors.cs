using System.Globalization;

namespace Kestrune.Engine;

/// <summary>
/// Turns a text into a step that reshapes a reading: "scale(2)", "invert", "clamp(0, 1)", "deadZone(0.15)",
/// "normalize(min, max, zero)", and "ease(rise, fall)", whose rates are full travels per second.
/// </summary>
internal static class InputProcessors
{
    public static bool IsEasing(string text) => text.StartsWith("ease", StringComparison.Ordinal);

    public static Func<Vector2, Vector2> Parse(string text)
    {
        var words = text.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        float[] numbers = [.. words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
        return (words[0], numbers) switch
        {
            ("scale", [var factor]) => value => value * factor,
            ("invert", []) => value => -value,
            ("clamp", [var min, var max]) => value => value with { X = Ease.Clamp(value.X, min, max) },
            ("deadZone", [var radius]) => value => value.Normalized() * Ease.InverseLerp(radius, 1, value.Length()),
            ("normalize", [var min, var max, var zero]) => value =>
                value with
                {
                    X = Normalize(value.X, min, max, zero),
                },
            ("ease", [var rise, var fall]) => Easing(rise, fall),
            _ => throw new ArgumentException($"\"{text}\" is no input processor."),
        };
    }

    /// <summary>To 0..1 when the control rests at its minimum, else to -1..1.</summary>
    private static float Normalize(float value, float min, float max, float zero)
    {
        var fraction = Ease.InverseLerp(min, max, value);
        return zero == min ? fraction : fraction * 2 - 1;
    }

    private static Func<Vector2, Vector2> Easing(float rise, float fall)
    {
        var current = 0f;
        return target =>
        {
            // Changing sides, letting go of the one and taking up the other work together.
            var rate =
                target.X * current < 0 ? rise + fall
                : MathF.Abs(target.X) > MathF.Abs(current) ? rise
                : fall;
            current = Ease.MoveTowards(current, target.X, rate * Clock.UnscaledFrameTime);
            return new(current, 0);
        };
    }
}
