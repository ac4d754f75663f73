namespace Kestrune.Engine;

/// <summary>How far a <see cref="Joint"/> lets its body move along, or turn about, one axis.</summary>
public enum JointMotion
{
    Locked,
    Limited,
    Free,
}
