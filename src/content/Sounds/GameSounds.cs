/*
 * Synthesises the one-shot clips for menus and for mission events such as checkpoints, success and
 * repair. They are built when the class is first used, and the same objects are handed out from
 * then on. The function given to Clips.Once works on a wave of the clip's length, and Beep,
 * Chimes, Horns and Wrench make the parts that recur. Chimes and Horns turn note names into
 * pitches through Notation and return a layer of their own, which the caller can mix at its own
 * gain and start.
 */
using Kestrune.Content.Sounds.Music;
using Kestrune.Content.Sounds.Synthesis;
using static Kestrune.Content.Sounds.Synthesis.Signals;

namespace Kestrune.Content.Sounds;

/// <summary>The sounds of menus and missions.</summary>
public static class GameSounds
{
    public static AudioClip Click { get; } =
        Clips.Once(
            "Click",
            0.08f,
            0.7f,
            w => w.Tone(Glide(1900, 1150, 0.006f)).Decay(0.014f).Add(w.Hiss(4200).Decay(0.002f), 0.5f)
        );

    /// <summary>A till's drawer and bell.</summary>
    public static AudioClip Purchase { get; } =
        Clips.Once(
            "Purchase",
            1,
            0.55f,
            w =>
                w.Add(w.Struck(700, 4200, 8, 0.025f), 0.6f)
                    .Add(Chimes(w, "B5 E6 B6", 0.07f), 1, at: 0.05f)
                    .Reverb(0.7f, 0.3f)
        );

    /// <summary>One second of a countdown.</summary>
    public static AudioClip Countdown { get; } = Clips.Once("Countdown", 0.35f, 0.32f, w => Beep(w, 587.3f, 0.18f));

    /// <summary>The end of a countdown, an octave up.</summary>
    public static AudioClip Go { get; } = Clips.Once("Go", 0.9f, 0.3f, w => Beep(w, 1174.7f, 0.6f));

    public static AudioClip Checkpoint { get; } =
        Clips.Once("Checkpoint", 0.8f, 0.55f, w => Chimes(w, "A5 E6", 0.08f).Reverb(0.7f, 0.35f));

    /// <summary>A fanfare.</summary>
    public static AudioClip Success { get; } =
        Clips.Once(
            "Success",
            2.2f,
            0.6f,
            w =>
                w.Add(Horns(w, 0.12f, 0.9f, "G4", "C5", "E5", "C4 E4 C5 G5"))
                    .Add(Chimes(w, "C6 E6 G6 C7", 0.06f), 0.25f, at: 0.36f)
                    .Reverb(1.3f, 0.5f)
        );

    /// <summary>Three sinking chords.</summary>
    public static AudioClip Failure { get; } =
        Clips.Once(
            "Failure",
            1.9f,
            0.55f,
            w => Horns(w, 0.26f, 0.7f, "Eb4 G4", "D4 F4", "C3 C4 Eb4").LowPass(1600).Reverb(1.2f, 0.5f)
        );

    /// <summary>Two bursts of an air wrench, and a chime for the job done.</summary>
    public static AudioClip Repair { get; } =
        Clips.Once(
            "Repair",
            1.5f,
            0.55f,
            w =>
                w.Add(Wrench(w.Piece(0.26f)))
                    .Add(Wrench(w.Piece(0.32f)), 1, at: 0.34f)
                    .Add(Chimes(w, "E6 A6", 0.09f), 0.5f, at: 0.72f)
                    .Reverb(0.6f, 0.3f)
        );

    /// <summary>
    /// A square wave holds only odd harmonics, so a cutoff at twice the pitch lies below the first
    /// overtone and dulls it: 587.3 Hz is cut from 1174.6 Hz, under the harmonic at 1761.9 Hz. The
    /// tone is a piece shorter than the clip, which leaves the reverb room to ring.
    /// </summary>
    private static Wave Beep(Wave wave, float hertz, float seconds) =>
        wave.Add(wave.Piece(seconds).Tone(hertz, Timbre.Square).LowPass(2 * hertz).Fade(0.004f, 0.05f))
            .Reverb(0.4f, 0.15f);

    /// <summary>
    /// Notes start an interval apart but last 0.6 s, so they overlap. "B5 E6 B6" at 0.07 start at
    /// 0, 0.07 and 0.14 s.
    /// </summary>
    private static Wave Chimes(Wave like, string notes, float interval)
    {
        var wave = like.Layer();
        foreach (var (index, note) in Notation.Pitches(notes).Index())
            wave.Add(
                like.Piece(0.6f).Modulated(Hertz(note), 3, Glide(1.2f, 0, 0.06f)).Decay(0.16f),
                1,
                index * interval
            );

        return wave;
    }

    /// <summary>Chords at a steady interval, the last of them held.</summary>
    private static Wave Horns(Wave like, float interval, float hold, params string[] chords)
    {
        var wave = like.Layer();
        foreach (var (index, chord) in chords.Index())
        {
            foreach (var note in Notation.Pitches(chord))
            {
                // In Success the single notes start at 0, 0.12 and 0.24 s and the last chord at
                // 0.36 s, where its chimes also come in. Changing the interval or the number of
                // chords means moving those chimes too.
                var seconds = index == chords.Length - 1 ? hold : interval;
                wave.Add(Instruments.Brass(like, Hertz(note), seconds), 1, index * interval);
            }
        }

        // The sum grows with the number of notes in a chord, so the level is set once over the
        // whole phrase.
        return wave.Peak();
    }

    /// <summary>
    /// Needs a piece of its own for each burst, so that the rising motor tone and the fades start
    /// afresh. At 34 beats a second, 0.26 s holds about nine blows.
    /// </summary>
    private static Wave Wrench(Wave piece) =>
        piece
            .Hiss(1900, 2)
            .Shape(Beats(34, 0.007f))
            .Scale(2)
            .Add(piece.Tone(Glide(500, 1250, 0.08f), Timbre.Saw).LowPass(3000), 0.2f)
            .Fade(0.01f, 0.05f);
}
