/*
 * Lays out a trigger zone on the open asphalt and links it to a customisation demo, a second
 * camera and a screen of its own. Build creates the demo first, since the screen's Done button
 * calls it, and fills in its camera, location and canvas once those exist. The showroom camera and
 * the screen both start inactive. The screen joins the driving customiser's panel with two colour
 * pickers made of sliders.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Modelling;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;
using static Kestrune.VehicleDemo.VELK_ColorPickerBySliders;

namespace Kestrune.Content.Demos;

/// <summary>A zone that takes the car off the road into a circling camera and the full customisation screen.</summary>
public static class DemoCustomization
{
    /// <summary>
    /// Half the side of the square trigger and also the radius of the painted ring, so both grow
    /// together.
    /// </summary>
    private const float ZoneRadius = 4;

    public static SceneDefinition Scene { get; } = new("DemoCustomization", Build);

    private static Vector3 Zone => DemoStage.Ahead(0, 45);

    private static void Build(Scene scene)
    {
        // The returned stage is kept, because the demo needs its camera and the new screen hides
        // its canvas and caption.
        var stage = DemoStage.Open(
            scene,
            "Customisation: drive onto the orange ring; paint, wheels, spoiler, decals, neon, sirens, power and chassis. Drag to look round."
        );
        DemoStage.AddGrounds(scene);
        DemoStage.AddCar(scene, DemoStage.Start);

        var demo = scene.Add(nameof(VELK_CustomizationDemo)).Author<VELK_CustomizationDemo>();
        var zone = scene.Add("Customisation Zone", Zone, DemoStage.Turned(0));
        // With a radius of 4 the trigger is 8 m square and reaches from the ground to 3 m up. It
        // is square while the ring is round, so its corners lie outside the dashes.
        zone.Add(
            new BoxCollider
            {
                Center = new(0, 1.5f, 0),
                Size = new(2 * ZoneRadius, 3, 2 * ZoneRadius),
                IsTrigger = true,
            }
        );
        // Ring and sign hang under one marker object, so the trigger can handle them through a
        // single reference.
        var marker = zone.AddChild(Ring().ShowOn(new SceneObject("Zone Marker")).Owner);
        marker.AddChild(DemoStage.Sign("CUSTOMISE", new(0, 4, 0)));
        zone.Author<VELK_CustomizationTrigger>(trigger => trigger.trigger = marker);
        var location = zone.AddChild("Customisation Spot");
        // The spot turns with the zone, and the car is to stand 150 degrees from the zone's
        // heading.
        location.Transform.LocalEulerAngles = new(0, 150, 0);

        var view = scene.Add("Showroom Camera").With<Camera>(it => it.FieldOfView = 42).With<AudioListener>();
        view.Author<VELK_ShowroomCamera>(orbit =>
        {
            orbit.target = zone.AddChild("Camera Target", new(0, 0.7f, 0)).Transform;
            (orbit.distance, orbit.orbitY, orbit.minY, orbit.maxY, orbit.orbitSpeed) = (7, 12, 3, 40, 6);
        });
        // Off at the start, as the scene already has the vehicle camera, and this object carries a
        // camera and an audio listener of its own.
        view.SetActive(false);

        var screen = ModificationScreen(demo);
        // The component sits on the modification screen, so it works with that screen and lists
        // what must give way to it.
        screen.Owner.Add(new HiddenWhileShown { Others = [stage.Screen, stage.Caption] });
        (demo.VEKCamera, demo.showroomCamera, demo.location) = (
            stage.Camera,
            view.Require<VELK_ShowroomCamera>(),
            location.Transform
        );
        demo.modificationCanvas = scene.Add(screen.Owner).SetActive(false);
    }

    private static UiCanvas ModificationScreen(VELK_CustomizationDemo demo)
    {
        var customizer = CustomizerPanel.Create();
        // The panel is found by name and switched on by hand. First throws if no part is called
        // "Customise Panel", so a rename there breaks this scene.
        customizer.Transform.Tree().First(part => part.Owner.Name == "Customise Panel").Owner.SetActive(true);
        return Ui.Canvas(
            "Modification Canvas",
            15,
            Ui.Layer("Look Round").Stretch().Background(Color.Clear, 0).With(new VELK_UI_MobileDrag()),
            customizer,
            Ui.Panel(
                    "Colours",
                    Ui.Title("Colours").FontSize(22),
                    Picker("Headlights", ColorType.Headlights, new(1, 0.96f, 0.88f)),
                    Picker("Tyre smoke", ColorType.WheelSmoke, new(0.86f, 0.86f, 0.86f)),
                    Ui.Button("Done", demo.DisableCustomization, Icons.Check).Primary().OnKey(Key.Enter)
                )
                .Gap(8)
                .Padding(16)
                .Width(320)
                .At(Anchor.Right, Theme.Margin, 0)
        );
    }

    private static UiStack Picker(string title, ColorType type, Color start)
    {
        // Both the present and the old colour begin at the same value, so the picker starts with
        // no difference between them.
        var picker = new VELK_ColorPickerBySliders
        {
            colorType = type,
            color = start,
            oldColor = start,
        };
        // The out arguments store each slider in the picker's fields while the column is built, so
        // all three are set by the time the picker is attached.
        return Ui.Column(
                Ui.Caption(title),
                Channel("Red", start.R, out picker.redSlider),
                Channel("Green", start.G, out picker.greenSlider),
                Channel("Blue", start.B, out picker.blueSlider)
            )
            .Gap(2)
            .With(picker);

        UiStack Channel(string name, float value, out UiSlider? slider) =>
            DemoStage.Slider(name, $"{title} {name}", out slider, value, width: 170);
    }

    /// <summary>Dashes round the zone's edge, and four posts at its corners.</summary>
    private static Model Ring()
    {
        const int Dashes = 28;
        var shapes = new MeshBuilder(Palette.Unlit).Tint(Palette.Orange);
        for (var dash = 0; dash < Dashes; dash++)
        {
            // 28 dashes stand 360 / 28, about 12.9 degrees, apart. The same angle places a dash on
            // the circle and turns it to lie along the edge.
            var turn = Rotations.Yaw(dash * 360f / Dashes);
            using (shapes.At(turn.Rotate(new(0, 0, ZoneRadius)), yaw: dash * 360f / Dashes))
                shapes.Box(new(0, 0.015f, 0), new(0.5f, 0.03f, 0.3f));
        }
        shapes.Use(Palette.Gloss, Palette.Orange);
        // The posts stand at 0.8 of the radius on both axes, 3.2 m each way. That is about 4.5 m
        // from the middle, just outside the ring but within the square trigger.
        foreach (var corner in (Vector3[])[new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)])
            shapes.Cylinder(
                corner * (ZoneRadius * 0.8f),
                corner * (ZoneRadius * 0.8f) + Vector3.UnitY * 1.1f,
                0.12f,
                10
            );
        return shapes.Build();
    }
}
