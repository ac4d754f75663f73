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

    /// <summary>
    /// An amount of money or score, with its thousands grouped: "32,000", "-1,500". A figure written every frame uses
    /// the same format in place, <c>$"{value:#,0}"</c>, which makes no string (the culture is the invariant one).
    /// </summary>
    public static string Amount(this int value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>A float amount, rounded to whole units first.</summary>
    public static string Amount(this float value) => value.Rounded().ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>The shortest text that reads back as the same number.</summary>
    public static string Shortest(this float value) => (value + 0f).ToString(CultureInfo.InvariantCulture);

    private static readonly string[] s_fixed = ["F0", "F1", "F2", "F3", "F4", "F5", "F6"];
}
