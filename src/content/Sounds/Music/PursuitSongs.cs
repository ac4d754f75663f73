/*
 * Holds two songs as data, each with three sections of eight bars, which Performance plays through
 * Song.ToClip. The sections share two base grooves and vary them using with expressions, which
 * copy a groove and leave the base unchanged. Static initialisers run from top to bottom, so the
 * grooves must stay above the songs, which would otherwise find them null.
 */
namespace Kestrune.Content.Sounds.Music;

/// <summary>Fast music in minor keys for being chased.</summary>
internal static class PursuitSongs
{
    /// <summary>
    /// Each drum line has 16 characters; a seventeenth would sound on the first step of the next
    /// bar.
    /// </summary>
    private static readonly Groove s_gallop = new()
    {
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Hats = "x+x+x+x+x+x+x+o.",
        Bass = "R - R R R - R R R - R R O - R R",
        Keys = "x . - x . - x - - - - - x . - -",
    };

    /// <summary>
    /// The kick falls on steps 0 and 10 and softly on 13, but bass and keys still dip on all four
    /// beats.
    /// </summary>
    private static readonly Groove s_breakbeat = new()
    {
        Kick = "x.........x..+..",
        Snare = "....x..+.+..x..+",
        Hats = "x.x+x.x.x.x+x.o.",
        Bass = "R . . R . . O . R . R . F . O .",
        Keys = "x",
    };

    /// <summary>
    /// The figure depends on the chord's size: 3 is the lowest tone an octave up on a three-tone
    /// chord, but the top tone on a four-tone one.
    /// </summary>
    private const string Alarm = "3 0 2 0 3 0 2 1 3 0 2 0 4 0 3 2";

    /// <summary>
    /// The name also seeds the random numbers, so renaming the song alters its performance. A bar
    /// lasts 240 / 148 = 1.62 seconds, and 24 bars make a loop of about 38.9. The Pump of 0.4 dips
    /// bass and keys to about 0.6 of their level.
    /// </summary>
    public static Song BlueLights { get; } =
        new(
            "Blue Lights",
            148,
            new(Instruments.SynthBass, Instruments.Brass, Instruments.SawLead) { Pump = 0.4f },
            [
                new(
                    s_gallop,
                    "Em Em C D Em Em C B",
                    """
                    E5 - E5 G5 . E5 B4 . | D5 E5 . B4 . . - - | E5 - E5 G5 . E5 C5 . | F#5 . . D5 . . A4 . |
                    E5 - E5 G5 . E5 B5 . | A5 G5 . E5 . . - - | G5 . . E5 . . C5 . | D#5 . . F#5 . . B4 .
                    """
                ),
                new(
                    s_gallop with
                    {
                        Keys = "x . . x . . x .",
                        Arpeggio = Alarm,
                    },
                    "Am C Em D Am C B B7",
                    """
                    A5 . . . . . G5 A5 | C6 . . B5 . . G5 . | B5 . . . E5 . G5 . | F#5 . . . . . D5 . |
                    A5 . . . . . G5 A5 | C6 . . B5 . . C6 . | B5 . . . F#5 . . . | A5 . G5 . F#5 . D#5 .
                    """
                ),
                new(
                    s_breakbeat with
                    {
                        Arpeggio = Alarm,
                    },
                    "Em F Em F Em F C B",
                    "- | - | B4 . . . | C5 . A4 . | B4 . E5 . | F5 . C5 . | E5 . G5 . | F#5 . . -"
                ),
            ]
        );

    /// <summary>
    /// Bars of 240 / 168 = 1.43 seconds make a loop of about 34.3. The closing A is the dominant of
    /// D minor, so it pulls back to the opening Dm when the loop restarts.
    /// </summary>
    public static Song NoWayOut { get; } =
        new(
            "No Way Out",
            168,
            new(Instruments.SynthBass, Instruments.Strings, Instruments.Brass) { Pump = 0.2f },
            [
                new(
                    s_breakbeat,
                    "Dm Dm Bb C Dm Dm Gm A",
                    """
                    D5 . . A4 . . D5 E5 | F5 . E5 . D5 . A4 . | D5 . . Bb4 . . D5 F5 | E5 . . . C5 . - - |
                    D5 . . A4 . . D5 F5 | A5 . G5 . F5 . D5 . | G5 . . D5 . . Bb4 . | C#5 . . . E5 . - -
                    """
                ),
                new(
                    s_breakbeat with
                    {
                        Bass = s_gallop.Bass,
                        Arpeggio = Alarm,
                    },
                    "Bb C Dm F Gm Bb A A7",
                    """
                    F5 . F5 . Bb5 . A5 F5 | G5 . . E5 . . C5 . | F5 . F5 . A5 . G5 F5 | A5 . . . C6 . . . |
                    Bb5 . . A5 . . G5 . | F5 . . G5 . . F5 . | E5 . . . A5 . . . | G5 . F5 . E5 . C#5 .
                    """
                ),
                new(
                    s_gallop with
                    {
                        Keys = "x",
                        Arpeggio = Alarm,
                    },
                    "Dm Eb Dm Eb Gm Gm A A",
                    "A4 . . . | Bb4 . G4 . | A4 . . - | - | D5 . . . | Bb4 . D5 . | C#5 . . . | E5 . . -"
                ),
            ]
        );
}
