namespace Kestrune.VehicleDemo;

/// <summary>Where an asset lives, as the scene loader knows it.</summary>
public static class VELK_GetAssetPath
{
    /// <summary>A scene's path; empty for anything else, and for nothing.</summary>
    public static string GetAssetPath(object? asset) => asset is SceneDefinition scene ? scene.Path : "";
}
