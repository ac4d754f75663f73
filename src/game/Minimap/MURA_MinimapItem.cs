namespace Kestrune.Game;

/// <summary>An icon that floats over a vehicle, where the minimap's camera sees it. It does not turn with the vehicle.</summary>
public sealed class MURA_MinimapItem : AMURA_Component
{
    /// <summary>What it follows; its top ancestor unless set.</summary>
    public Transform? root;

    /// <summary>Along the world's axes.</summary>
    public Vector3 offset = new(0, 25, 0);

    public void SetRoot(Transform newRoot) => root = newRoot;

    protected override void OnFrame()
    {
        root = root.OrNull() ?? Transform.Root;
        Transform.SetPose(root.Position + offset, Quaternion.Identity);
    }
}
