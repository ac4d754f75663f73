namespace Kestrune.Engine;

/// <summary>What the vector handed to a body's force and torque methods means.</summary>
public enum ForceKind
{
    /// <summary>Newtons or newton metres, acting during the next physics step.</summary>
    Force,

    /// <summary>Like <see cref="Force"/>, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>A change of momentum, at once.</summary>
    Impulse,

    /// <summary>Like <see cref="Impulse"/>, whatever the body's mass.</summary>
    VelocityChange,
}
