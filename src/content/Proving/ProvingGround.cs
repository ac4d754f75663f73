using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Lighting;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Proving;

/// <summary>A place to try a car out, with the starter car ready on the strip.</summary>
public static class ProvingGround
{
    private static readonly Lazy<CityModel> s_scenery = new(DescribeScenery);

    public static SceneDefinition Scene { get; } = new(nameof(ProvingGround), Build);

    /// <summary>Adds the place itself, with its sky, and without vehicle or camera.</summary>
    public static void AddGrounds(Scene scene)
    {
        Atmospheres.Day(scene);
        ProvingCourse.AddTo(scene);
        var scenery = scene.Add("Scenery");
        CityBuilder.AddScenery(scenery, s_scenery.Value, CityMaterials.For(TimeOfDay.Day));
        CityBuilder.AddFixtures(scenery, s_scenery.Value, TimeOfDay.Day);
        CityColliders.AddSolids(scenery, s_scenery.Value);
    }

    private static void Build(Scene scene)
    {
        scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
        VehicleCameras.AddTo(scene);
        var screen = scene.Add(VehicleCanvas.Create(CustomizerPanel.Create()));
        AddGrounds(scene);
        var caption = Demos.DemoStage.AddCaption(
            scene,
            "Proving ground: kerbs, spikes, a jump, a wall and a hill in the yard; the strip for top speed.  Tab set-up, C camera"
        );
        // The customisation panel and the telemetry share the top left, and the caption reaches over both.
        var customise = screen.FindAllInChildren<VELK_UI_Customizer>(includeInactive: true)[0].Owner;
        var telemetry = screen.FindAllInChildren<VELK_Telemetry>(includeInactive: true)[0].Owner;
        telemetry.Add(new GivesWay { To = [customise] });
        caption.Add(new GivesWay { To = [customise, telemetry] });
        var template = VELK_PrototypeContent.Instance?.vehicles.FirstOrDefault() ?? VehicleTemplates.Starter;
        var car = template.Copy(ProvingPlan.StripStart.Position, ProvingPlan.StripStart.Rotation);
        // What is tried out here for free must not touch the loadout that the player has paid for.
        car.Customizer?.saveFileName = $"{nameof(ProvingGround)}_{car.Name}";
    }

    private static CityModel DescribeScenery()
    {
        var site = new Site();
        Landscape.Build(site, new(1));
        TrackMarkings.Build(site);
        Paddock.Build(site, new(2));
        return new(site);
    }
}
