namespace Kestrune.Content.Showroom;

/// <summary>Aims the camera off its rig's axis, so that the car stands in the middle of what the panels leave free.</summary>
public sealed class CarFraming : Component
{
    /// <summary>The tangent of half the vertical field of view on a screen of the design's shape.</summary>
    private const float HalfHeight = 0.28f;

    /// <summary>Degrees that the camera looks down, which lifts the car above the panels along the bottom.</summary>
    private const float Dip = 1.2f;
    private const float EasePerSecond = 8;

    private float _yaw;

    /// <summary>The panels at the left edge of the screen.</summary>
    public List<UiRect> SidePanels { get; } = [];

    protected override void OnFrame()
    {
        // A narrower screen sees more above and below, as the canvas does.
        var camera = Require<Camera>();
        var halfHeight = HalfHeight * MathF.Max(1, UiCanvas.DesignSize.X / UiCanvas.DesignSize.Y / camera.Aspect);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));

        var covered = 0f;
        foreach (var panel in SidePanels)
        {
            if (panel.Owner.IsActive)
                covered = MathF.Max(covered, panel.ScreenBounds.Max.X);
        }
        var wanted = -float.RadiansToDegrees(MathF.Atan(covered / Screen.Height * halfHeight));
        _yaw = Ease.Lerp(_yaw, wanted, EasePerSecond * Clock.UnscaledFrameTime);
        Transform.LocalEulerAngles = new(Dip, _yaw, 0);
    }
}
