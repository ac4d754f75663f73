namespace Kestrune.Engine;

/// <summary>An entry of an app's scene list.</summary>
/// <param name="Build">Fills the new scene. No callback runs until it returns.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>Another address for the scene, for lists that hold paths.</summary>
    public string Path { get; init; } = $"Scenes/{Name}";

    /// <summary>Slow work that <see cref="Build"/> would otherwise do and that needs no scene; a background load gives it to a worker.</summary>
    public Action? Prepare { get; init; }
}
