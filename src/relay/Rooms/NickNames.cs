using System.Globalization;

namespace Kestrune.Relay;

/// <summary>One name, one player: names that look alike count as one.</summary>
internal static class NickNames
{
    /// <summary>The name as others see it: without invisible characters, and with single spaces between words.</summary>
    public static string Tidy(string nick) =>
        string.Join(
            ' ',
            Visible(nick).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );

    /// <summary>The first of the name, "name 2", "name 3" and so on that nobody holds.</summary>
    public static string Distinct(string nick, Func<string, bool> isHeld)
    {
        var name = Tidy(nick) is { Length: > 0 } tidy ? tidy : "Player";
        for (var number = 2; isHeld(Key(name)); number++)
        {
            var suffix = $" {number}";
            name = $"{Limits.Clean(Tidy(nick), Limits.NickLength - suffix.Length).TrimEnd()}{suffix}";
        }
        return name;
    }

    /// <summary>What two names that read alike have in common: case, width, spacing and invisible characters aside.</summary>
    public static string Key(string nick) =>
        string.Concat(Visible(nick).Where(character => !char.IsWhiteSpace(character)).Select(Narrow))
            .ToUpperInvariant();

    /// <summary>The full-width forms of the ASCII letters, digits and signs, as their plain selves.</summary>
    private static char Narrow(char character) =>
        character is >= '\uFF01' and <= '\uFF5E' ? (char)(character - 0xFEE0) : character;

    private static string Visible(string text) =>
        string.Concat(
            text.Where(character =>
                CharUnicodeInfo.GetUnicodeCategory(character) is not (UnicodeCategory.Format or UnicodeCategory.Control)
            )
        );
}
