using System.Text;

namespace Kestrune.Relay;

/// <summary>The bounds that both ends keep to. Lengths of texts are UTF-16 units.</summary>
public static class Limits
{
    public const int NickLength = 24;
    public const int RoomNameLength = 32;

    /// <summary>Of a template, a method or a region.</summary>
    public const int NameLength = 64;

    /// <summary>Of a text among a call's arguments, such as a chat line.</summary>
    public const int TextLength = 160;

    public const int ValuesPerMessage = 64;

    /// <summary>Of a client's message. What the relay adds when it passes one on still fits one packet.</summary>
    public const int MessageBytes = 800;

    public const int RoomsPerMessage = 8;
    public const int PlayersPerRoom = 16;
    public const int ObjectsPerPlayer = 4;

    /// <summary>A room keeps the newest this many.</summary>
    public const int BufferedCalls = 32;

    public const int StatesPerSecond = 120;

    /// <summary>Of all other messages together.</summary>
    public const int RequestsPerSecond = 10;

    /// <summary>How many seconds' worth of either rate may arrive at once.</summary>
    public const int BurstSeconds = 3;

    /// <summary>Makes a text fit to send: one line, whole characters, at most this long.</summary>
    public static string Clean(string text, int length)
    {
        var clean = "";
        foreach (var character in text.EnumerateRunes().Where(character => !Rune.IsControl(character)))
        {
            if (clean.Length + character.Utf16SequenceLength > length)
                break;
            clean += character;
        }
        return clean;
    }
}
