namespace Kestrune.Engine;

/// <summary>Where and how a wheel met the ground in the last physics step; all zero for a wheel in the air.</summary>
/// <param name="Forward">The direction the tyre rolls in, along the ground.</param>
/// <param name="Sideways">The tyre's right, along the ground.</param>
/// <param name="Force">The load on the tyre, in newtons.</param>
/// <param name="ForwardSlip">Positive when the wheel spins forwards, -1 when it is locked.</param>
/// <param name="SidewaysSlip">Radians, positive when the tyre slides to its right.</param>
public readonly record struct WheelContact(
    Vector3 Point,
    Vector3 Normal,
    Vector3 Forward,
    Vector3 Sideways,
    float Force,
    float ForwardSlip,
    float SidewaysSlip,
    Collider? Collider
);
