/*
 * Records the first time the player's vehicle enters its trigger, plays a clip and may add mission
 * time, while the checkpoint mission polls the passed flag.
 */
namespace Kestrune.Game;

/// <summary>A gate of a checkpoint run, on an object with a trigger.</summary>
public sealed class MURA_MissionObjective_CheckpointItem : AMURA_Component
{
    public AudioClip? passClip;
    public bool passed;
    public bool addSecondsOnPass = true;
    public int addSeconds = 1;

    public void Restart() => passed = false;

    public void Passed()
    {
        passed = true;
        Owner.PlayOnce(passClip);
        if (addSecondsOnPass)
            MURA_GameplayManager.Instance?.AddTime(addSeconds);
    }

    protected override void OnEnable() => Restart();

    protected override void OnTriggerEnter(Collider other)
    {
        // Another collider of the same vehicle, or a second drive through, finds passed set and
        // earns no more seconds.
        if (!passed && MURA_GameplayManager.PlayerOwning(other) is not null)
            Passed();
    }
}
