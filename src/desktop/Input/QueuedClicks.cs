using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// The window library only knows whether a mouse button is down now, so it loses a tap that is over within a frame,
/// as a touchpad's is, and a click that ends as the next begins. On X11 this looks through the waiting events before
/// the library takes them.
/// </summary>
internal static unsafe partial class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly List<(MouseButton Button, bool Down, Vector2 FromTopLeft)> s_changes = [];

    /// <summary>The presses and releases in the order they were made. The list is valid until the next call.</summary>
    public static List<(MouseButton Button, bool Down, Vector2 FromTopLeft)> Peek()
    {
        s_changes.Clear();
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display)
        {
            ButtonEvent taken;
            // Should the library ever report a match, the event it took out of the queue goes back for the window.
            if (CheckIfEvent(display, &taken, &Note, 0) != 0)
                _ = PutBackEvent(display, &taken);
        }
        return s_changes;
    }

    /// <summary>It matches nothing, so every event stays in the queue.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button is >= 1 and <= 3)
        {
            ReadOnlySpan<MouseButton> buttons = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];
            s_changes.Add((buttons[waiting->Button - 1], waiting->Type == ButtonPress, new(waiting->X, waiting->Y)));
        }
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(
        nint display,
        ButtonEvent* found,
        delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> matches,
        nint argument
    );

    [LibraryImport("libX11.so.6", EntryPoint = "XPutBackEvent")]
    private static partial int PutBackEvent(nint display, ButtonEvent* taken);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
