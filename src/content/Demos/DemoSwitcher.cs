/*
 * Builds one canvas that carries the demo menu, a row of navigation buttons, the credits and the
 * loading screen, together with the two components that act on them. Create makes the components
 * first, because the buttons are wired to their methods, then builds the screens and hands their
 * objects to VELK_DemoAIO. Menu buttons reach a scene in one of two ways: through a
 * VELK_UI_SceneSelector that holds a DemoScene, or through Load with a path. The button row and
 * the loading screen start hidden.
 */
using Kestrune.Content.Interface;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;
using static Kestrune.VehicleDemo.VELK_UI_SceneSelector;

namespace Kestrune.Content.Demos;

/// <summary>
/// The switcher's screen: the list of demo scenes, which shows in its own scene, the way back that shows in the others,
/// a loading screen and the credits. It stays from one scene to the next.
/// </summary>
internal static class DemoSwitcher
{
    public static SceneObject Create()
    {
        // Both exist before any button does, since the callbacks below bind to these very
        // instances; they join the canvas only at the end.
        var (aio, demo) = (new VELK_DemoAIO(), new VELK_Demo());
        var loading = Ui.LoadingScreen("Loading Screen").Hidden();
        var credits = Ui.Text()
            .FontSize(13)
            .Tint(Theme.Muted)
            .RightAligned()
            .Shadowed()
            .With(new VELK_UI_CreditsText())
            .At(Anchor.BottomRight);
        var back = Ui.Row(
                Ui.Button("Demos", () => GoHome(aio), Icons.Back).Glassy().OnKey(Key.Backspace),
                Ui.IconButton("Restart Scene", Icons.Restart, demo.RestartScene).Glassy()
            )
            .Gap(8)
            .At(Anchor.Top, 0, 16)
            .Hidden();
        // AsObject gives out each screen's object while the arguments are evaluated, so all three
        // are known once the canvas is made. They go into aio's fields before aio is added, so
        // that it joins the canvas with its references in place.
        var canvas = Ui.Canvas(
            "Demo Switcher",
            40,
            Menu(aio, demo).AsObject(out var content),
            back.AsObject(out var way),
            credits,
            loading.AsObject(out var screen)
        );
        (aio.content, aio.back, aio.loading, aio.credits) = (content, way, screen, credits.Owner);
        canvas.Owner.Add(aio);
        canvas.Owner.Add(demo);
        return canvas.Owner;
    }

    private static UiStack Menu(VELK_DemoAIO aio, VELK_Demo demo)
    {
        // Read once, as the menu is built, and may be null; the proving ground entry then passes a
        // null path, which Load ignores.
        var scenes = VELK_DemoScenes.Instance;
        var menu = Ui.Panel(
                "Demo Menu",
                Ui.Column(
                        Ui.Logo(),
                        Ui.Paragraph("The vehicle framework, one part at a time. Each scene says what to try.")
                    )
                    .Gap(8),
                Ui.Grid(
                        2,
                        Entry(
                            "Proving ground",
                            Icons.Flag,
                            "Trials, strip and skidpad",
                            () => Load(aio, scenes?.path_demo_protototype)
                        ),
                        Entry(DemoScene.City, "City", Icons.Road, "Spawner, traffic, chasers"),
                        Entry(DemoScene.CitySelectVehicle, "Car selection", Icons.Car, "Browse and pick a car"),
                        Entry(DemoScene.BlankAPI, "API panel", Icons.Sliders, "Spawn, register, record"),
                        Entry(DemoScene.Blank, "On-screen controls", Icons.SteeringWheel, "Four touch layouts"),
                        Entry(DemoScene.Damage, "Damage yard", Icons.Damage, "Press, hammer, shredder"),
                        Entry(DemoScene.BlankCustomization, "Customisation", Icons.Paint, "Drive into the zone"),
                        Entry(DemoScene.BlankOverrideInputs, "Input override", Icons.Throttle, "Drive from sliders"),
                        Entry(DemoScene.Transport, "Transport", Icons.Truck, "Teleporter, limiter, trailer"),
                        Entry(DemoScene.NetLobby, "Online lobby", Icons.Share, "Rooms and chat")
                            .AsObject(out var lobby),
                        Entry(DemoScene.NetCity, "Online city", Icons.Globe, "Drive in a room").AsObject(out var city),
                        Entry("Showroom", Icons.Garage, "The game's own garage", demo.MainMenu)
                    )
                    .Gap(8),
                Ui.Button("Quit", demo.Quit, Icons.Power).Small()
            )
            .Width(720)
            .At(Anchor.Left, Theme.Margin, 0);
        // The two objects are assigned inside the panel expression above, so this has to follow
        // it.
        aio.netButtons = [lobby, city];
        return menu;
    }

    private static UiButton Entry(DemoScene scene, string title, UiPicture icon, string hint)
    {
        // One selector serves twice: its OnClick is the button's action, and it also sits on the
        // button as a component. The scene is set before either use.
        var selector = new VELK_UI_SceneSelector { demoScene = scene };
        return Entry(title, icon, hint, selector.OnClick).With(selector);
    }

    private static UiButton Entry(string title, UiPicture icon, string hint, Action clicked) =>
        Ui.MenuButton(title, icon, clicked, hint).Colored(Theme.Raised);

    private static void Load(VELK_DemoAIO aio, string? path)
    {
        // With a null or empty path the click does nothing, and the current scene stays.
        if (!string.IsNullOrEmpty(path))
            aio.LoadScene(path);
    }

    /// <summary>
    /// Looks the path up at each press, unlike the menu, which keeps the instance it found when
    /// built.
    /// </summary>
    private static void GoHome(VELK_DemoAIO aio) => Load(aio, VELK_DemoScenes.Instance?.path_city_AIO);
}
