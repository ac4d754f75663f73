using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Modelling;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;

namespace Kestrune.Content.Proving;

/// <summary>A place to try a car out, with the starter car ready on the strip.</summary>
public static class ProvingGround
{
    public static SceneDefinition Scene { get; } = new(nameof(ProvingGround), Build);

    private static void Build(Scene scene)
    {
        scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
        VehicleCameras.AddTo(scene);
        scene.Add(VehicleCanvas.Create());
        ProvingCourse.AddTo(scene);

        var ground = new MeshBuilder().Tint(Color.Hex(0x66686E));
        foreach (var plot in ProvingPlan.Asphalt)
            ground.Polygon(plot.Corners);
        ground.Build().ShowOn(scene.Add("Asphalt")).IsStatic = true;

        VehicleTemplates.Starter.Copy(ProvingPlan.StripStart.Position, ProvingPlan.StripStart.Rotation);
    }
}
