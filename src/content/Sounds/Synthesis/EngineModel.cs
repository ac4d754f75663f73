namespace Kestrune.Content.Sounds.Synthesis;

/// <summary>
/// A four-stroke engine as a listener behind it hears it. Every firing sends a pulse of gas down its bank's pipe; the
/// pipes and the silencer ring. The character comes from the unevenness: no two cylinders are quite alike, and the
/// banks do not always take turns.
/// </summary>
/// <param name="FiringOrder">The bank, L or R, of each cylinder in the order in which they fire.</param>
internal sealed record EngineModel(string FiringOrder)
{
    private const float SpeedOfSoundInExhaust = 480;

    /// <summary>Metres of pipe on the left bank; the right one is a little longer.</summary>
    public required float PipeLength { get; init; }

    /// <summary>Hertz of the silencer's boom.</summary>
    public required float Boom { get; init; }

    /// <summary>Hertz of the hard edge that comes out under load.</summary>
    public required float Bark { get; init; }

    /// <summary>Hertz above which the silencer swallows the exhaust at full load and speed.</summary>
    public required float Brightness { get; init; }

    /// <summary>How much the cylinders and the two banks differ, 0 to 1.</summary>
    public required float Unevenness { get; init; }

    /// <summary>The level of valve ticks and combustion knock beside the exhaust's 1.</summary>
    public float Clatter { get; init; } = 0.05f;

    /// <summary>Fills a loop that holds a whole number of two-turn cycles.</summary>
    /// <param name="loop">The silence to fill.</param>
    /// <param name="rpm">The steady speed.</param>
    /// <param name="effort">How far up its range that is, 0 to 1.</param>
    /// <param name="loaded">On the throttle, or coasting.</param>
    public Wave Run(Wave loop, float rpm, float effort, bool loaded)
    {
        var (left, right, ticks) = Fire(loop, rpm, effort, loaded);
        var roundTrip = 2 * PipeLength / SpeedOfSoundInExhaust;
        var pressure = left.Copy().Add(right).Level();
        var cutoff = Brightness * float.Lerp(0.4f, 1, effort) * (loaded ? 1 : 0.55f);

        var exhaust = left.Echo(roundTrip, -0.42f, 1800)
            .Add(right.Echo(roundTrip * 1.19f, -0.42f, 1800), 0.9f - 1.7f * Unevenness, at: 0.0006f)
            .HighPass(60)
            .Level()
            .Add(Rush(pressure, Bark * 1.4f), loaded ? 0.2f : 0.13f)
            .Resonate(Boom, 1, 3 + 7 * effort)
            .Resonate(Bark, 1.3f, loaded ? 9 : 7)
            .Resonate(Bark * 2.3f, 2, loaded ? 6 : 2)
            .Level()
            .Drive(loaded ? 0.45f + 0.3f * effort : 0.3f)
            .LowPass(cutoff)
            .Level();

        return loop.Add(exhaust)
            .Add(ticks.Level(), Clatter * (1.3f - 0.6f * effort))
            .Add(Rush(pressure, 2600).LowPass(4500), 0.02f + 0.04f * effort)
            .Reverb(0.22f, 0.35f)
            .Level()
            .Drive(0.3f);
    }

    /// <summary>The pulses of the two banks, and the mechanical noise that goes with each firing.</summary>
    private (Wave Left, Wave Right, Wave Ticks) Fire(Wave loop, float rpm, float effort, bool loaded)
    {
        var (left, right, ticks) = (loop.Layer(), loop.Layer(), loop.Layer());
        var cylinders = FiringOrder.Length;
        var firings = cylinders * (int)MathF.Round(loop.Seconds * rpm / 120);
        var interval = loop.Seconds / firings;
        var scatter = float.Lerp(0.16f, 0.07f, effort) * (loaded ? 1 : 1.7f);
        var drift = loop.Wander(0.0005f, 1, 5);
        for (var firing = 0; firing < firings; firing++)
        {
            // A cylinder's quirks follow from its number, so that all layers of one engine share them.
            var cylinder = firing % cylinders;
            var strength =
                1 + Unevenness * MathF.Sin(2.4f * cylinder * cylinder + 1) + loop.Chance.Range(-scatter, scatter);
            var lateness = 0.2f * Unevenness * MathF.Sin(1.7f * cylinder) + 0.2f * loop.Chance.Range(-scatter, scatter);
            var at = (firing + lateness) * interval + drift(firing * interval);

            var width = MathF.Min(interval * (loaded ? 0.2f : 0.28f), loaded ? 0.0016f : 0.002f);
            (FiringOrder[cylinder] == 'L' ? left : right).Add(Pulse(loop, width), strength, at);
            ticks.Add(loop.Piece(0.012f).Noise().Decay(0.0022f), strength, at + 0.3f * interval);
        }

        return (left, right, ticks.BandPass(1500, 1.2f).Resonate(2900, 3, 7).LowPass(5000));
    }

    /// <summary>The blow-down as an exhaust valve opens: a steep front and a slower fall.</summary>
    private static Wave Pulse(Wave loop, float width) =>
        loop.Piece(7 * width).Process((t, _) => MathF.Exp(-t / width) - MathF.Exp(-7 * t / width));

    /// <summary>Turbulence that comes and goes with the pressure.</summary>
    private static Wave Rush(Wave pressure, float hertz)
    {
        var rush = pressure.Noise().BandPass(hertz, 0.7f);
        for (var i = 0; i < rush.Samples.Length; i++)
            rush.Samples[i] *= pressure.Samples[i] * pressure.Samples[i];

        return rush.Level();
    }
}
