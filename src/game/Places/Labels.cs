namespace Kestrune.Game;

internal static class Labels
{
    /// <summary>Turns something flat so that the main camera sees it face-on.</summary>
    public static void FaceCamera(this Transform? label)
    {
        if (label.Exists() && Camera.Main is { } camera)
            label.Rotation = camera.Transform.Rotation;
    }
}
