namespace Kestrune.Engine;

/// <summary>Places the active children of a rectangle in hierarchy order, and sizes the rectangle around them.</summary>
public abstract class UiLayout : UiElement
{
    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The gap between neighbours, in canvas units.</summary>
    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The length that the children and the padding need on an axis (0 is x, 1 is y).</summary>
    internal abstract float Measure(int axis, List<UiRect> children);

    internal abstract void Arrange(int axis, float length, List<UiRect> children);

    private protected static float Largest(int axis, List<UiRect> children)
    {
        var largest = 0f;
        foreach (var child in children)
            largest = Math.Max(largest, child.Wanted(axis));
        return largest;
    }

    /// <summary>Gives a child a span counted in reading order, from the padded left or top.</summary>
    private protected void Put(UiRect child, int axis, float length, float start, float size) =>
        child.Arrange(axis, axis == 0 ? Padding.Left + start : length - Padding.Top - start - size, size);
}
