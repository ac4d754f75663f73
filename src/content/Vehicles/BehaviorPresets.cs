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
            steeringSpeedMaximum = 2,
            counterSteeringMinimum = 1,
            counterSteeringMaximum = 2,
            angularDragHelper = true,
            angularDragHelperMinimum = 2,
            angularDragHelperMaximum = 4,
            gearShiftingDelayMinimum = 0.08f,
            forwardExtremumSlip_F = 0.2f,
            forwardExtremumValue_F = 1.3f,
            forwardAsymptoteValue_F = 0.9f,
            forwardExtremumSlip_R = 0.2f,
            forwardExtremumValue_R = 1.3f,
            forwardAsymptoteSlip_R = 1,
            forwardAsymptoteValue_R = 0.6f,
            sidewaysExtremumSlip_F = 0.2f,
            sidewaysExtremumValue_F = 1.05f,
            sidewaysAsymptoteSlip_F = 0.7f,
            sidewaysAsymptoteValue_F = 0.95f,
            sidewaysExtremumSlip_R = 0.18f,
            sidewaysExtremumValue_R = 1.12f,
            sidewaysAsymptoteSlip_R = 0.7f,
            sidewaysAsymptoteValue_R = 1.08f,
        };

    /// <summary>Less grip and less help: closer to a real car.</summary>
    public static BehaviorType Balanced() => Racing() with { behaviorName = "Balanced" };

    /// <summary>Tyres that let go gently, and enough lock to hold the slide.</summary>
    public static BehaviorType Drift() => Racing() with { behaviorName = "Drift", driftMode = true };
}
