namespace Kestrune.Engine;

/// <summary>Equal cells in reading order. They share the grid's width and are as tall as the tallest child.</summary>
public sealed class UiGrid : UiLayout
{
    public int Columns
    {
        get;
        set => Relayout(ref field, Math.Max(1, value));
    } = 1;

    internal override float Measure(int axis, List<UiRect> children)
    {
        var cells = axis == 0 ? Columns : (children.Count + Columns - 1) / Columns;
        return Padding.Total[axis] + cells * Largest(axis, children) + Spacing * Math.Max(0, cells - 1);
    }

    internal override void Arrange(int axis, float length, List<UiRect> children)
    {
        var cell = axis == 0 ? (length - Padding.Total.X + Spacing) / Columns - Spacing : Largest(axis, children);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], axis, length, (axis == 0 ? i % Columns : i / Columns) * (cell + Spacing), cell);
    }
}
