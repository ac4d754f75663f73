/*
 * Dispatch reads the mouse once a frame, finds the object under it and works in a fixed order:
 * hover, the end of an earlier press, a new press, dragging, the wheel and last the keys. Three
 * things outlive the frame: the hovered objects, the current press and the focused control.
 * Nearest picks the object that should hear an event, and Send calls the running handlers on it. A
 * press remembers its receivers from the start, so later events reach them wherever the pointer
 * goes.
 */
namespace Kestrune.Engine;

/// <summary>Turns the mouse and the keyboard into the events of the screen's rectangles, once a frame.</summary>
public static class UiEvents
{
    /// <summary>Pixels that a press may wander and still be a click on something inside a draggable area.</summary>
    private const float DragThreshold = 6;

    private static readonly List<SceneObject> s_hovered = [];
    private static Press? s_press;

    static UiEvents() =>
        Statics.OnReset(() =>
        {
            s_hovered.Clear();
            (s_press, Focused) = (null, null);
        });

    /// <summary>The control that was pressed last, until a press lands outside it or it gives the focus up.</summary>
    public static UiControl? Focused
    {
        get;
        internal set
        {
            // The new value is stored before the old control is told, so its handler already sees
            // where the focus went. A control that no longer exists is not told.
            var before = field;
            field = value;
            if (before != value && before.Exists())
                Guarded.Run(before, static control => control.OnFocusLost(), before);
        }
    }

    /// <summary>Whether a press that began on the UI is going on, wherever the pointer has moved since.</summary>
    public static bool HoldsPointer => s_press is { OnUi: true };

    internal static void Dispatch()
    {
        var pointer = new PointerEvent(Mouse.Position, default, s_press?.Start ?? Mouse.Position);
        var hit = UiSystem.HitTest(pointer.Position)?.Owner;
        UpdateHover(hit, pointer);
        // A press held from before that was let go in this frame ends first, where it was let go: the next press
        // may have begun in the same frame.
        if (s_press is { } held && Mouse.WasReleased(MouseButton.Left))
        {
            var at = Mouse.ReleasePosition ?? pointer.Position;
            var released = pointer with { Position = at };
            // Brings the drag up to the place of release before it ends there.
            if (held.Draggable is not null && at != held.LastDrag)
                Drag(held, released);
            EndPress(held, at == pointer.Position ? hit : UiSystem.HitTest(at)?.Owner, released);
        }
        if (Mouse.WasPressed(MouseButton.Left))
            BeginPress(hit, pointer);
        // Read afresh, since a press may just have begun. A tap shorter than a frame also ends
        // here, because the button is already up.
        if (s_press is { } press)
            ContinuePress(press, hit, pointer);
        if (Mouse.Scroll != 0)
            Send<IWheelTarget>(Nearest<IWheelTarget>(hit), pointer, static (target, _) => target.OnWheel(Mouse.Scroll));
        DispatchKeys();
    }

    /// <summary>
    /// Runs after the mouse, so a press that moved the focus decides who gets this frame's keys. A
    /// focused input field takes them all, and shortcuts are looked for only without one.
    /// </summary>
    private static void DispatchKeys()
    {
        if (Focused is { AcceptsInput: false })
            Focused = null;

        Keyboard.IsCaptured = Focused is UiInputField;
        if (Focused is UiInputField field)
            Guarded.Run(field, static field => field.ReadKeys(), field);
        else if (FindShortcut() is { } button)
            Click(button.Owner, new(button.Rect.ScreenBounds.Center));
    }

    /// <summary>
    /// The first button that matches, accepts input and can be reached wins, so one shortcut at
    /// most is clicked in a frame.
    /// </summary>
    private static UiButton? FindShortcut()
    {
        foreach (var button in Scene.Enabled<UiButton>())
        {
            var pressed = button.Shortcut != Key.None && Keyboard.WasPressed(button.Shortcut);
            if (pressed && button.AcceptsInput && UiSystem.IsReachable(button.Rect))
                return button;
        }
        return null;
    }

    /// <summary>
    /// Sends the exits before the enters. Moving from one child of a panel to another exits the
    /// first child and enters the second, while the panel stays hovered; a null hit exits
    /// everything.
    /// </summary>
    private static void UpdateHover(SceneObject? hit, PointerEvent pointer)
    {
        // Backwards, so that removing an entry does not shift those still to be checked.
        for (var i = s_hovered.Count - 1; i >= 0; i--)
        {
            var left = s_hovered[i];
            if (hit?.Transform.IsWithin(left.Transform) ?? false)
                continue;
            s_hovered.RemoveAt(i);
            Send<IHoverTarget>(left, pointer, static (target, e) => target.OnPointerExit(e));
        }

        for (var over = hit; over is not null; over = over.Transform.Parent?.Owner)
        {
            if (s_hovered.Contains(over))
                continue;
            s_hovered.Add(over);
            Send<IHoverTarget>(over, pointer, static (target, e) => target.OnPointerEnter(e));
        }
    }

    private static void BeginPress(SceneObject? hit, PointerEvent pointer)
    {
        // A press inside the focused control leaves the focus alone. Elsewhere it goes to the
        // nearest control up the tree, or to none.
        if (Focused is null || hit?.Transform.IsWithin(Focused.Transform) != true)
            Focused = hit?.FindInParents<UiControl>();

        // Stored before OnPointerDown is sent, so handlers find HoldsPointer up to date. A press
        // on empty space is stored too, with no receivers.
        s_press = new(pointer.Position)
        {
            OnUi = hit is not null,
            Pressed = Nearest<IPressTarget>(hit),
            Clickable = Nearest<IClickTarget>(hit),
            Draggable = Nearest<IDragTarget>(hit),
        };
        Send<IPressTarget>(s_press.Pressed, pointer, static (target, e) => target.OnPointerDown(e));
    }

    private static void ContinuePress(Press press, SceneObject? hit, PointerEvent pointer)
    {
        if (press.Draggable is not null && pointer.Position != press.LastDrag)
            Drag(press, pointer);
        if (!Mouse.IsDown(MouseButton.Left))
            EndPress(press, hit, pointer);
    }

    private static void EndPress(Press press, SceneObject? hit, PointerEvent pointer)
    {
        // Cleared first, so the handlers below see that the press is over. They run in the order
        // up, click, drag end.
        s_press = null;
        Send<IPressTarget>(press.Pressed, pointer, static (target, e) => target.OnPointerUp(e));
        // A click needs the same click target under the release as under the press.
        if (press.Clickable is not null && press.Clickable == Nearest<IClickTarget>(hit))
            Click(press.Clickable, pointer);
        if (press.Dragging)
            Send<IDragTarget>(press.Draggable, pointer, static (target, e) => target.OnDragEnd(e));
    }

    private static void Drag(Press press, PointerEvent pointer)
    {
        if (!press.Dragging)
        {
            // If another object took the press, the drag must first travel 6 pixels: from (100,
            // 100), a move to (104, 103) is only 5 and stays a press. Otherwise the drag starts
            // with the first movement.
            var takesOver = press.Pressed is not null && press.Pressed != press.Draggable;
            if (takesOver && Vector2.Distance(pointer.Position, press.Start) < DragThreshold)
                return;
            if (takesOver)
            {
                // The pressed object gets its release now; clearing it and the click target keeps
                // EndPress from sending a second release or a click.
                Send<IPressTarget>(press.Pressed, pointer, static (target, e) => target.OnPointerUp(e));
                (press.Pressed, press.Clickable) = (null, null);
            }
            press.Dragging = true;
            Send<IDragTarget>(press.Draggable, pointer, static (target, e) => target.OnDragStart(e));
        }

        // LastDrag stays at the start until the threshold is passed, so the first delta covers
        // that distance too.
        pointer = pointer with { Delta = pointer.Position - press.LastDrag };
        press.LastDrag = pointer.Position;
        Send<IDragTarget>(press.Draggable, pointer, static (target, e) => target.OnDrag(e));
    }

    /// <summary>
    /// Also serves shortcuts. Only the sound depends on the control accepting input; the event is
    /// sent either way.
    /// </summary>
    private static void Click(SceneObject clicked, PointerEvent pointer)
    {
        if (clicked.Get<UiControl>() is { AcceptsInput: true } control)
            control.PlayClickSound();
        Send<IClickTarget>(clicked, pointer, static (target, e) => target.OnPointerClick(e));
    }

    /// <summary>
    /// Gives the object rather than the component, so that Send can reach each handler on it.
    /// Components that are not running do not count.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class
    {
        if (from is null)
            return null;
        foreach (var component in from.Components)
        {
            if (component is T && component.IsRunning)
                return from;
        }
        return Nearest<T>(from.Transform.Parent?.Owner);
    }

    /// <summary>
    /// A null receiver gets nothing. IsRunning is checked just before each call, so a handler can
    /// still silence a later one.
    /// </summary>
    private static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        // By index, because a handler may add components.
        for (var i = 0; i < receiver?.Components.Length; i++)
        {
            if (receiver.Components[i] is { IsRunning: true } component and T target)
                Guarded.Run((call, target, pointer), static sent => sent.call(sent.target, sent.pointer), component);
        }
    }

    private sealed class Press(Vector2 start)
    {
        public Vector2 Start { get; } = start;
        public Vector2 LastDrag { get; set; } = start;
        public SceneObject? Pressed { get; set; }
        public SceneObject? Clickable { get; set; }
        public SceneObject? Draggable { get; init; }
        public bool OnUi { get; init; }
        public bool Dragging { get; set; }
    }
}
