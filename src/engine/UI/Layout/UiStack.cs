/*
 * Measures and places a stack's children one axis at a time, with Direction doubling as the index
 * of the axis that runs along the stack. Measure adds up the wanted lengths on that axis and takes
 * the largest on the other; Arrange splits the same way and hands Put an offset and a size for
 * each child.
 */
namespace Kestrune.Engine;

public enum UiDirection
{
    /// <summary>
    /// The values serve as axis indices, 0 for x and 1 for y, so their order matters.
    /// </summary>
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class UiStack : UiLayout
{
    public UiDirection Direction
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the children go along the stack when none of them grows.</summary>
    public Align Along
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where each child goes across the stack. Stretching leaves a child's own set size alone.</summary>
    public Align Across
    {
        get;
        set => Relayout(ref field, value);
    }

    internal override float Measure(int axis, List<UiRect> children)
    {
        if (axis != (int)Direction)
            return Padding.Total[axis] + Largest(axis, children);

        var length = Padding.Total[axis] + Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += child.Wanted(axis);
        return length;
    }

    internal override void Arrange(int axis, float length, List<UiRect> children)
    {
        if (axis == (int)Direction)
            ArrangeAlong(axis, length, children);
        else
            ArrangeAcross(axis, length, children);
    }

    private void ArrangeAlong(int axis, float length, List<UiRect> children)
    {
        // With a length of 100, padding 10, spacing 5, one child of 20 and two with Grow 1 and 3,
        // 60 is spare and is shared as 15 and 45.
        var spare = length - Padding.Total[axis] - Spacing * (children.Count - 1);
        var shares = 0f;
        foreach (var child in children)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Wanted(axis);
        }

        // Growing children use up the spare room, which leaves none for aligning or for wider
        // gaps.
        var unused = shares > 0 ? 0 : spare;
        var gap = Spacing + (Along == Align.Stretch ? Math.Max(0, unused) / Math.Max(1, children.Count - 1) : 0);
        var next = unused * Along.Lead();
        foreach (var child in children)
        {
            var size = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : child.Wanted(axis);
            Put(child, axis, length, next, size);
            next += size + gap;
        }
    }

    private void ArrangeAcross(int axis, float length, List<UiRect> children)
    {
        var room = length - Padding.Total[axis];
        foreach (var child in children)
        {
            var size = child.Size[axis];
            if (size <= 0)
                size = Across == Align.Stretch ? room : Math.Min(room, child.Wanted(axis));
            // A stretched child fills the room and gets offset 0, so the half only moves children
            // with a set size.
            Put(child, axis, length, (room - size) * (Across == Align.Stretch ? 0.5f : Across.Lead()), size);
        }
    }
}
