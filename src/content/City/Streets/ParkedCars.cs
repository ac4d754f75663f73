/*
 * Draws a model and variant from the caller's Chance, then gives the site a factory that builds
 * the prop from that choice. Cars and lorries both go through Make, which leaves the collider and
 * body to Props.Loosen.
 */
using Kestrune.Content.Fleet;

namespace Kestrune.Content.City;

/// <summary>Cars left at kerbs, on drives and in car parks. They are props, heavy but not immovable.</summary>
internal static class ParkedCars
{
    /// <summary>Kilograms.</summary>
    private const float Mass = 900;

    private const int Colours = 8;

    private static readonly TrafficKind[] Kinds = [TrafficKind.Compact, TrafficKind.Sedan, TrafficKind.Suv];

    public static void Put(Site site, Vector3 position, float yaw, Chance chance)
    {
        // Drawn here and not in the factory, so the choice holds however often the factory runs.
        var (kind, variant) = (chance.Pick(Kinds), chance.Range(0, Colours));
        site.Put(_ => Make(TrafficModels.Get(kind, variant), Mass), position, yaw);
    }

    public static void PutLorry(Site site, Vector3 position, float yaw, Chance chance)
    {
        var (kind, variant) = (chance.Pick(TrafficKind.BoxTruck, TrafficKind.Van), chance.Range(0, 3));
        site.Put(_ => Make(TrafficModels.Get(kind, variant), 2 * Mass), position, yaw);
    }

    private static SceneObject Make(TrafficModel model, float mass)
    {
        var car = new SceneObject("Parked car");
        var renderer = model.ShowOn(car);
        (renderer.FarDistance, renderer.DrawDistance) = (25, 120);
        var size = model.Bounds.Size;
        car.Add(new GroundShadow { Size = new(size.X, size.Z), DrawDistance = 70 });
        // The box loses CityTraffic.Mirrors from its width, half on each side, since its centre
        // stays put.
        return Props.Loosen(car, new(model.Bounds.Center, size with { X = size.X - CityTraffic.Mirrors }), mass);
    }
}
