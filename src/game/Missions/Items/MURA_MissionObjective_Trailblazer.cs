/*
 * Supplies the cones, the done test and the reset that ItemMission works with. Each cone sets its
 * own collided flag when the player hits it; the base counts those still standing each frame and
 * calls Completed(true) when none is left.
 */
namespace Kestrune.Game;

/// <summary>Knock over every cone before the time runs out.</summary>
public sealed class MURA_MissionObjective_Trailblazer
    : ItemMission<MURA_MissionObjective_TrailblazerItem>,
        IMURA_CheckEditorError
{
    public List<MURA_MissionObjective_TrailblazerItem> obstacles = [];

    public int remainingObstacles => Remaining;
    public int totalObstacles => Total;

    private protected override List<MURA_MissionObjective_TrailblazerItem> Items
    {
        get => obstacles;
        set => obstacles = value;
    }

    public void GetAllTrailblazerObstacles() => CollectItems();

    public void AddTrailblazerObstacle(MURA_MissionObjective_TrailblazerItem item) => AddItem(item);

    public override void Completed(bool success)
    {
        // Stands the cones up again and zeroes the progress before the manager hears the result.
        Restart();
        MURA_GameplayManager.Instance?.MissionCompleted(success);
    }

    public string[] CheckErrors() =>
        obstacles switch
        {
            null => ["Missing trailblazer obstacles!"],
            [] => ["Missing trailblazer obstacles, assign or create new trailblazer obstacles in the scene!"],
            _ => [],
        };

    protected override void OnAuthor() => AuthorTimed("Hit All Cones Before The Time Runs Out!", 10);

    private protected override bool IsDone(MURA_MissionObjective_TrailblazerItem cone) => cone.collided;

    private protected override void Restore(MURA_MissionObjective_TrailblazerItem cone, StartPose pose)
    {
        // Makes the body kinematic before the pose is put back, so a cone still flying stops being
        // driven by physics.
        cone.Restart();
        // A cone without a recorded pose is made ready again where it lies.
        if (pose.IsRecorded)
            pose.Restore(cone.Transform);
    }
}
