namespace Kestrune.Engine;

/// <summary>A margin or padding, in canvas units.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left and bottom.</summary>
    public Vector2 Low => new(Left, Bottom);

    /// <summary>Both sides of each axis together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
