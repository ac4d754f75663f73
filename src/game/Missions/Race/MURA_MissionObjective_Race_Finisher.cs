namespace Kestrune.Game;

/// <summary>The finish line of the race above it, on an object with a box trigger. It alone decides who has won.</summary>
public sealed class MURA_MissionObjective_Race_Finisher : AMURA_Component
{
    private MURA_MissionObjective_Race? raceMission;

    /// <summary>True while no racer has finished.</summary>
    public bool CheckIfPlayerCanWinTheRace()
    {
        if (raceMission.Exists())
            return !raceMission.racers.Exists(racer => racer.Exists() && racer.finished);
        Log.Error(
            $"raceMission variable of the {Name} is not selected. Therefore, race finisher won't work. Please select the raceMission..."
        );
        return false;
    }

    protected override void OnCreate() => raceMission = FindInParents<MURA_MissionObjective_Race>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.FindInParents<MURA_Player>() is not null)
            MURA_GameplayManager.Instance?.MissionCompleted(CheckIfPlayerCanWinTheRace());
        other.FindInParents<MURA_MissionObjective_Race_Vehicle>()?.Finished();
    }

    protected override void OnDrawGizmos()
    {
        if (Get<BoxCollider>() is { } box)
            Gizmos.Box(new(box.Center, box.Size), Color.Green.WithAlpha(0.5f), Transform);
    }
}
