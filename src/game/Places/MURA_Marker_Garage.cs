namespace Kestrune.Game;

/// <summary>A trigger that takes a player who waits in it back to the showroom.</summary>
public sealed class MURA_Marker_Garage : AMURA_Component
{
    /// <summary>Seconds that the player has to stay.</summary>
    public const float Stay = 3;

    /// <summary>The label, which is kept facing the camera.</summary>
    public Transform? UI;

    private MURA_Player? targetPlayer;

    protected override void OnFrame()
    {
        if (targetPlayer.OrNull() is { timeForGarage: >= Stay })
        {
            MURA.MainMenu();
            Owner.Destroy();
            return;
        }
        // While the player waits inside, the HUD counts the wait down where the label would stand in the way.
        UI?.Owner.SetActive(targetPlayer.OrNull() is not { garaging: true });
        UI.FaceCamera();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (MURA_GameplayManager.Instance is null)
            Log.Error($"{MURA_GameplayManager.MissingMessage}.");
        else if (MURA_GameplayManager.PlayerOwning(other) is { } player)
            (targetPlayer, player.garaging) = (player, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (targetPlayer.Exists() && other.FindInParents<MURA_Player>() == targetPlayer)
            targetPlayer.garaging = false;
    }
}
