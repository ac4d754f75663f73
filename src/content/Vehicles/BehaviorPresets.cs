using static Kestrune.Vehicle.VELK_Differential;
using static Kestrune.Vehicle.VELK_Settings;

namespace Kestrune.Content.Vehicles;

/// <summary>The three ways in which every vehicle can handle. The asphalt multiplies each tyre's values by 1.25.</summary>
public static class BehaviorPresets
{
    public const int BalancedIndex = 0;
    public const int DriftIndex = 1;
    public const int RacingIndex = 2;

    /// <summary>
    /// Much grip and every aid. The rear tyres hold a fifth more than the front ones, so only the handbrake or wheelspin
    /// brings the tail round, and full lock just reaches the front tyres' limit at any speed.
    /// </summary>
    public static BehaviorType Racing() =>
        new()
        {
            behaviorName = "Racing",
            steeringCurve = Curve.Linear((0, 1), (20, 0.92f), (40, 0.5f), (70, 0.32f), (110, 0.25f), (200, 0.17f)),
            steeringSpeedMaximum = 2,
            counterSteeringMinimum = 0.8f,
            counterSteeringMaximum = 2,
            differentialType = DifferentialType.Limited,
            gearShiftingThreshold = 0.85f,
            gearShiftingDelayMinimum = 0.08f,

            tractionHelper = false,
            angularDragHelper = true,
            angularDragHelperMinimum = 1.6f,
            angularDragHelperMaximum = 1.6f,

            forwardExtremumSlip_F = 0.2f,
            forwardExtremumValue_F = 1.3f,
            forwardAsymptoteValue_F = 0.9f,
            forwardExtremumSlip_R = 0.2f,
            forwardExtremumValue_R = 1.1f,
            forwardAsymptoteValue_R = 0.6f,

            sidewaysExtremumSlip_F = 0.2f,
            sidewaysExtremumValue_F = 1.05f,
            sidewaysAsymptoteSlip_F = 0.7f,
            sidewaysAsymptoteValue_F = 0.95f,
            sidewaysExtremumSlip_R = 0.18f,
            sidewaysExtremumValue_R = 1.26f,
            sidewaysAsymptoteSlip_R = 0.7f,
            sidewaysAsymptoteValue_R = 1.24f,
        };

    /// <summary>Road tyres: less grip, reached more gently, and the same safety net.</summary>
    public static BehaviorType Balanced() =>
        Racing() with
        {
            behaviorName = "Balanced",
            tractionHelper = true,
            steeringCurve = Curve.Linear((0, 1), (20, 0.9f), (40, 0.62f), (70, 0.33f), (110, 0.22f), (200, 0.15f)),
            gearShiftingDelayMinimum = 0.2f,
            forwardExtremumValue_F = 1.15f,
            forwardExtremumValue_R = 1.05f,
            sidewaysExtremumSlip_F = 0.24f,
            sidewaysExtremumValue_F = 0.88f,
            sidewaysAsymptoteValue_F = 0.8f,
            sidewaysExtremumSlip_R = 0.22f,
            sidewaysExtremumValue_R = 1.04f,
            sidewaysAsymptoteValue_R = 1.02f,
        };

    /// <summary>
    /// Tyres that let go gently, down to the least grip that each vehicle's wheels are given, and enough lock to steer
    /// the slide. The angular drag keeps it slow enough to be held by keyboard.
    /// </summary>
    public static BehaviorType Drift() =>
        Racing() with
        {
            behaviorName = "Drift",
            driftMode = true,
            ESP = false,
            TCS = false,
            counterSteeringMinimum = 0.85f,
            counterSteeringMaximum = 0.85f,
            steeringCurve = Curve.Linear((0, 1), (40, 0.75f), (80, 0.55f), (130, 0.35f), (200, 0.2f)),
            angularDragHelperMinimum = 2.5f,
            angularDragHelperMaximum = 2.5f,
            sidewaysExtremumValue_F = 1,
            sidewaysAsymptoteValue_F = 1,
            sidewaysExtremumSlip_R = 0.3f,
            sidewaysExtremumValue_R = 0.88f,
            sidewaysAsymptoteValue_R = 0.88f,
        };
}
