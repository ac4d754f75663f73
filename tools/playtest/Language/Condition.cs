using System.Collections;

namespace Kestrune.Playtest;

/// <summary><c>VALUE OP VALUE</c>.</summary>
internal sealed class Condition(Expression left, string comparison, Expression right)
{
    private static readonly string[] s_comparisons = ["==", "!=", "<", "<=", ">", ">=", "contains"];

    private object? _left;
    private object? _right;

    /// <summary>What the last test saw, for the message of a failure.</summary>
    public string Found =>
        "found " + Values.Format(_left) + (right is Literal or NamePath ? "" : $" and {Values.Format(_right)}");

    public static Condition Parse(Words words)
    {
        var left = Expression.Parse(words);
        var comparison = words.Word();
        return s_comparisons.Contains(comparison)
            ? new(left, comparison, Expression.Parse(words))
            : throw new StepException($"{comparison} is none of {string.Join(' ', s_comparisons)}");
    }

    public bool Holds()
    {
        // A bare name may be an enumerator of the other side's type.
        _left = left.Read(left is NamePath && right is not NamePath ? right.Read()?.GetType() : null);
        _right = right.Read(_left?.GetType());
        return comparison switch
        {
            "==" => Same(_left, _right),
            "!=" => !Same(_left, _right),
            "<" => Difference(_left, _right) < 0,
            "<=" => Difference(_left, _right) <= 0,
            ">" => Difference(_left, _right) > 0,
            ">=" => Difference(_left, _right) >= 0,
            _ => _left is IEnumerable items and not string
                ? items.Cast<object?>().Any(item => Same(item, _right))
                : _left is not null && Values.Format(_left).Contains(Values.Format(_right), StringComparison.Ordinal),
        };
    }

    private static bool Same(object? a, object? b) =>
        Values.IsNumber(a) && Values.IsNumber(b) ? Difference(a, b) == 0
        : a is Enum && b is string ? a.ToString() == (string)b
        : Equals(a, b);

    /// <summary>In single precision when either is a float, so that 0.65 in a script equals the game's 0.65.</summary>
    private static double Difference(object? a, object? b) =>
        a is null || b is null ? double.NaN
        : a is float || b is float ? (float)Values.ToNumber(a) - (float)Values.ToNumber(b)
        : Values.ToNumber(a) - Values.ToNumber(b);
}
