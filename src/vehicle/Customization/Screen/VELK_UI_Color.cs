/*
 * Paints the player's vehicle in the colour chosen for this button: OnClick turns _pickedColor
 * into a colour through ColorOf and passes it to the paint manager, or does nothing when there is
 * none.
 */
namespace Kestrune.Vehicle;

/// <summary>Paints the vehicle.</summary>
public sealed class VELK_UI_Color : CustomizationControl
{
    public PickedColor _pickedColor;

    public enum PickedColor
    {
        Orange,
        Red,
        Green,
        Blue,
        Black,
        White,
        Cyan,
        Magenta,
        Pink,
    }

    /// <summary>
    /// White has no arm of its own; it takes the last one, as does a value outside the enum.
    /// </summary>
    public static Color ColorOf(PickedColor picked) =>
        picked switch
        {
            // Stored loadouts hold this alpha. Paint is opaque, so it does not show.
            PickedColor.Orange => new(1, 0.5f, 0, 1.5f),
            PickedColor.Red => Color.Red,
            PickedColor.Green => Color.Green,
            PickedColor.Blue => Color.Blue,
            PickedColor.Black => Color.Black,
            PickedColor.Cyan => Color.Cyan,
            PickedColor.Magenta => Color.Magenta,
            PickedColor.Pink => new(1, 0, 0.5f),
            _ => Color.White,
        };

    public void OnClick() => Customizer?.PaintManager?.Paint(ColorOf(_pickedColor));
}
