using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Puts vehicles back on their wheels. Each way is a routine, because the body is held still for one step.</summary>
internal static class VehicleRecovery
{
    /// <summary>Metres.</summary>
    private const float Lift = 2;

    /// <summary>Drops the vehicle, level, from just above where it is.</summary>
    public static IEnumerator<Wait> InPlace(VELK_CarController vehicle) =>
        To(vehicle, vehicle.Transform.Position + Vector3.UnitY * Lift, Rotations.Yaw(vehicle.Transform.EulerAngles.Y));

    public static IEnumerator<Wait> To(VELK_CarController vehicle, Vector3 position, Quaternion rotation)
    {
        var body = vehicle.Rigid;
        (body.Smoothing, body.Kinematic) = (PoseSmoothing.None, true);
        VELK.Transport(vehicle, position, rotation);
        yield return Wait.PhysicsStep;
        if (body.Exists())
            (body.Smoothing, body.Kinematic) = (PoseSmoothing.Interpolate, false);
    }
}
