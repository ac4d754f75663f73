namespace Kestrune.Game;

/// <summary>
/// What every mission is set up with, and how it reports progress. A mission runs exactly while its object is active;
/// the gameplay manager switches it.
/// </summary>
public abstract class AMURA_Mission : Component
{
    public const float NoProgress = -1;

    /// <summary>Leaves out the countdown.</summary>
    public bool startMissionInstantly = true;

    /// <summary>Where the player is moved at the start, if anywhere.</summary>
    public MURA_MissionObjectivePosition? transportToThisLocation;

    // Notices; an empty one is not shown.
    public string misssionStartInfo = "Get Ready!";
    public string missionCompletedInfo = "Success!";
    public string missionFailedInfo = "Failed!";

    // Switched for as long as the mission runs.
    public SceneObject?[] objectsToEnable = [];
    public SceneObject?[] objectsToDisable = [];

    // The markers come back as soon as a mission ends, whatever these two say.
    public bool reenableMarkerAfterMission = true;
    public int reenableMarkerInSeconds;

    /// <summary>Seconds.</summary>
    public int countDown = 3;
    public bool timeLimited;

    /// <summary>The time limit, in seconds.</summary>
    public float time = 60;
    public bool rewardPlayer = true;
    public int reward = 10000;

    /// <summary>Progress towards <see cref="percentageOver"/>; below 0 there is none to show.</summary>
    public float percentage = NoProgress;
    public float percentageOver = 100;

    /// <summary>Where the player should go next; zero for nowhere.</summary>
    public Vector3 currentTarget;

    internal void SetRunning(bool running)
    {
        Owner.SetActive(running);
        foreach (var shown in objectsToEnable)
            shown.OrNull()?.SetActive(running);
        foreach (var hidden in objectsToDisable)
            hidden.OrNull()?.SetActive(!running);
    }

    /// <summary>The authoring defaults of a mission that is run against the clock.</summary>
    private protected void AuthorTimed(string startInfo, float seconds) =>
        (misssionStartInfo, time, startMissionInstantly, timeLimited) = (startInfo, seconds, false, true);

    private protected string NotSelected(string what) =>
        $"{what} is not selected for {Name}, please select it in the scene or create a new one!";
}
