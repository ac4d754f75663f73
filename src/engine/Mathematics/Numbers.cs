using System.Globalization;

namespace Kestrune.Engine;

/// <summary>Numbers as players read them: the invariant culture, halves away from zero, and never "-0".</summary>
public static class Numbers
{
    /// <summary>Rounded to a fixed number of decimals.</summary>
    public static string Text(this float value, int decimals = 0) =>
        value.Rounded(decimals).ToString(s_fixed[decimals], CultureInfo.InvariantCulture);

    /// <summary>The number that <see cref="Text"/> shows, for formatting it without making a string.</summary>
    public static double Rounded(this float value, int decimals = 0) =>
        Math.Round((double)value, decimals, MidpointRounding.AwayFromZero) + 0.0;

    /// <summary>Characters in the longest amount of an int: "-2,147,483,648".</summary>
    public const int LongestAmount = 14;

    private const string Grouped = "#,0";

    /// <summary>An amount of money or score, with its thousands grouped: "32,000", "-1,500".</summary>
    public static string Amount(this int value) => value.ToString(Grouped, CultureInfo.InvariantCulture);

    /// <summary>A float amount, rounded to whole units first.</summary>
    public static string Amount(this float value) => value.Rounded().ToString(Grouped, CultureInfo.InvariantCulture);

    /// <summary>Writes the <see cref="Amount(int)"/> into room for <see cref="LongestAmount"/>, without a string.</summary>
    /// <returns>The characters written.</returns>
    public static int WriteAmount(this int value, Span<char> into)
    {
        value.TryFormat(into, out var written, Grouped, CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>The shortest text that reads back as the same number.</summary>
    public static string Shortest(this float value) => (value + 0f).ToString(CultureInfo.InvariantCulture);

    private static readonly string[] s_fixed = ["F0", "F1", "F2", "F3", "F4", "F5", "F6"];
}
