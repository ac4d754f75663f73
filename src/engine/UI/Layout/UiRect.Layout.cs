namespace Kestrune.Engine;

// Layout runs one axis at a time, widths first, because the height of wrapped text depends on its width.
public sealed partial class UiRect
{
    private readonly List<UiRect> _flowing = [];
    private UiLayout? _layout;
    private Vector2 _wanted;
    private Vector2 _origin;

    internal List<UiRect> Children { get; } = [];
    internal List<UiGraphic> Graphics { get; } = [];
    internal UiGroup? Group { get; private set; }

    /// <summary>Whether a component of this object handles pointer events.</summary>
    internal bool HasPointerTarget { get; private set; }

    internal float Wanted(int axis) => _wanted[axis];

    /// <summary>Lays out the tree under a canvas's rectangle; zero on an axis of the size fits it to its content.</summary>
    internal void LayOutAsRoot(Vector2 size)
    {
        Collect();
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Arrange(axis, 0, size[axis] > 0 ? size[axis] : _wanted[axis]);
        }
    }

    /// <summary>Takes a span of the parent, counted from its left or bottom, and passes room on to the children.</summary>
    internal void Arrange(int axis, float start, float length)
    {
        _origin = _origin.WithElement(axis, start);
        Extent = Extent.WithElement(axis, Math.Max(0, length));
        _layout?.Arrange(axis, Extent[axis], _flowing);
        foreach (var child in Children)
        {
            if (_layout is null || child.Floating)
                child.ArrangeByAnchors(axis, Extent[axis]);
        }
    }

    private void ArrangeByAnchors(int axis, float room)
    {
        var (low, high) = (AnchorMin[axis] * room, AnchorMax[axis] * room);
        if (AnchorMax[axis] > AnchorMin[axis])
            Arrange(axis, low + Margin.Low[axis], high - low - Margin.Total[axis]);
        else
            Arrange(axis, low - Pivot[axis] * _wanted[axis], _wanted[axis]);
    }

    private void Measure(int axis)
    {
        foreach (var child in Children)
            child.Measure(axis);

        var content = Math.Max(MinimumSize[axis], _layout?.Measure(axis, _flowing) ?? 0);
        foreach (var graphic in Graphics)
            content = Math.Max(content, graphic.NaturalSize(axis));
        _wanted = _wanted.WithElement(axis, Size[axis] > 0 ? Size[axis] : content);
    }

    private void Collect()
    {
        (_layout, Group, HasPointerTarget) = (null, null, false);
        Graphics.Clear();
        foreach (var component in Owner.Components)
        {
            if (!component.IsRunning)
                continue;
            if (component is UiGraphic graphic)
                Graphics.Add(graphic);
            _layout ??= component as UiLayout;
            Group ??= component as UiGroup;
            HasPointerTarget |= component is IPointerTarget;
        }

        Children.Clear();
        _flowing.Clear();
        CollectChildren(Transform);
    }

    /// <summary>Looks through plain objects that only group others, and stops at canvases of their own.</summary>
    private void CollectChildren(Transform parent)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (!child.Owner.IsActive || child.Owner.IsDoomed || child.Get<UiCanvas>() is not null)
                continue;
            if (child.Get<UiRect>() is not { } rect)
            {
                CollectChildren(child);
                continue;
            }

            Children.Add(rect);
            if (!rect.Floating)
                _flowing.Add(rect);
            rect.Collect();
        }
    }
}
