using Kestrune.Content.Lighting;

namespace Kestrune.Content.City;

/// <summary>Builds the city of <see cref="CityPlan"/> into a scene.</summary>
public static class CityBuilder
{
    /// <summary>Does the slow part of <see cref="Build"/> ahead of it, once per run. Safe on any thread.</summary>
    public static void Prepare(TimeOfDay time)
    {
        // The pictures' places in their atlases are needed by all that follows.
        _ = Pictures.Signs;
        Parallel.Invoke(
            () => _ = CityMap.Picture,
            () => CityMaterials.For(time),
            () => _ = CityPark.Terrain,
            () => CityTraffic.Models()
        );
    }

    /// <summary>Adds the sky, the scenery, its colliders and props, the map and the navigation area; no camera.</summary>
    /// <returns>The root of it all.</returns>
    public static SceneObject Build(Scene scene, TimeOfDay time, bool withTraffic = true)
    {
        Prepare(time);
        var (city, model) = (new SceneObject("City"), CityModel.Shared);
        _ = time == TimeOfDay.Night ? Atmospheres.Night(scene) : Atmospheres.Day(scene);
        AddScenery(city.AddChild("Scenery"), model, CityMaterials.For(time));
        Meadows.Lay(city.AddChild("Park terrain", CityPark.Corner), CityPark.Terrain);
        CityColliders.AddTo(city.AddChild("Colliders"), model);
        AddFixtures(city.AddChild("Fixtures"), model, time);
        if (time == TimeOfDay.Night)
            AddLights(city.AddChild("Lights"), model);
        CityMap.AddTo(city);
        city.AddChild("Navigation").Add<NavigationArea>().AddGround([.. Boundary.Line.Points.SkipLast(1)]);
        if (withTraffic)
            city.AddChild(CityTraffic.Create(time).At(CityPlaces.Spawn.Position, CityPlaces.Spawn.Yaw));
        return scene.Add(city);
    }

    internal static void AddScenery(SceneObject parent, CityModel model, CityMaterials materials)
    {
        foreach (var (batch, mesh) in model.Meshes)
        {
            var renderer = parent.AddChild(batch.Name).Add<MeshRenderer>().Show(mesh, batch.Material(materials));
            (renderer.IsStatic, renderer.CastsShadows, renderer.DrawDistance) = (
                true,
                batch.CastsShadows,
                batch.DrawDistance
            );
            // Cards of leaves would shade each other in hard stripes.
            renderer.ReceivesShadows = renderer.Material != materials.Cutouts;
        }
        foreach (var bounds in model.Occluders)
            parent.Add(new Occluder { Bounds = bounds });
    }

    internal static void AddFixtures(SceneObject parent, CityModel model, TimeOfDay time)
    {
        foreach (var (make, position, yaw) in model.Fixtures)
        {
            if (make(time) is { } fixture)
                parent.AddChild(fixture.At(position, yaw));
        }
    }

    private static void AddLights(SceneObject parent, CityModel model)
    {
        foreach (var (position, color, range, intensity) in model.Glows)
            parent
                .AddChild("Lamp", position)
                .Add(
                    new Light
                    {
                        Baked = true,
                        Color = color,
                        Range = range,
                        Intensity = intensity,
                    }
                );
    }
}
