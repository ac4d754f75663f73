using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The game's settings: the names and defaults of what is stored, its switches and its templates.</summary>
public sealed class MURA_Settings : Asset
{
    public int mainMenuSceneIndex;
    public int defaultMoney = 10000;
    public string defaultPlayerName = "New Player";
    public int defaultSelectedVehicleIndex;
    public float defaultAudioVolume = 1;
    public float defaultMusicVolume = 0.65f;

    // Keys in the preference store. Renaming one loses what players have saved under it.
    public string prefsLastSelectedVehicleIndex = "LastSelectedVehicleIndex";
    public string prefsPlayerMoney = "Money";
    public string prefsPlayerVehicle = "Vehicle";
    public string prefsPlayerName = "PlayerName";
    public string prefsSelectedScene = "Scene";
    public string prefsAudioVolume = "AudioVolume";
    public string prefsMusicVolume = "MusicVolume";

    public bool startEngineAtStart = true;
    public bool showArrowIndicator = true;
    public bool showMinimapIcons = true;
    public bool showEngineSmoke = true;
    public bool showHealthBar = true;

    /// <summary>For developers: the showroom offers free money, every vehicle, and a reset of the save.</summary>
    public bool showTestingButtons;

    // Templates that the running game copies.
    public MURA_ArrowIndicator? arrowForPlayer;
    public MURA_Minimap_Camera? minimapCamera;
    public MURA_MinimapItem? minimapIconForPlayerVehicle;
    public MURA_MinimapItem? minimapIconForOpponentVehicle;
    public MURA_MinimapItem? minimapIconForPoliceVehicle;
    public MURA_HealthBar? healthBar;
    public MURA_EngineSmoke? engineSmoke;

    // Templates for whoever builds a scene.
    public VELK_Camera? vehicleCamera;
    public MURA_UI_MainMenuManager? mainmenuUIManager;
    public MURA_UI_Manager? gameplayUIManager;
    public MURA_Marker? marker;
    public VELK_PoliceLights? policeSiren;
    public AudioClip? policeSirenAudio;
    public MURA_MissionObjective_TrailblazerItem? trailBlazerObstacle;
    public MURA_MissionObjective_CheckpointItem? checkpoint;
    public AMURA_Vehicle? copVehicle;
    public AMURA_Vehicle? pursuitVehicle;
    public AMURA_Vehicle? racerVehicle;
    public MURA_MissionObjective_Race_Finisher? raceFinisher;

    /// <summary>The current mission while the player roams freely.</summary>
    public AMURA_Mission? defaultMission;

    public static MURA_Settings Instance => Assets.Require<MURA_Settings>(nameof(MURA_Settings));
}
