/*
 * Carries news between parts of the game that needn't know each other. A sender calls an Event_
 * method, which runs the matching event's handlers one after another before it returns, and then
 * writes the log line. The events are static and outlive a scene, so a component that subscribes
 * in OnEnable has to unsubscribe in OnDisable. A reset of the statics empties them all.
 */
using static Kestrune.Game.MURA_GameStates;

namespace Kestrune.Game;

/// <summary>
/// What happens in the game, for whoever cares. Components subscribe while they are enabled. Every raise is logged,
/// after its subscribers have run.
/// </summary>
public static class MURA_Events
{
    /// <summary>
    /// Runs on the first use of the class and registers the clearing once. A new event has to be
    /// added to these tuples as well, or its handlers would stay subscribed through a reset.
    /// </summary>
    static MURA_Events() =>
        Statics.OnReset(() =>
        {
            (OnGameStateChanged, OnMissionStarted, OnMissionCountdownStarted) = (null, null, null);
            (OnMissionChanged, OnMissionCompleted, OnCollision) = (null, null, null);
            (OnLocalPlayerSpawned, OnLocalPlayerWrecked, OnLocalPlayerBusted, OnLocalPlayerReleased) = (
                null,
                null,
                null,
                null
            );
            (OnQualityChanged, OnAudioChanged, OnPaused, OnResumed, OnMainMenu) = (null, null, null, null, null);
        });

    /// <summary>
    /// Handlers get the state that has been entered, not the one that was left.
    /// </summary>
    public delegate void onGameStateChanged(GameState gameState);
    public delegate void onMissionStarted();
    public delegate void onMissionCountdownStarted();
    public delegate void onMissionChanged();
    public delegate void onMissionCompleted();
    public delegate void onPlayerSpawned(MURA_Player player);
    public delegate void onPlayerDied(MURA_Player player);
    public delegate void onPlayerBusted(MURA_Player player);
    public delegate void onPlayerReleased(MURA_Player player);
    public delegate void onCollision(float impulse);
    public delegate void onQualityChanged();
    public delegate void onAudioChanged();
    public delegate void onPaused();
    public delegate void onResumed();
    public delegate void onMainMenu();

    public static event onGameStateChanged? OnGameStateChanged;

    /// <summary>A countdown has ended: a mission's, or the one that opens the scene.</summary>
    public static event onMissionStarted? OnMissionStarted;
    /// <summary>
    /// StartModeWithCountDown sets the state and CountdownLength before this is raised, so handlers
    /// can read both.
    /// </summary>
    public static event onMissionCountdownStarted? OnMissionCountdownStarted;

    /// <summary>The player has driven into a mission's marker.</summary>
    public static event onMissionChanged? OnMissionChanged;

    /// <summary>A mission is over, won or lost.</summary>
    public static event onMissionCompleted? OnMissionCompleted;
    public static event onPlayerSpawned? OnLocalPlayerSpawned;
    public static event onPlayerDied? OnLocalPlayerWrecked;
    public static event onPlayerBusted? OnLocalPlayerBusted;
    public static event onPlayerReleased? OnLocalPlayerReleased;

    /// <summary>A police car has hit something hard.</summary>
    public static event onCollision? OnCollision;
    public static event onQualityChanged? OnQualityChanged;
    public static event onAudioChanged? OnAudioChanged;
    public static event onPaused? OnPaused;
    public static event onResumed? OnResumed;
    public static event onMainMenu? OnMainMenu;

    public static void Event_GameStateChanged(GameState gameState)
    {
        // An event without subscribers is null, hence the conditional call. A handler that throws
        // stops the handlers after it, and the log line too. The same goes for the other raises.
        OnGameStateChanged?.Invoke(gameState);
        Log.Info($"Game state has been changed to: {gameState}.");
    }

    public static void Event_OnMissionStarted()
    {
        // The gameplay manager has already set the state to Started here, so handlers find the
        // player in control.
        OnMissionStarted?.Invoke();
        Log.Info("Mission has been started.");
    }

    public static void Event_OnMissionCountdownStarted()
    {
        OnMissionCountdownStarted?.Invoke();
        Log.Info("Mission has been countdowned.");
    }

    public static void Event_OnMissionChanged()
    {
        // When a marker is the cause, currentMission already holds the new mission.
        OnMissionChanged?.Invoke();
        Log.Info("Mission has been changed.");
    }

    public static void Event_OnMissionCompleted()
    {
        // The gameplay manager has put its default mission back by now. Handlers read the result
        // from LastMissionWon and can't reach the finished mission through currentMission.
        OnMissionCompleted?.Invoke();
        Log.Info("Mission has been completed.");
    }

    /// <summary>
    /// The player must not be null, because its name is read for the log once the handlers are
    /// done.
    /// </summary>
    public static void Event_OnLocalPlayerSpawned(MURA_Player player)
    {
        OnLocalPlayerSpawned?.Invoke(player);
        Log.Info($"Player named {player.Name} spawned.");
    }

    public static void Event_OnLocalPlayerWrecked(MURA_Player player)
    {
        OnLocalPlayerWrecked?.Invoke(player);
        Log.Info($"Player named {player.Name} wrecked.");
    }

    public static void Event_OnLocalPlayerBusted(MURA_Player player)
    {
        OnLocalPlayerBusted?.Invoke(player);
        Log.Info($"Player named {player.Name} busted.");
    }

    public static void Event_OnLocalPlayerReleased(MURA_Player player)
    {
        OnLocalPlayerReleased?.Invoke(player);
        Log.Info($"Player named {player.Name} released.");
    }

    public static void Event_OnCollision(float impulse)
    {
        // Handlers get the impulse as it was passed; the log line leaves it out.
        OnCollision?.Invoke(impulse);
        Log.Info("Player collided.");
    }

    public static void Event_OnQualityChanged()
    {
        OnQualityChanged?.Invoke();
        Log.Info("Quality has been changed.");
    }

    public static void Event_OnAudioChanged()
    {
        // MURA_SoundtrackManager answers by reading both volumes afresh, so new values have to be
        // in place before this call.
        OnAudioChanged?.Invoke();
        Log.Info("Audio has been changed.");
    }

    public static void Event_OnPaused()
    {
        OnPaused?.Invoke();
        Log.Info("Paused the game.");
    }

    public static void Event_OnResumed()
    {
        OnResumed?.Invoke();
        Log.Info("Resumed the game.");
    }

    public static void Event_OnMainMenu()
    {
        OnMainMenu?.Invoke();
        Log.Info("Returned to the main menu.");
    }
}
