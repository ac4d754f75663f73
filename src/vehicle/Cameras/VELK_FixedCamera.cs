namespace Kestrune.Vehicle;

/// <summary>The roadside rig: it stands ahead of the vehicle, zooms in on it, and moves on when it loses sight of it.</summary>
public sealed class VELK_FixedCamera : VELK_Singleton<VELK_FixedCamera>
{
    public Vector3 targetPosition;

    /// <summary>Metres; further from the vehicle than this, the rig takes a new place.</summary>
    public float maxDistance = 50;

    public float distance;
    public float minimumFOV = 20;
    public float maximumFOV = 60;

    /// <summary>On while the vehicle camera rides on this rig.</summary>
    public bool canTrackNow;

    private VELK_Camera? Rider => canTrackNow ? VELK_SceneManager.Instance.activePlayerCamera.OrNull() : null;

    /// <summary>Takes a place roughly ahead of the vehicle, short of whatever stands there.</summary>
    public void ChangePosition()
    {
        if (Rider is not { } camera || camera.cameraTarget.playerVehicle.OrNull() is not { } vehicle)
            return;
        var origin = vehicle.Rigid.WorldCenterOfMass;
        var ahead = vehicle.Transform.DirectionToWorld(
            Rotations.Yaw(Chance.Cosmetic.Range(-15f, 15f)).Rotate(Vector3.UnitZ)
        );
        Transform.Position = VehicleSight.Cast(vehicle, origin, ahead, maxDistance, camera.occlusionLayerMask)
            is { } hit
            ? hit.Point - ahead * 3
            : vehicle.Transform.Position
                + Vector3.UnitY * Chance.Cosmetic.Range(2.5f, 7.5f)
                + ahead * (maxDistance * 0.9f);
        Transform.Face(origin);
    }

    protected override void OnLateFrame()
    {
        if (Rider is not { } camera || camera.cameraTarget.playerVehicle.OrNull() is not { } vehicle)
            return;
        var (position, forward) = (vehicle.Transform.Position, vehicle.Transform.Forward);
        if (Vector3.Distance(Transform.Position, position) > maxDistance)
            ChangePosition();

        distance = Vector3.Distance(Transform.Position, position);
        var widest = distance > maxDistance / 10 ? maximumFOV : 70;
        camera.targetFieldOfView = Ease.Lerp(widest, minimumFOV, distance * 1.5f / maxDistance);

        targetPosition = position + forward * (vehicle.absoluteSpeed * 0.05f);
        Transform.Position += Transform.DirectionToWorld(forward * (vehicle.absoluteSpeed / -50 * Clock.FrameTime));
        Transform.Face(targetPosition);
    }
}
