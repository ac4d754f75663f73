using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>Aims and zooms the camera on its orbiting rig, so that the car fills what the panels leave free.</summary>
public sealed class CarFraming : Component
{
    /// <summary>The tangent of half the vertical field of view for each metre of car, with the whole screen free.</summary>
    private const float HalfHeightPerMetre = 0.047f;

    /// <summary>How much wider the view gets for each share of the screen's width or height that is covered.</summary>
    private const float Retreat = 0.75f;

    /// <summary>The share of the height that the logo and the purse take.</summary>
    private const float TitleBar = 0.07f;
    private const float EasePerSecond = 8;

    /// <summary>The shares of the screen covered from the left and from below, and the car's length in metres.</summary>
    private Vector3 _eased = new(0, 0, 5);

    /// <summary>The panels at the left edge of the screen.</summary>
    public List<UiRect> SidePanels { get; } = [];

    public List<UiRect> BottomPanels { get; } = [];

    private float CarLength =>
        MURA_MainMenuManager.Instance?.currentVehicle.OrNull()?.FindInChildren<GroundShadow>()?.Size.Y ?? _eased.Z;

    protected override void OnLateFrame()
    {
        var wanted = new Vector3(Reach(SidePanels).X, Reach(BottomPanels).Y, CarLength);
        _eased = Vector3.Lerp(_eased, wanted, Ease.Clamp01(EasePerSecond * Clock.UnscaledFrameTime));

        // A narrower screen sees more above and below, as the canvas does.
        var camera = Require<Camera>();
        var narrowness = MathF.Max(1, UiCanvas.DesignSize.X / UiCanvas.DesignSize.Y / camera.Aspect);
        var halfHeight = HalfHeightPerMetre * _eased.Z * narrowness * (1 + Retreat * MathF.Max(_eased.X, _eased.Y));
        camera.FieldOfView = 2 * Degrees(halfHeight);

        // About the world's axes, which keeps the horizon level.
        var rig = (Transform.Parent ?? Transform).EulerAngles;
        var dip = Degrees((_eased.Y - TitleBar) * halfHeight);
        var turn = Degrees(_eased.X * camera.Aspect * halfHeight);
        Transform.Rotation = Rotations.Euler(rig.X + dip, rig.Y - turn, 0);
    }

    /// <summary>How far right and up the open ones reach, in shares of the screen.</summary>
    private static Vector2 Reach(List<UiRect> panels)
    {
        var reach = Vector2.Zero;
        foreach (var panel in panels)
        {
            if (panel.Owner.IsActive)
                reach = Vector2.Max(reach, panel.ScreenBounds.Max);
        }
        return reach / Screen.Size;
    }

    private static float Degrees(float tangent) => float.RadiansToDegrees(MathF.Atan(tangent));
}
