namespace Kestrune.Vehicle;

// The wheel that is seen.
public sealed partial class VELK_WheelCollider
{
    /// <summary>From the first frame on, a pivot at the centre of the model, with the model as its child.</summary>
    public Transform? wheelModel;

    // Degrees. Camber and caster are for the eye only.
    public float wheelRotation;
    public float camber;
    public float caster;

    /// <summary>Metres by which the model sits further in.</summary>
    public float offset;

    /// <summary>When authoring: sizes the wheel after its model, and hangs it so that the model is at mid travel.</summary>
    public void AlignWheel()
    {
        if (wheelModel is null)
            return;
        var scale = Transform.Root.LocalScale.Y;
        Transform.Position =
            VELK_GetBounds.GetBoundsCenter(wheelModel) + Transform.Up * (WheelCollider.SuspensionDistance / 2 * scale);
        WheelCollider.Radius = VELK_GetBounds.MaxBoundsExtent(wheelModel) / scale;
    }

    protected override void OnFrame()
    {
        if (!wheelModel.Exists())
            return;
        if (wheelModel.Owner.ActiveSelf != IsFitted)
            wheelModel.Owner.SetActive(IsFitted);
        if (!IsFitted)
            return;

        wheelRotation = Ease.Repeat(wheelRotation + WheelCollider.Rpm * 6 * Clock.FrameTime, 360);
        var side = IsLeft ? -1 : 1;
        var stance = Rotations.Euler(side * caster, 0, side * camber);
        wheelModel.SetPose(
            WheelCollider.WorldPosition - Transform.Right * (side * offset),
            Transform.Rotation * stance * Rotations.Euler(wheelRotation, WheelCollider.SteerAngle, 0)
        );
    }

    /// <summary>A model's own origin may lie anywhere, but it has to spin about its centre.</summary>
    private void WrapModelInPivot()
    {
        if (!wheelModel.Exists())
            return;
        var pivot = SceneObject.Create($"Pivot_{wheelModel.Owner.Name}").Transform;
        pivot.SetPose(VELK_GetBounds.GetBoundsCenter(wheelModel), Transform.Rotation);
        pivot.SetParent(wheelModel.Parent);
        wheelModel.SetParent(pivot);
        wheelModel = pivot;
    }
}
