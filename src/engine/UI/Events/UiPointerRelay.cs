namespace Kestrune.Engine;

/// <summary>Raises an object's pointer events as C# events, for scenes to bind to.</summary>
public sealed class UiPointerRelay : UiElement, IHoverTarget, IPressTarget
{
    public event Action? Entered;
    public event Action? Exited;
    public event Action? Pressed;
    public event Action? Released;

    public void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => Exited?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();
}
