/*
 * Draws the player's side of the display: condition bars, garage counter, swaying panels and
 * scores. OnLateFrame passes in the player, or null for none, which empties the bars, hides the
 * labels, blanks the texts and puts the panels back. Panels are placed from the offsets recorded
 * in OnCreate and not from where they are, so the sway does not add up from frame to frame.
 */
namespace Kestrune.Game;

public sealed partial class MURA_UI_Manager
{
    /// <summary>Canvas units for each metre per second that the vehicle slides sideways.</summary>
    private const float Sway = 3;

    public SceneObject? damageLabel;
    public SceneObject? bustingLabel;
    public SceneObject? garageLabel;

    /// <summary>They sway with the vehicle.</summary>
    public UiRect?[] movablePanels = [];
    public UiImage? damageFillImage;
    public UiImage? felonyFillImage;
    public UiImage[] bustingFillImages = [];

    /// <summary>Shown while the police give chase.</summary>
    public SceneObject? sirenLightsImage;
    public UiText? ingamePointsDriftText;
    public UiText? ingamePointsStuntText;
    public UiText? ingamePointsSpeedText;
    public UiText? garageTimeCounterText;

    private List<Vector2> defaultPositionsOfMovingPanels = [];

    private void ShowCondition(MURA_Player? player)
    {
        damageLabel?.SetActive(player is not null);
        damageFillImage?.Fill = BarFor(player?.damage);
        felonyFillImage?.Fill = BarFor(player?.felony);
        sirenLightsImage?.SetActive(player is { inPursue: true });

        var busting = (player?.busting ?? 0) / MURA_Player.MaxBusting;
        bustingLabel?.SetActive(busting > 0);
        foreach (var bar in bustingFillImages)
            bar.Fill = busting;

        // Turns a percentage into a fill from 0.0001 to 1: 50 gives 0.5, 250 stops at 1, and 0
        // still leaves the minimum. Only null gives an empty bar.
        static float BarFor(float? percent) => percent is { } value ? Ease.Clamp(value, 0.01f, 100) / 100 : 0;
    }

    private void ShowGarageCounter(float waited)
    {
        garageLabel?.SetActive(waited > 0);
        // Shows the time still to wait, not the time waited; null blanks the text when no wait is
        // under way.
        ShowWhole(garageTimeCounterText, waited > 0 ? MURA_Marker_Garage.Stay - waited : null);
    }

    private void SwayPanels(MURA_Player? player)
    {
        // The velocity is turned into the vehicle's own axes, where X is sideways. A slide of 4
        // metres per second shifts the panels by 4 * 3 = 12 units, and driving straight ahead
        // leaves them at rest.
        var slide = player?.Transform.DirectionToLocal(player.CarController.Rigid.Velocity).X ?? 0;
        // Bounded by both lengths, because a panel added after OnCreate has no recorded offset.
        for (var i = 0; i < Math.Min(movablePanels.Length, defaultPositionsOfMovingPanels.Count); i++)
            movablePanels[i]?.Offset = defaultPositionsOfMovingPanels[i] + new Vector2(slide * Sway, 0);
    }

    private void ShowScores(MURA_Player? player)
    {
        ShowWhole(ingamePointsDriftText, player?.score_Drift);
        ShowWhole(ingamePointsStuntText, player?.score_Stunt);
        ShowWhole(ingamePointsSpeedText, player?.score_Speed);
        // PlayerBusted writes the fine and PlayerReleased clears it; this covers a player who is
        // gone before being released.
        if (player is null)
            policeFineText?.Text = "";
    }

    /// <summary>Rounded, or nothing for null.</summary>
    private static void ShowWhole(UiText? label, float? value)
    {
        // Halves go away from zero, so 2.5 shows as 3, where the default rounding would give 2.
        if (value is { } number)
            label?.Write($"{(long)MathF.Round(number, MidpointRounding.AwayFromZero)}");
        else
            label?.Text = "";
    }
}
