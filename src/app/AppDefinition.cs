namespace Kestrune.App;

/// <summary>One of the programs that the command line can start.</summary>
/// <param name="Store">The name of its folder under the user's data folder; apps may share one.</param>
/// <param name="Scenes">In order of build index.</param>
public sealed record AppDefinition(string Name, string Store, IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>Without one the app starts in its first scene.</summary>
    public SceneDefinition? StartScene { get; init; }

    public string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Kestrune",
            Store
        );

    /// <summary>The scene with this name, or the start scene without a name.</summary>
    public SceneDefinition SceneNamed(string? name) =>
        (
            name is null
                ? StartScene ?? (Scenes.Count > 0 ? Scenes[0] : null)
                : Scenes.FirstOrDefault(scene => scene.Name == name || scene.Path == name)
        ) ?? throw UsageException.Unknown("scene", name, Scenes.Select(scene => $"\"{scene.Name}\""));
}
