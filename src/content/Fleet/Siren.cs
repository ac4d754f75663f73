using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>Warning lights for a roof, made about the middle of their foot.</summary>
public sealed record Siren(string Name, Model Housing, Lamp Red, Lamp Blue)
{
    public SceneObject AddTo(SceneObject car, Vector3 roof) => car.AddChild(Assemble().At(roof));

    /// <summary>A new template; the lenses are children named as their lamps.</summary>
    public SceneObject Assemble()
    {
        var siren = Housing.ShowOn(new SceneObject(Name)).Owner;
        Red.AddTo(siren);
        Blue.AddTo(siren);
        return siren;
    }
}
