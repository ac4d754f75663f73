/*
 * Replaces the wheel models on the vehicle's hubs and matches the tyre radius to them.
 * UpdateWheel, UpdateWheelWithoutSave and Apply go through Choose, which hands a listed wheel to
 * ChangeWheels or puts the template's wheels back. The way back depends on DefaultWheelObj, a
 * hidden copy that has to exist before the first change, so ChangeWheels reads it before it
 * touches a hub.
 */
namespace Kestrune.Vehicle;

/// <summary>Fits wheels from <see cref="VELK_ChangableWheels"/>, or the template's own.</summary>
public sealed class VELK_VehicleUpgrade_WheelManager : VELK_UpgradeComponent
{
    public int wheelIndex = VELK_CustomizationLoadout.None;

    /// <summary>Sizes the list's wheels, which all vehicles share, to this one's arches.</summary>
    public Vector3 listedWheelScale = Vector3.One;

    private SceneObject? defaultWheelObj;

    /// <summary>A switched-off copy of the template's wheel, made before any other is fitted.</summary>
    public SceneObject? DefaultWheelObj => defaultWheelObj = defaultWheelObj.OrNull() ?? KeepTemplateWheel();

    private static VELK_ChangableWheels.ChangableWheels[] Listed => VELK_ChangableWheels.Instance?.wheels ?? [];

    public void UpdateWheel(int index)
    {
        if (Choose(index))
            WriteBack();
    }

    public void UpdateWheelWithoutSave(int index) => Choose(index);

    /// <param name="applyRadius">Also gives the tyres the radius of <paramref name="wheel"/>.</param>
    public void ChangeWheels(SceneObject? wheel, bool applyRadius)
    {
        if (wheel is not { ActiveSelf: true })
            return;
        // Reading DefaultWheelObj makes the copy, if there is none yet, before the loop switches
        // the original wheels off. The template's wheel is fitted at its own size; only listed
        // ones are scaled.
        var scale = wheel == DefaultWheelObj ? Vector3.One : listedWheelScale;
        foreach (var hub in CarController.AllWheelColliders)
        {
            if (!hub.wheelModel.Exists())
                continue;
            var fitted = wheel.CopyAsTemplate().At(Vector3.Zero, yaw: 0);
            // Scaled before it is measured, so the radius follows the scale: a wheel 0.7 across at
            // scale 1.1 becomes 0.77 across and gives 0.385.
            fitted.Transform.LocalScale *= scale;
            // Measured outside the vehicle, whose heading would widen the box around the wheel.
            if (applyRadius)
                hub.WheelCollider.Radius = VELK_GetBounds.MaxBoundsExtent(fitted.Transform);
            // Mirrors the wheel on the side of positive X, so one model serves both sides: a scale
            // of (1.1, 1.1, 1.1) becomes (-1.1, 1.1, 1.1).
            if (hub.Transform.LocalPosition.X > 0)
                fitted.Transform.LocalScale *= new Vector3(-1, 1, 1);
            // Must come before AddChild, or the new wheel would be switched off with the old ones.
            foreach (var old in hub.wheelModel.ChildSpan)
                old.Owner.SetActive(false);
            hub.wheelModel.Owner.AddChild(fitted);
        }
    }

    public override void Restore()
    {
        wheelIndex = 0;
        // There is no template copy when the first wheel collider found has no model. The first
        // listed wheel is used then; with an empty list ChangeWheels gets null and does nothing.
        if (DefaultWheelObj is null)
            ChangeWheels(Listed.FirstOrDefault()?.wheel, applyRadius: true);
        else
            PutTemplateWheelsBack();
    }

    protected override void Apply(VELK_CustomizationLoadout loadout) => Choose(loadout.wheel);

    private bool Choose(int index)
    {
        wheelIndex = Within(Listed, index);
        // An index outside the list ends here too: with five wheels listed, 7 becomes None, the
        // template's wheels return and UpdateWheel stores that.
        if (wheelIndex == VELK_CustomizationLoadout.None)
        {
            PutTemplateWheelsBack();
            return true;
        }
        var wheel = Listed[wheelIndex].wheel;
        if (wheel is null)
            Log.Error($"VELK_ChangableWheels doesn't have that wheelIndex numbered {index}");
        ChangeWheels(wheel, applyRadius: true);
        // False keeps UpdateWheel from storing an entry that has no wheel object.
        return wheel is not null;
    }

    private void PutTemplateWheelsBack()
    {
        if (DefaultWheelObj is not { } original)
            return;
        foreach (var child in original.Transform.ChildSpan)
            child.Owner.SetActive(true);
        // ChangeWheels ignores a switched-off wheel, so the copy is on only while it is being
        // fitted and is hidden again afterwards.
        ChangeWheels(original.SetActive(true), applyRadius: true);
        original.SetActive(false);
    }

    private SceneObject? KeepTemplateWheel()
    {
        if (CarController.FindInChildren<VELK_WheelCollider>()?.wheelModel is not { } model)
            return null;
        var kept = model.Owner.CopyAsTemplate().At(Vector3.Zero, yaw: 0).SetActive(false);
        // The copy is later fitted below the hub's model, whose scale then applies to it. Keeping
        // the scale here would count it twice: 0.9 would become 0.81.
        kept.Transform.LocalScale = Vector3.One;
        return Owner.AddChild(kept);
    }
}
