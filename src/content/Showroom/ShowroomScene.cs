/*
 * Fills the main menu scene: first the managers, sound, services and hall, then the car's stand,
 * the showroom manager, the camera and the screen. That order matters towards the end, as the
 * camera aims at the stand and the screen needs the manager, the orbit and the framing.
 */
using Kestrune.Content.Gameplay;
using Kestrune.Content.Services;
using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Showroom;

/// <summary>The main menu: the player's car in a hall above the city, with the menus and the shop around it.</summary>
public static class ShowroomScene
{
    public static SceneDefinition Scene { get; } = new("MURA_MainMenu_City", Build);

    private static void Build(Scene scene)
    {
        scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
        scene.Add(nameof(MURA_SceneManager)).Author<MURA_SceneManager>().levelType = MURA_SceneManager
            .LevelType
            .MainMenu;
        Soundtrack.AddTo(scene);
        ServiceObjects.AddToShowroom(scene);
        Hall.AddTo(scene);

        var stand = scene.Add(nameof(MURA_SpawnPoint)).Author<MURA_SpawnPoint>();
        var showroom = scene.Add(nameof(MURA_MainMenuManager)).Author<MURA_MainMenuManager>();
        showroom.spawnPoint = stand;
        // Has to share the manager's object, since TyreShadows looks there for the list of cars on
        // its first frame.
        showroom.Owner.Add<TyreShadows>();
        var (orbit, framing) = AddCamera(scene, stand);
        scene.Add(new ShowroomScreen(scene, showroom, orbit, framing).Create());
    }

    private static (MURA_Camera_Orbit, CarFraming) AddCamera(Scene scene, MURA_SpawnPoint stand)
    {
        var rig = scene.Add(nameof(MURA_Camera_Orbit));
        // CarViews keeps yaw in X and pitch in Y, while Euler angles take pitch first, so Front
        // (126, 6) becomes (6, 126, 0).
        rig.Transform.LocalEulerAngles = new(CarViews.Front.Y, CarViews.Front.X, 0);
        // The pitches in CarViews run from 5 to 24 and fit the limits of 2 and 24 set here. Roof
        // sits right at the upper one, so a steeper view needs a higher limit.
        var orbit = rig.Author<MURA_Camera_Orbit>(orbit =>
        {
            (orbit.target, orbit.offset, orbit.distance) = (stand.Owner, new(0, 0.7f, 0), 9.2f);
            (orbit.xSpeed, orbit.ySpeed, orbit.orbitSpeed) = (700, 350, 0.005f);
            (orbit.yMinLimit, orbit.yMaxLimit) = (2, 24);
        });
        return (orbit, rig.AddChild("Camera").With<Camera>().With<AudioListener>().Add<CarFraming>());
    }
}
