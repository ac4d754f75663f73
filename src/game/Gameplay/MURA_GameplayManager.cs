using Kestrune.Traffic;
using Kestrune.Vehicle;
using static Kestrune.Game.MURA_GameStates;

namespace Kestrune.Game;

/// <summary>Runs a city scene: spawns the player, counts down into play, and starts, times and ends missions.</summary>
public sealed partial class MURA_GameplayManager : AMURA_Manager
{
    /// <summary>Seconds after the start at which lamps are switched, when every vehicle has come to life.</summary>
    private const float DayCheckDelay = 1.5f;

    private static MURA_GameplayManager? instance;

    public GameState gameState;
    public MURA_Player? player;
    public MURA_SpawnPoint? spawnPoint;
    public int lastSelectedVehicleIndex;

    /// <summary>Seconds of the countdown that opens the scene.</summary>
    public int countdownToStart = 3;
    public bool isDay = true;

    /// <summary>Seconds of play, countdowns left out.</summary>
    public float timeSinceGameStart;

    private GameState gameState_Old;

    public static MURA_GameplayManager? Instance => Lookup.InScene(ref instance);

    /// <summary>The scene's player, if there is one.</summary>
    public static MURA_Player? Player => Instance?.player.OrNull();

    /// <summary>The scene's player when <paramref name="collider"/> is part of its vehicle, else null.</summary>
    internal static MURA_Player? PlayerOwning(Collider collider) =>
        Player is { } found && collider.FindInParents<MURA_Player>() == found ? found : null;

    public void SpawnPlayer()
    {
        if (player.Exists())
        {
            Log.Error($"Scene already includes player vehicle named {player.Name}, Destroying it!");
            player.Owner.Destroy();
        }
        if (!spawnPoint.Exists())
            spawnPoint = MURA_SpawnPoint.CreateMissing(nameof(MURA_GameplayManager));

        var template =
            MURA_PlayerVehicles.Instance.playerVehicles[lastSelectedVehicleIndex].vehicle
            ?? throw new InvalidOperationException($"The catalogue has no vehicle at {lastSelectedVehicleIndex}.");
        var vehicle = VELK.SpawnVEK(
            template,
            spawnPoint.Transform.Position,
            spawnPoint.Transform.Rotation,
            registerAsPlayerVehicle: true,
            isControllable: true,
            isEngineRunning: MURA_Settings.Instance.startEngineAtStart
        );
        player = vehicle.Require<MURA_Player>();
        vehicle.LightsOrWarn()?.lowBeamHeadlights = !isDay;
        if (vehicle.CustomizerOrWarn() is { } customizer)
        {
            customizer.Load();
            customizer.Initialize();
        }
        MURA_Events.Event_OnLocalPlayerSpawned(player);
    }

    /// <summary>Takes the whole fine from a busted player, even into debt, and lets them go.</summary>
    public void PayFineToBeFree()
    {
        if (player.OrNull() is not { CanBeReleased: true } busted)
            return;
        MURA.ChangeMoney(-(int)busted.policeFineMoney);
        // Paid is paid: the next arrest charges only what builds up after this one.
        busted.policeFineMoney = 0;
        busted.ReleaseFromBusted();
    }

    /// <summary>Switches every vehicle's lamps to suit the time of day.</summary>
    public void CheckIsDay()
    {
        foreach (var vehicle in VELK_SceneManager.Instance.allVehicles)
            vehicle.OrNull()?.Lights?.lowBeamHeadlights = !isDay;
        foreach (var vehicle in ZENT_SceneManager.Instance.allVehicles)
            vehicle.OrNull()?.isNight = !isDay;
    }

    public void MURA_Events_OnLocalPlayerWrecked(MURA_Player player) => MURA_UI_Manager.Instance?.PlayerWrecked(player);

    public void MURA_Events_OnLocalPlayerBusted(MURA_Player player) => MURA_UI_Manager.Instance?.PlayerBusted(player);

    public void MURA_Events_OnLocalPlayerReleased(MURA_Player player) =>
        MURA_UI_Manager.Instance?.PlayerReleased(player);

    protected override void OnAuthor() => spawnPoint ??= MURA_SpawnPoint.CreateDefault();

    protected override void OnCreate()
    {
        MURA.ResumeGame();
        lastSelectedVehicleIndex = MURA.GetVehicle();
        currentMission = defaultMission = MURA_Settings.Instance.defaultMission;
        gameState_Old = gameState;
    }

    protected override void OnEnable()
    {
        MURA_Events.OnLocalPlayerBusted += MURA_Events_OnLocalPlayerBusted;
        MURA_Events.OnLocalPlayerReleased += MURA_Events_OnLocalPlayerReleased;
        MURA_Events.OnLocalPlayerWrecked += MURA_Events_OnLocalPlayerWrecked;
    }

    protected override void OnDisable()
    {
        MURA_Events.OnLocalPlayerBusted -= MURA_Events_OnLocalPlayerBusted;
        MURA_Events.OnLocalPlayerReleased -= MURA_Events_OnLocalPlayerReleased;
        MURA_Events.OnLocalPlayerWrecked -= MURA_Events_OnLocalPlayerWrecked;
    }

    protected override void OnFirstFrame()
    {
        SpawnPlayer();
        StartMission(countdownToStart);
        CallLater(CheckIsDay, DayCheckDelay);
    }

    protected override void OnFrame()
    {
        if (gameState != gameState_Old)
            ApplyState();
        gameState_Old = gameState;

        if (gameState == GameState.Started)
        {
            RunDownTimeLimit();
            timeSinceGameStart += Clock.FrameTime;
        }
        timeSinceGameStart = MathF.Max(timeSinceGameStart, 0);
    }

    private void ApplyState()
    {
        // A wreck or an arrest that rolls into a marker does not get its control back with the mission's start.
        if (player.Exists() && Enum.IsDefined(gameState))
            player.CarController.canControl =
                gameState == GameState.Started && player is { Alive: true, busted: false };
        MURA_Events.Event_GameStateChanged(gameState);
    }
}
