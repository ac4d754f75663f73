using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Sits on the vehicle camera, and shows the arrow while the player has somewhere to go.</summary>
public sealed class MURA_Camera : AMURA_Component
{
    public MURA_ArrowIndicator? arrowIndicator;

    private VELK_Camera? velkCamera;

    public VELK_Camera VELKCamera => velkCamera = velkCamera.OrNull() ?? Require<VELK_Camera>();

    /// <summary>Made from the settings' template when first asked for.</summary>
    public MURA_ArrowIndicator? ArrowIndicator => arrowIndicator = arrowIndicator.OrNull() ?? CreateArrow();

    protected override void OnFrame()
    {
        if (
            !MURA_Settings.Instance.showArrowIndicator
            || SceneManager.GameplayManager is not { } game
            || ArrowIndicator is not { } arrow
        )
            return;

        var target = game.player.OrNull() is { OnMission: true, CanControl: true }
            ? game.currentMission?.currentTarget ?? default
            : default;
        var shown = !target.IsNear(Vector3.Zero);
        arrow.Owner.SetActive(shown);
        if (!shown)
        {
            arrow.CleanTarget();
            return;
        }
        arrow.SetTarget(target);
        // A wider view makes the arrow smaller, so it comes closer.
        arrow.extraOffset = new(0, 0, -Ease.InverseLerp(40, 60, VELKCamera.targetFieldOfView));
    }

    private MURA_ArrowIndicator? CreateArrow()
    {
        if (FindInChildren<Camera>()?.Transform is not { } lens)
            return null;
        var arrow = MURA_Settings.Instance.arrowForPlayer?.Copy(lens);
        arrow?.root = lens;
        return arrow;
    }
}
