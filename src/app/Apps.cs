using Kestrune.Content.Demos;
using Kestrune.Content.Gameplay;
using Kestrune.Content.Online;
using Kestrune.Content.Proving;
using Kestrune.Content.Racing;
using Kestrune.Content.Ramp;
using Kestrune.Content.Showcase;
using Kestrune.Content.Showroom;

namespace Kestrune.App;

/// <summary>The apps and their scene lists. Saves hold build indices, so new scenes go at the end of a list.</summary>
public static class Apps
{
    /// <summary>The city game's scenes, which its saves point into, and after them the framework's demo scenes.</summary>
    private static readonly SceneDefinition[] s_cityScenes =
    [
        ShowroomScene.Scene,
        CityScenes.Day,
        CityScenes.Night,
        NetLobby.Scene,
        NetCity.Scene,
        ProvingGround.Scene,
        RampScene.Scene,
        .. DemoAssets.Scenes,
    ];

    public static AppDefinition City { get; } = new("city", "city", s_cityScenes);

    /// <summary>The city game's own list and store, opened at the scene switcher.</summary>
    public static AppDefinition Demos { get; } = new("demos", "city", s_cityScenes) { StartScene = DemoHub.Scene };

    public static AppDefinition Showcase { get; } = new("showcase", "showcase", [TreeShowcase.Scene]);

    /// <summary>Its own store, so that erasing its save leaves the city game's alone.</summary>
    public static AppDefinition Racing { get; } = new("racing", "racing", RacingScenes.All);

    public static IReadOnlyList<AppDefinition> All { get; } = [City, Demos, Racing, Showcase];
}
