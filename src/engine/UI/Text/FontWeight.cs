namespace Kestrune.Engine;

/// <summary>The cuts of <see cref="Inter"/>, named as its font files are.</summary>
public enum FontWeight
{
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}
