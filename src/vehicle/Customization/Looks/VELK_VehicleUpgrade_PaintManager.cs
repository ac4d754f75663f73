/*
 * Sends one body colour to the painters and, when a colour is chosen, to the spoilers. Paint also
 * stores the choice with WriteBack, while PaintWithoutSave only shows it. Apply takes the colour
 * from the loadout and goes to Restore when that is Unpainted; both refresh defaultColors first,
 * which the spoiler manager reads as well.
 */
namespace Kestrune.Vehicle;

/// <summary>Paints the body.</summary>
public sealed class VELK_VehicleUpgrade_PaintManager : VELK_UpgradeComponent
{
    public VELK_VehicleUpgrade_Paint[] paints = [];
    public Color color = VELK_CustomizationLoadout.Unpainted;

    /// <summary>Each painter's colour on the template.</summary>
    public List<Color> defaultColors = [];

    public void Paint(Color newColor)
    {
        PaintWithoutSave(newColor);
        WriteBack();
    }

    public void PaintWithoutSave(Color newColor)
    {
        color = newColor;
        foreach (var painter in paints)
            painter.OrNull()?.UpdatePaint(color);
        if (color != VELK_CustomizationLoadout.Unpainted)
            CarController.Customizer?.SpoilerManager?.Paint(color);
    }

    public override void Restore()
    {
        RecordDefaults();
        // Zip pairs by position. That holds because RecordDefaults makes one entry per painter,
        // with white for a missing painter or material instead of a gap.
        foreach (var (painter, original) in paints.Zip(defaultColors))
            painter.OrNull()?.UpdatePaint(original);
    }

    protected override void Apply(VELK_CustomizationLoadout loadout)
    {
        RecordDefaults();
        color = loadout.paint;
        if (color == VELK_CustomizationLoadout.Unpainted)
            Restore();
        else
            Paint(color);
    }

    // Painters colour instances only, so the shared material always has the template's colour.
    private void RecordDefaults() =>
        defaultColors = [
            .. paints.Select(painter => painter.OrNull()?.paintMaterial?.GetColor(painter.id) ?? Color.White),
        ];
}
