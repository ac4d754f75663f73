/*
 * Builds the menu scene from the hall, a turntable with a copy of each car, a camera rig and the
 * panels of RacingMenuScreen. The screen and the MainMenu component need each other, so the order
 * is fixed: Create makes the panels, MainMenu takes its references from them, and Bind gives the
 * menu back to the screen. The canvas enters the scene only after that.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Showroom;
using Kestrune.Content.Sounds;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Racing;

/// <summary>The racing game's menu: its cars on a turntable in the hall, with the panels over them.</summary>
internal static class RacingMenuScene
{
    public static SceneDefinition Scene { get; } = new("Racing Menu", Build);

    /// <summary>Metres to the camera's left, across its line of sight.</summary>
    private static readonly Vector3 s_cameraShift = 2f * Vector3.Normalize(new(5.2f, 0, 3.4f));

    private static readonly Color[] s_colors =
    [
        Color.Hex(0xF1F0EA),
        Color.Hex(0x9AA0AA),
        Color.Hex(0x24262B),
        Color.Hex(0xD8322A),
        Theme.Accent,
        Theme.Gold,
        Color.Hex(0x3DDC84),
        Color.Hex(0x1FB6C8),
        Theme.Blue,
        Color.Hex(0x6A4CE0),
        Color.Hex(0xE0368C),
        Color.Hex(0xC09848),
    ];

    private static void Build(Scene scene)
    {
        Hall.AddTo(scene);
        var stand = scene.Add("Turntable");
        var cars = RaceCars.All;
        // Display is built once per car and kept, so the turntable gets copies. Index i means the
        // same car here and in vehicleSetting below.
        var shown = cars.Select(car => stand.AddChild(car.Display.Copy())).ToArray();

        // Shifted sideways, so that the turntable stands in the room that the panels on the left leave free.
        var rig = scene.Add("Menu Camera", new Vector3(3.4f, 1.6f, -5.2f) - s_cameraShift);
        // Position and target move by the same vector, so the view slides sideways without
        // turning.
        rig.Transform.Face(new Vector3(0, 0.6f, 0) - s_cameraShift);
        rig.Add(new Camera { FieldOfView = 60 });
        rig.Add<AudioListener>();
        var music = rig.Add(
            new AudioSource
            {
                Clip = Playlists.Garage[0],
                Loop = true,
                Volume = 0.5f,
            }
        );

        // Create must run before MainMenu is made, because Fade, Panels, Gui and Levels are filled
        // in by it.
        var screen = new RacingMenuScreen(s_colors);
        var canvas = screen.Create();
        var menu = new MainMenu
        {
            FadeBackGround = screen.Fade,
            menuMusic = music,
            vehicleRoot = stand.Transform,
            menuPanels = screen.Panels,
            menuGUI = screen.Gui,
            vehicleSetting =
            [
                .. cars.Select(
                    (car, i) =>
                        new MainMenu.VehicleSetting
                        {
                            name = car.Name,
                            price = car.Tuning.Price,
                            vehicle = shown[i],
                            wheelSmokes = Child(shown[i], "Wheel Smokes"),
                            ringMat = car.Rims,
                            smokeMat = car.Smoke,
                            rearWheels = Child(shown[i], "Rear Wheels").Transform,
                            vehiclePower = new()
                            {
                                speed = car.Bars.Speed,
                                braking = car.Bars.Braking,
                                nitro = car.Bars.Nitro,
                            },
                        }
                ),
            ],
            levelSetting = screen.Levels,
            allRestMaterials = [.. cars.Select(car => car.Rims)],
        };
        rig.Add(menu);
        // Until this call, a click on a panel's button would throw.
        screen.Bind(menu);
        scene.Add(canvas);
    }

    /// <summary>
    /// Searches the car's whole tree and takes the first piece of that name. First throws if there
    /// is none, so a renamed part stops the menu from being built.
    /// </summary>
    private static SceneObject Child(SceneObject car, string name) =>
        car.Transform.Tree().First(piece => piece.Owner.Name == name).Owner;
}
