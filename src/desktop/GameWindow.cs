using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;
using SkiaSharp;

namespace Kestrune.Desktop;

/// <summary>The game's window. While it is open it feeds the input devices and draws every frame of the <see cref="Runtime"/>.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const int LeastWidth = 640,
        LeastHeight = 360;

    private readonly GraphicsDevice _device = new();
    private readonly FrameRenderer _renderer;
    private readonly WindowInput? _input;

    private GameWindow(bool readsDevices)
    {
        (_renderer, _input) = (new(_device), readsDevices ? new() : null);
        MeasureScreen();
        Runtime.Polling += Poll;
        Runtime.Presenting += Present;
        Clipboard.Copied += Raylib.SetClipboardText;
        // The last scene is collected before the next is built, so that the one takes the other's room, and the
        // building's scrap after.
        SceneLoader.Unloaded += ResidentMemory.Collect;
        SceneLoader.Loaded += CollectAfterLoad;
    }

    /// <summary>The level to start at when the player has chosen none: lowest without a GPU.</summary>
    public int SuitedQuality => _device.IsSoftware ? 0 : 2;

    /// <summary>Of the last frame, over all its passes.</summary>
    public int Triangles => _device.Triangles;

    /// <summary>Of the last frame, over all its passes.</summary>
    public int DrawCalls => _device.DrawCalls;

    /// <summary>
    /// Opens the one window of the process. Without a display or OpenGL 3.3 it says so in one line and ends the process
    /// with code 1: the window library would crash if it were allowed to go on.
    /// </summary>
    /// <param name="readsDevices">False leaves keyboard, mouse and gamepad to a script.</param>
    public static unsafe GameWindow Open(
        string title,
        int width,
        int height,
        bool fullscreen = false,
        bool readsDevices = true
    )
    {
        ResidentMemory.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (readsDevices ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();
        return new(readsDevices);
    }

    private static void CollectAfterLoad(Scene scene) => ResidentMemory.Collect();

    /// <summary>Draws the present state once more and saves it as a PNG file.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        _renderer.Draw();
        var (width, height) = (Screen.Width, Screen.Height);
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, (void*)picture.GetAddress(0, row));
        using var file = File.Create(path);
        if (!picture.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        Runtime.Polling -= Poll;
        Runtime.Presenting -= Present;
        Clipboard.Copied -= Raylib.SetClipboardText;
        SceneLoader.Unloaded -= ResidentMemory.Collect;
        SceneLoader.Loaded -= CollectAfterLoad;
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Poll()
    {
        if (_input is null)
            Raylib.PollInputEvents();
        else
            _input.Poll();
        if (Raylib.WindowShouldClose())
            Runtime.Quit();
        MeasureScreen();
    }

    private void Present()
    {
        if (Raylib.IsWindowMinimized())
            return;
        _renderer.Draw();
        Raylib.SwapScreenBuffer();
    }

    private static void MeasureScreen()
    {
        if (!Raylib.IsWindowMinimized())
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>The error codes stand for no OpenGL, too old a version, and no usable pixel format.</summary>
    [GeneratedRegex("^GLFW: (Error: 6554[235] |Failed to initialize Window)")]
    private static partial Regex MissingGraphics();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var reason = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display",
            var warning when MissingGraphics().IsMatch(warning) => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (reason is null)
            return;
        Console.Error.WriteLine($"Cannot open a window: {reason}.");
        Environment.Exit(1);
    }
}
