using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>Warning lights for a roof, made about the middle of their foot.</summary>
public sealed record Siren(string Name, Model Housing, Lamp Red, Lamp Blue)
{
    /// <summary>Stands the lights on <paramref name="car"/>; the lenses are children named as their lamps.</summary>
    public SceneObject AddTo(SceneObject car, Vector3 roof)
    {
        var siren = Housing.AddTo(car, Name, roof).Owner;
        Red.AddTo(siren);
        Blue.AddTo(siren);
        return siren;
    }
}
