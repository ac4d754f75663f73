namespace Kestrune.Vehicle;

/// <summary>Where the camera rides in the wheel view.</summary>
public sealed class VELK_WheelCamera : VELK_Component
{
    /// <summary>Restarts the smoothing of the point's own body, when it has one.</summary>
    public void FixShake() => StartRoutine(RestartSmoothing());

    private IEnumerator<Wait> RestartSmoothing()
    {
        yield return Wait.PhysicsStep;
        Get<RigidBody>()?.Smoothing = PoseSmoothing.None;
        yield return Wait.PhysicsStep;
        Get<RigidBody>()?.Smoothing = PoseSmoothing.Interpolate;
    }
}
