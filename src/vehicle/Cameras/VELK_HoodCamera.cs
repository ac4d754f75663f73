namespace Kestrune.Vehicle;

/// <summary>Where the camera rides in the bonnet view. It may hang on a joint, to sway with the vehicle.</summary>
public sealed class VELK_HoodCamera : VELK_Component
{
    protected override bool NeedsVehicle => Get<Joint>() is null;

    /// <summary>Stops the point's own body from being smoothed apart from the vehicle, which would shake the view.</summary>
    public void FixShake() => StartRoutine(StopSmoothing());

    protected override void OnFirstFrame()
    {
        if (Get<Joint>() is not { ConnectedBody: null } joint)
            return;
        if (FindCarController() is { } vehicle)
        {
            joint.ConnectedBody = vehicle.Rigid;
            return;
        }
        Log.Error(
            $"Hood camera of the {Transform.Root.Owner.Name} has configurable joint with no connected body! "
                + "Disabling rigid and joint of the camera."
        );
        joint.Remove();
        Get<RigidBody>()?.Remove();
    }

    private IEnumerator<Wait> StopSmoothing()
    {
        yield return Wait.PhysicsStep;
        Get<RigidBody>()?.Smoothing = PoseSmoothing.None;
    }
}
