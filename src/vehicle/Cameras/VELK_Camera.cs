namespace Kestrune.Vehicle;

/// <summary>The rig that follows the player's vehicle. It carries a pivot, which carries the actual camera.</summary>
[RunOrder(VehicleOrder.Camera)]
public sealed partial class VELK_Camera : VELK_GenericComponent
{
    private const float AutoChangeSeconds = 10;

    public CameraTarget cameraTarget = new();
    public bool isRendering = true;
    public Camera? actualCamera;
    public Transform? pivot;

    /// <summary>Keeps obstacles from coming between the camera and the vehicle.</summary>
    public bool useOcclusion = true;

    public LayerMask occlusionLayerMask = LayerMask.All;

    /// <summary>The view has been blocked since the mode began, or since the roadside rig last moved.</summary>
    public bool occluded;

    /// <summary>Moves on to the next mode every ten seconds.</summary>
    public bool useAutoChangeCamera;

    public float autoChangeCameraTimer;

    /// <summary>Degrees; the camera eases towards it.</summary>
    public float targetFieldOfView = 60;

    public bool lookBackNow;

    /// <summary>The vehicle, while there is one and the camera is showing it.</summary>
    private VELK_CarController? Watched =>
        actualCamera is { IsRunning: true } ? cameraTarget.playerVehicle.OrNull() : null;

    public void SetTarget(VELK_CarController player)
    {
        cameraTarget = new() { playerVehicle = player };
        // First, because the rig may still hang on a vehicle that has been switched off, where no routine runs.
        ResetCamera();
        if (TPSAutoFocus)
            Refocus(AutoFocus());
        TPSLastRotation = player.Transform.Rotation;
    }

    public void RemoveTarget()
    {
        Transform.SetParent(null);
        cameraTarget.playerVehicle = null;
    }

    public void ToggleCamera(bool state) => isRendering = state;

    protected override void OnCreate()
    {
        actualCamera = FindInChildren<Camera>(includeInactive: true);
        pivot ??= Transform.Child("Pivot") ?? Owner.AddChild("Pivot").Transform;
        pivot.SetParent(Transform);
        Centre(pivot);
        if (actualCamera?.Transform is { } lens && !pivot.IsWithin(lens))
            lens.SetParent(pivot);
    }

    protected override void OnEnable()
    {
        VELK_Events.Event_OnVELKCameraSpawned(this);
        VELK_InputManager.OnLookBackCamera += SetLookBack;
        VELK_InputManager.OnHoldOrbitCamera += SetOrbitHolding;
        VELK_InputManager.OnChangedCamera += ChangeCamera;
    }

    protected override void OnDisable()
    {
        VELK_InputManager.OnLookBackCamera -= SetLookBack;
        VELK_InputManager.OnHoldOrbitCamera -= SetOrbitHolding;
        VELK_InputManager.OnChangedCamera -= ChangeCamera;
    }

    protected override void OnFrame()
    {
        if (actualCamera is null)
            return;
        if (actualCamera.Owner.ActiveSelf != isRendering)
            actualCamera.Owner.SetActive(isRendering);
        if (Watched is null)
            return;
        ReadOrbitInput();
        actualCamera.FieldOfView = Ease.Lerp(actualCamera.FieldOfView, targetFieldOfView, Clock.FrameTime * 5);
        SmoothAcceleration();
    }

    protected override void OnPhysicsStep()
    {
        if (actualCamera is null || Watched is not { Owner.IsActive: true } vehicle)
            return;
        // Only these modes ask, and the line to the top view's camera is long.
        if (cameraMode is CameraMode.WHEEL or CameraMode.FIXED or CameraMode.CINEMATIC && cameraMode == lastCameraMode)
            occluded |= VehicleSight.Towards(vehicle, actualCamera.Transform.Position, occlusionLayerMask) is not null;
        MeasureAcceleration(vehicle);
    }

    protected override void OnLateFrame()
    {
        if (Clock.Scale <= 0 || Watched is not { } vehicle)
            return;
        RunMode(vehicle);
        if (cameraMode != lastCameraMode)
        {
            ResetCamera();
            // Once more, so that no frame shows the new mode from the old mode's place.
            if (cameraMode is CameraMode.TPS or CameraMode.TOP)
                RunMode(vehicle);
        }

        autoChangeCameraTimer = useAutoChangeCamera ? autoChangeCameraTimer + Clock.FrameTime : 0;
        if (autoChangeCameraTimer < AutoChangeSeconds)
            return;
        autoChangeCameraTimer = 0;
        ChangeCamera();
    }

    private void SetLookBack(bool state) => lookBackNow = state;

    private void SetOrbitHolding(bool state) => orbitHolding = state;

    private static void Centre(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>The followed vehicle and the camera points on it.</summary>
    public sealed class CameraTarget
    {
        private VELK_HoodCamera? _hoodCamera;
        private VELK_WheelCamera? _wheelCamera;
        private (VELK_CarController Vehicle, Bounds Box)? _hull;

        public VELK_CarController? playerVehicle;

        public VELK_HoodCamera? HoodCamera => Point(ref _hoodCamera);
        public VELK_WheelCamera? WheelCamera => Point(ref _wheelCamera);

        /// <summary>The box around the vehicle's solid colliders, in its own space.</summary>
        public Bounds Hull(VELK_CarController vehicle)
        {
            if (_hull is not { } hull || hull.Vehicle != vehicle)
            {
                var box = vehicle
                    .FindAllInChildren<Collider>()
                    .Where(static collider => !collider.IsTrigger)
                    .Select(collider => collider.BoundsWithin(vehicle.Transform))
                    .DefaultIfEmpty(new Bounds(Vector3.Zero, Vector3.Zero))
                    .Aggregate(static (all, one) => all.Including(one));
                _hull = hull = (vehicle, box);
            }
            return hull.Box;
        }

        private T? Point<T>(ref T? cache)
            where T : Component =>
            playerVehicle.Exists() ? cache = cache.OrNull() ?? playerVehicle.FindInChildren<T>() : null;
    }
}
