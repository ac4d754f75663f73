namespace Kestrune.Engine;

/// <summary>Colours the sound of the <see cref="AudioSource"/> on the same object.</summary>
public abstract class AudioFilter : Component
{
    /// <summary>Hertz.</summary>
    public float Cutoff { get; set; } = 5000;

    /// <summary>The filter's Q: above 1 it rings at the cutoff.</summary>
    public float Resonance { get; set; } = 1;
}

/// <summary>Muffles what lies above the cutoff.</summary>
public sealed class LowPassFilter : AudioFilter;

/// <summary>Thins out what lies below the cutoff.</summary>
public sealed class HighPassFilter : AudioFilter;
