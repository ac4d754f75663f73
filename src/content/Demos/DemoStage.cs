using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Driving;
using Kestrune.Content.Proving;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>What every demo scene has: the registry, the camera, the framework's screen and a line saying what is to try.</summary>
internal static class DemoStage
{
    /// <summary>
    /// Units of the caption's text, and how far left of the middle it sits: at 1280 wide the caption then keeps clear
    /// of the set-up panel on the right (400 units) and of a side panel on the left (320 units).
    /// </summary>
    private const float CaptionWidth = 460,
        CaptionShift = -40;

    /// <summary>The open asphalt west of the proving ground's yard, where the blank scenes set out their props.</summary>
    public static Place Start { get; } = new("Start", new(-330, 0, -130), 90);

    /// <summary>A point in the space of <see cref="Start"/>: metres to its right and ahead of it.</summary>
    public static Vector3 Ahead(float right, float ahead, float up = 0) =>
        Start.Position + Start.Rotation.Rotate(new(right, up, ahead));

    /// <summary>Degrees of yaw, from the heading of <see cref="Start"/>.</summary>
    public static float Turned(float yaw) => Start.Yaw + yaw;

    /// <param name="widgets">The scene's own, drawn over the vehicle's controls.</param>
    public static Stage Open(Scene scene, string caption, params IEnumerable<UiElement> widgets)
    {
        scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
        var camera = VehicleCameras.AddTo(scene);
        var screen = scene.Add(VehicleCanvas.Create(widgets));
        return new(camera, screen, AddCaption(scene, caption));
    }

    /// <summary>A few words at the top of the screen, under the switcher's way back and clear of the side panels.</summary>
    public static SceneObject AddCaption(Scene scene, string caption) =>
        scene.Add(
            Ui.Canvas(
                "Caption",
                20,
                Ui.Chip(Ui.Text(caption).FontSize(15).Wrapping().Centered().Width(CaptionWidth))
                    .Named("Caption")
                    .At(Anchor.Top, CaptionShift, 80)
            ).Owner
        );

    /// <summary>The proving ground's land and sky, for the scenes that need only room to drive.</summary>
    public static void AddGrounds(Scene scene) => ProvingGround.AddGrounds(scene);

    /// <summary>The demo vehicle that the player chose last, running and in their hands.</summary>
    /// <remarks>The place is marked with an object of its name, to be driven back to.</remarks>
    public static VELK_CarController AddCar(Scene scene, Place place)
    {
        scene.Add(place.Name, place.Position, place.Yaw);
        return DemoAssets.Selected.Copy(place.Position, place.Rotation);
    }

    /// <summary>A side panel of the scene's own controls.</summary>
    public static UiStack Panel(string name, params IEnumerable<UiElement> children) =>
        Ui.Panel(name, children).Gap(8).Padding(16).Width(320).At(Anchor.Left, Theme.Margin, 0);

    /// <summary>A labelled slider with its value beside it.</summary>
    public static UiStack Slider(
        string label,
        string name,
        out UiSlider? slider,
        float value = 0,
        float minimum = 0,
        float width = 150
    )
    {
        var channel = Ui.Slider(name, value, minimum: minimum).Width(width);
        slider = channel;
        var readout = Ui.Text()
            .FontSize(13)
            .Tint(Theme.Muted)
            .Width(36)
            .With(new VELK_UISliderTextReader { slider = channel });
        return Ui.Setting(label, channel, readout);
    }

    /// <summary>A sign over the ground that always faces the camera.</summary>
    public static SceneObject Sign(string text, Vector3 position, float size = 14) =>
        new SceneObject($"{text} Sign")
            .At(position)
            .With<Text3D>(sign => (sign.Text, sign.FontSize) = (text, size))
            .With<VELK_UI_3DText>();

    /// <param name="Screen">The framework's screen, with the scene's widgets.</param>
    public readonly record struct Stage(VELK_Camera Camera, SceneObject Screen, SceneObject Caption);
}
