using Kestrune.Relay;

namespace Kestrune.App;

/// <summary>What to start, and how.</summary>
/// <param name="DataFolder">Holds the app's "prefs.json".</param>
public sealed record Launch(AppDefinition App, SceneDefinition Scene, string DataFolder)
{
    /// <summary>Without a size the game runs without a window.</summary>
    public WindowSize? Window { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>A script works the keyboard and the mouse, so the window leaves them alone.</summary>
    public bool Scripted { get; init; }

    /// <summary>Whether to play through the audio device, which only makes sense at the pace of the real clock.</summary>
    public bool Audible { get; init; }

    /// <summary>Without a level the remembered one is used.</summary>
    public int? Quality { get; init; }

    /// <summary>The relay; without one, this machine's.</summary>
    public RelayAddress? Server { get; init; }

    public int Seed { get; init; }
}

/// <summary>In pixels.</summary>
public readonly record struct WindowSize(int Width, int Height);
