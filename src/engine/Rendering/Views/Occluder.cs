namespace Kestrune.Engine;

/// <summary>Promises that a box standing on the ground is opaque, so that nothing it hides needs to be drawn.</summary>
public sealed class Occluder : Component
{
    /// <summary>In world space. It counts as reaching down without end.</summary>
    public Bounds Bounds { get; set; }
}
