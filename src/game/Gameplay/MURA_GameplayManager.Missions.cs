/*
 * Takes a mission from its marker to its result. EnteredMarker makes the mission current, moves
 * the player and starts the countdown routine, which sets the time limit and at its end lets the
 * player go. RunDownTimeLimit fails the mission when its time is spent. MissionCompleted settles
 * the result and puts the default mission back, and a mission counts as running only while the
 * current one differs from that default.
 */
using Kestrune.Vehicle;
using static Kestrune.Game.MURA_GameStates;

namespace Kestrune.Game;

public sealed partial class MURA_GameplayManager
{
    /// <summary>
    /// Lies outside the values of a live limit: AddTime stops at 0, and RunDownTimeLimit clears a
    /// limit that reaches 0 or less.
    /// </summary>
    public const float NoTimeLimit = -1;

    internal const string MissingMessage =
        "MURA_GameplayManager couldn't found, can't start the mission! Create MURA_SceneManager and check the scene setup. Tools --> HOLT --> MURA --> Create --> Scene Managers --> Gameplay --> MURA Scene Manager";

    /// <summary>Seconds left for the running mission.</summary>
    public float timeLimit = NoTimeLimit;

    /// <summary>The running mission, or between missions the default one.</summary>
    public AMURA_Mission? currentMission;

    private AMURA_Mission? defaultMission;

    /// <summary>
    /// Without a default mission nothing counts as running, and MissionCompleted then does nothing.
    /// </summary>
    public bool OnMission => currentMission.Exists() && defaultMission.Exists() && currentMission != defaultMission;

    /// <summary>The length of the latest countdown, in seconds.</summary>
    public float CountdownLength { get; private set; }

    /// <summary>How the latest mission ended.</summary>
    public bool LastMissionWon { get; private set; }

    public void EnteredMarker(MURA_Marker marker)
    {
        if (marker.connectedMission.OrNull() is not { } mission)
        {
            Log.Error(
                $"Mission objective is missing on the marker named : {marker.Name}, please create a new mission objective or assign a mission objective for this marker!"
            );
            return;
        }

        // Has to come before StartMission, whose routine takes the time limit from currentMission.
        currentMission = mission;
        // A mission without a start position begins where the player is.
        if (mission.transportToThisLocation.OrNull()?.Transform is { } start)
            VELK.Transport(player.OrNull()?.CarController, start.Position, start.Rotation);
        mission.SetRunning(true);
        // A countdown of 0 still passes through the Countdown state and raises both events in the
        // usual order.
        StartMission(mission.startMissionInstantly ? 0 : mission.countDown);
        Announce(mission.misssionStartInfo);
        MURA.DisableTrafficForAWhile();
        MURA_Events.Event_OnMissionChanged();
    }

    public void StartMission(float countDown) => StartRoutine(StartModeWithCountDown(countDown));

    /// <summary>Sets the current mission's time limit, and holds the player for so many seconds before it runs.</summary>
    public IEnumerator<Wait> StartModeWithCountDown(float countDown)
    {
        timeLimit = currentMission is { timeLimited: true } ? currentMission.time : NoTimeLimit;
        (gameState, CountdownLength) = (GameState.Countdown, countDown);
        // Raised after the state and length are set, because MissionSounds reads CountdownLength
        // to plan its ticks.
        MURA_Events.Event_OnMissionCountdownStarted();
        yield return Wait.Seconds(countDown);
        gameState = GameState.Started;
        MURA_Events.Event_OnMissionStarted();
    }

    /// <summary>Ends the running mission, if there is one.</summary>
    public void MissionCompleted(bool success)
    {
        // A second call for the same mission ends here, since the first has restored the default,
        // so a reward is paid once.
        if (!OnMission || currentMission is not { } mission)
            return;

        if (success)
            Reward(mission);
        else
            Announce(mission.missionFailedInfo);
        mission.SetRunning(false);
        (currentMission, timeLimit, LastMissionWon) = (defaultMission, NoTimeLimit, success);
        // By now OnMission is false and LastMissionWon holds the result, so handlers see the
        // mission as over.
        MURA_Events.Event_OnMissionCompleted();
        MissionAds.Request();
    }

    /// <summary>Extends the time limit, if there is one.</summary>
    public void AddTime(int seconds)
    {
        if (timeLimit == NoTimeLimit)
            return;
        // A negative amount shortens the limit: 5 seconds left and -8 gives 0, and the next
        // run-down fails the mission.
        timeLimit = MathF.Max(timeLimit + seconds, 0);
        Announce(seconds > 1 ? $"Added {seconds} seconds!" : $"Added {seconds} second!");
    }

    private void RunDownTimeLimit()
    {
        if (timeLimit == NoTimeLimit)
            return;
        timeLimit -= Clock.FrameTime;
        if (timeLimit > 0)
            return;
        // Cleared here because MissionCompleted returns early when no mission is running, and a
        // spent limit would then expire again on the next call.
        timeLimit = NoTimeLimit;
        MissionCompleted(false);
    }

    private static void Reward(AMURA_Mission mission)
    {
        var notice = mission.missionCompletedInfo;
        // An empty notice stays empty, so the reward is then paid without a message.
        Announce(mission.rewardPlayer && notice != "" ? $"{notice}\nRewarded: $ {mission.reward.Amount()}!" : notice);
        if (mission.rewardPlayer)
            MURA.ChangeMoney(mission.reward);
    }

    private static void Announce(string notice)
    {
        if (notice != "")
            MURA_UI_Informer.Instance?.Info(notice);
    }
}
