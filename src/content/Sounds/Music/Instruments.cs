/*
 * Turns a pitch and a held time into a wave, one method per instrument, each fitting the
 * Instrument delegate so that a band can be given any of them. A method cuts a new piece from the
 * wave it is passed, makes a tone, then shapes its brightness and loudness. Unison and Vibrato
 * serve the fuller and the leading voices.
 */
using Kestrune.Content.Sounds.Synthesis;
using static Kestrune.Content.Sounds.Synthesis.Signals;

namespace Kestrune.Content.Sounds.Music;

/// <summary>Plays one note that is held for <paramref name="seconds"/>; the wave may ring on for longer.</summary>
internal delegate Wave Instrument(Wave like, float hertz, float seconds);

/// <summary>The band's pitched instruments.</summary>
internal static class Instruments
{
    /// <summary>
    /// No time is added to the piece, so the fade ends with the held time and bass notes do not
    /// blur into each other.
    /// </summary>
    public static Wave RoundBass(Wave like, float hertz, float seconds)
    {
        var note = like.Piece(seconds);
        return note.Modulated(hertz, 1, Glide(1.6f, 0.7f, 0.12f)).Shape(Glide(1, 0.55f, 0.4f)).Fade(0.005f, 0.03f);
    }

    /// <summary>
    /// The plain tone is mixed in inverted, at -0.5, and before Drive, so that the distortion acts
    /// on the sum.
    /// </summary>
    public static Wave SynthBass(Wave like, float hertz, float seconds)
    {
        var note = like.Piece(seconds);
        var growl = note.Tone(hertz, Timbre.Saw).LowPass(Glide(2200, 380, 0.06f), 1.5f);
        return growl.Add(note.Tone(hertz), -0.5f).Drive(1.3f).Fade(0.003f, 0.025f);
    }

    public static Wave ElectricPiano(Wave like, float hertz, float seconds)
    {
        var note = like.Piece(seconds + 0.12f);
        return note.Modulated(hertz, 1, Glide(1.7f, 0.45f, 0.3f))
            .Add(note.Tone(7 * hertz).Decay(0.035f), 0.1f)
            .Shape(Wobble(1, 0.12f, 4.5f))
            .Shape(Glide(1, 0, 1.3f))
            .Fade(0.003f, 0.12f);
    }

    /// <summary>
    /// The extra 0.35 s equals the fade-out, so the note keeps its own decay while held and is
    /// damped only afterwards.
    /// </summary>
    public static Wave Vibraphone(Wave like, float hertz, float seconds)
    {
        var note = like.Piece(seconds + 0.35f);
        return note.Modulated(hertz, 4, Glide(0.9f, 0.08f, 0.1f))
            .Shape(Wobble(1, 0.2f, 5))
            .Shape(Glide(1, 0, 0.8f))
            .Fade(0.002f, 0.35f);
    }

    public static Wave Strings(Wave like, float hertz, float seconds) =>
        Unison(like.Piece(seconds + 0.3f), _ => hertz, 0.006f).LowPass(1900).Fade(0.15f, 0.35f);

    public static Wave Brass(Wave like, float hertz, float seconds) =>
        Unison(like.Piece(seconds + 0.07f), _ => hertz, 0.004f)
            .LowPass(Glide(5000, 1700, 0.14f), 1.1f)
            .Fade(0.012f, 0.09f);

    public static Wave Pluck(Wave like, float hertz, float seconds) =>
        like.Piece(seconds + 0.15f)
            .Tone(hertz, Timbre.Square)
            .LowPass(Glide(5500, 800, 0.05f), 1.3f)
            .Decay(0.11f, attack: 0.002f);

    /// <summary>
    /// Vibrato stays at zero until 0.175 s and is full at 0.425 s, when 440 Hz swings by about 3
    /// Hz; quick notes stay straight.
    /// </summary>
    public static Wave SoftLead(Wave like, float hertz, float seconds) =>
        like.Piece(seconds + 0.05f)
            .Tone(Vibrato(hertz), Timbre.Square)
            .LowPass(Glide(4200, 2000, 0.15f))
            .Shape(Glide(1, 0.65f, 0.2f))
            .Fade(0.008f, 0.07f);

    public static Wave SawLead(Wave like, float hertz, float seconds) =>
        Unison(like.Piece(seconds + 0.04f), Vibrato(hertz), 0.005f)
            .LowPass(Glide(6000, 3000, 0.15f), 1.1f)
            .Fade(0.006f, 0.06f);

    /// <summary>Sets in only on notes that are held, as a player's does.</summary>
    private static Signal Vibrato(float hertz) =>
        t => hertz * (1 + 0.007f * Math.Clamp(4 * t - 0.7f, 0, 1) * MathF.Sin(MathF.Tau * 5.5f * t));

    /// <summary>
    /// The two copies are detuned by unequal amounts so that they beat at different rates: at 440
    /// Hz and 0.006 they lie near 442.6 and 437.8 Hz. Their small delays keep the three waves from
    /// starting in step.
    /// </summary>
    private static Wave Unison(Wave note, Signal hertz, float detune) =>
        note.Tone(hertz, Timbre.Saw)
            .Add(note.Tone(t => hertz(t) * (1 + detune), Timbre.Saw), 0.55f, at: 0.0013f)
            .Add(note.Tone(t => hertz(t) * (1 - 0.83f * detune), Timbre.Saw), 0.55f, at: 0.0031f);
}
