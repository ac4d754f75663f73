namespace Kestrune.Engine;

/// <summary>
/// Places an object in its parent's rectangle, in canvas units with y up. On top of that, the object's local position
/// shifts it, and its local scale and roll (positive is anticlockwise) act about the pivot.
/// </summary>
public sealed partial class UiRect : UiElement
{
    /// <summary>A fraction of the parent. On an axis where it differs from <see cref="AnchorMax"/> the rectangle stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of this rectangle that sits on the anchor, as a fraction.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Zero on an axis means as large as the content: the text, the picture or the laid-out children.</summary>
    public Vector2 Size
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The least that <see cref="Size"/> comes to when it follows the content.</summary>
    public Vector2 MinimumSize
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The distance kept from the anchors on a stretching axis.</summary>
    public Edges Margin
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>In a <see cref="UiStack"/>, this rectangle's share of the room that its siblings leave.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Keeps to its anchors even when the parent has a <see cref="UiLayout"/>.</summary>
    public bool Floating
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Drawn above the rest of the canvas, unclipped and kept on the screen, as a pop-up is.</summary>
    public bool OnTop { get; set; }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Its upright bounds in pixels from the screen's bottom left, as last shown.</summary>
    public Area ScreenBounds => new Area(Vector2.Zero, Extent).Transformed(ToPixels);

    /// <summary>A screen point in this rectangle's own units, counted from its bottom left.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToPixels, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : new(-1);
}
