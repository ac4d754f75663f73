namespace Kestrune.Engine;

/// <summary>A component that lives on a rectangle of a canvas.</summary>
public abstract class UiElement : Component
{
    private UiRect? _rect;

    /// <summary>The object's rectangle; one is added when it has none.</summary>
    public UiRect Rect => _rect ??= Get<UiRect>() ?? Owner.Add<UiRect>();

    protected override void OnCreate() => _ = Rect;

    protected override void OnEnable() => UiSystem.InvalidateLayout();

    protected override void OnDisable() => UiSystem.InvalidateLayout();

    protected override void OnHierarchyChanged() => UiSystem.InvalidateLayout();

    /// <summary>Stores a value that the layout depends on; true when it changed.</summary>
    private protected bool Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        if (IsRunning)
            UiSystem.InvalidateLayout();
        return true;
    }
}
