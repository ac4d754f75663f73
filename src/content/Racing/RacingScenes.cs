namespace Kestrune.Content.Racing;

/// <summary>The racing game's scenes in order of build index: the menu, then one for each track.</summary>
public static class RacingScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [RacingMenuScene.Scene, .. Tracks.All.Select(track => RaceTrackScene.Create(track.Plan, track.Look))];
}
