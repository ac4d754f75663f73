namespace Kestrune.Engine;

public sealed class UiButton : UiControl, IClickTarget
{
    public event Action? Clicked;

    /// <summary>A key that clicks the button whenever the pointer could.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The face's colour as the chosen one of a set of buttons; whoever runs the set applies it.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>The face's colour as one that is not chosen.</summary>
    public Color DisabledColor { get; set; } = Color.White;

    /// <summary>Calls the listeners, whether or not the button is interactable.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Click();
    }
}
