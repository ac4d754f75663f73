/*
 * Declares the workshop app as a table that pairs scene names with delegates; listing a scene
 * builds nothing, since its content is added only when its delegate is called with a scene to
 * fill.
 */
using Kestrune.App;
using Kestrune.Content.City;

namespace Kestrune.Playtest;

/// <summary>Scenes for looking at one piece of the game by itself: <c>./playtest - --app workshop --scene NAME</c>.</summary>
internal static class WorkshopApp
{
    /// <summary>
    /// Initialised once, so every read returns the same instance. A lambda adapts a builder that
    /// needs more than the scene: City and CityAtNight share CityViewer.Build and differ only in
    /// the time of day passed.
    /// </summary>
    public static AppDefinition Definition { get; } =
        new(
            "workshop",
            "workshop",
            [
                new("Empty", scene => scene.Add("Origin")),
                new("Controls", ControlsScene.Build),
                new("Drawing", DrawingScene.Build),
                new("Fleet", FleetGallery.Build),
                new("City", scene => CityViewer.Build(scene, TimeOfDay.Day)),
                new("CityAtNight", scene => CityViewer.Build(scene, TimeOfDay.Night)),
                new("Car", CarViewer.OnProvingGround),
                new("CarAtNight", CarViewer.InCityAtNight),
            ]
        );
}
