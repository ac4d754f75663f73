namespace Kestrune.Vehicle;

/// <summary>Keeps a brake caliper at its wheel: it travels, steers and leans with it, but does not spin.</summary>
public sealed class VELK_Caliper : VELK_GenericComponent
{
    public VELK_WheelCollider? wheelCollider;

    private SceneObject? newPivot;
    private Quaternion defLocalRotation;

    protected override void OnCreate()
    {
        if (!wheelCollider.Exists())
        {
            Log.Error($"WheelCollider is not selected for this caliper named {Name}");
            Enabled = false;
            return;
        }
        newPivot = wheelCollider.Owner.AddChild($"Pivot_{Name}");
        Transform.SetParent(newPivot.Transform);
        defLocalRotation = newPivot.Transform.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        if (
            newPivot?.Transform is not { } pivot
            || wheelCollider.OrNull() is not { wheelModel: { } model, WheelCollider: var tyre } wheel
        )
            return;
        var side = Ease.Sign(wheel.Transform.LocalPosition.X);
        // The caliper hangs below its pivot as the hub hangs below the top of its travel.
        pivot.LocalPosition =
            wheel.Transform.PointToLocal(model.Position) + Vector3.UnitY * tyre.SuspensionDistance / 2;
        pivot.LocalRotation =
            defLocalRotation * Rotations.Euler(side * wheel.caster, tyre.SteerAngle, side * wheel.camber);
    }
}
