/*
 * Goes through a scene's set-up and yields a message for each problem, for
 * MURA_SceneManager.CheckErrors to return. The level type selects the groups of checks; cameras
 * and listeners are checked for every type. A manager that the scene lacks is not itself reported,
 * and the checks that depend on it are passed over. The searches never create a missing manager.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>What an author may have got wrong in a scene of the game.</summary>
internal static class SceneCheck
{
    /// <summary>
    /// The bracketed arms run their checks at once and return a finished list. The last arm's
    /// checks run only when the result is enumerated.
    /// </summary>
    public static IEnumerable<string> Problems(MURA_SceneManager scene) =>
        scene.levelType switch
        {
            MURA_SceneManager.LevelType.Gameplay =>
            [
                .. InSpawnPoint(scene),
                .. InMarkers(scene),
                .. InRegistries(scene),
                .. InViews(),
            ],
            MURA_SceneManager.LevelType.MainMenu => [.. InShowroom(scene), .. InViews()],
            _ => InViews(),
        };

    private static IEnumerable<string> InSpawnPoint(MURA_SceneManager scene)
    {
        if (scene.GameplayManager is not { } game)
            yield break;
        // The position is read only in the second branch, once the spawn point is known to exist.
        // One that still stands near the default position is reported as not yet placed.
        if (!game.spawnPoint.Exists())
            yield return "Missing 'Spawn Point' on Gameplay Manager!";
        else if (game.spawnPoint.Transform.Position.IsNear(MURA_SpawnPoint.DefaultPosition))
            yield return "Position of the 'Spawn Point' on Gameplay Manager is default!";
    }

    private static IEnumerable<string> InMarkers(MURA_SceneManager scene)
    {
        // A missing manager and a null list both end the check here, without a message.
        if (scene.MarkerManager?.allMarkers is not { } markers)
            yield break;
        if (markers.Count == 0)
            yield return "No 'Markers' on Marker Manager, add one marker at least!";
        foreach (var marker in markers)
        {
            // Each test relies on the one before it: marker, then mission, then the mission's
            // position. The first gap ends the chain, so a marker gives one message at most.
            if (marker.OrNull() is null)
                yield return "Missing a marker on Marker Manager!";
            else if (!marker.connectedMission.Exists())
                yield return "Missing connected mission on a marker on Marker Manager!";
            else if (!marker.connectedMission.transportToThisLocation.Exists())
                yield return $"Missing 'Mission Position' on the marker named {marker.Name}!";
        }
    }

    private static IEnumerable<string> InRegistries(MURA_SceneManager scene)
    {
        // The empty pattern doesn't match null, so this speaks up only when the manager is there
        // and its list has no entries.
        if (scene.MissionManager?.allMissions is [])
            yield return "No 'Missions' on Mission Manager, add one mission at least!";
        // Gives one message however many entries are missing: two gaps among five missions still
        // make one line.
        if (HasGaps(scene.MissionManager?.allMissions))
            yield return "Missing 'Missions' on Mission Manager!";
        if (scene.MissionPositions?.allPositions is [])
            yield return "No 'Positions' on Mission Positions Manager, add one position at least!";
        if (HasGaps(scene.MissionPositions?.allPositions))
            yield return "Missing 'Position' on Mission Positions Manager!";
        // The pattern needs a manager to match, so a scene without a minimap gives no message.
        if (scene.MinimapManager is { MinimapCamera: null })
            yield return "Missing 'Minimap Camera' on Minimap Manager!";
        if (HasGaps(scene.CopsManager?.allCops))
            yield return "Missing 'Cop' on Cops Manager!";
    }

    private static IEnumerable<string> InShowroom(MURA_SceneManager scene)
    {
        if (scene.MainMenuManager is { } showroom && !showroom.spawnPoint.Exists())
            yield return "Missing 'Spawn Point' on MURA_MainMenuManager!";
        // Without a screen the loop runs over an empty list. With one, each missing widget's name
        // becomes a message of its own.
        foreach (var missing in scene.MainMenuUIManager is { } screen ? MissingWidgets(screen) : [])
            yield return $"Missing UI {missing} on MainMenu Manager!";
        if (scene.CameraOrbit is { } camera && !camera.target.Exists())
            yield return "Missing 'Target' on Camera_Orbit!";
    }

    private static IEnumerable<string> MissingWidgets(MURA_UI_MainMenuManager screen)
    {
        if (HasGaps(screen.panels))
            yield return "Panel";
        if (!screen.panelTitleText.Exists())
            yield return "Text 'Panel Title Text'";
        if (!screen.moneyText.Exists())
            yield return "Text 'Money Text'";
        if (!screen.vehiclePriceText.Exists())
            yield return "Text 'Vehicle Price Text'";
        if (!screen.selectVehicleButton.Exists())
            yield return "Button 'Vehicle Select Button'";
        if (!screen.purchaseVehicleButton.Exists())
            yield return "Button 'Vehicle Purchase Button'";
    }

    private static IEnumerable<string> InViews()
    {
        // Several cameras are accepted if each belongs to a known rig. A minimap camera and a
        // vehicle camera pass together, but one loose camera beside them brings the message. A
        // single camera isn't examined.
        if (Scene.FindAll<Camera>() is { Count: > 1 } cameras && !cameras.TrueForAll(BelongsToARig))
            yield return "Multiple cameras found in the scene, be sure to delete other cameras!";
        if (Scene.FindAll<AudioListener>().Count > 1)
            yield return "Multiple audiolisteners found in the scene, be sure to delete other audiolisteners!";
    }

    private static bool BelongsToARig(Camera camera) =>
        camera.FindInParents<MURA_Minimap_Camera>() is not null
        || camera.FindInParents<VELK_Camera>() is not null
        || camera.FindInParents<MURA_Camera_Orbit>() is not null
        || camera.FindInParents<VELK_CinematicCamera>() is not null
        || camera.FindInParents<VELK_FixedCamera>() is not null;

    /// <summary>
    /// A null list has no gaps, which keeps absent managers quiet; an entry that is null or no
    /// longer exists is a gap.
    /// </summary>
    private static bool HasGaps(IEnumerable<SceneEntity?>? entries) => entries?.Any(entry => !entry.Exists()) ?? false;
}
