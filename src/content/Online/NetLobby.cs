/*
 * Builds the scene where players look for a room: the city by day, four parked cars with a camera
 * facing them, and two canvases on top. The cars and the camera hang on one object, so moving that
 * object moves the whole picture without changing its framing. LobbyScreen supplies the working
 * part, and the title canvas only the logo, the shading and the way back.
 */
using Kestrune.Content.City;
using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;

namespace Kestrune.Content.Online;

/// <summary>Where players find a room, with a meet of four cars on the avenue behind the screen.</summary>
public static class NetLobby
{
    public static SceneDefinition Scene { get; } =
        new(nameof(NetLobby), Build) { Prepare = () => CityBuilder.Prepare(TimeOfDay.Day) };

    private static void Build(Scene scene)
    {
        CityBuilder.Build(scene, TimeOfDay.Day, withTraffic: false);
        // Keeps the height of the city's spawn but replaces its x and z.
        var meet = scene.Add("Meet", CityPlaces.Spawn.Position with { X = 0, Z = -170 });
        meet.With(
            CarModels.Supercar.Assemble().At(new(-0.6f, 0, 0), 205),
            CarModels.Hatchback.Assemble().At(new(-4.2f, 0, 1.6f), 185),
            CarModels.Muscle.Assemble().At(new(-3.2f, 0, 7.5f), 190),
            CarModels.Pickup.Assemble().At(new(2.4f, 0, 7), 205)
        );
        // The position is relative to the meet, like those of the cars, and has to be adjusted
        // with them.
        var camera = meet.AddChild("Camera", new(-1.2f, 1.3f, -9.4f))
            .With<AudioListener>()
            .Add<Camera>(view => view.FieldOfView = 46);
        camera.Transform.LocalEulerAngles = new(-4, 11, 0);

        LobbyScreen.AddTo(scene);
        scene.Add(
            Ui.Canvas(
                "Title",
                0,
                Ui.Shade(Anchor.Right, 760, 0.92f),
                Ui.Shade(Anchor.Top, 220),
                Ui.Column(Ui.Logo(), Ui.Text("Online: up to four drivers in a room").Shadowed()).At(Anchor.TopLeft),
                WayBack.Button().Glassy().At(Anchor.BottomLeft),
                Toasts.Framework()
            ).Owner
        );
    }
}
