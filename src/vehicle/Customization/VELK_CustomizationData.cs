/*
 * Holds one vehicle's tunable set-up as plain mutable fields. The customization manager fills an
 * uninitialised instance from the vehicle, changes it and applies it, the loadout stores it, and
 * the sliders read it. Manager and loadout share one instance, so a change through either shows in
 * both; a with expression gives a separate copy. Equality and hash code come from the field
 * values, so an instance used as a key must not be changed.
 */
namespace Kestrune.Vehicle;

/// <summary>A vehicle's suspension, colours and driving aids. The order of its fields is the order of the stored text.</summary>
public sealed record VELK_CustomizationData
{
    /// <summary>It holds a set-up, captured from the vehicle or chosen by the player.</summary>
    public bool initialized;
    /// <summary>
    /// These suspension defaults give way to the wheel's values when the manager captures the
    /// vehicle, and stay for an axle without a left wheel.
    /// </summary>
    public float suspensionDistanceFront = 0.2f;
    public float suspensionDistanceRear = 0.2f;
    public float suspensionSpringForceFront = 55000;
    public float suspensionSpringForceRear = 55000;
    public float suspensionDamperFront = 3500;
    public float suspensionDamperRear = 3500;
    public float suspensionTargetFront = 0.5f;
    public float suspensionTargetRear = 0.5f;
    public float cambersFront;
    public float cambersRear;

    // From here to the colours the values are stored, but not applied to the vehicle.
    public float gearShiftingThreshold = 0.8f;
    public float clutchThreshold = 0.1f;
    public bool counterSteering = true;
    public bool steeringLimiter = true;
    public bool ABS;
    public bool ESP;
    public bool TCS;
    public bool SH;
    public bool NOS;
    public bool revLimiter;
    public bool automaticTransmission;

    public Color headlightColor = Color.White;
    /// <summary>
    /// The manager overwrites the alpha with 0.35 when it applies the colour to an emitter.
    /// </summary>
    public Color wheelSmokeColor = Color.White;

    /// <summary>
    /// Has to be written out, because the constructor below removes the implicit one that new()
    /// needs.
    /// </summary>
    public VELK_CustomizationData() { }

    /// <summary>
    /// Twelve floats in a row, then nine flags: a swapped pair of arguments still compiles, so name
    /// them in a call.
    /// </summary>
    public VELK_CustomizationData(
        bool initialized,
        float suspensionDistanceFront,
        float suspensionDistanceRear,
        float suspensionSpringForceFront,
        float suspensionSpringForceRear,
        float suspensionDamperFront,
        float suspensionDamperRear,
        float suspensionTargetFront,
        float suspensionTargetRear,
        float cambersFront,
        float cambersRear,
        float gearShiftingThreshold,
        float clutchThreshold,
        bool counterSteering,
        bool steeringLimiter,
        bool ABS,
        bool ESP,
        bool TCS,
        bool SH,
        bool NOS,
        bool revLimiter,
        bool automaticTransmission,
        Color headlightColor,
        Color wheelSmokeColor
    )
    {
        // With true, the manager takes the other values as they are; with false, it captures the
        // vehicle's over them.
        this.initialized = initialized;
        (this.suspensionDistanceFront, this.suspensionDistanceRear) = (suspensionDistanceFront, suspensionDistanceRear);
        this.suspensionSpringForceFront = suspensionSpringForceFront;
        this.suspensionSpringForceRear = suspensionSpringForceRear;
        (this.suspensionDamperFront, this.suspensionDamperRear) = (suspensionDamperFront, suspensionDamperRear);
        (this.suspensionTargetFront, this.suspensionTargetRear) = (suspensionTargetFront, suspensionTargetRear);
        (this.cambersFront, this.cambersRear) = (cambersFront, cambersRear);
        (this.gearShiftingThreshold, this.clutchThreshold) = (gearShiftingThreshold, clutchThreshold);
        (this.counterSteering, this.steeringLimiter) = (counterSteering, steeringLimiter);
        (this.ABS, this.ESP, this.TCS, this.SH, this.NOS) = (ABS, ESP, TCS, SH, NOS);
        (this.revLimiter, this.automaticTransmission) = (revLimiter, automaticTransmission);
        (this.headlightColor, this.wheelSmokeColor) = (headlightColor, wheelSmokeColor);
    }
}
