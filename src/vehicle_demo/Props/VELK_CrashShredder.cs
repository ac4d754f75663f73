namespace Kestrune.VehicleDemo;

/// <summary>Keeps its body turning about <see cref="direction"/>.</summary>
public sealed class VELK_CrashShredder : HingedProp
{
    /// <summary>In the body's axes.</summary>
    public Vector3 direction;

    /// <summary>Radians per second squared.</summary>
    public float force = 1;

    protected override void Push(RigidBody body, float time) =>
        body.ApplyLocalTorque(direction * force, ForceKind.Acceleration);
}
