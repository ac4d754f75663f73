namespace Kestrune.Engine;

/// <summary>A value between two limits, set by pressing or dragging along a horizontal track.</summary>
public sealed class UiSlider : UiControl, IDragTarget
{
    [Copied]
    private float _value;

    public event Action<float>? Changed;

    public float Minimum { get; set; }
    public float Maximum { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>A gauge: the pointer does not move it, yet it does not fade as a switched-off control does.</summary>
    public bool ShowsOnly { get; set; }

    /// <summary>Kept within the limits. Setting it to another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The stretch that the pointer is measured along; the slider's own rectangle when not set.</summary>
    public UiRect? Track { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>Anchored at the value, across its parent.</summary>
    public UiRect? Handle { get; set; }

    public void SetQuietly(float value) =>
        _value = Math.Max(Minimum, Math.Min(Maximum, WholeNumbers ? MathF.Round(value) : value));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Track ?? Rect;
        if (AcceptsInput && !ShowsOnly && track.Extent.X > 0)
            Value = float.Lerp(Minimum, Maximum, track.ToLocal(pointer.Position).X / track.Extent.X);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var fraction = Maximum > Minimum ? Math.Clamp((_value - Minimum) / (Maximum - Minimum), 0, 1) : 0;
        Bar?.Fill = fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(fraction, 0.5f);
    }
}
