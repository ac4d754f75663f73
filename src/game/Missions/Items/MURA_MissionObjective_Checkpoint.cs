/*
 * Supplies the gates, the done test and the reset that ItemMission works with. The gates set their
 * own passed flag from their triggers; the base counts those left each frame and calls
 * Completed(true) when none remains. Completed then hands the result to the gameplay manager and
 * requests an ad.
 */
namespace Kestrune.Game;

/// <summary>Drive through every gate before the time runs out.</summary>
public sealed class MURA_MissionObjective_Checkpoint
    : ItemMission<MURA_MissionObjective_CheckpointItem>,
        IMURA_CheckEditorError
{
    public List<MURA_MissionObjective_CheckpointItem> checkpoints = [];

    public int remainingCheckpoints => Remaining;
    public int totalCheckpoints => Total;

    private protected override List<MURA_MissionObjective_CheckpointItem> Items
    {
        get => checkpoints;
        set => checkpoints = value;
    }

    public void GetAllCheckpoints() => CollectItems();

    public void AddCheckpoint(MURA_MissionObjective_CheckpointItem item) => AddItem(item);

    /// <summary>Asks for an ad of its own, after the one that follows every mission.</summary>
    public override void Completed(bool success)
    {
        // Cleared before the manager is told, so remainingCheckpoints and totalCheckpoints already
        // read 0 while it handles the result.
        Remaining = Total = 0;
        MURA_GameplayManager.Instance?.MissionCompleted(success);
        MissionAds.Request();
    }

    public string[] CheckErrors() =>
        checkpoints switch
        {
            null => ["Missing checkpoints!"],
            [] => ["Missing checkpoints gates, assign or create new checkpoints gates in the scene!"],
            _ => [],
        };

    protected override void OnAuthor() => AuthorTimed("Pass All Checkpoints Before The Time Runs Out!", 15);

    private protected override bool IsDone(MURA_MissionObjective_CheckpointItem gate) => gate.passed;

    private protected override void Restore(MURA_MissionObjective_CheckpointItem gate, StartPose pose)
    {
        // Without this the base would count the gate as done on its next frame.
        gate.Restart();
        pose.Restore(gate.Transform);
    }
}
