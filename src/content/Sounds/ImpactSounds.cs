/*
 * Synthesises the sounds of collisions: one-shot knocks, a scraping loop and several takes of a
 * crash. They are built when the class is first used. The short ones layer a low thump, hiss and
 * struck resonances in a single expression, while Crash builds its wave in stages and draws
 * pitches and times from the wave's own Chance, which sets its takes apart.
 */
using Kestrune.Content.Sounds.Synthesis;
using static Kestrune.Content.Sounds.Synthesis.Signals;

namespace Kestrune.Content.Sounds;

/// <summary>Things hitting and rubbing against each other.</summary>
public static class ImpactSounds
{
    /// <summary>The blow, buckling sheet metal, and bits landing afterwards.</summary>
    public static AudioClip[] Crashes { get; } = Clips.Takes("Crash", 4, 1.3f, 0.95f, Crash);

    /// <summary>The suspension meeting its stop.</summary>
    public static AudioClip Bump { get; } =
        Clips.Once(
            "Bump",
            0.35f,
            0.8f,
            w =>
                w.Add(w.Thump(58, 0.07f))
                    .Add(w.Hiss(240).Decay(0.04f), 0.9f)
                    .Add(w.Struck(300, 1400, 6, 0.04f), 0.2f, at: 0.02f)
        );

    /// <summary>Loop: bodywork grinding along a wall.</summary>
    public static AudioClip Scrape { get; } =
        Clips.Loop(
            "Scrape",
            2,
            0.14f,
            w =>
                w.Add(w.Hiss(1800, 0.7f).Shape(w.Wander(1, 0.9f, 70)).Echo(0.0023f, 0.7f, 6000))
                    .Add(w.Noise().BandPass(w.Wander(2700, 0.12f, 8), 25).Level(0.25f))
                    .Add(w.Hiss(190), 0.8f)
                    .LowPass(6500)
                    .Drive(0.8f)
        );

    /// <summary>A hollow plastic knock and its bounces.</summary>
    public static AudioClip Cone { get; } =
        Clips.Once(
            "Cone",
            0.5f,
            0.65f,
            w =>
                w.Add(w.Struck(230, 1300, 6, 0.04f))
                    .Add(w.Hiss(1500).Decay(0.008f), 0.8f)
                    .Add(w.Thump(120, 0.03f), 0.7f)
                    .Echo(0.15f, 0.28f, 1500)
        );

    private static Wave Crash(Wave wave)
    {
        var chance = wave.Chance;
        // The crackle thins out from 1600 towards 0. Its level is evened by Peak before the gain,
        // since the random band-pass would otherwise change its loudness from take to take.
        wave.Add(wave.Thump(chance.Range(44f, 60f), 0.12f), 1.1f)
            .Add(wave.Noise().LowPass(Glide(7000, 700, 0.05f)).Decay(0.1f), 1.3f)
            .Add(wave.Struck(140, 2200, 16, 0.17f), 0.7f)
            .Add(wave.Crackle(Glide(1600, 0, 0.1f)).BandPass(chance.Range(700f, 1300f), 1.5f).Peak(), 1.1f);
        for (var fold = 0; fold < 4; fold++)
            wave.Add(wave.Piece(0.3f).Struck(260, 3000, 9, 0.06f), 0.45f, chance.Range(0.02f, 0.2f));

        // Drive changes the wave in place, so its position matters: the blow and the folds are
        // distorted together, while the shards added below stay clear.
        wave.Drive(1.5f);
        for (var shard = 0; shard < 16; shard++)
        {
            // Drawn once because it sets both start and gain: a shard at 0.1 s gets 0.144, one at
            // 0.8 s only 0.032. The latest ends by 1 s, inside the 1.3 s clip, leaving time for
            // the reverb.
            var at = chance.Range(0.08f, 0.85f);
            wave.Add(wave.Piece(0.15f).Struck(2600, 8500, 4, 0.025f), 0.16f * (1 - at), at);
        }

        return wave.Reverb(0.8f, 0.35f);
    }
}
