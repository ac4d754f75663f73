namespace Kestrune.Vehicle;

/// <summary>A rig that hovers ahead of the vehicle and looks back at it. The scene animates its pivot.</summary>
public sealed class VELK_CinematicCamera : VELK_Singleton<VELK_CinematicCamera>
{
    private const float Distance = 10;

    public Transform? pivot;
    public Vector3 targetPosition;
    public float targetFOV = 60;

    /// <summary>Carries the vehicle camera during the cinematic view.</summary>
    public Transform Pivot => pivot ??= Owner.AddChild("Pivot").Transform;

    protected override void OnFrame()
    {
        var camera = VELK_SceneManager.Instance.activePlayerCamera.OrNull();
        if (camera?.cameraTarget.playerVehicle.OrNull() is not { } vehicle)
            return;
        var facingBack = Rotations.Euler(vehicle.Transform.EulerAngles + new Vector3(0, 180, 0));
        Transform.Rotation = Ease.Slerp(Transform.Rotation, facingBack, Clock.FrameTime * 3);
        Transform.Position = targetPosition = vehicle.Transform.Position - Transform.Forward * Distance;
    }
}
