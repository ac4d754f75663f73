using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>A vehicle in one piece and one material, cheap enough to fill streets with. Made in car space.</summary>
/// <param name="Far">The same vehicle in very few triangles, for the same material.</param>
/// <param name="NightLamps">Glowing head and tail lamps, to show over the dark ones.</param>
/// <param name="BrakeLamps">Brightly glowing tail lamps, likewise.</param>
public sealed record TrafficModel(string Name, Model Near, Mesh Far, Model NightLamps, Model BrakeLamps, Bounds Bounds)
{
    /// <summary>Metres from the camera beyond which <see cref="Far"/> is drawn.</summary>
    public const float FarDistance = 45;

    public MeshRenderer ShowOn(SceneObject owner)
    {
        var renderer = Near.ShowOn(owner);
        renderer.FarMesh = Far;
        renderer.FarDistance = FarDistance;
        return renderer;
    }
}
