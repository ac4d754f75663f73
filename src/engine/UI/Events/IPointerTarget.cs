namespace Kestrune.Engine;

/// <summary>
/// A component that hears the pointer over its object's rectangle or its descendants'. Each kind of event goes to the
/// nearest object up the tree that handles it, and there to every handler in component order.
/// </summary>
public interface IPointerTarget;

/// <summary>Unlike the other events, hovering reaches every ancestor.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A press always ends with <see cref="OnPointerUp"/>, wherever the pointer is by then.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickTarget : IPointerTarget
{
    /// <summary>The pointer was pressed and released over the object.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragTarget : IPointerTarget
{
    void OnDragStart(PointerEvent pointer) { }

    /// <summary>Called in each frame in which the held pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelTarget : IPointerTarget
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
