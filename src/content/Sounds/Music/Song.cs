using Kestrune.Content.Sounds.Synthesis;

namespace Kestrune.Content.Sounds.Music;

/// <summary>A piece of music as it is written down. See <see cref="Notation"/> for the lines.</summary>
/// <param name="Name">The clip's name.</param>
/// <param name="Tempo">Beats a minute, four to the bar.</param>
/// <param name="Band">Who plays.</param>
/// <param name="Sections">Played in order; the last leads back into the first.</param>
internal sealed record Song(string Name, float Tempo, Band Band, Section[] Sections)
{
    public float BarSeconds => 240 / Tempo;

    public float Seconds => BarSeconds * Sections.Sum(section => section.Bars);

    public AudioClip ToClip() =>
        new(Name, Seconds, channels: 2, () => new Performance(this, Clips.Blank(Name, Seconds, loops: true)).Record());
}

/// <param name="Groove">What the rhythm section repeats in every bar.</param>
/// <param name="Chords">One chord a bar.</param>
/// <param name="Tune">The melody; empty where the lead rests.</param>
internal sealed record Section(Groove Groove, string Chords, string Tune = "")
{
    public int Bars => Notation.Words(Chords).Length;
}

/// <summary>The instruments of a song and how they play together.</summary>
internal sealed record Band(Instrument Bass, Instrument Keys, Instrument Lead)
{
    /// <summary>How late every second sixteenth comes, as a fraction of a sixteenth.</summary>
    public float Swing { get; init; }

    /// <summary>How far bass and chords duck under each kick, 0 to 1.</summary>
    public float Pump { get; init; }

    /// <summary>The drums' gain.</summary>
    public float Drums { get; init; } = 1;
}

/// <summary>
/// One bar of accompaniment. Drums have a character a sixteenth: "x" is a hit, "+" a soft one, "o" an open hat.
/// </summary>
internal sealed record Groove
{
    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hats { get; init; }

    /// <summary>A line of R (the root), F (its fifth) and O (its octave).</summary>
    public required string Bass { get; init; }

    /// <summary>A line whose every note strikes the whole chord.</summary>
    public required string Keys { get; init; }

    /// <summary>A line of chord tones: 0 is the lowest, and numbers past the chord's last tone go an octave up.</summary>
    public string Arpeggio { get; init; } = "";
}
