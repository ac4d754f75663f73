namespace Kestrune.Engine;

/// <summary>A kind of surface. Tyres tell grounds apart by which material a collider has.</summary>
public sealed class PhysicsMaterial : Asset
{
    internal const float DefaultFriction = 0.5f;

    /// <summary>Two surfaces slide with the lower of their frictions.</summary>
    public float Friction { get; set; } = DefaultFriction;

    /// <summary>0 to 1. Two surfaces rebound with the higher of their values.</summary>
    public float Bounciness { get; set; }
}
