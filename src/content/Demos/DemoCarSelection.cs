/*
 * Sets up a showroom in which one VELK_CarSelectionExample does the browsing, selecting and
 * releasing of cars, and the on-screen buttons and keys call it. It builds its own registry and
 * camera instead of calling DemoStage.Open, because the registry needs other settings here. The
 * browsing row and the back button take turns on screen, swapped by Drive and PutBack.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Proving;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>The demo cars on show one at a time at the start of the strip, to be browsed, driven and put back.</summary>
public static class DemoCarSelection
{
    public static SceneDefinition Scene { get; } = new("DemoCarSelection", Build);

    private static void Build(Scene scene)
    {
        // Shared by the scene object that holds it and by the buttons in Chooser, so both act on
        // the same selection.
        var selection = new VELK_CarSelectionExample();
        scene
            .Add(nameof(VELK_SceneManager))
            .Author<VELK_SceneManager>(registry =>
                (registry.registerLastVehicleAsPlayer, registry.disableUIWhenNoPlayerVehicle) = (false, true)
            );
        var camera = Vehicles.VehicleCameras.AddTo(scene);
        var spot = scene.Add("Selection Spot", ProvingPlan.StripStart.Position, 200);
        // The orbit sits on the same object as the vehicle camera and starts disabled. It circles
        // the spot where the cars are shown, 6.5 away.
        camera.Owner.Author<VELK_CameraCarSelection>(orbit =>
            (orbit.target, orbit.distance, orbit.angle, orbit.Enabled) = (spot.Transform, 6.5f, 12, false)
        );
        (selection.spawnPosition, selection.VEKCamera) = (spot.Transform, camera);
        scene.Add(nameof(VELK_CarSelectionExample)).Add(selection);

        scene.Add(Interface.Driving.VehicleCanvas.Create());
        DemoStage.AddCaption(
            scene,
            "Car selection: browse the demo cars, drive the one you like; it is kept for the other scenes.  Left / Right browse, Enter drive"
        );
        scene.Add(Ui.Canvas("Selection Canvas", 10, Chooser(selection)).Owner);
        DemoStage.AddGrounds(scene);
    }

    private static UiRect Chooser(VELK_CarSelectionExample selection)
    {
        // Declared before they are built because Drive and PutBack capture both, and Drive is
        // handed to a button while the row is still being made. They run only on a click, when
        // both are set, hence the null-forgiving marks.
        UiStack? browsing = null;
        UiButton? driving = null;
        browsing = Ui.Row(
                Ui.IconButton("Previous", Icons.Left, selection.PreviousVehicle).Glassy().OnKey(Key.Left),
                Ui.Button("Drive", Drive, Icons.SteeringWheel).Primary().Large().OnKey(Key.Enter),
                Ui.IconButton("Next", Icons.Right, selection.NextVehicle).Glassy().OnKey(Key.Right)
            )
            .Gap(16)
            .At(Anchor.Bottom, 0, 48);
        driving = Ui.Button("Back to the cars", PutBack, Icons.Back).Glassy().At(Anchor.Bottom, 0, 140).Hidden();
        return Ui.Layer("Chooser", browsing, driving);

        void Drive()
        {
            // Selects first, then swaps the controls, so the row gives way to the back button.
            selection.SelectVehicle();
            browsing!.Owner.SetActive(false);
            driving!.Owner.SetActive(true);
        }

        void PutBack()
        {
            // Mirror of Drive: the car is released, then the browsing row returns and the back
            // button hides.
            selection.DeSelectVehicle();
            browsing!.Owner.SetActive(true);
            driving!.Owner.SetActive(false);
        }
    }
}
