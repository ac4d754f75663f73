/*
 * Renders a song into two arrays of samples, left and right, one part after another. Each part is
 * struck note by note onto a shared scratch wave, the track, shaped there, and then added by
 * MixDown to both sides and to a mono reverb send, which wipes the track for the next part. Master
 * finally plays the send into a room for each side and sets the level. The track must therefore be
 * silent whenever a part or Master begins. The sides are not cleared and their own arrays are
 * returned, so an instance can record only once.
 */
using Kestrune.Content.Sounds.Synthesis;

namespace Kestrune.Content.Sounds.Music;

/// <summary>Plays a song into a stereo loop, one track at a time.</summary>
internal sealed class Performance(Song song, Wave track)
{
    /// <summary>Root-mean-square level of the finished mix: under the engine at the default music volume.</summary>
    private const float MixLevel = 0.12f;

    /// <summary>
    /// Takes the place of the snare line in a section's last bar; counted from 0, steps 10 and 13
    /// are soft.
    /// </summary>
    private const string Fill = "....x...x.+xx+xx";
    private const int LowestBassNote = 31;
    private const int LowestKeysNote = 54;
    private const int LowestArpeggioNote = 62;

    private readonly Wave _left = track.Layer();
    private readonly Wave _right = track.Layer();
    private readonly Wave _reverbSend = track.Layer();
    private readonly DrumKit _kit = new(track);
    private readonly Dictionary<(Instrument, int, float), Wave> _notes = [];

    private readonly record struct Bar(int Number, Groove Groove, int[] Chord, bool Opens, bool Closes);

    /// <summary>The left and the right channel.</summary>
    public float[][] Record()
    {
        // The parts share one source of random numbers, so reordering them, or adding a hit to
        // one, changes the strengths of what is played later.
        PlayDrums();
        PlayBass();
        PlayKeys();
        PlayArpeggio();
        PlayTune();

        // Filtered once, before either Master call, because both sides read the same send.
        _reverbSend.HighPass(250);
        return [Master(_left, roomSize: 1), Master(_right, roomSize: 1.09f)];
    }

    private IEnumerable<Bar> Bars()
    {
        // Runs on across sections while index restarts: after a section of 8 chords, the next bar
        // has Number 8 and index 0.
        var number = 0;
        foreach (var section in song.Sections)
        {
            foreach (var (index, chord) in Notation.Words(section.Chords).Index())
                yield return new(
                    number++,
                    section.Groove,
                    Notation.Chord(chord),
                    index == 0,
                    index == section.Bars - 1
                );
        }
    }

    private void PlayDrums()
    {
        var gain = 1.5f * song.Band.Drums;
        Drum(bar => bar.Groove.Kick, _kit.Kick);
        MixDown(gain, reverb: 0);
        Drum(bar => bar.Closes ? Fill : bar.Groove.Snare, _kit.Snare);
        MixDown(gain, reverb: 0.35f);
        Drum(bar => bar.Groove.Hats, _kit.ClosedHat);
        Drum(bar => bar.Opens ? "x" : "", _kit.Crash);
        MixDown(gain, reverb: 0.1f, pan: 0.25f);
    }

    private void Drum(Func<Bar, string> pattern, Wave drum)
    {
        foreach (var bar in Bars())
        {
            foreach (var (step, hit) in pattern(bar).Index().Where(step => step.Item != '.'))
            {
                var strength = (hit == '+' ? 0.45f : 1) * track.Chance.Range(0.9f, 1f);
                // An "o" plays the open hat whichever drum was passed in.
                track.Add(hit == 'o' ? _kit.OpenHat : drum, strength, TimeOf(bar.Number + step / 16f));
            }
        }
    }

    private void PlayBass()
    {
        Accompany(
            song.Band.Bass,
            groove => groove.Bass,
            (chord, symbol) =>
                [
                    Notation.Above(LowestBassNote, chord[0])
                        + symbol switch
                        {
                            "F" => 7,
                            "O" => 12,
                            _ => 0,
                        },
                ]
        );
        Duck().Level(0.36f);
        MixDown(1, reverb: 0);
    }

    private void PlayKeys()
    {
        Accompany(song.Band.Keys, groove => groove.Keys, (chord, _) => Voicing(chord, LowestKeysNote));
        Duck().HighPass(150).Level(0.22f);
        MixDown(1, reverb: 0.6f, spread: 0.011f);
    }

    private void PlayArpeggio()
    {
        Accompany(
            Instruments.Pluck,
            groove => groove.Arpeggio,
            (chord, symbol) =>
            {
                // The quotient is the octave and the remainder the tone: on a three-tone chord,
                // "4" gives octave 1 and tone 1, the second lowest tone raised by 12.
                var (octave, tone) = Math.DivRem(int.Parse(symbol), chord.Length);
                return [Voicing(chord, LowestArpeggioNote)[tone] + 12 * octave];
            }
        );
        track.Echo(song.BarSeconds * 3 / 16, 0.35f, 2500);
        // A fixed gain rather than Level, since a song without arpeggios leaves the track silent
        // and Level would divide by zero, turning the mix into NaN.
        MixDown(0.16f, reverb: 0.5f, pan: -0.45f);
    }

    private void PlayTune()
    {
        var firstBar = 0;
        foreach (var section in song.Sections)
        {
            foreach (var note in Notation.Line(section.Tune))
                Strike(song.Band.Lead, Notation.Pitch(note.Symbol), firstBar, note);

            // Advances by the number of chords, not by the tune's own length, so a tune with too
            // many bars would sound over the next section.
            firstBar += section.Bars;
        }

        track.Echo(song.BarSeconds * 3 / 16, 0.24f, 2200).Level(0.27f);
        MixDown(1, reverb: 0.6f, pan: 0.1f);
    }

    /// <summary>Repeats a groove's line in every bar, with the pitches that its symbols mean over that bar's chord.</summary>
    private void Accompany(Instrument instrument, Func<Groove, string> line, Func<int[], string, int[]> pitches)
    {
        foreach (var bar in Bars())
        {
            foreach (var note in Notation.Line(line(bar.Groove)))
            {
                foreach (var pitch in pitches(bar.Chord, note.Symbol))
                    Strike(instrument, pitch, bar.Number, note);
            }
        }
    }

    private void Strike(Instrument instrument, int pitch, int bar, Note note)
    {
        var key = (instrument, pitch, note.Length);
        // Equal notes share one rendered wave, which works because Add only reads it; strength and
        // time still vary with each strike.
        if (!_notes.TryGetValue(key, out var wave))
            _notes[key] = wave = instrument(track, Signals.Hertz(pitch), 0.94f * note.Length * song.BarSeconds);

        track.Add(wave, track.Chance.Range(0.88f, 1f), TimeOf(bar + note.Start));
    }

    /// <summary>All of a chord's tones within one octave, so that the hands hardly move between chords.</summary>
    private static int[] Voicing(int[] chord, int lowest) =>
        [.. chord.Select(tone => Notation.Above(lowest, tone)).Order()];

    private float TimeOf(float bars)
    {
        // Odd sixteenths come late: 2.1875 bars is sixteenth 35, so a Swing of 0.2 moves it to 2.2
        // bars.
        var offbeat = (int)MathF.Round(bars * 16) % 2;
        return (bars + offbeat * song.Band.Swing / 16) * song.BarSeconds;
    }

    /// <summary>Dips the track on every beat, to leave room for the kick.</summary>
    private Wave Duck()
    {
        // Four dips a bar at a fixed rate, whatever the groove's kick line says.
        var beat = Signals.Beats(4 / song.BarSeconds, 0.09f);
        return song.Band.Pump > 0 ? track.Shape(t => 1 - song.Band.Pump * beat(t)) : track;
    }

    /// <summary>Adds the track to the mix and wipes it. A spread widens it by an echo in opposite phase on each side.</summary>
    private void MixDown(float gain, float reverb, float pan = 0, float spread = 0)
    {
        // The squares of the two gains add up to the same sum at any pan from -1 to 1; beyond that
        // a root would be NaN. A pan of -0.45 gives 1.20 left and 0.74 right.
        _left.Add(track, gain * MathF.Sqrt(1 - pan));
        _right.Add(track, gain * MathF.Sqrt(1 + pan));
        _reverbSend.Add(track, gain * reverb);
        if (spread > 0)
        {
            // The two echoes cancel when the channels are summed to mono.
            _left.Add(track, 0.5f * gain, spread);
            _right.Add(track, -0.5f * gain, spread);
        }

        Array.Clear(track.Samples);
    }

    private float[] Master(Wave side, float roomSize)
    {
        // Room overwrites the track, not the send, which the other side still needs.
        side.Add(track.Add(_reverbSend).Room(1.7f, roomSize));
        Array.Clear(track.Samples);
        // The first Level fixes how hard Drive clips, however loud the parts add up: a peak at
        // four times the average level enters at 1 and leaves at 0.76. Clipping changes the level,
        // hence the second one.
        return side.HighPass(35).Level(0.25f).Drive(1).Level(MixLevel).Samples;
    }
}
