namespace Kestrune.VehicleDemo;

/// <summary>Writes who made the vehicle framework into a label.</summary>
public sealed class VELK_UI_CreditsText : VELK_UIComponent
{
    public const string Credits = "Kestrune Vehicle Framework 1.0\nKestrune Studio\nThe Kestrune driving team";

    public UiText? text;

    protected override void OnEnable()
    {
        text ??= Get<UiText>();
        text?.Text = Credits;
    }
}
