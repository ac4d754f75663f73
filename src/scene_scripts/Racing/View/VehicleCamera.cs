namespace Kestrune.SceneScripts;

/// <summary>The racing camera: behind the car, on one of its fixed posts, or watching from beside the track.</summary>
public sealed class VehicleCamera : Component
{
    private const int ChaseView = -1;
    private const int FinishView = 4;
    private const int NodesToFarPost = 6;

    /// <summary>Seconds that the chase view takes to swing round.</summary>
    public float smooth = 0.3f;
    public float distance = 5;
    public float height = 1;

    /// <summary>Degrees that the chase view looks down.</summary>
    public float angle = 20;
    public LayerMask lineOfSightMask;
    public Transform? target;
    public List<Transform> cameraSwitchView = [];

    /// <summary>The car has yet to come near the far post.</summary>
    public bool farCameraView;
    public Vector3 farCameraPosition;

    /// <summary>Degrees per second: x of the pitch, y of the yaw.</summary>
    public Vector3 velocity;
    public float Xsmooth;
    public float farDistance;
    public float zAngleAmount;
    public float currentDistance;

    /// <summary>-1 is the chase view, then come the car's posts, then the far view.</summary>
    public int Switch = ChaseView;

    public static VehicleCamera? manage
    {
        get => field.OrNull();
        private set;
    }

    public void Follow(VehicleControl car)
    {
        var view = car.cameraView;
        (target, cameraSwitchView) = (car.Transform, view.cameraSwitchView);
        (distance, height, angle) = (view.distance, view.height, view.angle);
    }

    public void CameraSwitch() => Switch = Switch < cameraSwitchView.Count ? Switch + 1 : ChaseView;

    /// <summary>Steps the roll that follows the device's tilt, and returns it in degrees.</summary>
    public float AccelerationAngle()
    {
        var tilt = InputDevices.Accelerometer?.Acceleration.X ?? 0;
        return zAngleAmount = Ease.Lerp(Ease.Clamp(zAngleAmount, -45, 45), tilt * -70, 2 * Clock.FrameTime);
    }

    /// <summary>How far the camera can go back before something hides the car.</summary>
    public float AdjustLineOfSight(Vector3 origin, Vector3 direction) =>
        Casts.Ray(origin, direction, currentDistance, out var hit, lineOfSightMask) ? hit.Distance : currentDistance;

    protected override void OnCreate() => (manage, farCameraPosition) = (this, Transform.Position);

    protected override void OnFirstFrame() => ChooseFarPost(AIControl.manage?.firstAINode, lowest: 5);

    protected override void OnLateFrame()
    {
        if (target is null || AIControl.CurrentVehicle is not { } car)
            return;
        if (GameUI.manage is { gameFinished: true })
            Switch = FinishView;
        farDistance = Vector3.Distance(farCameraPosition, target.Position);
        farCameraView &= farDistance >= 100;
        Get<CameraBlur>()?.Enabled = GameUI.manage is { gamePaused: true };

        if (Switch == ChaseView)
            Chase(target, car.speed);
        else if (Switch >= 0 && Switch < cameraSwitchView.Count)
            RideOn(cameraSwitchView[Switch]);
        else
            WatchFromAfar(target, car.AIVehicle.nextNode);
    }

    private void Chase(Transform car, float speed)
    {
        SetLens(Ease.Clamp(speed / 10 + 60, 60, 90), flare: 0.3f);
        currentDistance = distance;
        var (own, wanted, seconds) = (Transform.EulerAngles, car.EulerAngles, Clock.FrameTime);
        var yaw = Ease.DampAngle(own.Y, wanted.Y, ref velocity.Y, smooth, seconds);
        var pitch = Ease.DampAngle(own.X, wanted.X + angle, ref velocity.X, smooth, seconds);
        Transform.EulerAngles = new(pitch, yaw, AccelerationAngle());

        Xsmooth = Ease.Lerp(Xsmooth, velocity.Y, 10 * seconds);
        var direction = Transform.DirectionToWorld(new(Xsmooth / 300, 0, -1));
        var origin = car.Position + Vector3.UnitY * height;
        Transform.Position = origin + direction * AdjustLineOfSight(origin, direction);
    }

    private void RideOn(Transform post)
    {
        SetLens(60, flare: 0.3f);
        Transform.SetPose(post.Position, Ease.Lerp(Transform.Rotation, post.Rotation, 5 * Clock.FrameTime));
    }

    private void WatchFromAfar(Transform car, Transform? nextNode)
    {
        if (farDistance > 120 && !farCameraView)
            ChooseFarPost(nextNode, lowest: 10);
        SetLens(Ease.Clamp(50 - 0.5f * farDistance, 10, 120), flare: 0);
        var look = Rotations.Facing(car.Position - Transform.Position);
        Transform.SetPose(farCameraPosition, Ease.Slerp(Transform.Rotation, look, 15 * Clock.FrameTime));
    }

    private void ChooseFarPost(Transform? node, float lowest)
    {
        if (node is null)
            return;
        var chance = Chance.Cosmetic;
        farCameraView = true;
        farCameraPosition =
            AINode.After(node, NodesToFarPost).Position
            + new Vector3(chance.Range(-5f, 5), chance.Range(lowest, lowest + 5), chance.Range(-5f, 5));
    }

    private void SetLens(float fieldOfView, float flare) =>
        (Require<Camera>().FieldOfView, Atmosphere.Current.FlareStrength) = (fieldOfView, flare);
}
