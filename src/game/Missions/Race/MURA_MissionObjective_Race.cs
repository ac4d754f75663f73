/*
 * Runs a race against the vehicles found below the mission, whose start poses are recorded at
 * creation. Enabling it returns them to the grid without control, gives them and the player a
 * MURA_RacePositioner, and waits for OnMissionStarted to let them drive. Each frame sorts the
 * positioners by distance covered and turns the player's index into percentage. The frame loop
 * reports a loss once no racer remains, while the finisher's trigger reports the player's own
 * crossing. Disabling removes the positioners and the subscription.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>
/// Reach the finish before any of the racers below the mission. Progress is the player's place among the contestants;
/// there is no target, for the course itself shows the way.
/// </summary>
public sealed class MURA_MissionObjective_Race : AMURA_Mission, IMURA_CheckEditorError
{
    public List<AMURA_Vehicle> racers = [];
    public VELK_AIWaypointsContainer? waypointPath;
    public MURA_MissionObjective_Race_Finisher? finisher;

    /// <summary>Racers that have not finished.</summary>
    public int remainingRacers;
    public int totalRacers;

    /// <summary>The leader first.</summary>
    private readonly List<MURA_RacePositioner> positioners = [];
    private StartPose[] _startPoses = [];

    private IEnumerable<AMURA_Vehicle> LiveRacers => racers.Where(racer => racer.Exists());

    /// <summary>
    /// Compares b with a to sort in descending order: for a at 300 m and b at 120 m the result is
    /// negative, so a comes first.
    /// </summary>
    public static int SortOrder(MURA_RacePositioner a, MURA_RacePositioner b) =>
        b.totalDistance.CompareTo(a.totalDistance);

    public void Initialize()
    {
        GetAllRacers();
        // Poses are matched to racers by index, so both lists must keep the same order for Restart
        // to put a vehicle in its own place.
        _startPoses = [.. racers.Select(StartPose.Of)];
        PrepareRacers();
    }

    public void GetAllRacers() => racers = FindAllInChildren<AMURA_Vehicle>(includeInactive: true);

    /// <summary>Puts the racers back on the grid.</summary>
    public void Restart()
    {
        ClearProgress();
        foreach (var (racer, pose) in racers.Zip(_startPoses).Where(entry => entry.First.Exists()))
        {
            (racer.CarController.canControl, racer.finished, racer.damage) = (false, false, 0);
            pose.Restore(racer.CarController);
            // Comes after the pose is restored, because the nearest waypoint depends on where the
            // vehicle stands.
            racer.GetClosestWaypoint();
        }
    }

    public void Completed(bool success) => MURA_GameplayManager.Instance?.MissionCompleted(success);

    public void MURA_Events_OnMissionStarted()
    {
        foreach (var racer in LiveRacers)
            racer.CarController.canControl = true;
    }

    /// <summary>When authoring: replaces the first racer below the mission.</summary>
    public void SetRacer(AMURA_Vehicle newVehicle)
    {
        newVehicle.Displace(FindInChildren<AMURA_Vehicle>());
        // Displace has detached the old vehicle from its parent, so this scan no longer finds it.
        // A new vehicle that is not yet below the mission is missed too, hence the check that
        // follows.
        GetAllRacers();
        if (!racers.Contains(newVehicle))
            racers.Add(newVehicle);
    }

    public string[] CheckErrors()
    {
        List<string> errors = racers switch
        {
            null => ["Missing racers!"],
            [] => ["Missing racer vehicles, assign or create new racer vehicles in the scene!"],
            _ => [],
        };
        if (!waypointPath.Exists())
            errors.Add(NotSelected("Waypoint path"));
        if (!finisher.Exists())
            errors.Add(NotSelected("Finisher"));
        return [.. errors];
    }

    protected override void OnAuthor() => AuthorTimed("Win The Race!", 135);

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        // Without racers the mission has just disabled itself, so nothing is ranked or subscribed.
        if (!PrepareRacers())
            return;
        // First to the grid, since a positioner starts counting from where its vehicle stands.
        Restart();
        if (MURA_GameplayManager.Player is { } player)
            Rank(player.Owner);
        foreach (var racer in LiveRacers)
            Rank(racer.Owner);
        MURA_Events.OnMissionStarted += MURA_Events_OnMissionStarted;
    }

    protected override void OnDisable()
    {
        foreach (var positioner in positioners)
            positioner.Remove();
        positioners.Clear();
        ClearProgress();
        MURA_Events.OnMissionStarted -= MURA_Events_OnMissionStarted;
    }

    protected override void OnFrame()
    {
        (totalRacers, remainingRacers) = (racers.Count, 0);
        foreach (var racer in racers)
            remainingRacers += racer.Exists() && !racer.finished ? 1 : 0;

        positioners.Sort(SortOrder);
        // With two contestants ahead, the player's index is 2 and the place 3. A missing player
        // gives -1 + 1 = 0.
        percentage = positioners.FindLastIndex(static entry => entry.Owner == MURA_GameplayManager.Player?.Owner) + 1;
        // An empty list has no remaining racers either, so the second test keeps it from counting
        // as a loss.
        if (remainingRacers == 0 && totalRacers > 0)
            Completed(false);
    }

    /// <summary>False, and the race switches itself off, when there are none.</summary>
    private bool PrepareRacers()
    {
        if (racers.Count == 0)
        {
            Log.Error($"Racers couldn't found on this {Name}, please assign or create new racers for this manager!");
            return Enabled = false;
        }
        foreach (var racer in LiveRacers)
            (racer.CarController.canControl, racer.waypointPath) = (false, waypointPath);
        return true;
    }

    /// <summary>
    /// Reuses the vehicle's positioner unless that one is already being removed, as after
    /// OnDisable; a new one starts with a totalDistance of 0.
    /// </summary>
    private void Rank(SceneObject vehicle) =>
        positioners.Add(
            vehicle.Get<MURA_RacePositioner>() is { IsDoomed: false } own
                ? own
                : vehicle.Add(new MURA_RacePositioner { waypointPath = waypointPath })
        );

    /// <summary>
    /// The upper end counts the player as well: three racers make it 4, the last possible place.
    /// </summary>
    private void ClearProgress() =>
        (remainingRacers, totalRacers, percentage, percentageOver) = (0, 0, NoProgress, racers.Count + 1);
}
