namespace Kestrune.Engine;

/// <summary>Shows one of several options, and a pop-up list of all of them while it is open.</summary>
public sealed class UiDropdown : UiControl, IClickTarget
{
    private readonly List<UiButton> _rows = [];

    [Copied]
    private int _value;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>The chosen option's index. Setting it to another one raises <see cref="Changed"/>.</summary>
    public int Value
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

    public UiText? Caption { get; set; }

    /// <summary>A descendant that is active only while the dropdown is open.</summary>
    public UiRect? PopUp { get; set; }

    /// <summary>An inactive button with a text in the pop-up, copied for each option.</summary>
    public UiButton? RowTemplate { get; set; }

    public bool IsOpen => PopUp?.Owner.ActiveSelf ?? false;

    public void SetQuietly(int value) => _value = Math.Max(0, Math.Min(value, Options.Count - 1));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (AcceptsInput)
            Open();
    }

    internal override void OnFocusLost() => Close();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Caption?.Text = _value < Options.Count ? Options[_value] : "";
    }

    private void Open()
    {
        if (PopUp is null || RowTemplate is null)
            return;

        foreach (var (index, option) in Options.Index())
        {
            var row = RowTemplate.Copy(RowTemplate.Transform.Parent);
            row.Owner.SetActive(true).Name = option;
            row.FindInChildren<UiText>()?.Text = option;
            row.Face?.Color = index == _value ? row.NormalColor : row.DisabledColor;
            row.Clicked += () => Choose(index);
            _rows.Add(row);
        }
        PopUp.Owner.SetActive(true);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        PopUp?.Owner.SetActive(false);
        _rows.ForEach(row => row.Owner.Destroy());
        _rows.Clear();
    }
}
