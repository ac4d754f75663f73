namespace Kestrune.Game;

/// <summary>An arrow that floats in front of the camera and turns towards the mission's target.</summary>
public sealed class MURA_ArrowIndicator : AMURA_Component
{
    /// <summary>The share of the remaining turn that it makes per second.</summary>
    private const float TurnRate = 5;

    /// <summary>Degrees.</summary>
    private const float MaxDip = 20;

    /// <summary>What it floats in front of; its top ancestor unless set.</summary>
    public Transform? root;

    /// <summary>Zero for none.</summary>
    public Vector3 target;

    /// <summary>From the root, whose roll is left out.</summary>
    public Vector3 offset = new(0, 1.5f, 5);
    public Vector3 extraOffset;

    public void SetTarget(Vector3 newTarget) => target = newTarget;

    public void CleanTarget() => target = Vector3.Zero;

    protected override void OnFrame()
    {
        root = root.OrNull() ?? Transform.Root;
        var place = root.Position + Rotations.Facing(root.Forward).Rotate(offset + extraOffset);
        // From where the arrow floats, not from the camera: a near target to one side would otherwise seem straight ahead.
        if (target.IsNear(Vector3.Zero))
            Transform.LocalRotation = Ease.Slerp(Transform.Rotation, Quaternion.Identity, Clock.FrameTime * TurnRate);
        else
            TurnTowards(target - place);
        Transform.Position = place;
    }

    /// <summary>Turns freely about the vertical, but only dips a little however high or low the target is.</summary>
    private void TurnTowards(Vector3 aim)
    {
        var turned = Ease.Slerp(Transform.Rotation, Rotations.Facing(aim), Clock.FrameTime * TurnRate);
        var yaw = turned.ToEuler().Y;
        var tilt = Rotations.Angle(turned, Rotations.Yaw(yaw));
        Transform.Rotation = Rotations.Euler(MaxDip * tilt / 180, yaw, 0);
    }
}
