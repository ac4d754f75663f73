namespace Kestrune.Vehicle;

// The view from above, which widens and looks further ahead with speed.
public sealed partial class VELK_Camera
{
    public bool useOrthoForTopCamera;
    public Vector3 topCameraAngle = new(45, 45, 0);
    public float topCameraDistance = 100;

    /// <summary>Metres ahead of the vehicle that the camera looks at, from 100 km/h on.</summary>
    public float maximumZDistanceOffset = 10;

    public float topCameraDistanceOffset;
    public Vector3 targetPosition;

    // Half the picture's height in metres, or the field of view in degrees when the view is not orthographic.
    public float minimumOrtSize = 10;
    public float maximumOrtSize = 20;

    private void FollowFromAbove(VELK_CarController vehicle)
    {
        var pace = Ease.Clamp01(vehicle.absoluteSpeed / 100);
        topCameraDistanceOffset = maximumZDistanceOffset * pace;
        targetFieldOfView = Ease.Lerp(minimumOrtSize, maximumOrtSize, pace);
        targetPosition = vehicle.Transform.Position + vehicle.Transform.Forward * topCameraDistanceOffset;

        var rotation = Rotations.Euler(topCameraAngle);
        Transform.SetPose(targetPosition, rotation);
        // A tower between the vehicle and the lens brings the lens down in front of it.
        var lens = targetPosition - rotation.Rotate(Vector3.UnitZ) * topCameraDistance;
        var distance = useOcclusion
            ? Vector3.Distance(targetPosition, lens) - Vector3.Distance(ClearView(vehicle, lens), lens)
            : topCameraDistance;
        pivot?.LocalPosition = new(0, 0, -distance);
        actualCamera?.OrthographicSize = targetFieldOfView;
        actualCamera?.IsOrthographic = useOrthoForTopCamera;
    }
}
