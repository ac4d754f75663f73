namespace Kestrune.Engine;

/// <summary>A window onto content longer than itself, moved by the wheel or by dragging.</summary>
public sealed class UiScrollList : UiElement, IDragTarget, IWheelTarget
{
    private const float UnitsPerNotch = 64;
    private const float GlidePerSecond = 16;
    private const float ShortestThumb = 0.1f;

    private float _shown;
    private float _lastRange;

    /// <summary>A child anchored at the top or left, as long as its own content.</summary>
    public UiRect? Content { get; set; }

    public UiDirection Direction { get; set; } = UiDirection.Vertical;

    /// <summary>Stretched over the visible share of its parent, and hidden while everything fits.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Jumps to the end whenever the content grows, as a chat does.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>How far it is scrolled from the start, in canvas units.</summary>
    public float Position { get; set; }

    private int Axis => (int)Direction;
    private float Range => Math.Max(0, (Content?.Extent[Axis] ?? 0) - Rect.Extent[Axis]);

    public void OnWheel(float notches) => Position -= notches * UnitsPerNotch;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta);
        _shown = Position = Math.Clamp(Position + (Axis == 0 ? -moved.X : moved.Y), 0, Range);
    }

    protected override void OnLateFrame()
    {
        var range = Range;
        Position = FollowsEnd && range > _lastRange ? range : Math.Clamp(Position, 0, range);
        _lastRange = range;
        var glide = Math.Abs(Position - _shown) < 0.5f ? 1 : Math.Min(1, GlidePerSecond * Clock.UnscaledFrameTime);
        _shown = Math.Min(range, float.Lerp(_shown, Position, glide));
        Content?.Offset = Axis == 0 ? new(-_shown, 0) : new(0, _shown);
        if (Thumb is not null)
            ShowThumb(Thumb, range);
    }

    private void ShowThumb(UiRect thumb, float range)
    {
        thumb.Owner.SetActive(range > 0);
        if (range <= 0)
            return;

        var length = Math.Max(ShortestThumb, Rect.Extent[Axis] / (Rect.Extent[Axis] + range));
        var start = (1 - length) * _shown / range;
        thumb.AnchorMin = Axis == 0 ? new(start, 0) : new(0, 1 - start - length);
        thumb.AnchorMax = Axis == 0 ? new(start + length, 1) : new(1, 1 - start);
    }
}
