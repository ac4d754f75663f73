using Kestrune.Content.Gameplay;
using Kestrune.Content.Interface;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Racing;

/// <summary>The race's minimap: a camera over a ribbon of the track, which lies on its own layer far below the world.</summary>
internal static class RaceMap
{
    /// <summary>Metres below the world at which the ribbon lies.</summary>
    public const float Level = -400;

    /// <summary>Metres from the middle of the map to its rim.</summary>
    private const float Range = 150;

    public static RenderTarget Picture { get; } = new(256, 256);

    public static void AddTo(Scene scene, Transform map)
    {
        var camera = scene
            .Add("Minimap Camera")
            .With<Camera>(camera =>
            {
                (camera.Target, camera.VisibleLayers, camera.Background) = (
                    Picture,
                    LayerMask.Of(Minimap.Layer),
                    Theme.Ink
                );
                (camera.IsOrthographic, camera.OrthographicSize, camera.FarClip) = (true, Range, 60);
            });
        scene.Add("Minimap").Add(new MiniMap { mapPlane = map, miniMapCamera = camera.Transform });
    }
}
