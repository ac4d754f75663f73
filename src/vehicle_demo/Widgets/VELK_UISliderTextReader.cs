/*
 * Copies a slider's value into a label every frame, with a decimal point whatever the system's
 * language, so 7 reads 7.0.
 */
using System.Globalization;

namespace Kestrune.VehicleDemo;

/// <summary>Shows a slider's value, with one decimal.</summary>
public sealed class VELK_UISliderTextReader : VELK_UIComponent
{
    public UiSlider? slider;
    public UiText? text;

    protected override void OnCreate()
    {
        // References already set are kept; only missing ones are searched for.
        slider ??= FindInParents<UiSlider>();
        text ??= FindInChildren<UiText>();
    }

    protected override void OnFrame()
    {
        if (slider.Exists() && text.Exists())
            text.Text = slider.Value.ToString("F1", CultureInfo.InvariantCulture);
    }
}
