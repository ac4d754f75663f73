namespace Kestrune.Content.Sounds.Music;

/// <summary>One note or hit of a line. Start and length are in bars.</summary>
internal readonly record struct Note(string Symbol, float Start, float Length);

/// <summary>Reads the text that songs are written in.</summary>
internal static class Notation
{
    private static readonly Dictionary<string, int[]> s_chordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    /// <summary>
    /// The notes of a line. Bars are parted by "|", and the symbols of a bar share it equally. "." holds the note
    /// before it and "-" is a rest.
    /// </summary>
    public static List<Note> Line(string text)
    {
        var notes = new List<Note>();
        foreach (var (bar, barText) in text.Split('|').Index())
        {
            var symbols = Words(barText);
            var length = 1f / symbols.Length;
            foreach (var (step, symbol) in symbols.Index())
            {
                if (symbol == ".")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else
                    notes.Add(new(symbol, bar + step * length, length));
            }
        }

        notes.RemoveAll(note => note.Symbol == "-");
        return notes;
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The note number of a name such as "F#4"; "C4" is 60.</summary>
    public static int Pitch(string name) => Root(name, out var octave) + 12 * (int.Parse(octave) + 1);

    public static IEnumerable<int> Pitches(string names) => Words(names).Select(Pitch);

    /// <summary>The tones of a chord such as "Bbmaj7", root first, in semitones above a C.</summary>
    public static int[] Chord(string name)
    {
        var root = Root(name, out var shape);
        return [.. s_chordShapes[shape].Select(interval => root + interval)];
    }

    /// <summary>Moves a tone by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int tone) => lowest + ((tone - lowest) % 12 + 12) % 12;

    private static int Root(string name, out string rest)
    {
        var accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
