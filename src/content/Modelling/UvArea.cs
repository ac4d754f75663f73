namespace Kestrune.Content.Modelling;

/// <summary>A rectangle of a texture, such as one cell of an atlas. (0, 0) is the picture's top left corner.</summary>
public readonly record struct UvArea(Vector2 TopLeft, Vector2 Size)
{
    public static readonly UvArea Whole = new(0, 0, 1, 1);

    public UvArea(float left, float top, float width, float height)
        : this(new Vector2(left, top), new Vector2(width, height)) { }

    /// <summary>The same rectangle with left and right swapped.</summary>
    public UvArea Flipped => new(TopLeft.X + Size.X, TopLeft.Y, -Size.X, Size.Y);

    /// <summary>The texture coordinate at the given shares (0 to 1) across and down the rectangle.</summary>
    public Vector2 At(float across, float down) => TopLeft + Size * new Vector2(across, down);
}
