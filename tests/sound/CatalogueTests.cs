/*
 * Measures the synthesised clips themselves, without a runtime or a mixer. Catalogues are read by
 * reflection, so a new property is covered without a new test, provided ClipsOf knows its type.
 */
using Kestrune.Content.Sounds;

namespace Kestrune.Tests.Sound;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(typeof(EngineVoices))]
    [InlineData(typeof(CarSounds))]
    [InlineData(typeof(TyreSounds))]
    [InlineData(typeof(ImpactSounds))]
    [InlineData(typeof(GameSounds))]
    [InlineData(typeof(Playlists))]
    public void Every_clip_is_audible_does_not_clip_and_joins_its_own_start_smoothly(Type catalogue) =>
        Assert.All(
            catalogue.GetProperties().SelectMany(entry => ClipsOf(entry.GetValue(null))),
            clip =>
            {
                var samples = clip.FirstChannel();
                Assert.InRange(samples.Level(), 0.02f, 0.3f);
                Assert.InRange(samples.Peak(), 0.1f, 0.99f);
                Assert.InRange(samples.Average(), -0.005f, 0.005f);

                // Places the last two samples before the first two, as a loop would play them. The
                // join may bend at most 1.2 times as sharply as the 300 samples on either side, so
                // a rough clip is allowed a rougher join.
                float[] seam = [.. samples[^2..], .. samples[..2]];
                var around = MathF.Max(samples[..300].SharpestBend(), samples[^300..].SharpestBend());
                Assert.InRange(seam.SharpestBend(), 0, 1.2f * around);
            }
        );

    [Fact]
    public void Music_lasts_half_a_minute_before_it_repeats() =>
        Assert.All(
            [.. Playlists.Garage, .. Playlists.Casual, .. Playlists.Pursuit],
            clip => Assert.True(clip.Length >= 30)
        );

    [Theory]
    [InlineData(nameof(EngineVoices.Four), 4)]
    [InlineData(nameof(EngineVoices.Six), 6)]
    [InlineData(nameof(EngineVoices.V8), 8)]
    [InlineData(nameof(EngineVoices.V10), 10)]
    [InlineData(nameof(EngineVoices.Diesel), 6)]
    public void Every_band_of_an_engine_sounds_the_true_firing_rate(string name, int cylinders)
    {
        const float MaxRpm = 7200;
        var voice = Assert.IsType<EngineVoice>(typeof(EngineVoices).GetProperty(name)?.GetValue(null));
        foreach (var band in voice.Bands(idleRpm: 800, MaxRpm))
        {
            var samples = band.On.FirstChannel();
            // A four-stroke cylinder fires once in two turns, so four cylinders at 7200 rpm give
            // 7200 / 120 * 4 = 240 Hz. A band with a MaxPitch of 2 must therefore hold 120 Hz.
            var firingRate = MaxRpm / 120 * cylinders / band.MaxPitch;
            // The neighbour 4 % higher shows that the peak sits at the right frequency.
            Assert.True(samples.Amplitude(firingRate) > 4 * samples.Amplitude(1.04f * firingRate), band.On.Name);
        }
    }

    /// <summary>
    /// A null or a property of another type fails the assertion instead of being skipped.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(object? entry) =>
        entry switch
        {
            EngineVoice voice => voice
                .Bands(800, 7000)
                .SelectMany(band => new[] { band.On, band.Off })
                .Append(voice.Starter),
            AudioClip[] takes => takes,
            _ => [Assert.IsType<AudioClip>(entry)],
        };
}
