namespace Kestrune.VehicleDemo;

/// <summary>Swings its body to and fro: a push along <see cref="torque"/> whose sign follows a sine.</summary>
public sealed class VELK_CrashHammer : HingedProp
{
    /// <summary>The push's direction and size, in the body's axes, metres per second squared.</summary>
    public Vector3 torque;

    public float length = 1;

    /// <summary>Radians of the swing per second.</summary>
    public float speed = 1;

    protected override bool NeedsJoint => true;

    protected override void Push(RigidBody body, float time) =>
        body.ApplyLocalForce(torque * length * MathF.Sin(time * speed), ForceKind.Acceleration);
}
