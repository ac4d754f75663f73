namespace Kestrune.Vehicle;

/// <summary>Fills the radial image on its object as far as a dashboard's needle has turned.</summary>
[RunOrder(1)]
public sealed class NeedleTrail : Component
{
    public VELK_UIManager? Dashboard { get; set; }

    protected override void OnLateFrame()
    {
        if (Dashboard?.speedometer is { } needle && Get<UiImage>() is { } arc)
            arc.Fill = -needle.multiplierRotation * needle.input / arc.FillSweep;
    }
}
