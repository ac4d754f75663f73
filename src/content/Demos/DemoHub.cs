/*
 * Shows the chosen demo car parked in the daytime city while a camera orbits it behind the
 * switcher's menu. There is no vehicle camera or driving screen here, so it adds the registry
 * itself instead of calling DemoStage.Open.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>The switcher's own scene: the chosen demo car on the garage's forecourt, with the city going by.</summary>
public static class DemoHub
{
    public static SceneDefinition Scene { get; } =
        new("Demos", Build) { Prepare = () => CityBuilder.Prepare(TimeOfDay.Day) };

    private static void Build(Scene scene)
    {
        scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
        CityBuilder.Build(scene, TimeOfDay.Day);
        var spot = CityPlaces.Plaza;
        var car = DemoStage.AddCar(scene, spot);
        // The car is only on display, so the driving input is taken from it.
        car.canControl = false;

        // The orbit moves this parent while the lens is a child, so the sideways turn of 17
        // degrees stays in place whatever the orbit does.
        var view = scene.Add("Showroom Camera");
        // Turned aside, so that the car stands clear of the switcher's menu.
        view.AddChild("Lens")
            .With<Camera>(camera => camera.FieldOfView = 40)
            .With<AudioListener>()
            .Transform.LocalEulerAngles = new(0, -17, 0);
        view.Author<VELK_ShowroomCamera>(orbit =>
        {
            (orbit.target, orbit.distance, orbit.orbitX, orbit.orbitY) = (
                car.Owner.AddChild("Showroom Target", new(0, 0.7f, 0)).Transform,
                10.5f,
                spot.Yaw - 150,
                8
            );
            (orbit.minY, orbit.maxY, orbit.orbitSpeed) = (4, 30, 4);
        });
        // A clear layer over the whole screen gives the drag component an area to receive the
        // pointer.
        scene.Add(
            Ui.Canvas(
                "Drag Area",
                1,
                Ui.Layer("Orbit").Stretch().Background(Color.Clear, 0).With(new VELK_UI_MobileDrag())
            ).Owner
        );
        scene.Add(DemoSwitcher.Create());
    }
}
