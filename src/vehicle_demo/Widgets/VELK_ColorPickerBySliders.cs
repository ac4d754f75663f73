/*
 * Polls three sliders each frame and passes a changed colour to the player vehicle's customization
 * manager, as smoke or headlight colour. The last colour delivered is kept, so an unchanged
 * setting is not sent again.
 */
namespace Kestrune.VehicleDemo;

/// <summary>Three sliders that colour the player's headlights or tyre smoke.</summary>
public sealed class VELK_ColorPickerBySliders : VELK_UIComponent
{
    public ColorType colorType;
    public Color color = Color.White;

    /// <summary>The colour last handed to the vehicle.</summary>
    public Color oldColor = Color.White;

    public UiSlider? redSlider;
    public UiSlider? greenSlider;
    public UiSlider? blueSlider;

    public enum ColorType
    {
        WheelSmoke,
        Headlights,
    }

    protected override void OnEnable()
    {
        // Starting level with the current colour means that enabling the widget sends nothing by
        // itself.
        oldColor = color;
        redSlider?.SetQuietly(color.R);
        greenSlider?.SetQuietly(color.G);
        blueSlider?.SetQuietly(color.B);
    }

    protected override void OnFrame()
    {
        color = new(redSlider?.Value ?? 0, greenSlider?.Value ?? 0, blueSlider?.Value ?? 0, 1);
        var (r, g, b, a) = (color.R - oldColor.R, color.G - oldColor.G, color.B - oldColor.B, color.A - oldColor.A);
        // Compares a squared distance, so the limit is a difference of 0.00001; one channel moved
        // by 0.001 gives 0.000001 and passes.
        if (r * r + g * g + b * b + a * a < 1e-10f)
        {
            oldColor = color;
            return;
        }

        // Until there is a vehicle to colour, the change waits.
        var vehicle = VELK_SceneManager.Instance.activePlayerVehicle.OrNull();
        // Returns before oldColor is updated, so the difference remains and the next frame tries
        // again.
        if (vehicle?.Customizer?.CustomizationManager is not { } manager)
            return;
        if (colorType == ColorType.WheelSmoke)
            manager.SetSmokeColor(color);
        else
            manager.SetHeadlightsColor(color);
        oldColor = color;
    }
}
