/*
 * Gives components one place from which to reach a scene's managers and cameras. A property
 * searches the active objects when it is first read, keeps what it finds, and searches again once
 * that is gone. OnCreate reads the properties that suit the level type, so their results are kept
 * from the start. CheckErrors passes this object to SceneCheck, which reads the scene through the
 * same properties.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The scene's locator: it finds the managers once, so that components reach them through one object.</summary>
public sealed class MURA_SceneManager : MURA_Singleton<MURA_SceneManager>, IMURA_CheckEditorError
{
    /// <summary>
    /// Chooses both what OnCreate looks up and which checks SceneCheck makes.
    /// </summary>
    public LevelType levelType = LevelType.Gameplay;

    /// <summary>
    /// These fields are filled by Lookup.InScene through the properties below. Read the properties
    /// instead, since a field may still be null or hold an object that no longer exists.
    /// </summary>
    private MURA_GameplayManager? gameplayManager;
    private MURA_UI_Manager? gameplayUIManager;
    private MURA_MarkerManager? markerManager;
    private MURA_MissionObjectiveManager? missionManager;
    private MURA_MissionObjectivePositionsManager? missionPositions;
    private MURA_MinimapManager? minimapManager;
    private MURA_CopsManager? copsManager;
    private MURA_MainMenuManager? mainmenuManager;
    private MURA_UI_MainMenuManager? mainmenuUIManager;
    private MURA_Camera_Orbit? orbitCamera;
    private MURA_SoundtrackManager? soundtrackManager;
    private VELK_SceneManager? velkSceneManager;
    private VELK_Camera? velkCamera;

    public enum LevelType
    {
        MainMenu,
        Gameplay,
    }

    /// <summary>
    /// A miss isn't kept: while the scene has no such manager, each read searches again and gives
    /// null.
    /// </summary>
    public MURA_GameplayManager? GameplayManager => Lookup.InScene(ref gameplayManager);
    public MURA_UI_Manager? MURAUIManager => Lookup.InScene(ref gameplayUIManager);
    public MURA_MarkerManager? MarkerManager => Lookup.InScene(ref markerManager);
    public MURA_MissionObjectiveManager? MissionManager => Lookup.InScene(ref missionManager);
    public MURA_MissionObjectivePositionsManager? MissionPositions => Lookup.InScene(ref missionPositions);
    public MURA_MinimapManager? MinimapManager => Lookup.InScene(ref minimapManager);
    public MURA_CopsManager? CopsManager => Lookup.InScene(ref copsManager);
    public MURA_MainMenuManager? MainMenuManager => Lookup.InScene(ref mainmenuManager);
    public MURA_UI_MainMenuManager? MainMenuUIManager => Lookup.InScene(ref mainmenuUIManager);
    public MURA_Camera_Orbit? CameraOrbit => Lookup.InScene(ref orbitCamera);
    public MURA_SoundtrackManager? SoundtrackManager => Lookup.InScene(ref soundtrackManager);
    public VELK_SceneManager? VELKSceneManager => Lookup.InScene(ref velkSceneManager);
    public VELK_Camera? VELKCamera => Lookup.InScene(ref velkCamera);

    /// <summary>
    /// An empty result becomes null, so a caller gets either null or at least one problem.
    /// </summary>
    public string[]? CheckErrors() => SceneCheck.Problems(this).ToArray() is { Length: > 0 } problems ? problems : null;

    /// <summary>Looks now, so that a manager that is switched off later stays within reach.</summary>
    protected override void OnCreate()
    {
        // The tuples are thrown away, but building them runs the getters, and that fills the
        // caches. Properties left out here are looked up when they are first read.
        if (levelType == LevelType.MainMenu)
            _ = (MainMenuManager, MainMenuUIManager, CameraOrbit, VELKSceneManager, SoundtrackManager);
        else if (levelType == LevelType.Gameplay)
            _ = (
                GameplayManager,
                MarkerManager,
                MissionManager,
                MissionPositions,
                MinimapManager,
                CopsManager,
                VELKSceneManager,
                VELKCamera
            );
    }
}
