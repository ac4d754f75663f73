/*
 * Runs a chase after one vehicle found below the mission. Creation records its start pose and
 * gives it the path; enabling puts it back there, held without control, until OnMissionStarted
 * releases it. From then on OnFrame copies its damage into percentage, and reports success once it
 * is no longer alive. Disabling holds it again and drops the subscription.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Wreck the fleeing vehicle before the time runs out. Progress is its damage.</summary>
public sealed class MURA_MissionObjective_Pursuit : AMURA_Mission, IMURA_CheckEditorError
{
    public AMURA_Vehicle? pursuitVehicle;
    public VELK_AIWaypointsContainer? waypointPath;

    private StartPose _startPose;
    private bool _fleeing;

    public void Initialize()
    {
        GetVehicle();
        // Taken once, before the vehicle has driven off. Without a vehicle the pose stays
        // unrecorded, and restoring it does nothing.
        _startPose = StartPose.Of(pursuitVehicle);
        // A MissionVehicle that is enabled without a path logs an error and switches itself off.
        pursuitVehicle?.waypointPath = waypointPath;
        HoldTarget();
    }

    public void Restart()
    {
        HoldTarget();
        if (pursuitVehicle.Exists())
            _startPose.Restore(pursuitVehicle.CarController);
    }

    public void Completed(bool success) => MURA_GameplayManager.Instance?.MissionCompleted(success);

    public void GetVehicle() =>
        pursuitVehicle = FindInChildren<MURA_MissionObjective_Pursuit_Vehicle>(includeInactive: true);

    /// <summary>When authoring: replaces the vehicle below the mission.</summary>
    public void SetVehicle(AMURA_Vehicle newVehicle)
    {
        // Has to run before the field changes hands: it detaches and destroys the old vehicle,
        // unless both share one object.
        newVehicle.Displace(FindInChildren<AMURA_Vehicle>());
        pursuitVehicle = newVehicle;
    }

    public string[] CheckErrors()
    {
        List<string> errors = [];
        if (!pursuitVehicle.Exists())
            errors.Add("Pursuit vehicle is missing, please select it in the scene or create a new one!");
        if (!waypointPath.Exists())
            errors.Add(NotSelected("Waypoint path"));
        return [.. errors];
    }

    protected override void OnAuthor() => AuthorTimed("Take Him Out!", 135);

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        Restart();
        MURA_Events.OnMissionStarted += ReleaseTarget;
    }

    protected override void OnDisable()
    {
        HoldTarget();
        MURA_Events.OnMissionStarted -= ReleaseTarget;
    }

    protected override void OnFrame()
    {
        if (!pursuitVehicle.Exists())
        {
            Log.Error(
                $"Pursuit vehicle is not selected for the {Name}! Therefore, pursuit mission will not work properly. Please select the pursuit vehicle."
            );
            return;
        }
        currentTarget = pursuitVehicle.Transform.Position;
        // Until the release, percentage keeps the NoProgress that HoldTarget set.
        if (_fleeing)
            percentage = CrashDamage.Clamp(pursuitVehicle.damage);
        if (!pursuitVehicle.IsAlive)
            Completed(true);
    }

    private void ReleaseTarget()
    {
        _fleeing = true;
        pursuitVehicle.OrNull()?.CarController.canControl = true;
    }

    private void HoldTarget()
    {
        (_fleeing, percentage, percentageOver) = (false, NoProgress, CrashDamage.Wrecked);
        // The mission's own progress is reset above this check, so that happens even without a
        // vehicle.
        if (!pursuitVehicle.Exists())
            return;
        (pursuitVehicle.CarController.canControl, pursuitVehicle.damage) = (false, 0);
        // Sends the driver back to the start of the path, to match the restored start pose.
        pursuitVehicle.AI?.currentWaypointIndex = 0;
    }
}
