/*
 * Converts what a script's expressions yield into the types that the game's members and parameters
 * want, and turns game values into text. Convert is the way in for writes, arguments and indices;
 * Format serves messages and the comparison of texts.
 */
using System.Collections;
using System.Globalization;

namespace Kestrune.Playtest;

/// <summary>Between the values of a script and those of the game.</summary>
internal static class Values
{
    /// <summary>What has been destroyed reads as null.</summary>
    public static object? Alive(object? value) => value is SceneEntity entity ? entity.OrNull() : value;

    /// <summary>
    /// Enumerators are convertible as well, so they count as numbers and compare by their
    /// underlying value.
    /// </summary>
    public static bool IsNumber(object? value) => value is IConvertible and not (bool or char or string);

    public static double ToNumber(object? value) =>
        IsNumber(value)
            ? System.Convert.ToDouble(value, CultureInfo.InvariantCulture)
            : throw new StepException($"{Format(value)} is no number");

    /// <summary>
    /// The order of the cases matters. Null passes for reference and nullable types, and for other
    /// types falls through to the exception; a value that already fits is kept as it is; only then
    /// are numbers converted.
    /// </summary>
    public static object? Convert(Expression expression, Type wanted)
    {
        // For int? this is int, which is also what the expression is told to read for.
        var type = Nullable.GetUnderlyingType(wanted) ?? wanted;
        return expression.Read(type) switch
        {
            null when !wanted.IsValueType || type != wanted => null,
            var value when type.IsInstanceOfType(value) => value,
            var value when IsNumber(value) && type.IsEnum => Enum.ToObject(type, (long)ToNumber(value)),
            var value when IsNumber(value) && Holds(type, ToNumber(value)) => System.Convert.ChangeType(
                value,
                type,
                CultureInfo.InvariantCulture
            ),
            SceneEntity entity when type == typeof(SceneObject) => entity.Owner,
            var value => throw new StepException($"{Format(value)} is no {type.Name}"),
        };
    }

    /// <summary>
    /// Text has to be matched before IEnumerable, or it would be listed character by character.
    /// Lists are formatted recursively.
    /// </summary>
    public static string Format(object? value) =>
        value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            string text => text,
            float number => number.Shortest(),
            Vector2 v => Tuple(v.X, v.Y),
            Vector3 v => Tuple(v.X, v.Y, v.Z),
            Quaternion q => Tuple(q.X, q.Y, q.Z, q.W),
            Color c => Tuple(c.R, c.G, c.B, c.A),
            IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Format))}]",
            _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
        };

    private static string Tuple(params float[] numbers) => $"({string.Join(", ", numbers.Select(Numbers.Shortest))})";

    /// <summary>
    /// Whole numbers only for integer types: 2.0 becomes an int 2, while 2.5 is refused rather than
    /// rounded. Decimal is not a primitive, so no other number is converted to it.
    /// </summary>
    private static bool Holds(Type type, double number) =>
        type == typeof(float)
        || type == typeof(double)
        || (type.IsPrimitive && type != typeof(bool) && double.IsInteger(number));
}
