using static Kestrune.Vehicle.VELK_Differential;
using static Kestrune.Vehicle.VELK_Settings;

namespace Kestrune.Content.Vehicles;

/// <summary>The three ways in which every vehicle can handle.</summary>
public static class BehaviorPresets
{
    public const int BalancedIndex = 0;
    public const int DriftIndex = 1;
    public const int RacingIndex = 2;

    /// <summary>Much grip and every aid.</summary>
    public static BehaviorType Racing() =>
        new()
        {
            behaviorName = "Racing",
            steeringCurve = Curve.Linear((0, 1), (20, 0.9f), (40, 0.55f), (70, 0.34f), (110, 0.22f), (200, 0.15f)),
            differentialType = DifferentialType.Limited,
        };

    /// <summary>Less grip and less help: closer to a real car.</summary>
    public static BehaviorType Balanced() => Racing() with { behaviorName = "Balanced" };

    /// <summary>Tyres that let go gently, and enough lock to hold the slide.</summary>
    public static BehaviorType Drift() => Racing() with { behaviorName = "Drift", driftMode = true };
}
