using System.Globalization;

namespace Kestrune.Engine;

/// <summary>
/// One line of text to type. The first press selects all of it, so typing replaces it. While the field has the focus,
/// the game gets no keys.
/// </summary>
public sealed class UiInputField : UiControl
{
    private const float BlinkSeconds = 1.1f;
    private const float CaretWidth = 2;

    private readonly KeyRepeat _repeat = new();

    [Copied]
    private string _text = "";
    private int _caret;
    private bool _editing;
    private bool _allSelected;
    private float _lastEdit;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Setting it to another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Stays focused after Enter, as a chat line does.</summary>
    public bool KeepsFocus { get; set; }

    /// <summary>Anchored at the left of a parent that clips it; it slides to keep the caret in view.</summary>
    public UiText? Label { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public UiText? Placeholder { get; set; }

    /// <summary>A child of the label, anchored at its left. It widens to mark the selection.</summary>
    public UiImage? Caret { get; set; }

    /// <summary>Shown while the field has the focus.</summary>
    public UiRect? FocusRing { get; set; }

    public void SetQuietly(string text) => (_text, _caret) = (text, text.Length);

    /// <summary>Takes the keyboard, as a press does.</summary>
    public void Focus()
    {
        UiEvents.Focused = this;
        (_editing, _allSelected, _caret, _lastEdit) = (true, true, _text.Length, Clock.UnscaledTime);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (_editing && Label is not null)
            MoveCaret(IndexAt(Label, Label.Rect.ToLocal(pointer.Position).X));
        else if (AcceptsInput)
            Focus();
    }

    internal override void OnFocusLost() => _editing = _allSelected = false;

    internal void ReadKeys()
    {
        foreach (var typed in Keyboard.TypedText.EnumerateRunes())
        {
            if (
                !System.Text.Rune.IsControl(typed)
                && (_allSelected || _text.Length + typed.Utf16SequenceLength <= MaxLength)
            )
                Replace(_caret, _caret, typed.ToString());
        }
        foreach (var key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End])
        {
            if (_repeat.Strikes(key))
                Edit(key);
        }

        if (Keyboard.Device.WasPressed(Key.Enter))
            Submit();
        else if (Keyboard.Device.WasPressed(Key.Escape))
            UiEvents.Focused = null;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Placeholder?.Owner.SetActive(_text.Length == 0);
        FocusRing?.Owner.SetActive(_editing);
        if (Label is null)
            return;

        Label.Text = _text;
        var caretAt = _editing ? Label.DistanceTo(_caret) : 0;
        var room = Label.Transform.Parent?.Get<UiRect>()?.Extent.X ?? 0;
        Label.Rect.Offset = new(room > 0 ? Math.Min(0, room - CaretWidth - caretAt) : 0, 0);
        if (Caret is not null)
            ShowCaret(Caret, caretAt);
    }

    private void ShowCaret(UiImage caret, float at)
    {
        var selecting = _allSelected && _text.Length > 0;
        var lit = _editing && (Clock.UnscaledTime - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        caret.Color = caret.Color.WithAlpha(
            selecting ? 0.35f
            : lit ? 1
            : 0
        );
        caret.Rect.Offset = new(selecting ? 0 : at, 0);
        caret.Rect.Size = caret.Rect.Size with { X = selecting ? at : CaretWidth };
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Before(_caret), _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, After(_caret), "");
                break;
            case Key.Left:
                MoveCaret(_allSelected ? 0 : Before(_caret));
                break;
            case Key.Right:
                MoveCaret(After(_caret));
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(_text.Length);
                break;
        }
    }

    private void Submit()
    {
        if (KeepsFocus)
            Focus();
        else
            UiEvents.Focused = null;
        Submitted?.Invoke(_text);
    }

    private void Replace(int start, int end, string replacement)
    {
        if (_allSelected)
            (start, end) = (0, _text.Length);

        var before = _text;
        _text = string.Concat(before.AsSpan(0, start), replacement, before.AsSpan(end));
        MoveCaret(start + replacement.Length);
        if (_text != before)
            Changed?.Invoke(_text);
    }

    private void MoveCaret(int index) => (_caret, _allSelected, _lastEdit) = (index, false, Clock.UnscaledTime);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    private int Before(int index)
    {
        var start = 0;
        while (After(start) < index)
            start = After(start);
        return start;
    }

    private int IndexAt(UiText label, float x)
    {
        var index = 0;
        while (index < _text.Length && label.DistanceTo(index) + label.DistanceTo(After(index)) < 2 * x)
            index = After(index);
        return index;
    }
}
