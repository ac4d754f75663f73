/*
 * Holds two slower songs as data, built from one relaxed groove and a busier variant of it. Songs
 * adapt the grooves to their band through "with" expressions, which copy and leave the shared
 * groove unchanged. The fields must stay above what uses them, as static initialisers run in order
 * of text.
 */
namespace Kestrune.Content.Sounds.Music;

/// <summary>Unhurried music for looking at cars.</summary>
internal static class GarageSongs
{
    private static readonly Groove s_lounge = new()
    {
        Kick = "x......+..x.....",
        Snare = "....x.......x...",
        Hats = "x.+.x.++x.+.x.++",
        Bass = "R . . . . . - R - - F . . . O -",
        Keys = "x . . . . . x . . . . . . . - -",
    };

    /// <summary>
    /// Only the snare is carried over from s_lounge; the arpeggio is added.
    /// </summary>
    private static readonly Groove s_strut = s_lounge with
    {
        Kick = "x..+....x.x.....",
        Hats = "x++.x.o.x++.x.o.",
        Bass = "R . - R - - O - R . F . - F R .",
        Keys = "x . . x . . - - x . - x . . . -",
        Arpeggio = "- 0 2 3 - 1 3 2",
    };

    /// <summary>
    /// A bar may begin with ".", which holds the last note over the bar line: D5 at the end of the
    /// first bar starts at 7/8 and lasts 3/8. The very first symbol of a melody cannot be ".", as
    /// there is no note to lengthen and Notation.Line would throw.
    /// </summary>
    public static Song PolishedChrome { get; } =
        new(
            "Polished Chrome",
            88,
            new(Instruments.RoundBass, Instruments.ElectricPiano, Instruments.Vibraphone)
            {
                Swing = 0.28f,
                Drums = 0.8f,
            },
            [
                new(
                    s_lounge,
                    "Dm7 G7 Cmaj7 Am7 Dm7 G7 Em7 A7",
                    """
                    - A4 C5 D5 F5 . E5 D5 | . . B4 . G4 . - - | - G4 B4 C5 E5 . D5 C5 | . . A4 . . . - - |
                    - A4 C5 D5 F5 . G5 A5 | . . G5 . F5 . D5 . | E5 . . G5 . . B4 . | C#5 . . . E5 . G5 .
                    """
                ),
                new(
                    s_strut,
                    "Fmaj7 G7 Em7 Am7 Dm7 G7 Cmaj7 A7",
                    """
                    A5 . . G5 A5 . C6 . | B5 . . A5 G5 . D5 . | G5 . . E5 G5 . B5 . | A5 . . G5 E5 . C5 . |
                    F5 . . E5 F5 . A5 . | G5 . F5 . D5 . B4 . | C5 . . . . . - - | - - E5 . C#5 . A4 .
                    """
                ),
            ]
        );

    /// <summary>
    /// Both sections replace the keys pattern by a single "x", one symbol for the whole bar.
    /// Strings take 0.15 s to fade in, so the short, repeated chords of the original patterns would
    /// barely speak. Flats are written as "Bb4", read as one semitone below B4, which is 70.
    /// </summary>
    public static Song AfterHours { get; } =
        new(
            "After Hours",
            98,
            new(Instruments.RoundBass, Instruments.Strings, Instruments.ElectricPiano) { Swing = 0.15f, Drums = 0.8f },
            [
                new(
                    s_lounge with
                    {
                        Keys = "x",
                    },
                    "Gm7 Ebmaj7 Bbmaj7 F Gm7 Ebmaj7 Cm7 D7",
                    """
                    D5 . . F5 G5 . F5 D5 | . . Bb4 . . . G4 Bb4 | D5 . . F5 A5 . F5 D5 | C5 . . . . . - - |
                    D5 . . F5 G5 . Bb5 G5 | . . D5 . . . Eb5 F5 | G5 . . Eb5 C5 . Bb4 . | A4 . . . F#4 . A4 .
                    """
                ),
                new(
                    s_strut with
                    {
                        Keys = "x",
                    },
                    "Ebmaj7 F Dm7 Gm7 Cm7 F7 Bbmaj7 D7",
                    """
                    - G5 G5 Bb5 . G5 F5 G5 | A5 . . F5 . . C5 . | - F5 F5 A5 . F5 D5 F5 | G5 . . D5 . . Bb4 . |
                    - Eb5 Eb5 G5 . Eb5 D5 Eb5 | F5 . . A5 . . C6 . | Bb5 . A5 . F5 . D5 . | F#5 . . . A5 . - -
                    """
                ),
            ]
        );
}
