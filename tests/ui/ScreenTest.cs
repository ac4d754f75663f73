/*
 * Each helper changes the scene or an input device and then runs the frames needed for the widgets
 * to react, so a test can read the result straight after the call. Hold leaves the left button
 * down until Release, across any MoveTo in between; Click and Drag are built from those three.
 */
using Kestrune.Content.Interface;

namespace Kestrune.Tests.Interface;

/// <summary>Shows widgets and works them through the real mouse and keyboard.</summary>
public abstract class ScreenTest : RuntimeTest
{
    protected UiCanvas Show(params UiElement[] children) => Show(0, children);

    protected UiCanvas Show(int sortOrder, params UiElement[] children)
    {
        var canvas = Ui.Canvas("Canvas", sortOrder, children);
        Scene.Current.Add(canvas.Owner);
        RunFrames(2);
        return canvas;
    }

    protected static Vector2 Middle(Component element) => element.Require<UiRect>().ScreenBounds.Center;

    protected void MoveTo(Vector2 point)
    {
        Mouse.MoveTo(point);
        RunFrames(1);
    }

    protected void Hold(Vector2 point)
    {
        // The button goes down before the move, so one frame sees both the press and its position.
        Mouse.Device.Set(MouseButton.Left, true);
        MoveTo(point);
    }

    protected void Release()
    {
        Mouse.Device.Set(MouseButton.Left, false);
        RunFrames(1);
    }

    protected void Click(Component element) => Drag(Middle(element), Vector2.Zero);

    protected void Drag(Vector2 from, Vector2 by)
    {
        Hold(from);
        MoveTo(from + by);
        Release();
    }

    protected void Press(Key key)
    {
        Keyboard.Device.Set(key, true);
        // The key needs a frame down and a frame up, or a second Press would not register as a new
        // one.
        RunFrames(1);
        Keyboard.Device.Set(key, false);
        RunFrames(1);
    }

    protected void Type(string text)
    {
        Keyboard.Type(text);
        RunFrames(1);
    }
}
