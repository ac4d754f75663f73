using Kestrune.Vehicle;

namespace Kestrune.Content.Interface.Driving;

/// <summary>Gives the rev counter on its object the red line of the vehicle that its dashboard follows.</summary>
internal sealed class RedLine : Component
{
    public VELK_UIManager? Dashboard { get; init; }

    protected override void OnLateFrame()
    {
        if (Dashboard?.carController is { } vehicle && Get<UiImage>() is { } face)
            face.Picture = DialPictures.Face(vehicle.maxEngineRPM);
    }
}
