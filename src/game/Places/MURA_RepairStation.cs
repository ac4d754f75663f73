namespace Kestrune.Game;

/// <summary>A trigger that makes the player's vehicle as good as new, for free.</summary>
public sealed class MURA_RepairStation : AMURA_Component
{
    /// <summary>The label, which is kept facing the camera.</summary>
    public Transform? UI;
    public AudioClip? repairClip;

    protected override void OnFrame() => UI.FaceCamera();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.FindInParents<MURA_Player>() is not { CarController.Damage: { } bodywork } player)
            return;
        (bodywork.repaired, player.damage, bodywork.repairNow) = (false, 0, true);
        MURA_UI_Informer.Instance?.Info("Repaired!");
        Owner.PlayOnce(repairClip);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.FindInParents<MURA_Player>()?.CarController.Damage is { } bodywork)
            (bodywork.repaired, bodywork.repairNow) = (true, false);
    }
}
