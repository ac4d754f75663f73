/*
 * Records pitch, gear and audio output during a full-throttle run, and checks the volume curve of
 * a single layer.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class EngineSoundTests : EquipmentTest
{
    [Fact]
    public void At_full_throttle_the_note_rises_drops_at_each_shift_and_never_clips_or_cuts_out()
    {
        Start();
        var layer = Car.Audio!.engineSounds[2].audioSourceOn!;
        List<(int Gear, float Pitch)> notes = [];
        using var recording = new AudioRecording();
        Hold(Key.W);
        Run(10, () => notes.Add((Car.currentGear, layer.Pitch)));

        // Frames are grouped by gear, and the last gear is dropped because the run may end partway
        // through it.
        var gears = notes
            .GroupBy(note => note.Gear, note => note.Pitch)
            .Select(gear => gear.ToArray())
            .SkipLast(1)
            .ToArray();
        Assert.True(gears.Length >= 2);
        // Each gear needs at least 30 frames, or the range throws.
        Assert.All(gears, pitches => Assert.True(pitches[^30..].Max() > pitches.Min() * 1.1f));
        Assert.All(gears.Zip(gears[1..]), shift => Assert.True(shift.Second.Min() < shift.First.Max() * 0.9f));

        var peaks = recording
            .Frames.Chunk(2000)
            .Skip(1)
            .SkipLast(1)
            .Select(frames => frames.Max(frame => MathF.Abs(frame.X)));
        Assert.All(peaks, peak => Assert.InRange(peak, 0.03f, 0.99f));
    }

    /// <summary>
    /// The volume climbs from 600 to 8000 rpm, so 4300, halfway, gives 0.5, as does 11700, which is
    /// 3700 above the peak.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(4300, 0.5f)]
    [InlineData(8000, 1)]
    [InlineData(11700, 0.5f)]
    [InlineData(16000, 0)]
    public void A_layer_fades_out_above_its_band_as_fast_as_it_came(float rpm, float volume) =>
        Assert.Equal(volume, new VELK_Audio.EngineSound().VolumeAt(rpm), 0.001f);
}
