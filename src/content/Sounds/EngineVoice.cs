using Kestrune.Content.Sounds.Synthesis;

namespace Kestrune.Content.Sounds;

/// <summary>An engine's sound at one speed, on and off the throttle.</summary>
/// <param name="Rpm">The speed that is heard at pitch 1.</param>
/// <param name="On">The loop under load.</param>
/// <param name="Off">The loop while coasting.</param>
public sealed record EngineLayer(float Rpm, AudioClip On, AudioClip Off);

/// <summary>A layer fitted to one engine. Its pitch and volume both start from 0.</summary>
/// <param name="On">The loop under load.</param>
/// <param name="Off">The loop while coasting.</param>
/// <param name="MinRpm">Where it begins to fade in.</param>
/// <param name="MaxRpm">Where it is loudest; above, it fades out as fast as it came.</param>
/// <param name="MaxPitch">Its pitch at the engine's highest speed.</param>
/// <param name="MaxVolume">Its volume at <paramref name="MaxRpm"/>.</param>
public sealed record EngineBand(
    AudioClip On,
    AudioClip Off,
    float MinRpm,
    float MaxRpm,
    float MaxPitch,
    float MaxVolume
);

/// <summary>
/// The sound of one kind of engine: four layers and a starter. Played at pitch = rpm / <see cref="EngineLayer.Rpm"/>,
/// the layers agree on the firing rate and blend into one engine. Their speeds are multiples of the idle layer's, so
/// they also stay in tune when all are given the same pitch.
/// </summary>
public sealed class EngineVoice
{
    private const float LoopSeconds = 2.4f;

    internal EngineVoice(string name, EngineModel model, float idleRpm, int[] multiples)
    {
        Idle = Layer("idle", multiples[0]);
        Low = Layer("low", multiples[1]);
        Medium = Layer("medium", multiples[2]);
        High = Layer("high", multiples[3]);
        Starter = Clips.Once($"{name} starter", 1.15f, 0.5f, wave => Crank(wave, model.FiringOrder.Length));

        EngineLayer Layer(string band, int multiple)
        {
            var rpm = idleRpm * multiple;
            var effort = (multiple - 1f) / (multiples[^1] - 1);
            return new(
                rpm,
                Clips.Loop($"{name} {band} on", LoopSeconds, 0.25f, loop => model.Run(loop, rpm, effort, loaded: true)),
                Clips.Loop(
                    $"{name} {band} off",
                    LoopSeconds,
                    0.16f,
                    loop => model.Run(loop, rpm, effort, loaded: false)
                )
            );
        }
    }

    public EngineLayer Idle { get; }

    public EngineLayer Low { get; }

    public EngineLayer Medium { get; }

    public EngineLayer High { get; }

    public AudioClip Starter { get; }

    /// <summary>
    /// Spreads the layers over an engine's range, in the order low, medium, high, idle, so that the pitch is true to the
    /// speed and the sound swells evenly from idle to the limit.
    /// </summary>
    public EngineBand[] Bands(float idleRpm, float maxRpm)
    {
        return
        [
            Band(Low, 0.5f * idleRpm, Along(0.22f), 0.55f),
            Band(Medium, Along(0.14f), Along(0.55f), 0.7f),
            Band(High, Along(0.45f), maxRpm, 0.95f),
            Band(Idle, 0, idleRpm, 0.5f),
        ];

        float Along(float share) => float.Lerp(idleRpm, maxRpm, share);

        EngineBand Band(EngineLayer layer, float from, float peak, float volume) =>
            new(layer.On, layer.Off, from, peak, maxRpm / layer.Rpm, volume);
    }

    /// <summary>The solenoid's clack, then the motor labouring over each compression.</summary>
    private static Wave Crank(Wave wave, int cylinders)
    {
        var compressions = 5.5f + 0.7f * cylinders;
        var (labour, spinUp) = (Signals.Wobble(1, 0.14f, compressions), Signals.Glide(90, 210, 0.12f));
        var motor = wave.Tone(t => spinUp(t) * labour(t), Timbre.Saw).BandPass(950, 1.4f).Peak();
        var gear = wave.Tone(t => 9 * spinUp(t) * labour(t));
        return wave.Add(
                motor.Add(gear, 0.12f).Add(wave.Hiss(2200), 0.2f).Shape(Signals.Wobble(0.6f, 0.6f, compressions))
            )
            .Add(wave.Noise().LowPass(170, 2).Peak().Shape(Signals.Beats(compressions, 0.045f)), 1.5f)
            .Fade(0.06f, 0.1f)
            .Add(wave.Piece(0.08f).Struck(500, 3200, 6, 0.02f), 0.9f);
    }
}
