namespace Kestrune.VehicleDemo;

/// <summary>Lifts its body and brings it down again, up and down along its own y axis.</summary>
public sealed class VELK_CrashPress : HingedProp
{
    /// <summary>Metres per second squared at the top of each stroke.</summary>
    public float length = 1;

    /// <summary>Radians of the stroke per second.</summary>
    public float speed = 1;

    protected override void Push(RigidBody body, float time) =>
        body.ApplyLocalForce(Vector3.UnitY * length * MathF.Sin(time * speed), ForceKind.Acceleration);
}
