namespace Kestrune.Engine;

/// <summary>A switch, a check box or one of a set of choices.</summary>
public sealed class UiToggle : UiControl, IClickTarget
{
    [Copied]
    private bool _isOn;
    private float _shown;

    public event Action<bool>? Changed;

    /// <summary>Setting it to another state raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            if (value && Exclusive)
                SwitchOffSiblings();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Switching it on switches off its exclusive siblings, and a click never switches it off.</summary>
    public bool Exclusive { get; set; }

    /// <summary>Fades in while the toggle is on.</summary>
    public UiGroup? Mark { get; set; }

    /// <summary>Slides from its parent's left edge to its right while the toggle is on.</summary>
    public UiRect? Knob { get; set; }

    public void SetQuietly(bool isOn) => _isOn = isOn;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            IsOn = Exclusive || !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _shown = _isOn ? 1 : 0;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        _shown = Follow(_shown, _isOn ? 1 : 0);
        Mark?.Alpha = _shown;
        if (Knob is not null)
            Knob.AnchorMin = Knob.AnchorMax = new(_shown, 0.5f);
    }

    private void SwitchOffSiblings()
    {
        if (Transform.Parent is not { } parent)
            return;
        foreach (var sibling in parent.Children)
        {
            if (sibling.Get<UiToggle>() is { Exclusive: true } other && other != this)
                other.IsOn = false;
        }
    }
}
