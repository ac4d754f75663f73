namespace Kestrune.Engine;

/// <summary>How a positional sound fades between its source's minimum and maximum distance.</summary>
public enum DistanceFalloff
{
    /// <summary>Half as loud at twice the distance, as in open air.</summary>
    Inverse,
    Linear,
}
