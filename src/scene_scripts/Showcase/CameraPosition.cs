namespace Kestrune.SceneScripts;

/// <summary>Keeps the camera's view equally wide, whatever the window's shape.</summary>
public sealed class CameraPosition : Component
{
    /// <summary>Degrees of half the view's width per degree of <see cref="horizontalFoV"/>.</summary>
    private const float HalfWidthFactor = 0.856217f;

    public float horizontalFoV = 60;
    public Camera? _camera;

    protected override void OnFirstFrame() => _camera = Get<Camera>();

    protected override void OnFrame()
    {
        var halfWidth = MathF.Tan(float.DegreesToRadians(horizontalFoV * HalfWidthFactor));
        _camera?.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfWidth * Screen.Height / Screen.Width));
    }
}
