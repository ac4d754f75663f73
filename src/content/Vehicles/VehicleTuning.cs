using Kestrune.Content.Sounds;

namespace Kestrune.Content.Vehicles;

public enum DrivenWheels
{
    Front,
    Rear,
    All,
}

/// <summary>
/// What makes one vehicle feel unlike another. Gear ratios, springs and brakes are derived from these figures and the
/// model; the tyres come with the behaviour preset.
/// </summary>
public sealed record VehicleTuning
{
    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    public required DrivenWheels Drive { get; init; }

    /// <summary>The engine's peak without boost, in newton metres.</summary>
    public required float Torque { get; init; }

    /// <summary>Km/h in the highest gear at <see cref="MaxRpm"/>. The rev limiter steps in a little earlier.</summary>
    public required float GearedSpeed { get; init; }

    /// <summary>Km/h backwards at <see cref="MaxRpm"/>.</summary>
    public float ReverseSpeed { get; init; } = 27;

    public EngineVoice Voice { get; init; } = EngineVoices.Six;

    public float MaxRpm { get; init; } = 7000;
    public float IdleRpm { get; init; } = 900;
    public int Gears { get; init; } = 6;

    /// <summary>The factor on the torque at full boost; 1 for an engine without a turbocharger.</summary>
    public float Boost { get; init; } = 1;

    public float ShiftSeconds { get; init; } = 0.18f;

    /// <summary>The deceleration that the brakes are sized for, in g.</summary>
    public float Braking { get; init; } = 1.2f;

    /// <summary>Degrees at full lock.</summary>
    public float Lock { get; init; } = 38;

    /// <summary>A factor on how fast the front wheels turn.</summary>
    public float SteerSpeed { get; init; } = 1.2f;

    /// <summary>The strength of the steering and traction helpers.</summary>
    public float Agility { get; init; } = 0.3f;

    /// <summary>The share of its sideways grip that a locked or spinning rear tyre loses.</summary>
    public float Looseness { get; init; } = 0.5f;

    /// <summary>The tyres' sideways grip in a full drift. The less the rear has against the front, the wider the angle.</summary>
    public (float Front, float Rear) DriftGrip { get; init; } = (0.85f, 0.74f);

    /// <summary>The forward slip from which the traction control steps in.</summary>
    public float TractionControl { get; init; } = 0.18f;

    /// <summary>In the model's space.</summary>
    public Vector3 CenterOfMass { get; init; } = new(0, 0.42f, 0.05f);

    /// <summary>Metres from the centre of mass down to where the tyres act on the body: more means more roll and dive.</summary>
    public float Lean { get; init; } = 0.2f;

    /// <summary>How often the body would bounce on its springs, in hertz.</summary>
    public float SpringRate { get; init; } = 1.7f;

    /// <summary>Of the suspension, in metres.</summary>
    public float Travel { get; init; } = 0.2f;

    /// <summary>Newtons per km/h.</summary>
    public float Downforce { get; init; } = 8;
}
