namespace Kestrune.Playtest;

/// <summary>The steps that work the screen's controls through the mouse and the keyboard.</summary>
internal static class PointerSteps
{
    private const int DragFrames = 12;

    public static void Click(Session session, Words words) =>
        Drag(session.RunFrame, ScreenControls.Find(words.Text()), Vector2.Zero);

    /// <summary>The distance is in pixels, x to the right and y up.</summary>
    public static void Drag(Session session, Words words) =>
        Drag(session.RunFrame, ScreenControls.Find(words.Text()), new((float)words.Number(), (float)words.Number()));

    public static void Type(Session session, Words words)
    {
        Keyboard.Type(words.Text());
        session.RunFrame();
    }

    /// <summary>Moves there, presses, moves on by <paramref name="distance"/> and lets go; no distance makes a click.</summary>
    public static void Drag(Action runFrame, Vector2 start, Vector2 distance)
    {
        Mouse.MoveTo(start);
        runFrame();
        Mouse.Device.Set(MouseButton.Left, true);
        runFrame();
        for (var frame = 1; frame <= DragFrames && distance != Vector2.Zero; frame++)
        {
            Mouse.MoveTo(start + distance * frame / DragFrames);
            runFrame();
        }
        Mouse.Device.Set(MouseButton.Left, false);
        runFrame();

        // A screen that a click has opened takes its first frame now, so that the next step finds it complete.
        runFrame();
    }
}
