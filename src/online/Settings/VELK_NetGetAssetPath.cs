namespace Kestrune.Online;

public static class VELK_NetGetAssetPath
{
    /// <summary>Always empty: the built game's assets are made by code, and lie in no file.</summary>
    public static string GetAssetPath(object? asset) => "";
}
