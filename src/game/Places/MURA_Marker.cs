namespace Kestrune.Game;

/// <summary>A trigger that starts a mission when the player drives into it.</summary>
public sealed class MURA_Marker : AMURA_Component
{
    public AMURA_Mission? connectedMission;

    /// <summary>The label, which is kept facing the camera.</summary>
    public Transform? UI;

    protected override void OnFrame() => UI.FaceCamera();

    protected override void OnTriggerEnter(Collider other)
    {
        if (MURA_GameplayManager.Instance is not { } game)
            Log.Error(MURA_GameplayManager.MissingMessage);
        else if (!game.player.Exists())
            Log.Error("Couldn't found the player vehicle!");
        else if (MURA_GameplayManager.PlayerOwning(other) is not null)
            game.EnteredMarker(this);
    }
}
