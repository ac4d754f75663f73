/*
 * Builds what a vehicle touches or is placed by: flat ground slabs, the terrain of the rough
 * country, an invisible fence, named places and the trials. ProvingGround calls AddTo and adds the
 * scenery separately, so nothing here draws the flat ground.
 */
using Kestrune.Content.City;
using Kestrune.Content.Vehicles;
using static Kestrune.Content.Proving.ProvingPlan;

namespace Kestrune.Content.Proving;

/// <summary>What a vehicle meets on the proving ground: the ground, the trials and the named places.</summary>
public static class ProvingCourse
{
    private const float FenceHeight = 60;

    public static void AddTo(Scene scene)
    {
        var ground = scene.Add("Ground");
        // The grass lies under the whole site, 1 cm lower than the asphalt, so that wheels rest on
        // the asphalt wherever the two overlap.
        AddSlab(ground, Land, top: -0.01f, GroundMaterials.Grass);
        foreach (var plot in Asphalt)
            AddSlab(ground, plot, top: 0, GroundMaterials.Asphalt);
        Meadows.Lay(scene.Add("Rough country", Country.At(0, 0)), RoughCountry.Terrain);
        AddBoundary(scene.Add("Boundary"));

        foreach (var place in Places)
            scene.Add(place.Name, place.Position, place.Yaw);
        scene.Add("Slope", Trials.MidSlope).Transform.EulerAngles = new(-SlopeDegrees, 0, 0);
        foreach (var trial in Trials.All())
            scene.Add(trial);
    }

    /// <summary>
    /// The slab is 4 thick and its centre is 2 below top, so its upper face lies exactly at top.
    /// </summary>
    private static void AddSlab(SceneObject ground, Plot plot, float top, PhysicsMaterial material) =>
        ground.Add(
            new BoxCollider
            {
                Center = plot.Centre with { Y = top - 2 },
                Size = new(plot.Width, 4, plot.Depth),
                Material = material,
            }
        );

    /// <summary>Far taller than the fence that is seen, so that no jump clears it.</summary>
    private static void AddBoundary(SceneObject boundary)
    {
        boundary.Layer = Layers.IgnoreRaycast;
        var corners = Land.Corners;
        for (var i = 0; i < corners.Length; i++)
        {
            // Two neighbouring corners, one raised, bound a wall without thickness. The added
            // metre in x and z gives it some and makes the walls overlap at the corners; the
            // modulo closes the loop.
            var side = Bounds.Around([corners[i], corners[(i + 1) % corners.Length] + Vector3.UnitY * FenceHeight]);
            boundary.Add(new BoxCollider { Center = side.Center, Size = side.Size + new Vector3(1, 0, 1) });
        }
    }
}
