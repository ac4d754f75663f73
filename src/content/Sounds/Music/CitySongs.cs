/*
 * Holds two songs as data: a tempo, a band and a list of sections, each made of a groove, a chord
 * line and a melody. The grooves are shared, and sections vary them using "with" expressions.
 * Static initialisers run from top to bottom, so a groove must stand above the grooves and songs
 * that use it. The text follows the rules of Notation, where a chord must have one of the five
 * known shapes or the lookup throws.
 */
namespace Kestrune.Content.Sounds.Music;

/// <summary>Bright, steady music for cruising.</summary>
internal static class CitySongs
{
    /// <summary>
    /// The drum lines are sixteen characters without spaces, one per step of a bar, so the snare
    /// falls a quarter and three quarters of the way through. The other lines part their symbols by
    /// spaces and may have any number of them.
    /// </summary>
    private static readonly Groove s_cruise = new()
    {
        Kick = "x.......x.+.....",
        Snare = "....x.......x...",
        Hats = "x.+.x.+.x.+.x.++",
        Bass = "R R R R R R F O",
        Keys = "x",
    };

    /// <summary>
    /// Keeps the snare and keys of s_cruise, so a change to those there is heard here too.
    /// </summary>
    private static readonly Groove s_openRoad = s_cruise with
    {
        Kick = "x...x...x...x...",
        Hats = "++o.++o.++o.++o.",
        Bass = "R O R O R O R O",
        Arpeggio = "0 1 2 3 2 1 2 3 0 1 2 3 4 3 2 1",
    };

    /// <summary>
    /// Bass and keys are written in sixteen symbols rather than eight, which allows short notes and
    /// rests between the beats.
    /// </summary>
    private static readonly Groove s_funk = new()
    {
        Kick = "x...x...x...x...",
        Snare = "....x..+....x...",
        Hats = "x+x+x+o.x+x+x+o.",
        Bass = "R . - R - - O - R - - F - F O -",
        Keys = "x . - x . - x . - - x . - x . -",
    };

    /// <summary>
    /// Each section has eight chords and eight melody bars, to be kept equal when editing. A line
    /// break does not end a bar, only "|" does, so the first line of a melody ends with one. In "E5
    /// . . A4 . . C5 D5" a symbol is an eighth of a bar: E5 lasts three eighths and A4 starts at
    /// 0.375.
    /// </summary>
    public static Song HarbourLights { get; } =
        new(
            "Harbour Lights",
            114,
            new(Instruments.SynthBass, Instruments.Strings, Instruments.SawLead) { Pump = 0.45f },
            [
                new(
                    s_cruise,
                    "Am F C G Am F C G",
                    """
                    E5 . . A4 . . C5 D5 | C5 . . A4 . . - - | E5 . . G4 . . C5 E5 | D5 . . . . . - - |
                    E5 . . A4 . . C5 E5 | F5 . . E5 . . C5 . | E5 . . D5 . . C5 . | B4 . . . D5 . G5 .
                    """
                ),
                new(
                    s_openRoad,
                    "F G Am C F G Am Em",
                    """
                    A5 . . G5 . . F5 . | G5 . . D5 . . G5 . | E5 . . . . . C5 D5 | E5 . G5 . E5 . C5 . |
                    A5 . . G5 . . A5 . | B5 . . G5 . . D5 . | C6 . . B5 . . A5 . | G5 . . . E5 . . .
                    """
                ),
                new(
                    s_cruise with
                    {
                        Arpeggio = s_openRoad.Arpeggio,
                        Bass = "R . . R . . F .",
                    },
                    "Dm7 Am Fmaj7 Em7 Dm7 Am Fmaj7 G",
                    "- | - | - | - | F5 . . . E5 . D5 . | E5 . . . C5 . A4 . | A4 . C5 . E5 . F5 . | D5 . . . B4 . - -"
                ),
            ]
        );

    /// <summary>
    /// The last section writes four symbols to a bar, so a symbol there lasts twice as long as in
    /// the first two.
    /// </summary>
    public static Song RingRoad { get; } =
        new(
            "Ring Road",
            120,
            new(Instruments.SynthBass, Instruments.ElectricPiano, Instruments.SoftLead) { Swing = 0.1f, Pump = 0.25f },
            [
                new(
                    s_funk,
                    "Dmaj7 Bm7 Em7 A7 Dmaj7 Bm7 Em7 A7",
                    """
                    F#5 . A5 F#5 . E5 D5 . | - B4 D5 E5 F#5 . D5 . | G5 . B5 G5 . F#5 E5 . | - C#5 E5 F#5 E5 . - - |
                    F#5 . A5 F#5 . E5 D5 . | - B4 D5 F#5 B5 . A5 . | G5 . F#5 E5 . D5 B4 . | C#5 . E5 . A4 . - -
                    """
                ),
                new(
                    s_funk with
                    {
                        Bass = s_openRoad.Bass,
                        Arpeggio = "0 2 1 3 2 4 3 2",
                    },
                    "Gmaj7 A F#m7 Bm7 Em7 A7 Dmaj7 D7",
                    """
                    B5 . . A5 . . F#5 G5 | A5 . . E5 . . - - | A5 . . F#5 . . C#5 E5 | F#5 . . D5 . . B4 . |
                    G5 . . F#5 . . G5 B5 | A5 . . G5 . . E5 . | F#5 . E5 . D5 . . . | - - A4 . C5 . D5 .
                    """
                ),
                new(
                    s_funk with
                    {
                        Kick = s_cruise.Kick,
                        Keys = "x . . x . . . .",
                        Arpeggio = s_openRoad.Arpeggio,
                    },
                    "Gmaj7 F#m7 Em7 Bm7 Gmaj7 F#m7 Em7 A7",
                    "B4 . . . | A4 . . - | - | - | D5 . . B4 | C#5 . . A4 | B4 . D5 . | E5 . . -"
                ),
            ]
        );
}
